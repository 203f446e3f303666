/*
 * Connects the hub's signals and the ad callbacks to banners, the HUD and pack offers, and gives
 * access to the narrower flow parts. OnStarted subscribes, and the handlers then act on each
 * signal. The hub's action part and the ad bridge must exist by then.
 */
namespace Knockabout.Game;

/// <summary>Rules of the game's flow that belong to no single scene object.</summary>
public sealed class GM_Flow : Component
{
    public GM_Flow_Tut tut = null!;
    public GM_Flow_TutMonkey tutMonkey = null!;
    public GM_Flow_ItemDrop itemDrop = null!;
    public GM_Flow_DogAlert dogAlert = null!;
    public GM_Flow_ItemDrop flowItemDrop = null!;
    public GM_Flow_WarningRunNow warningRunNow = null!;
    public bool bShowBanner = true;

    internal Canvas _canvas = null!;
    internal Template _elementStatsUIPrefab = null!;

    protected override void OnStarted()
    {
        GM.Instant.action.OnCutsceneActive.Add(OnCutsceneActive);
        GM.Instant.action.OnCatLevelChange.Add(OnCatLevelChange);
        AdBridge.Instant.Callbacks[AD_TYPE.Banner].Event[AdUnitEvent.OnLoaded].Add(OnBannerLoaded);
        // A banner that loaded during start-up was heard by nobody, and would never be shown or reloaded.
        if (AdBridge.Instant.IsAdLoaded(AD_TYPE.Banner))
            AdBridge.Instant.LoadAd(AD_TYPE.Banner);
    }

    /// <summary>
    /// Uses Existing because Instant would make a new hub when none is left during teardown.
    /// </summary>
    protected override void OnDestroyed() => GM.Existing?.action.OnCatLevelChange.Remove(OnCatLevelChange);

    public ElementStatsUI AddElementStatsUI(Item item) => AddElementStatsUI();

    public ElementStatsUI AddElementStatsUI() =>
        GM.Instant.pool.SpawnObject<ElementStatsUI>(_elementStatsUIPrefab, _canvas.Obj);

    public void ShowTutorialFirstOpen()
    {
        // Once the tutorial is completed, later calls do nothing.
        if (!tut.boolTutCompleted.Value)
            tut.StartTut();
    }

    void OnBannerLoaded(AD_NETWORK network, object?[] data)
    {
        // The flag is read when a banner loads, so clearing it later does not hide a banner
        // already on screen.
        if (bShowBanner)
            AdBridge.Instant.ShowAd(AD_TYPE.Banner, 0);
    }

    void OnCutsceneActive(bool active) => GM.Instant.cacheGamePlayUI.OrNull()?.Obj.SetActive(!active);

    void OnCatLevelChange(int from, int to)
    {
        // Each pack has its own remote key, so each gets its own request, and its answer is
        // handled in the callback.
        foreach (var pack in GM.Instant.packageStaticData.arrPackagesData)
            FireBaseBridge.Instant.GetValueRemoteAsync(
                pack.sRemoteLevelKey,
                level =>
                {
                    // The levels must be equal: a pack set to level 5 is offered on the change to
                    // 5, and not on the change to 6.
                    if (level.TruncatedValue == to && UI_Popup_PackBase.CanOffer(pack.ePackType))
                        GM.Instant.ui.GetAndOpenUI<UI_Popup_PackBase>().Setup(pack);
                }
            );
    }
}
