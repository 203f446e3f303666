/*
 * Carries a node from wanted to running to left. The root or a parent calls BrowBehavior, which
 * marks the node as running and then either hands on to the wanted children or starts a routine
 * that ends the rival nodes and calls OnEnterBehavior_Logic. Lowering the condition calls
 * OnExitBehavior_Logic, which clears the running flag. Reset returns to the flags noted in
 * OnCreated, so they and the child list must be set before that.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>A node of a behaviour tree: its condition says that it wants to run, and the root decides when it does.</summary>
public partial class BehaviorBase : ExtendBehaviour
{
    internal List<BehaviorBase> listBehaviorChild = [];
    internal List<BehaviorBase> listBehaviorResetOnRun = [];
    internal List<BehaviorBase> listBehaviorNotAvailableOnRun = [];
    internal BehaviorRoot behaviorRoot = null!;

    public readonly Signal<BehaviorBase> ON_BEHAVIOR_ENTER = new();
    public readonly Signal<BehaviorBase> ON_BEHAVIOR_EXIT = new();

    bool _bCacheConditionStartValue;
    bool _bCacheAvailableStartValue;
    string _sCacheGameObjName = "";
    Routine? preEntry;

    public BehaviorBase? currentBehavior { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        _sCacheGameObjName = Obj.Name;
        foreach (var child in listBehaviorChild)
            child.ON_CONDITION_VALUE_CHANGE.Add(ON_CHILD_BEHAVIOR_CONDITION_VALUE_CHANGE);
        _bCacheConditionStartValue = bCondition;
        _bCacheAvailableStartValue = bAvailable;
    }

    /// <summary>Runs every wanted child, or this node's own entry when there is none.</summary>
    public void BrowBehavior()
    {
        // A running node that forbids restarts is left as it is, and its children are not looked
        // at either.
        if (bRunning && !bCanRestartWhenRunning)
            return;
        Obj.Name = $"==>  {_sCacheGameObjName}  <==";
        bRunning = true;
        var ranChild = false;
        foreach (var child in listBehaviorChild)
        {
            if (!child.bCondition)
                continue;
            ranChild = true;
            // The last wanted child stays recorded: if the first and third of three are wanted,
            // both are run and currentBehavior is the third.
            currentBehavior = child;
            child.BrowBehavior();
        }
        // With a wanted child, this node's own entry logic and enter signal are left out.
        if (!ranChild)
            PreEnterBehavior_Logic();
    }

    public void PreEnterBehavior_Logic() => Restart(ref preEntry, EnterOnceOthersStop());

    public virtual void OnEnterBehavior_Logic()
    {
        SetConditions(listBehaviorResetOnRun, false);
        foreach (var node in listBehaviorNotAvailableOnRun)
            node.bAvailable = false;
        DebugLog("OnEnterBehavior_Logic");
        ON_BEHAVIOR_ENTER.Raise(this);
    }

    public virtual void OnExitBehavior_Logic()
    {
        Obj.Name = _sCacheGameObjName;
        // Gives back the value from OnCreated and not the one found at entry, so a node that
        // started unavailable stays so.
        foreach (var node in listBehaviorNotAvailableOnRun)
            node.ResetAvailableValue();
        bRunning = false;
        DebugLog("OnExitBehavior_Logic");
        ON_BEHAVIOR_EXIT.Raise(this);
    }

    public virtual void Reset()
    {
        DebugLog($"{Obj.Name} -> Reset");
        bCondition = _bCacheConditionStartValue;
        ResetAvailableValue();
        // A condition lowered just above has already run the exit and cleared bRunning. This
        // catches a node that still runs because its condition did not change.
        if (bRunning)
            OnExitBehavior_Logic();
    }

    public virtual void Setup(SceneObject parent) { }

    public void ResetAvailableValue() => bAvailable = _bCacheAvailableStartValue;

    /// <summary>
    /// Looks only at the nodes this one ends on entry, not at the whole tree.
    /// </summary>
    public bool IsAnyBehaviorRunning() => listBehaviorResetOnRun.Exists(static node => node.bRunning);

    public void GetBehaviorInChild() => listBehaviorChild = [.. Obj.GetAllInChildren<BehaviorBase>().Skip(1)];

    public void ON_CHILD_BEHAVIOR_CONDITION_VALUE_CHANGE(BehaviorBase node, bool value)
    {
        // One child that drops out ends the parent, even if another child is still wanted. A
        // child's raise is not passed up.
        if (!value)
            bCondition = false;
    }

    internal static void SetConditions(IEnumerable<BehaviorBase> nodes, bool value)
    {
        foreach (var node in nodes)
            node.bCondition = value;
    }

    /// <summary>Replaces a routine of this node. A hidden node runs none.</summary>
    protected void Restart(ref Routine? routine, IEnumerator steps)
    {
        // The old routine ends even when the node is hidden and no new one starts, which leaves
        // the field null.
        Stop(ref routine);
        if (Obj.IsActive)
            routine = StartRoutine(steps);
    }

    protected void Stop(ref Routine? routine)
    {
        StopRoutine(routine);
        routine = null;
    }

    IEnumerator EnterOnceOthersStop()
    {
        SetConditions(listBehaviorResetOnRun, false);
        // Checked once a frame. With an empty list, or when the rivals stopped on being lowered,
        // the node enters without waiting for a frame.
        while (IsAnyBehaviorRunning())
            yield return null;
        OnEnterBehavior_Logic();
    }
}
