/*
 * Offers its choices in two phases: while the inherited count-down runs, the revive button and the
 * progress text show, and once time is up ShowDefeat swaps them for the replay and leave buttons.
 * Each choice passes through Finish, whose return value is the boss scene manager that then
 * carries the choice out.
 */
namespace Knockabout.Game;

/// <summary>Offers a revive in place while its count-down runs, and after that a replay or the way home.</summary>
public sealed class UI_Boss_RevivePopup : ReviveCountDown
{
    internal UiText _txtWasted = null!;
    internal ButtonBase _btnReplay = null!,
        _btnLeave = null!;

    protected override string Placement => "rv_boss_revive";

    public void OnClickReplay() => Finish("boss_lose").OnPlayerClickReplayInBossRoom();

    public void OnClickNoThank() => Finish("boss_lose").OnPlayerClickLeaveInBossRoom();

    protected override void OnCreated()
    {
        base.OnCreated();
        _btnReplay.onClick.Add(OnClickReplay);
        _btnLeave.onClick.Add(OnClickNoThank);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        FireBaseBridge.Instant.LogEventWithOneParam("banana_mode_lose");
        ShowDefeat(false);
    }

    protected override void OnDeactivated() => AdsManager.Existing?.CloseMrecAds();

    protected override void OnRevived() => Finish("boss_revive").OnPlayerClickReviveInBossRoom();

    protected override void OnTimeUp() => ShowDefeat(true);

    void ShowDefeat(bool isDefeat)
    {
        _tmpProgress.Obj.SetActive(!isDefeat);
        _btnRevive.SetActive(!isDefeat);
        _txtWasted.Obj.SetActive(isDefeat);
        _btnReplay.SetActive(isDefeat);
        _btnLeave.SetActive(isDefeat);
    }

    /// <summary>
    /// Stops the count-down and closes the popup before the caller acts on the returned manager, so
    /// the scene's handler starts with this popup already dealt with.
    /// </summary>
    SceneManager_Boss Finish(string analyticsEvent)
    {
        FireBaseBridge.Instant.LogEventWithOneParam(analyticsEvent);
        StopCountDown();
        GM.Instant.ui.CloseUI<UI_Boss_RevivePopup>();
        return SceneManager_Boss.Instant;
    }
}
