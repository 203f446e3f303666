/*
 * Decides when app-open, interstitial and rewarded ads are requested, and passes each request to
 * AdBridge. The public methods check remote configuration and progress, pick a unit with
 * GetIDLoadedByType and go through Show, which also handles units that are not configured. State
 * callbacks drive what follows, such as a splash ad after a closing or the player's reward.
 * OnStarted must run first, since it sets the capping periods and the first interstitial's delay.
 * Returning to the app takes its own path in OnAppPauseChanged.
 */
namespace Knockabout.Game;

/// <summary>The game's ad policy: decides from remote configuration and progress which ads to ask the facade for.</summary>
public sealed partial class AdsManager : CatUtilities.Singleton<AdsManager>
{
    const string FirstShowInterKey = "FirstShowInter";
    /// <summary>
    /// Lies outside units 0 and 1, which GetIDLoadedByType tries, so ShowAOA does not pick it.
    /// </summary>
    const int SplashUnit = 2;

    float delayTime;
    DateTime endCheckTimeInter;
    /// <summary>
    /// Remembers that an app-open ad shown on a return to the app was closed, which steers the next
    /// return to an app-open ad again.
    /// </summary>
    bool justShowAoa;

    /// <summary>In the build for recording adverts, rewards are granted without an ad.</summary>
    public bool isCreative { get; internal set; } = App.IsCreativeBuild;

    static AdBridge Ads => AdBridge.Instant;
    static bool IsTutorialCompleted => GM_Flow_Tut.IsFirstRunDone;

    public void ShowAOA(Action<int, AdUnitState>? callback = null)
    {
        if (FirebaseKeys.open_ad_on_off.BooleanValue)
            Show(AD_TYPE.Aoa, GetIDLoadedByType(AD_TYPE.Aoa), callback, ignoreCapping: true);
    }

    /// <summary>The second app-open ad, which may follow an interstitial or a rewarded ad.</summary>
    public void ShowSplashAd() => Show(AD_TYPE.Aoa, SplashUnit, LogSplash, ignoreCapping: true, allowDuplicate: true);

    public void ShowInterAds(bool canShowSplashAd = true)
    {
        // With a start at 12:00:00 and a delay of 30 seconds, calls are refused until 12:00:30,
        // when the comparison first fails.
        if (Clock.Now < endCheckTimeInter)
        {
            Log.Info($"Can not show Inter Ads: {endCheckTimeInter} - {Clock.Now}");
            return;
        }
        if (!IsTutorialCompleted || UserData.Ins.level < FirebaseKeys.first_level_show_inter.LongValue)
            return;
        Log.Info("Call show inter ads");
        Show(AD_TYPE.Inter, GetIDLoadedByType(AD_TYPE.Inter), OnState, isShowNoAd: true, allowDuplicate: true);

        void OnState(int _, AdUnitState state)
        {
            // The MAX interstitial reports Closed and Watched for one ad, so reacting to a single
            // state keeps the count right.
            if (state != AdUnitState.Closed)
                return;
            GM.Instant.dynamicData.InterAdsShowedCount++;
            if (canShowSplashAd && FirebaseKeys.can_show_inter_second.BooleanValue)
                ShowSplashAd();
        }
    }

    /// <summary>The callback runs only when the reward has been earned.</summary>
    public void ShowReward(
        Action? callback,
        string inputPlacement,
        bool isAllowDuplicate = false,
        bool isIgnoreCapping = false
    )
    {
        Show(
            AD_TYPE.Reward,
            GetIDLoadedByType(AD_TYPE.Reward),
            OnState,
            true,
            inputPlacement,
            isIgnoreCapping,
            isAllowDuplicate
        );

        void OnState(int _, AdUnitState state)
        {
            // A callback without an owner passes, because null does not match the pattern; only a
            // destroyed owner blocks the reward.
            if (
                state == AdUnitState.Watched
                && callback is not null
                && Liveness.OwnerOf(callback) is not { IsDestroyed: true }
            )
                callback();
        }
    }

    protected override void OnStarted()
    {
        justShowAoa = false;
        // The period is a delegate, so a changed remote value applies the next time it is read.
        // Registering it also makes HasCapping true for rectangles, even when the value is 0.
        for (int unit = 0; unit < RectangleUnits; unit++)
            Ads.SetCappingTime(() => FirebaseKeys.mrec_capping_time.FloatValue, AD_TYPE.MRecs, ID: unit);
        Ads.SetCappingTime(() => FirebaseKeys.banner_ad_capping_time.FloatValue, AD_TYPE.Banner);

        // The key has to be tested before it is written below; otherwise the first run would get
        // the ordinary capping time.
        var delay = Prefs.Has(FirstShowInterKey)
            ? FirebaseKeys.inter_ad_capping_time
            : FirebaseKeys.delay_first_inters_ad_capping;
        delayTime = (float)delay.DoubleValue;
        endCheckTimeInter = Clock.Now.AddSeconds(delayTime);
        Prefs.SetInt(FirstShowInterKey, 1);

        // Listens for the closing, not the reward, so the splash ad may also follow a rewarded ad
        // that was left early.
        Ads.Callbacks[AD_TYPE.Reward].Event[AdUnitEvent.OnClosed].Add(OnRewardClosed);
    }

    protected override void OnAppPauseChanged(bool paused)
    {
        if (paused)
            return;
        // The value 1 buys one return without an ad: it becomes 2 here, and the next return goes
        // on to the choice below.
        if (Prefs.GetInt(Constants.FirstReturnKey) == 1)
        {
            Prefs.SetInt(Constants.FirstReturnKey, 2);
            return;
        }
        if (!FirebaseKeys.is_show_inter_hide_app.BooleanValue || justShowAoa)
        {
            Log.Info("TOMX-----> Show Aoa Hide App");
            FireBaseBridge.Instant.LogEventWithOneParam("Show Aoa Hide App");
            // With |= a state that follows Closed cannot clear the flag again.
            ShowAOA((_, state) => justShowAoa |= state == AdUnitState.Closed);
        }
        else
        {
            Log.Info("Show Inter Ads from pause app");
            // Asks for unit 0 directly, so the delay, tutorial and level checks of ShowInterAds do
            // not apply here.
            Show(AD_TYPE.Inter, 0, RestartInterstitialClocks, ignoreCapping: true);
        }
        // A Closed state that arrives after this line sets the flag anew, and it then lasts until
        // the next return that gets this far.
        justShowAoa = false;
    }

    /// <summary>Unit 1 stands in for unit 0 when only it is loaded: always for rectangles, else if back-fill is on.</summary>
    static int GetIDLoadedByType(AD_TYPE format)
    {
        for (int unit = 0; unit < 2; unit++)
            if (
                Ads.WEXA_Data.HasUnit(format, unit)
                && Ads.IsAdLoaded(format, unit)
                && (format == AD_TYPE.MRecs || FirebaseKeys.enable_logic_backfill_ads.BooleanValue)
            )
            {
                Log.Info($"Id Ads {format} Ready ===> {unit}");
                return unit;
            }
        // Also the answer when nothing is loaded, so the caller cannot take the unit as ready or
        // even configured.
        return 0;
    }

    static void Show(
        AD_TYPE format,
        int unit,
        Action<int, AdUnitState>? callback,
        bool isShowNoAd = false,
        string? placement = null,
        bool ignoreCapping = false,
        bool allowDuplicate = false
    )
    {
        // A missing unit is still handed to the facade with its callback, rather than dropped
        // silently.
        if (Ads.WEXA_Data.HasUnit(format, unit))
            Ads.ShowAd(format, unit, callback, isShowNoAd, placement, ignoreCapping, allowDuplicate);
        else
            Ads.RefuseMissingUnit(format, unit, callback, isShowNoAd, placement);
    }

    void OnRewardClosed(AD_NETWORK network, object?[] data)
    {
        if (FirebaseKeys.can_show_reward_second.BooleanValue)
            ShowSplashAd();
    }

    /// <summary>
    /// Ignores the state, so each state that the show reports resets the capping time.
    /// </summary>
    static void RestartInterstitialClocks(int unit, AdUnitState state)
    {
        Ads.ResetCappingTime(AD_TYPE.Inter);
        Log.Info($"Reset capping time when app resume: {Ads.checkCappingTime(AD_TYPE.Inter)}");
    }

    static void LogSplash(int unit, AdUnitState state)
    {
        if (state is AdUnitState.None or AdUnitState.Interupt)
            Log.Info($"None SplashAd + {unit}");
        else if (state == AdUnitState.Open)
            Log.Info("Open Ss SplashAd");
    }
}
