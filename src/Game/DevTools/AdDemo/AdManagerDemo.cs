/*
 * Passes a game's ad calls on to AdBridge, adding the ad format that each method stands for, so
 * that callers give only a unit ID. It keeps no state: whether an ad is loaded is asked of the
 * bridge each time. The listener examples go the other way and turn ad events into analytics
 * events.
 */
namespace WEXA;

/// <summary>An example of a game's own thin layer over the ad facade.</summary>
public sealed class AdManagerDemo : WEXA.Singleton<AdManagerDemo>
{
    /// <summary>
    /// Looked up on each use, so no reference to an earlier bridge is held.
    /// </summary>
    static AdBridge _adManager => AdBridge.Instant;

    public bool IntersIsLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Inter, ID);

    public bool RewardIsLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Reward, ID);

    public bool AoaIsLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Aoa, ID);

    public bool NativeAdLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Native, ID);

    /// <summary>
    /// Uses showNoAds up here and gives ShowAd false in its place, unlike ShowRewardVideo, which
    /// hands the flag on. The ad is asked for whether or not the unit is loaded.
    /// </summary>
    public void ShowInterstitial(Action<int, AdUnitState>? callback, bool showNoAds, int ID, string? placement)
    {
        if (showNoAds && IntersIsLoaded(ID))
            LibLog.Info(" ==> implement here, show popup for example!");
        _adManager.ShowAd(AD_TYPE.Inter, ID, callback, false, placement);
    }

    public void ShowRewardVideo(Action<int, AdUnitState>? callback, bool showNoAds, int ID, string? placement) =>
        _adManager.ShowAd(AD_TYPE.Reward, ID, callback, showNoAds, placement);

    public void ShowAoa(Action<int, AdUnitState>? callback, int ID) => _adManager.ShowAd(AD_TYPE.Aoa, ID, callback);

    public void ShowBanner(int ID) => _adManager.ShowAd(AD_TYPE.Banner, ID);

    public void ShowMRECs(int ID) => _adManager.ShowAd(AD_TYPE.MRecs, ID);

    public void ShowNative(int ID) => _adManager.ShowAd(AD_TYPE.Native, ID);

    public void HideBanner(int ID) => _adManager.HideAd(AD_TYPE.Banner, ID);

    public void HideMRECs(int ID) => _adManager.HideAd(AD_TYPE.MRecs, ID);

    /// <summary>
    /// Returns nothing to await, despite its name.
    /// </summary>
    public void HideNativeAsync(int ID) => _adManager.HideAd(AD_TYPE.Native, ID);

    // Examples of listeners; none is subscribed.
    public void OnAdLoaded(AD_TYPE format, object?[] data) =>
        FireBaseBridge.Instant.LogEventWithOneParam($"ad_{format}_load");

    /// <summary>
    /// The format's own name goes into the event name, so AD_TYPE.Reward gives ad_Reward_fail.
    /// Renaming a format would therefore rename its events too.
    /// </summary>
    public void OnAdLoadedFaild(AD_TYPE format, object?[] data) =>
        FireBaseBridge.Instant.LogEventWithParameterAsync($"ad_{format}_fail", new Parameter("errormsg", ""));

    public void OnAdShowed(AD_TYPE format, object?[] data) =>
        FireBaseBridge.Instant.LogEventWithOneParam($"ad_{format}_show");

    public void OnAdClicked(AD_TYPE format, object?[] data) =>
        FireBaseBridge.Instant.LogEventWithOneParam($"ad_{format}_click");

    public void OnAdMaxPaid(AD_NETWORK network, object?[] data) { }

    public void OnAdMobPaid(AD_NETWORK network, object?[] data) { }

    protected override void OnStarted() => Obj.KeepAcrossScenes();
}
