/*
 * Carries an explosion from wind-up to clean-up. Play hides what an earlier run left and waits for
 * the animation's event, which starts the circle and the ball growing. The end of the ball's tween
 * leads to Explode, and a short delay after that leads to Finish, which lets the animator go idle
 * and reports the attack as done.
 */
namespace Knockabout.Game;

/// <summary>A ball of plasma that swells over a warning circle, and then bursts around the boss.</summary>
public sealed class BossAttack_BigExplosion : BossAttack
{
    internal float _fDmg = 1;
    internal float _fDelayUntilTurnOffDmgCol = .1f;
    internal float _fRedWarningCircleTweenUpDuration = 2,
        _fRedWarningCircleMaxScale = 12;
    internal float _fPlasmaBallTweenUpDuration = 3,
        _fPlasmaBallMaxScale = 40;
    internal Template _templateSFX = null!,
        _templateSFX_2 = null!;
    internal SceneObject _objCircleWarning = null!,
        _objPlasmaBall = null!;
    internal ParticleSystem _particleExplosion = null!;
    internal ColliderContacter3D _colDamager = null!;

    Animator? _animatorCache;

    public void Reset()
    {
        _particleExplosion.Obj.SetActive(false);
        HideDanger();
    }

    public override void Play(Animator animator)
    {
        Reset();
        bossAnimEventCallback.OnAnimCallback_BigExplosionStart = OnAnimCallback_BigExplosionStart;
        // The base method sets CanBackToIdle to true, so the line that holds the boss in its pose
        // has to follow it.
        base.Play(animator);
        (_animatorCache = animator).SetBool(CanBackToIdle, false);
    }

    public void OnAnimCallback_BigExplosionStart()
    {
        Obj.Rotation = Quaternion.Identity;
        _objCircleWarning.SetActive(true);
        GM.Instant.pool.SpawnObject(_templateSFX_2, Obj.Position);
        _objCircleWarning.TweenScale(_fRedWarningCircleMaxScale, _fRedWarningCircleTweenUpDuration);
        _objPlasmaBall.SetActive(true);
        // Only the ball's tween triggers the burst. With the default durations the circle is full
        // after 2 seconds and the ball after 3, which leaves the circle at full size for the last
        // second.
        _objPlasmaBall
            .TweenScale(_fPlasmaBallMaxScale, _fPlasmaBallTweenUpDuration)
            .WithEase(Ease.Linear)
            .OnComplete(Explode);
    }

    protected override void OnCreated()
    {
        Reset();
        _colDamager.OnActionTriggerEnter.Add(OnDamagerEntered);
    }

    void Explode()
    {
        _objPlasmaBall.SetActive(false);
        _objCircleWarning.SetActive(false);
        _particleExplosion.Obj.SetActive(true);
        _particleExplosion.Play();
        // The damage collider is live only from here until Finish, .1 seconds by default.
        _colDamager.Obj.SetActive(true);
        GM.Instant.pool.SpawnObject(_templateSFX, Obj.Position);
        Tween.Delay(_fDelayUntilTurnOffDmgCol, Finish);
    }

    void Finish()
    {
        HideDanger();
        _animatorCache!.SetBool(CanBackToIdle, true);
        OnAttackDone.Raise();
    }

    void HideDanger()
    {
        _colDamager.Obj.SetActive(false);
        _objCircleWarning.SetActive(false);
        _objPlasmaBall.SetActive(false);
        // Both go back to zero scale, or the next warning would start at full size instead of
        // growing.
        _objCircleWarning.LocalScale = _objPlasmaBall.LocalScale = default;
    }

    void OnDamagerEntered(Collider other)
    {
        if (BossFight.IsPlaying)
            other.Obj.Get<IHit>()?.OnHit(new(null, Obj, WeaponType.Special, _fDmg));
    }
}
