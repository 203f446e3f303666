using System.Collections;

namespace Knockabout.Game;

/// <summary>A trigger that depends on whether the king's intro has been seen.</summary>
public abstract class IntroTrigger : ExtendBehaviour
{
    internal BehaviorBase_Sample _behaviorBase = null!;

    protected static bool WasIntroShown => GM.Instant.dynamicData.MonkeyBossCutsceneShowed;

    protected IEnumerator SetAfterFirstReset(float delay, Func<bool> condition)
    {
        yield return Wait.Until(() =>
            _behaviorBase.behaviorRoot.bCcheFirstResetCompleted && _behaviorBase.bot_sample.bFirstReseted
        );
        if (delay > 0)
            yield return WaitCoroutineUtils.Wait(delay);
        _behaviorBase.bCondition = condition();
    }
}

/// <summary>Raises its node at launch if the intro is still to come.</summary>
public sealed class BehaviorTrigger_MonkeyBossIsFirstCutscene : IntroTrigger
{
    protected override void OnStarted() => StartRoutine(SetAfterFirstReset(1, () => !WasIntroShown));
}

/// <summary>Raises its node at launch if the intro has been seen.</summary>
public sealed class BehaviorTrigger_MonkeyBossIsNotFirstCutscene : IntroTrigger
{
    protected override void OnStarted() => StartRoutine(SetAfterFirstReset(0, () => WasIntroShown));
}

/// <summary>Raises its node when the room starts the fight.</summary>
public sealed class BehaviorTrigger_OnCutsceneMonkeyEnd : IntroTrigger
{
    public void OnCutSceneMonkeyBossEnd() => _behaviorBase.bCondition = true;

    protected override void OnStarted() =>
        SceneManager_Boss.Instant.OnCutSceneMonkeyBossEnd.Add(OnCutSceneMonkeyBossEnd);
}

/// <summary>Raises its node when a fight begins after the intro has been seen.</summary>
public sealed class BehaviorTrigger_OnPlayerEnter : IntroTrigger
{
    public void OnEBossSceneStateChange(EBossSceneState from, EBossSceneState to)
    {
        if (to == EBossSceneState.Playing && WasIntroShown)
            _behaviorBase.bCondition = true;
    }

    protected override void OnStarted() => GM.Instant.action.OnEBossSceneStateChange.Add(OnEBossSceneStateChange);
}

/// <summary>Raises its node at each reset of the king, once the intro has been seen.</summary>
public sealed class BehaviorTrigger_Revive : IntroTrigger
{
    public void OnBotReset() => _behaviorBase.bCondition = WasIntroShown;

    protected override void OnCreated()
    {
        base.OnCreated();
        _behaviorBase.bot_sample.OnBotReset_Start.Add(OnBotReset);
    }
}
