/*
 * Holds the flags that steer a node and reports only real changes of them. The condition carries
 * the control flow: raising it can be refused and merely signals, after which the root may choose
 * the node, while lowering it is never refused and also runs the exit logic within the same call.
 */
namespace Knockabout.Game;

public partial class BehaviorBase
{
    internal float _fCdChangeConditionValue;
    internal bool _bConditionValue;
    internal bool bCanRestartWhenRunningValue = true;
    internal bool _bCanSpam;
    internal bool _bAvailableValue = true;

    public readonly Signal<BehaviorBase, bool> ON_CONDITION_VALUE_CHANGE = new();

    /// <summary>Carries the node's condition, not its running flag: whether the node is still wanted.</summary>
    public readonly Signal<BehaviorBase, bool> ON_RUNNING_VALUE_CHANGE = new();

    float _fCacheLastTimeChangeCondition;
    bool _bRunningValue;

    public float fCdChangeCondition => _fCdChangeConditionValue;
    public bool bCanSpam => _bCanSpam;

    public bool bCondition
    {
        get => _bConditionValue;
        set
        {
            if (value == _bConditionValue || (value && RefusesRaise()))
                return;
            DebugLog($"{Obj.Name} -> bCondition -> set -> {value}");
            _bConditionValue = value;
            // Raising and lowering both restart the cooldown, but only a raise is held back by it.
            // With a cooldown of 3, a condition lowered at second 10 refuses a raise at 12 and
            // takes one at 13.
            _fCacheLastTimeChangeCondition = Clock.Time;
            // Listeners are told before the exit runs, so the root may already have picked the
            // next node by then. The exit also runs for a node that was wanted but never ran.
            ON_CONDITION_VALUE_CHANGE.Raise(this, value);
            if (!value)
                OnExitBehavior_Logic();
        }
    }

    public bool bRunning
    {
        get => _bRunningValue;
        set
        {
            if (Change(ref _bRunningValue, value, nameof(bRunning)))
                ON_RUNNING_VALUE_CHANGE.Raise(this, bCondition);
        }
    }

    public bool bAvailable
    {
        get => _bAvailableValue;
        // Closing a node blocks later raises but does not lower a condition that is already up.
        set => Change(ref _bAvailableValue, value, nameof(bAvailable));
    }

    public bool bCanRestartWhenRunning
    {
        get => bCanRestartWhenRunningValue;
        set => Change(ref bCanRestartWhenRunningValue, value, nameof(bCanRestartWhenRunning));
    }

    public void ChangeConditionValue() => bCondition = !bCondition;

    bool RefusesRaise()
    {
        if (!bAvailable)
            DebugLog($"{Obj.Name} -> bCondition -> set fail cuz NOT AVAIABLE");
        else if (Clock.Time - _fCacheLastTimeChangeCondition < fCdChangeCondition)
            DebugLog(
                $"{Obj.Name} -> SetCondition Fail : {Clock.Time} / {_fCacheLastTimeChangeCondition} / {fCdChangeCondition}"
            );
        else
            return false;
        return true;
    }

    bool Change(ref bool flag, bool value, string name)
    {
        if (flag == value)
            return false;
        DebugLog($"{Obj.Name} -> {name} -> set -> {value}");
        flag = value;
        return true;
    }
}
