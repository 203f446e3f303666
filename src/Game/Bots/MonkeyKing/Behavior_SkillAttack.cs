using System.Collections;

namespace Knockabout.Game;

/// <summary>One of the king's attacks: steps that run from the node's entry and stop at its exit.</summary>
public abstract class Behavior_SkillAttack : BehaviorBase_Sample, IPhasedAttack
{
    /// <summary>The glow of a wind-up: it pulses, so that it reads as a warning rather than a hit.</summary>
    static readonly Colour WindUpGlow = new(1, .55f, .2f, .5f);
    const float WindUpPulsesPerSecond = 3;

    readonly List<MeshRenderer> glowing = [];
    internal float _fAvailabeAtHPPercent = 100;
    internal float _fRateUseSkill;
    internal string sAnimName_Attack = "Attack";
    internal Template<AudioSourceController>? _sfx;

    Routine? performance;

    public float fAvaialbleAtHPPercent => _fAvailabeAtHPPercent;
    public float fRateUseSkill => _fRateUseSkill;

    protected SceneObject Target => bot_sample.objCacheCurrentTarget!;

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        bot_sample.PlayAnimation(sAnimName_Attack);
        Restart(ref performance, Perform());
    }

    public override void OnExitBehavior_Logic()
    {
        Stop(ref performance);
        StopGlowing();
        base.OnExitBehavior_Logic();
    }

    protected abstract IEnumerator Perform();

    /// <summary>Waits while the king gathers himself, glowing, so that the player can tell what comes and step aside.</summary>
    protected IEnumerator WindUp(float seconds)
    {
        bot_sample.objModel.CollectInChildren(glowing);
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            float pulse = .5f - .5f * MathF.Cos(elapsed * WindUpPulsesPerSecond * MathF.Tau);
            foreach (var part in glowing)
                part.Flash = WindUpGlow.WithAlpha(WindUpGlow.A * pulse);
            yield return null;
        }
        StopGlowing();
    }

    void StopGlowing()
    {
        foreach (var part in glowing)
            part.Flash = default;
        glowing.Clear();
    }
}

/// <summary>Picks one attack, runs it outside the root's choice, and ends when the attack does.</summary>
public sealed class Behavior_SkillAttackControl : BehaviorBase_Sample
{
    internal Behavior_SkillAttack[] _arrSkillAttack = [];

    AttackPhases Phases => field ??= new(_arrSkillAttack);

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        if (Phases.Pick(bot_sample.killableObj.GetCurrentHPPercent()) is { } index)
            PlaySkill(index);
    }

    public int GetIndexFromRate(float rate) => Phases.GetIndexFromRate(rate);

    public void PlaySkill(int index)
    {
        _arrSkillAttack[index].bCondition = true;
        _arrSkillAttack[index].BrowBehavior();
    }

    public void OnCurrentHealthChange(float currentHP, float maxHP, float dmg) =>
        Phases.NoteHealth(currentHP / maxHP * 100);

    public void ON_SKILL_RUNNING_VALUE_CHANGE(BehaviorBase behavior, bool running)
    {
        if (!running)
            bCondition = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bot_sample.killableObj.OnCurrentHealthChange.Add(OnCurrentHealthChange);
        foreach (var skill in _arrSkillAttack)
            skill.ON_RUNNING_VALUE_CHANGE.Add(ON_SKILL_RUNNING_VALUE_CHANGE);
    }
}

/// <summary>Calls things down on the arena.</summary>
public sealed class Behavior_BurstBarrage : Behavior_SkillAttack
{
    internal float _fDelayBeforeStartSkill;
    internal Barrage barrage = null!;

    public IEnumerator FallingObjStart() =>
        barrage.Rain(Obj, Target, bot_sample.tfFloorPos.Position.Y, () => bCondition = false);

    protected override IEnumerator Perform()
    {
        SpawnSound(_sfx);
        yield return WindUp(_fDelayBeforeStartSkill);
        yield return FallingObjStart();
    }
}
