namespace Knockabout.Game;

/// <summary>Eases the drone after its anchor, and up over whatever lies too close below.</summary>
public sealed class DroneComponent_Move : ExtendBehaviour
{
    internal float _fSpeed;
    internal float _fMinHighWithGround;

    float _fCacheDistanceToGround;
    Vector3 _v3CacheHitPoint;

    protected override void OnPhysicsStep()
    {
        if (Casts.Ray(Obj.Position, Vec.Down, out var ground))
            (_fCacheDistanceToGround, _v3CacheHitPoint) = (ground.Distance, ground.Point);
        if (GM.Instant.droneFollow.OrNull()?.Obj is not { } tfTargetPos)
            return;
        var wanted = tfTargetPos.Position;
        if (_fCacheDistanceToGround < _fMinHighWithGround)
            wanted.Y = _v3CacheHitPoint.Y + _fMinHighWithGround;
        Obj.Position = Vec.Lerp(Obj.Position, wanted, _fSpeed * Clock.Delta);
    }
}

/// <summary>Turns its object to the player. A flagged axis of the point that it looks at is its own, not the player's.</summary>
public sealed class Component_LookAtPlayer : ExtendBehaviour
{
    internal bool _bAllowRoll_X,
        _bAllowRoll_Y,
        _bAllowRoll_Z;

    protected override void OnPhysicsStep()
    {
        if (GM.Instant.cachePlayer.OrNull()?.Obj.Position is not { } player)
            return;
        var own = Obj.Position;
        Obj.LookAt(
            new(_bAllowRoll_X ? own.X : player.X, _bAllowRoll_Y ? own.Y : player.Y, _bAllowRoll_Z ? own.Z : player.Z)
        );
    }
}
