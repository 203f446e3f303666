/*
 * Holds the dog in place, facing the player, while its condition is met. The condition follows the
 * player's zone as long as the chase runs, and is cleared when the chase ends.
 */
namespace Knockabout.Game;

/// <summary>Makes a chasing dog stop and stare when the player is where it may not follow.</summary>
public class Behavior_WatchDog : BehaviorBase_Sample
{
    internal ZoneArea[] _arrZoneCommon = [];
    internal ZoneArea[] _arrZoneBaned = [];
    internal Behavior_Chase _behaviorChase = null!;

    bool _bLooking;

    public ZoneArea[] arrZoneCommon => _arrZoneCommon;
    public ZoneArea[] arrZoneBaned => _arrZoneBaned;

    public override void OnEnterBehavior_Logic()
    {
        bot_sample.SetAgentStop(true);
        _bLooking = true;
    }

    public override void OnExitBehavior_Logic()
    {
        base.OnExitBehavior_Logic();
        _bLooking = false;
    }

    public void OnPlayerZoneAreaChange(ZoneArea from, ZoneArea to)
    {
        if (!_behaviorChase.bRunning)
            return;
        // A banned zone can only switch the condition on, and only if the chase is still wanted. A
        // common zone clears it, and any other leaves it as it was.
        if (Array.IndexOf(_arrZoneBaned, to) >= 0)
            bCondition |= _behaviorChase.bCondition;
        else if (Array.IndexOf(_arrZoneCommon, to) >= 0)
            bCondition = false;
    }

    protected override void OnStarted()
    {
        HubEvents.OnPlayerZoneAreaChange.Add(OnPlayerZoneAreaChange);
        _behaviorChase.ON_RUNNING_VALUE_CHANGE.Add(OnChaseRunningChange);
    }

    protected override void OnFrame()
    {
        if (_bLooking)
            bot_sample.Obj.LookAt(PlayerAtEyeLevel);
        // Dogs with General among their common zones watch during popups instead: this overwrites
        // the condition every frame.
        if (Array.IndexOf(_arrZoneCommon, ZoneArea.General) >= 0)
            bCondition = _behaviorChase.bCondition && GameManager.Instant.IsPopupOpening;
    }

    void OnChaseRunningChange(BehaviorBase chase, bool isWanted)
    {
        // The player may already stand in a banned zone when the chase starts, with no zone change
        // to announce it.
        if (isWanted)
            OnPlayerZoneAreaChange(ZoneArea.None, ThePlayer.currentZone);
        else
            bCondition = false;
    }
}
