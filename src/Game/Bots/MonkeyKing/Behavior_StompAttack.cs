/*
 * Hurts whatever a growing hit box touches, then sinks the box below the floor. Perform runs the
 * wind-up, the growth and the sinking in turn, while the contact relays report to
 * OnActionTriggerEnter, which strikes a victim at most once per stomp.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>A shock ring that spreads over the floor from the king's feet.</summary>
public sealed class Behavior_StompAttack : Behavior_SkillAttack
{
    const float SinkDepth = -10;
    const float SinkSeconds = .5f;

    internal float _fDamage,
        _fDelayBeforeSkill,
        _fScaleUpDuration,
        _fScaleMax;
    internal Ease _curve = Ease.Linear;
    internal Template<AudioSourceController>? _sfx_end;
    internal SceneObject _objHitBox = null!;
    internal ColliderContacter3D[] _arrColliderContacter = [];

    // A hit knocks its victim ahead of the ring, which would then catch it again and again.
    readonly HashSet<IHit> struck = [];

    public void OnActionTriggerEnter(Collider col)
    {
        // Add returns false for a victim already in the set, so a second contact does nothing;
        // colliders without an IHit are passed over.
        if (col.Obj.Get<IHit>() is { } victim && struck.Add(victim))
            victim.OnHit(new(bot_sample.Obj, Obj, WeaponType.None, _fDamage));
    }

    public override void OnExitBehavior_Logic()
    {
        // An exit can come in the middle of the growth or the sinking. Tweens left running would
        // go on changing the box after the next stomp has reset it.
        _objHitBox.KillTweens();
        _objHitBox.SetActive(false);
        base.OnExitBehavior_Logic();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _objHitBox.SetActive(false);
        foreach (var relay in _arrColliderContacter)
            relay.OnActionTriggerEnter.Add(OnActionTriggerEnter);
    }

    protected override IEnumerator Perform()
    {
        SpawnSound(_sfx);
        yield return WindUp(_fDelayBeforeSkill);

        // Victims, scale and height are left over from the last stomp, so they are cleared before
        // the box is shown and contacts begin.
        struck.Clear();
        (_objHitBox.LocalScale, _objHitBox.LocalPosition) = (Vector3.One, default);
        _objHitBox.SetActive(true);
        _objHitBox.TweenScale(_fScaleMax, _fScaleUpDuration).WithEase(_curve);
        SpawnSound(_sfx_end);
        yield return WaitCoroutineUtils.Wait(_fScaleUpDuration);

        _objHitBox.TweenLocalMoveY(SinkDepth, SinkSeconds);
        yield return WaitCoroutineUtils.Wait(SinkSeconds);
        bCondition = false;
    }
}
