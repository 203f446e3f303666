/*
 * Turns changes of hit points into node conditions. Both triggers listen to OnCurrentHealthChange:
 * one looks at the reported loss, the other at the percentage that is left. The second latches
 * after it has fired, and only the start of a bot reset releases it.
 */
namespace Knockabout.Game;

/// <summary>Raises a node on every loss of hit points.</summary>
public class BehaviorTrigger_HPLoss : ExtendBehaviour
{
    internal Component_KillableObj _killableObj = null!;
    internal BehaviorBase _behavior = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _killableObj.OnCurrentHealthChange.Add(OnCurrentHealthChange);
    }

    protected override void OnDestroyed() => _killableObj.OnCurrentHealthChange.Remove(OnCurrentHealthChange);

    void OnCurrentHealthChange(float current, float max, float lost)
    {
        if (lost > 0)
            _behavior.bCondition = true;
    }
}

/// <summary>Raises a node once in a bot's life, when its hit points fall to a percentage.</summary>
public class BehaviorTrigger_OnHPChange : ExtendBehaviour
{
    internal float _fRateTrigger;
    internal BehaviorBase_Sample _behaviorBase = null!;

    bool _bCacheTriggered;

    Component_KillableObj _killableObj => _behaviorBase.bot_sample.killableObj;

    protected override void OnCreated()
    {
        base.OnCreated();
        _behaviorBase.bot_sample.OnBotReset_Start.Add(() => _bCacheTriggered = false);
    }

    protected override void OnStarted() => _killableObj.OnCurrentHealthChange.Add(OnCurrentHealthChange);

    void OnCurrentHealthChange(float current, float max, float lost)
    {
        // The limit itself counts: with a maximum of 100 and a rate of 30, 31 points do nothing
        // and 30 fire.
        if (_bCacheTriggered || _killableObj.GetCurrentHPPercent() > _fRateTrigger)
            return;
        // Set first, so that a change of hit points set off by the node cannot raise it again.
        _bCacheTriggered = true;
        _behaviorBase.bCondition = true;
    }
}
