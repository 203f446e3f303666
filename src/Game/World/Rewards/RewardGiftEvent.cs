namespace Knockabout.Game;

/// <summary>The little scenes that show each skill at work behind its offer.</summary>
public sealed class VideoPreviewShow : Component
{
    internal List<SceneObject> listPreviewSkill = [];
    internal List<SceneObject> listPreviewMode = [];
}

/// <summary>Offers a skill charge every so often during free play, going through the skills in turn.</summary>
public sealed class RewardGiftEvent : Component
{
    internal SceneObject background = null!;

    List<SceneObject> previews = [];

    public float lastShowRewardGift { get; private set; }
    public int index { get; private set; }
    public bool isShowingPopup { get; private set; }

    public bool CanShowPopup() => lastShowRewardGift >= FirebaseKeys.reward_gift_capping_time.FloatValue;

    /// <summary>An offer that cannot open stays due.</summary>
    public void ShowPopup()
    {
        if (
            GameManager.Instant.CurrentState == StateMode.BananaIsland
            || UIManager.Instant.IsOpened<SpecialOfferPopup>()
        )
            return;
        (isShowingPopup, lastShowRewardGift) = (true, 0);
        OnOffHalloweenGameplay(false);
        var popup = UIManager.Instant.OpenUI_Immediately<SpecialOfferPopup>();
        popup.Init(index);
        ShowPreview(true);
        popup.OnCloseDirectly.Add(OnOfferClosed);
        FireBaseBridge.Instant.LogEventWithOneParam("special_offer");
    }

    public void OnOffHalloweenGameplay(bool enable)
    {
        if (GM.Instant.gameplayMode.eGameplayMode == EGameplayMode.Halloween)
            GM.Instant.ui.GetUI<UI_Halloween_Gameplay>()?.Obj.SetActive(enable);
    }

    protected override void OnStarted() => previews = LevelManager.Instant.videoPreviewShow.listPreviewSkill;

    protected override void OnFrame()
    {
        if (
            !FirebaseKeys.reward_gift_on_off.BooleanValue
            || FirebaseKeys.level_reward_gift_appear.FloatValue > UserData.Ins.level
        )
            return;
        if (
            isShowingPopup
            || CutSceneSPManager.Instant.IsShowCutScene
            || GameManager.Instant.IsPopupOpening
            || !GM_Flow_Tut.IsFirstRunDone
        )
            return;
        lastShowRewardGift += Clock.Delta;
        if (
            CanShowPopup()
            && GameManager.Instant.IsState(GameState.GamePlay)
            && LoadingManager.Existing is not { IsDone: false }
            && LevelManager.Instant.player is { IsUsingSkill: false, IsChasedByBot: false }
        )
            ShowPopup();
    }

    void OnOfferClosed()
    {
        UIManager.Instant.GetUI<SpecialOfferPopup>().OnCloseDirectly.Remove(OnOfferClosed);
        isShowingPopup = false;
        ShowPreview(false);
        index = index + 1 < previews.Count ? index + 1 : 0;
        OnOffHalloweenGameplay(true);
    }

    void ShowPreview(bool isShown)
    {
        background.SetActive(isShown);
        previews.ElementAtOrDefault(index)?.SetActive(isShown);
    }
}
