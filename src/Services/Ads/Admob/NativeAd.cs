/*
 * Loads a house ad and hands its texts and sprites to the game, which draws them itself. The
 * loader asks the network and raises the answer as an event; the game then registers a scene
 * object for the loaded ad. From there a hidden component on that object watches for sight and
 * press, and reports both through the ad's loader.
 */
namespace Knockabout.Services;

/// <summary>Loads native ads for one unit, and reports what happens to them.</summary>
public sealed class AdLoader(string unitId)
{
    public event Action<NativeAd>? NativeAdLoaded;
    public event Action<AdError>? AdFailedToLoad;
    public event Action? NativeAdImpression,
        NativeAdClicked;

    public string UnitId => unitId;

    internal MobileAds Network { get; } = Run.Get<MobileAds>();

    /// <summary>
    /// Only the advert is kept from the fill, not its freshness, so expiring the network's ads does
    /// not touch a native ad already loaded.
    /// </summary>
    public void LoadAd(AdRequest request) =>
        Network.Request(
            unitId,
            fill => Network.Deliver(() => NativeAdLoaded?.Invoke(new(this, fill.Ad))),
            error => Network.Deliver(() => AdFailedToLoad?.Invoke(error))
        );

    internal void RaiseImpression() => Network.Deliver(NativeAdImpression);

    internal void RaiseClicked() => Network.Deliver(NativeAdClicked);
}

/// <summary>The loose assets of a native ad, which the game lays out itself.</summary>
public sealed class NativeAd
{
    readonly AdLoader loader;
    readonly HouseAd ad;
    /// <summary>
    /// Kept on the ad rather than on the element, so registering the ad again elsewhere brings no
    /// second impression.
    /// </summary>
    bool isCounted;

    internal NativeAd(AdLoader loader, HouseAd ad) => (this.loader, this.ad) = (loader, ad);

    public IReadOnlyList<Sprite> ImageTextures => ad.Image is null ? [] : [ad.Image];
    public Sprite? IconTexture => ad.Icon;
    public Sprite? AdChoicesLogoTexture => null;
    public string HeadlineText => ad.Headline;
    public string CallToActionText => ad.CallToAction;
    public string AdvertiserText => HouseAd.Mark;
    public string BodyText => ad.Body;
    public string? Price => null;
    public string? Store => null;

    /// <summary>From now on, seeing the element is an impression and pressing it is a click.</summary>
    public bool Register(SceneObject element)
    {
        if (loader.Network.Faults.RefusesNativeElements)
            return false;
        // An element used before keeps its component and switches to the new ad; later presses go
        // to that ad's loader.
        element.GetOrAdd<Element>().Watch(this);
        return true;
    }

    sealed class Element : Component, IPointerTarget
    {
        NativeAd? shown;

        public void Watch(NativeAd ad) => shown = ad;

        public void OnPointerUp(PointerEvent pointer) => shown?.loader.RaiseClicked();

        protected override void OnFrame()
        {
            // Under a canvas the ad counts as seen at once. Elsewhere the main camera must see the
            // object's position, and with no camera it waits.
            if (
                shown is not { isCounted: false }
                || (Obj.GetInParent<Canvas>() is null && Camera.Main?.Sees(Obj.Position) != true)
            )
                return;
            shown.isCounted = true;
            shown.loader.RaiseImpression();
        }
    }
}
