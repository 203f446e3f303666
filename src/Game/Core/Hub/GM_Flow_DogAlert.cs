/*
 * Counts the items a player breaks outdoors and, when enough are broken and the cool-down is over,
 * plays a cutscene and then raises the dog alert. OnPlayerDestroyMapItem checks the conditions,
 * PlayAlert spawns the pooled cutscene, and OnCutSceneEnd resets the count, raises the signal and
 * recycles the cutscene.
 */
namespace Knockabout.Game;

/// <summary>Sets the police dogs on a player who has broken enough things outdoors.</summary>
public sealed class GM_Flow_DogAlert : ExtendBehaviour
{
    const string Trace = "GM_Flow_DogAlert -> OnPlayerDestroyMapItem";

    internal int _iConditionCatLevel = 4;
    internal int _iCDAlert = 180;
    internal int _iItemDestroyCountCondition = 5;
    internal Template _cutScene_DogAlert = null!;

    /// <summary>
    /// Starts far in the past so that the first alert is not held back: at time 0 the cool-down
    /// would have ended at -999 + 180 = -819.
    /// </summary>
    float _iCacheLastTimeAlert = -999;
    int _iItemDestroyCounting;
    CutSceneByTimeLine? _cacheCutscene;

    public int iConditionCatLevel => _iConditionCatLevel;

    protected override void OnStarted() => GM.Instant.action.OnPlayerDestroyMapItem.Add(OnPlayerDestroyMapItem);

    /// <summary>
    /// The order of the tests matters, because the count rises only when level and location have
    /// passed. With a condition of 5, the fourth break stops at 4 &lt; 5 and the fifth goes on to
    /// the cool-down. A break during the cool-down still counts, so the first one after it can
    /// trigger at once.
    /// </summary>
    void OnPlayerDestroyMapItem(Item item)
    {
        int level = GM.Instant.soData.userDataSO.level;
        if (level < _iConditionCatLevel)
            DebugLog($"{Trace} Level Condition failed : {level} / {_iConditionCatLevel}");
        else if (item.locationType != ELocationType.Outside)
            DebugLog($"{Trace} locationType Condition failed : {item.locationType}");
        else if (++_iItemDestroyCounting < _iItemDestroyCountCondition)
            DebugLog(
                $"{Trace} _iItemDestroyCounting Condition failed : {_iItemDestroyCounting} / {_iItemDestroyCountCondition}"
            );
        else if (Clock.Time <= _iCacheLastTimeAlert + _iCDAlert)
            DebugLog("Behavior_Alert trigger false because CD");
        else
            PlayAlert();
    }

    void PlayAlert()
    {
        // The cool-down runs from the start of the cutscene, which also holds back a second alert
        // while it plays.
        _iCacheLastTimeAlert = Clock.Time;
        _cacheCutscene = GM.Instant.pool.SpawnObject<CutSceneByTimeLine>(_cutScene_DogAlert, null);
        _cacheCutscene.Obj.SetParent(null);
        _cacheCutscene.Obj.Position = Vector3.Zero;
        _cacheCutscene.OnInit();
        _cacheCutscene.OnCutSceneEnd.Add(OnCutSceneEnd);
    }

    void OnCutSceneEnd()
    {
        // The cutscene goes back to the pool, so a handler left on it would run again on its next
        // use.
        _cacheCutscene?.OnCutSceneEnd.Remove(OnCutSceneEnd);
        _iItemDestroyCounting = 0;
        GM.Instant.action.OnDogBotAlertActive.Raise(true);
        FireBaseBridge.Instant.LogEventWithOneParam("user_trigger_NPC");
        _cacheCutscene.OrNull()?.Obj.Get<RecycleObject>()?.Recycle();
    }
}
