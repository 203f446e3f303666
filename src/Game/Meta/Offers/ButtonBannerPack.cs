/*
 * Alternates two images to slide one pack's banner in as the other slides out. RefreshBanner picks
 * from the list of eligible packs; the pick is held as next and becomes current when the slide
 * ends. OnStarted subscribes to level and claim events, hides the banner and asks for a first
 * refresh, which shows it if a pack qualifies.
 */
namespace Knockabout.Game;

/// <summary>The HUD banner that slides through the packs the player may claim.</summary>
public sealed partial class ButtonBannerPack : Component
{
    internal float _fRefreshRate;
    internal float _fSlipDuration;
    internal float _fWidth;
    internal UiButton _btnBannerPack = null!;
    internal UiImage _imgBanner_1 = null!;
    internal UiImage _imgBanner_2 = null!;

    /// <summary>
    /// True while _imgBanner_1 is the image on show, or sliding in.
    /// </summary>
    bool _bCurrentFirstBannerImage;
    PackageStaticData? _bannerPackDataCurrent;
    PackageStaticData? _bannerPackDataNext;

    public void RefreshBanner()
    {
        if (_listBannerPackData.Count == 0)
            return;
        // Leaves out the current pack so that the banner changes. If it is the only one, the whole
        // list is used and it slides in again.
        var others = _listBannerPackData.FindAll(pack => pack.ePackType != _bannerPackDataCurrent?.ePackType);
        _bannerPackDataNext = Rng.Pick(others.Count > 0 ? others : _listBannerPackData);

        var (incoming, outgoing) = _bCurrentFirstBannerImage
            ? (_imgBanner_2, _imgBanner_1)
            : (_imgBanner_1, _imgBanner_2);
        _bCurrentFirstBannerImage = !_bCurrentFirstBannerImage;
        incoming.Sprite = _bannerPackDataNext.spriteBanner;
        // Starts one width to the right; the outgoing image leaves by one width to the left.
        incoming.Obj.LocalPosition = new(_fWidth, 0, 0);
        Slide(incoming, 0, $"{Obj.Id}RefreshBanner1");
        Slide(outgoing, -_fWidth, $"{Obj.Id}RefreshBanner2");
        // Until the slide ends, the current pack remains the one shown before.
        Tween.Delay(_fSlipDuration, () => _bannerPackDataCurrent = _bannerPackDataNext);
    }

    public void OnClickBtnBannerPack()
    {
        // During the first slide nothing is on show yet, and after a claim what is on show is leaving.
        var pack =
            _bannerPackDataCurrent is { } shown && UI_Popup_PackBase.CanOffer(shown.ePackType)
                ? shown
                : _bannerPackDataNext;
        // Tested again because the fallback may be null or no longer on offer.
        if (pack is not null && UI_Popup_PackBase.CanOffer(pack.ePackType))
            GM.Instant.ui.GetAndOpenUI<UI_Popup_PackBase>().Setup(pack);
    }

    protected override void OnStarted()
    {
        GM.Instant.action.OnCatLevelChange.Add(OnCatLevelChange);
        GM.Instant.action.OnClaimBannerPack.Add(OnClaimBannerPack);
        _btnBannerPack.Clicked.Add(OnClickBtnBannerPack);
        Obj.SetActive(false);
        int level = UserData.Ins.level;
        Log.Info($" -> {level - 1} / {level}");
        // Forced, but the refresh still depends on the object being active, which it becomes only
        // if the list is not empty.
        OnCatLevelChange(level - 1, level, forceRefreshBanner: true);
    }

    protected override void OnDestroyed()
    {
        // Existing with the null check lets teardown go on when there is no GM any more.
        GM.Existing?.action.OnCatLevelChange.Remove(OnCatLevelChange);
        GM.Existing?.action.OnClaimBannerPack.Remove(OnClaimBannerPack);
    }

    void Slide(UiImage image, float x, string id)
    {
        // The id holds the object's own Id, so a new slide replaces only this banner's earlier
        // one.
        Tween.KillAll(id);
        image.Obj.TweenLocalMove(new(x, 0, 0), _fSlipDuration).WithId(id);
    }
}
