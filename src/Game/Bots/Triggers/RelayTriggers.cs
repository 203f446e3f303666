namespace Knockabout.Game;

/// <summary>Answers the alert with the chase.</summary>
public class BehaviorTrigger_Alert : ExtendBehaviour
{
    internal Behavior_Alert _behaviorAlert = null!;
    internal Behavior_Chase _behaviorChase = null!;

    protected override void OnStarted() => _behaviorAlert.OnAlert.Add(() => _behaviorChase.bCondition = true);
}

/// <summary>Raises a node when the chase comes close to the player.</summary>
public class BehaviorTrigger_ChaseCloseEnough : ExtendBehaviour
{
    internal BehaviorBase _behaviorBase = null!;
    internal Behavior_Chase _behaviorChase = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _behaviorChase.OnDistanceConditionChange.Add(OnDistanceConditionChange);
    }

    void OnDistanceConditionChange(bool isClose)
    {
        if (isClose)
            _behaviorBase.bCondition = true;
    }
}

/// <summary>Clears some nodes and raises others when a cut-scene starts.</summary>
public class BehaviorTrigger_CutSceneStart : ExtendBehaviour
{
    internal BehaviorBase[] _arrBehaviorReset = [];
    internal BehaviorBase[] _arrBehaviorTrigger = [];

    protected override void OnStarted() => GM.Instant.action.OnCutsceneActive.Add(OnCutsceneActive);

    void OnCutsceneActive(bool isActive)
    {
        if (!isActive)
            return;
        BehaviorBase.SetConditions(_arrBehaviorReset, false);
        BehaviorBase.SetConditions(_arrBehaviorTrigger, true);
    }
}

/// <summary>Raises a node whenever the patrol reaches one of its points.</summary>
public class BehaviorTrigger_PatrolCloseToDestination : ExtendBehaviour
{
    internal BehaviorBase _behaviorBase = null!;
    internal Behavior_Patroll_FixedPoint _behavior_Patroll_FixedPoint = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _behavior_Patroll_FixedPoint.OnBotCloseToDestination.Add(() => _behaviorBase.bCondition = true);
    }
}
