/*
 * Loads one native overlay ad per unit and has the SDK draw it from a template, so there is no
 * view object here. Load drops the held ad and sends a request, whose answer reaches
 * OnLoadAnswered through OnMain. A good ad gets its event handlers and is stored in
 * _nativeOverlayAds, which is what IsLoaded looks at. An error leads to Retry, and closing the
 * ad's full-screen content leads to a new Load.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>AdMob's native overlay, which the network itself draws along the bottom of the screen.</summary>
public sealed class AdUnitModuleNativeOverlay_Admob : NetworkUnitModule
{
    static readonly NativeAdOptions Options = new(MediaAspectRatio: "Any", AdChoicesPlacement: "BottomLeftCorner");
    static readonly TemplateStyle Style = new(
        "medium",
        Colour.White,
        new(Colour.Green, Colour.White, FontSize: 9, IsBold: true)
    );

    readonly Dictionary<int, NativeOverlayAd> _nativeOverlayAds = [];

    public override bool IsLoaded(int ID = 0) => _nativeOverlayAds.ContainsKey(ID);

    public override void Load(int ID = 0)
    {
        // The old ad is taken out before the request is sent, so the unit counts as not loaded
        // until an answer brings a new one.
        if (_nativeOverlayAds.Remove(ID, out var old))
            old.Destroy();
        Log.Info("Loading native overlay ad.");
        NativeOverlayAd.Load(UnitId(ID), new(), Options, (ad, error) => OnMain(() => OnLoadAnswered(ID, ad, error)));
    }

    public override void Hide(int ID = 0)
    {
        if (CheckID(ID))
            _nativeOverlayAds.GetValueOrDefault(ID)?.Hide();
    }

    public void RenderAd(int ID)
    {
        if (!_nativeOverlayAds.TryGetValue(ID, out var ad))
            return;
        Log.Info("Rendering Native Overlay ad.");
        // The casts come before the division, so the height is a whole-number quarter of the
        // screen: 1080 by 1920 gives 1080 by 480.
        ad.RenderTemplate(Style, new(new((int)App.ScreenSize.X, (int)App.ScreenSize.Y / 4)), AdPosition.Bottom);
    }

    /// <summary>
    /// The unit must be loaded. RenderAd returns quietly without an ad, but the indexer after it
    /// throws.
    /// </summary>
    protected override void Display(int ID)
    {
        Report(AdUnitEvent.OnPreOpen, ID);
        RenderAd(ID);
        _nativeOverlayAds[ID].Show();
        _nativeOverlayAds[ID].SetTemplatePosition(AdPosition.Bottom);
    }

    void OnLoadAnswered(int ID, NativeOverlayAd? ad, AdError? error)
    {
        if (error is not null)
        {
            Log.Error($"Native Overlay ad failed to load an ad  with error: {error}");
            LibLog.Error($"===> NativeAd {UnitId(ID)} load Fail! error: {error}");
            Report(AdUnitEvent.OnLoadFailed, ID);
            Retry(ID);
        }
        else if (ad is null)
            Log.Error("Unexpected error: Native Overlay ad load event  fired with null ad and null error.");
        else
            OnAdLoaded(ID, ad);
    }

    void OnAdLoaded(int ID, NativeOverlayAd ad)
    {
        Log.Info($"Native Overlay ad loaded with response : {ad.GetResponseInfo()}");
        Announce(ID, "loaded", AdUnitEvent.OnLoaded);
        // A success clears the count, so later failures are counted from zero again.
        _unitRetryAttemps[ID] = 0;
        ad.OnAdFullScreenContentClosed += () =>
            OnMain(() =>
            {
                Announce(ID, "Close", AdUnitEvent.OnClosed);
                Load(ID);
            });
        ad.OnAdImpressionRecorded += () =>
            OnMain(() =>
            {
                Announce(ID, "Impression", AdUnitEvent.OnImpression);
                InvokeCallback(ID, AdUnitState.Impression);
            });
        _nativeOverlayAds[ID] = ad;
    }

    void Announce(int ID, string word, AdUnitEvent unitEvent)
    {
        LibLog.Info($"===> Native {UnitId(ID)} ad {word}.");
        Raise(unitEvent, ID, null, _placement);
    }
}
