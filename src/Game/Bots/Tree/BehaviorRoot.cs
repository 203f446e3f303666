/*
 * Listens to the conditions of the nodes below it and keeps one of the listed nodes as the current
 * one. Setup must run before OnCreated, which subscribes to the nodes that Setup collected. Two
 * seconds after activation, ResetBehavior returns the nodes to their start values and raises the
 * default one, whose signal leads back into BrowseTree.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Runs the first wanted node of a priority list, choosing again whenever a condition changes.</summary>
public class BehaviorRoot : ExtendBehaviour
{
    const float StartDelay = 2;

    internal SceneObject _objParent = null!;

    /// <summary>Highest priority first; the last is the default node.</summary>
    internal List<BehaviorBase> _listBehavior = [];
    internal List<BehaviorBase> _listBehaviorBaseChild = [];

    public BehaviorBase? currentBehavior { get; private set; }
    public bool bCcheFirstResetCompleted { get; private set; }

    /// <summary>Collects the nodes below the root and binds them. Called once the tree is built.</summary>
    public void Setup()
    {
        _listBehaviorBaseChild = [.. Obj.GetAllInChildren<BehaviorBase>()];
        foreach (var node in _listBehaviorBaseChild)
        {
            node.behaviorRoot = this;
            node.Setup(_objParent);
        }
    }

    public void ResetBehavior()
    {
        DebugLog($"{Obj.Name} -> ResetBehavior");
        // Cleared first, because BrowseTree would otherwise take a default node that was already
        // current for one that needs no new run.
        currentBehavior = null;
        foreach (var node in _listBehaviorBaseChild)
            node.Reset();
        // The list must hold at least one node, or the index throws.
        _listBehavior[^1].bCondition = true;
        bCcheFirstResetCompleted = true;
    }

    public void BrowseTree()
    {
        // If the second and fourth nodes are wanted, the second wins, and raising the fourth while
        // the second is current changes nothing. The node that ran before is not ended here; the
        // new one lowers those in its listBehaviorResetOnRun before it enters.
        var wanted = _listBehavior.Find(static node => node.bCondition);
        if (wanted == null || (wanted == currentBehavior && !wanted.bCanSpam))
            return;
        currentBehavior = wanted;
        DebugLog($"{Obj.Name} -> run -> {wanted.Obj.Name}");
        wanted.BrowBehavior();
    }

    public void ON_ANY_ELE_CONDITION_VALUE_CHANGE(BehaviorBase node, bool value)
    {
        // The fall of a node that is not current leaves the choice as it was, so no search is
        // made.
        if (value || node == currentBehavior)
            BrowseTree();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var node in _listBehaviorBaseChild)
            node.ON_CONDITION_VALUE_CHANGE.Add(ON_ANY_ELE_CONDITION_VALUE_CHANGE);
    }

    protected override void OnActivated()
    {
        DebugLog($"{Obj.Name} -> activated");
        StartRoutine(ResetAfterStartDelay());
    }

    protected override void OnDeactivated() => DebugLog($"{Obj.Name} -> deactivated");

    IEnumerator ResetAfterStartDelay()
    {
        yield return Wait.Seconds(StartDelay);
        ResetBehavior();
    }
}
