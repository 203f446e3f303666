/*
 * Tracks which of the player's colliders are inside the volume and sets the node's bCondition from
 * that. An entry raises the node at once, and a new collider raises it again when the node has
 * stopped running. Later, each time the condition drops while a collider is still listed, a
 * delayed tween raises it once more. A bot reset, the player's death and deactivation empty the
 * list.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Raises a node while the player is inside a volume, again each time it ends.</summary>
public class BehaviorTrigger_Collider : ExtendBehaviour
{
    /// <summary>Keeps the replay clear of the node's cool-down.</summary>
    const float ReplayMargin = .5f;

    internal ColliderContacter3D _collider_Trigger = null!;
    internal BehaviorBase_Sample _behaviorBase = null!;

    readonly List<Collider> _cacheListColliderStaying = [];
    Routine? waiting;

    string ReplayId => $"{Obj.Id}_BehaviorTrigger_ColliderDelayReplay";

    protected override void OnStarted()
    {
        _collider_Trigger.OnActionTriggerEnter.Add(OnEnter);
        _collider_Trigger.OnActionTriggerExit.Add(OnExit);
        _behaviorBase.ON_CONDITION_VALUE_CHANGE.Add(OnConditionChange);
        _behaviorBase.bot_sample.OnBotReset_Start.Add(_cacheListColliderStaying.Clear);
        GM.Instant.action.OnPlayerDie.Add(OnPlayerDie);
    }

    // A hidden volume reports no exit.
    protected override void OnDeactivated() => _cacheListColliderStaying.Clear();

    void OnEnter(Collider other)
    {
        if (other.Obj.Get<PlayerCollider>() == null)
            return;
        if (!_cacheListColliderStaying.Contains(other))
        {
            DebugLog($"{Obj.Name} -> BehaviorTrigger_Collider -> add : {other.Obj.Name}");
            _cacheListColliderStaying.Add(other);
            // A second collider of the player restarts the wait, so only one routine is pending.
            StopRoutine(waiting);
            waiting = StartRoutine(RaiseOnceIdle());
        }
        Raise();
    }

    void OnExit(Collider other)
    {
        if (_cacheListColliderStaying.Remove(other))
            DebugLog($"{Obj.Name} -> BehaviorTrigger_Collider -> remove : {other.Obj.Name}");
    }

    void OnConditionChange(BehaviorBase node, bool isWanted)
    {
        // Nor does a player who was hidden and moved away.
        _cacheListColliderStaying.RemoveAll(static collider => !collider.IsActive);
        // With a cool-down of 2 the replay comes after 2.5 seconds.
        if (!isWanted && _cacheListColliderStaying.Count > 0)
            Tween.Delay(node.fCdChangeCondition + ReplayMargin, Raise).WithId(ReplayId);
    }

    void OnPlayerDie()
    {
        // The pending replay raises the node without looking at the list, so clearing the list
        // alone would not stop it.
        Tween.KillAll(ReplayId);
        _cacheListColliderStaying.Clear();
    }

    /// <summary>
    /// Yields for as long as the node runs; with an idle node it raises without yielding.
    /// </summary>
    IEnumerator RaiseOnceIdle()
    {
        while (_behaviorBase.bRunning)
            yield return null;
        Raise();
    }

    void Raise() => _behaviorBase.bCondition = true;
}
