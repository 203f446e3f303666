/*
 * Ties a walker's panic to the player's aim. While activated, the node hears of changes of the aim
 * target and passes on to SetCondition whether the new one is its own bot. Aim raises the
 * condition at once, whereas its loss lowers it only after _fDelayoutBehavior seconds.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>A walker's panic while the player aims at it. The first one shakes some loot loose.</summary>
public class Behavior_Panic : BehaviorBase_Sample
{
    internal Template<AudioSourceController>? _sfx_Scared;
    internal float _fDelayoutBehavior = 5;
    internal AnimationClip _animClipPanic = null!;
    internal DropItem[] _arrDropItems_Panic = [];
    internal float _fDelayDrop;

    bool _bCacheDroped;
    Routine? leaving;

    Bot_Walking _bot_Walking => (Bot_Walking)bot_sample;

    public override void OnEnterBehavior_Logic()
    {
        _bot_Walking.SetAgentStop(true);
        _bot_Walking.SetBoolAnimPara(Bot_Sample.sAnimPara_IsWalking, false);
        _bot_Walking.PlayAnimation(_animClipPanic.Name);
        if (!_bCacheDroped)
            Tween.Delay(_fDelayDrop, () => _bot_Walking.DropItems(_arrDropItems_Panic));
        // Raised at entry and not when the loot falls, so that an entry during the delay cannot
        // schedule a second drop.
        _bCacheDroped = true;
        CarrySound(_sfx_Scared);
    }

    public void SetCondition(bool isAimedAt)
    {
        if (isAimedAt)
        {
            // Aim that returns in time cancels the calming down: with a delay of 5, aim lost at
            // second 10 and regained at 13 keeps the panic going past 15.
            Stop(ref leaving);
            bCondition = true;
        }
        else if (bCondition)
            Restart(ref leaving, CalmDown());
    }

    public void OnAimAssisChange(SceneObject? from, SceneObject? to)
    {
        var isAimedAt = to == _bot_Walking.Obj;
        DebugLog(
            isAimedAt
                ? "Behavior_Panic -> OnAimAssisChange: bCondition : true"
                : "Behavior_Panic -> OnAimAssisChange: bCondition : false"
        );
        SetCondition(isAimedAt);
    }

    protected override void OnActivated() => HubEvents.OnAimAssisChange.Add(OnAimAssisChange);

    protected override void OnDeactivated() => GM.Existing?.action.OnAimAssisChange.Remove(OnAimAssisChange);

    IEnumerator CalmDown()
    {
        yield return Wait.Seconds(_fDelayoutBehavior);
        bCondition = false;
    }
}
