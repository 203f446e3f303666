/*
 * Starts an attack through animator parameters and lets the animation's events call back into it.
 * Boss fills in the relay and itself; a derived attack then puts its handlers on the relay in
 * Play, and raises OnAttackDone when it has finished.
 */
namespace Knockabout.Game;

/// <summary>One attack of the phased boss.</summary>
public class BossAttack : Component, IPhasedAttack
{
    protected const string CanBackToIdle = "CanBackToIdle";

    public readonly Signal OnAttackDone = new();

    internal float _fAvailabeAtHPPercent = 100;
    internal float _fRateUseSkill;
    internal int _iIndex;

    public float fAvaialbleAtHPPercent => _fAvailabeAtHPPercent;
    public float fRateUseSkill => _fRateUseSkill;
    public BossAnimEventCallback bossAnimEventCallback { get; set; } = null!;
    public Boss boss { get; set; } = null!;

    protected Vector3 TargetPosition => boss.charTarget!.Obj.Position;

    public virtual void Play(Animator animator)
    {
        Log.Info("BossAttack -> Play");
        // Resets the flag that an earlier attack may have left false. An override that wants it
        // false must set it after calling this method.
        animator.SetBool(CanBackToIdle, true);
        animator.SetFloat("AttackIndex", _iIndex);
        animator.SetTrigger("Attack");
    }
}

/// <summary>A beam attack that was never given any behaviour.</summary>
public sealed class BossAttack_Kamehameha : Component;

/// <summary>Passes the model's animation events on to whichever attack is playing.</summary>
public sealed class BossAnimEventCallback : Component
{
    /// <summary>
    /// Attacks assign these instead of adding to them, so a handler stays until another Play
    /// replaces it.
    /// </summary>
    public Action? OnAnimCallback_PickUp,
        OnAnimCallback_Throw,
        OnAnimCallback_FallingObjStart,
        OnAnimCallback_BigExplosionStart;

    public void PickUp() => OnAnimCallback_PickUp?.Invoke();

    public void Throw() => OnAnimCallback_Throw?.Invoke();

    public void Magic_FallingObj_Start() => OnAnimCallback_FallingObjStart?.Invoke();

    public void Magic_BigExplosion_Start() => OnAnimCallback_BigExplosionStart?.Invoke();
}
