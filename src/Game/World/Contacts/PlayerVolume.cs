namespace Knockabout.Game;

/// <summary>A trigger volume that acts when the cat walks in.</summary>
public abstract class PlayerVolume : Component
{
    /// <summary>The cat has several colliders. Only the one that it walks with counts, so that it enters a volume once.</summary>
    public static bool IsPlayer(Collider collider) =>
        collider is CharacterController && collider.Obj.Tag == Constants.TAG_PLAYER;

    protected abstract void OnPlayerEntered();

    protected override void OnZoneEntered(Collider other)
    {
        if (IsPlayer(other))
            OnPlayerEntered();
    }
}
