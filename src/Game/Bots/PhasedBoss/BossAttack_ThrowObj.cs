/*
 * Carries an object in the right hand from one animation event to the next. Play sets both
 * handlers before the animation starts and turns the boss to the player. Tracking begins when that
 * turn ends, and stops in the throw's callback, which also reports the attack as done.
 */
namespace Knockabout.Game;

/// <summary>Picks something up, follows the player with it and throws.</summary>
public sealed class BossAttack_ThrowObj : BossAttack
{
    const float TurnSeconds = .1f;

    internal Vector3 _v3Offset;
    internal SceneObject _tfRightHand = null!;
    internal Template _templateThrowObj = null!;
    internal Template _sfxThrow = null!;

    ThrowObj? _throwObjCurrent;
    bool _bLookAt;

    public override void Play(Animator animator)
    {
        bossAnimEventCallback.OnAnimCallback_PickUp = OnAnimCallback_PickUp;
        bossAnimEventCallback.OnAnimCallback_Throw = OnAnimCallback_Throw;
        boss.Obj.TweenLookAt(TargetPosition, TurnSeconds).OnComplete(() => _bLookAt = true);
        base.Play(animator);
    }

    public void OnAnimCallback_PickUp()
    {
        ReleaseHeld();
        _throwObjCurrent = ThrowObj.PickUp(_templateThrowObj, _tfRightHand);
    }

    public void OnAnimCallback_Throw()
    {
        GM.Instant.pool.SpawnObject(_sfxThrow, Obj.Position);
        _throwObjCurrent?.ThrowAt(
            TargetPosition + _v3Offset,
            () =>
            {
                _bLookAt = false;
                OnAttackDone.Raise();
            }
        );
        // Once thrown it is no longer ours: the tracking in OnPhysicsStep stops, and the next
        // pick-up cannot recycle an object in flight.
        _throwObjCurrent = null;
    }

    protected override void OnPhysicsStep()
    {
        if (_bLookAt && _throwObjCurrent.IsAlive())
            boss.Obj.LookAt(TargetPosition);
    }

    // A throw that was interrupted would leave its object in the hand for good.
    void ReleaseHeld() => _throwObjCurrent.OrNull()?.Recycle();
}
