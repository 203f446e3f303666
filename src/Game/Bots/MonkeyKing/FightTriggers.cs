/*
 * Connects the king's behaviour nodes through their events. The end of the jump node raises the
 * condition of the attack node, and the end of a listed attack raises that of another node after a
 * random pause. A separate listener adds achievement progress whenever the flinch node is entered.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Follows each landing with an attack.</summary>
public sealed class BehaviorTrigger_JumpLanded : ExtendBehaviour
{
    internal BehaviorBase _behavior_SkillAttack = null!,
        _behavior_JumpLanded = null!;

    public void ON_JUMPLANDED_RUNNING_VALUE_CHANGE(BehaviorBase behavior, bool running)
    {
        // The signal reports the node's start as well as its end, and only the end should bring on
        // the attack.
        if (running)
            return;
        DebugLog("BehaviorTrigger_JumpLanded -> _behavior_SkillAttack.bCondition = true");
        _behavior_SkillAttack.bCondition = true;
    }

    protected override void OnStarted() =>
        _behavior_JumpLanded.ON_RUNNING_VALUE_CHANGE.Add(ON_JUMPLANDED_RUNNING_VALUE_CHANGE);
}

/// <summary>Raises its node a while after each attack has ended.</summary>
public sealed class BehaviorTrigger_SkillAttackDone : ExtendBehaviour
{
    internal float _fMinDelayBeforeNextSkill,
        _fMaxDelayBeforeNextSkill;
    internal Behavior_SkillAttack[] _arrSkillAttack = [];
    internal BehaviorBase _behavior = null!;
    internal Bot_Sample _botSample = null!;

    Routine? pause;

    public void ON_SKILL_RUNNING_VALUE_CHANGE(BehaviorBase behavior, bool running)
    {
        if (running)
            return;
        // The end of a later attack replaces a pause still under way, so at most one raise is
        // pending.
        StopRoutine(pause);
        DebugLog($"ON_SKILL_RUNNING_VALUE_CHANGE to false [{behavior.Obj.Name}]");
        pause = StartRoutine(RaiseAfterPause(behavior));
    }

    public void OnBotReset()
    {
        // A pause begun before the reset would otherwise run out after it and raise the node in a
        // fresh fight.
        StopRoutine(pause);
        DebugLog("Reset");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var skill in _arrSkillAttack)
            skill.ON_RUNNING_VALUE_CHANGE.Add(ON_SKILL_RUNNING_VALUE_CHANGE);
        _botSample.OnBotReset_Done.Add(OnBotReset);
    }

    IEnumerator RaiseAfterPause(BehaviorBase skill)
    {
        yield return Wait.Seconds(Rng.Range(_fMinDelayBeforeNextSkill, _fMaxDelayBeforeNextSkill));
        // A node such as Behavior_JumpMove clears its own condition as it finishes, which would
        // wipe out one raised during its run. The raise therefore waits for the node to stop.
        while (_behavior.bRunning)
            yield return null;
        DebugLog($"_behavior.bCondition = true; [{skill.Obj.Name}]");
        _behavior.bCondition = true;
    }
}

/// <summary>Counts the king's flinches toward an achievement.</summary>
public sealed class AchievementTrigger_BossOfBoss : ExtendBehaviour
{
    internal Behavior_Hited _behaviorHited = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _behaviorHited.ON_BEHAVIOR_ENTER.Add(_ =>
            GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Boss_of_Boss, 1)
        );
    }
}
