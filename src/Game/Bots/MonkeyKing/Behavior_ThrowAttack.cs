/*
 * Runs a throw in steps: turn to the player, pick up an object, wind up, let go. _throwObjCurrent
 * links the steps: PickUp sets it, the physics step keeps the king facing his target while it is
 * alive, and Throw or the exit clears it.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Picks something up, follows the player with it and throws.</summary>
public sealed class Behavior_ThrowAttack : Behavior_SkillAttack
{
    const float TurnSeconds = .1f;

    internal float _fDelaySpawnThrowObj,
        _fDelayThrowObj;
    internal Vector3 _v3Offset;
    internal SceneObject _tfRightHand = null!;
    internal Template _templateThrowObj = null!;
    internal Template<AudioSourceController>? _sfx_throw;

    ThrowObj? _throwObjCurrent;

    public void PickUp()
    {
        _throwObjCurrent = ThrowObj.PickUp(_templateThrowObj, _tfRightHand);
        SpawnSound(_sfx);
    }

    public void Throw()
    {
        SpawnSound(_sfx_throw);
        // The aim is read at the moment of release, so the player's movement during the wind-up
        // still counts.
        _throwObjCurrent?.ThrowAt(Target.Position + _v3Offset);
        // The exit also follows a finished throw, and would recycle the object in flight if the
        // reference were kept.
        _throwObjCurrent = null;
    }

    public override void OnExitBehavior_Logic()
    {
        // An interrupted throw would leave its object in the hand for good.
        _throwObjCurrent.OrNull()?.Recycle();
        _throwObjCurrent = null;
        base.OnExitBehavior_Logic();
    }

    protected override void OnPhysicsStep()
    {
        if (_throwObjCurrent.IsAlive())
            bot_sample.Obj.LookAt(Target.Position);
    }

    protected override IEnumerator Perform()
    {
        bot_sample.Obj.TweenLookAt(Target.Position, TurnSeconds);
        yield return WaitCoroutineUtils.Wait(_fDelaySpawnThrowObj);
        PickUp();
        yield return WindUp(_fDelayThrowObj);
        Throw();
        bCondition = false;
    }
}
