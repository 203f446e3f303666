/*
 * Creates MAX banners and decides, as each ad arrives, whether the banner is visible. SetUpUnit
 * leads to CreateBanner, which configures the banner before its first Load. OnAdLoadedEvent then
 * starts the reload timer and shows or hides the banner, and a failed load is retried only while
 * KeepsTrying holds.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>MAX's banner: shown and hidden in place, and reloaded at its capping period either way.</summary>
public sealed class AdUnitModuleBanner_Max : ViewModule_Max
{
    const float LargestDivisor = 100;

    protected override MaxViewFormat Format => Sdk.Banner;
    protected override bool ShowsByDefault => Settings.BannerDefaultShow;

    /// <summary>
    /// Answers for the SDK and not for the unit, so it can be true before any banner has arrived.
    /// </summary>
    public override bool IsLoaded(int ID = 0) => Sdk.IsInitialized;

    public void CreateBanner(int ID)
    {
        if (!CheckID(ID))
            return;
        string unitId = UnitId(ID);
        Format.Create(unitId, PlaceOf(Settings.BannerPosition));
        Format.SetBackgroundColor(unitId, Colour.White.WithAlpha(0));
        // The SDK refreshes by itself only when no capping is set, so the two ways of reloading do
        // not run together.
        Format.SetAutoRefresh(unitId, !HasCapping);
        // A configured width above 0 and below 100 is taken as a divisor of the screen width. With
        // 1080 pixels, a divisor of 2 and a density of 3, the banner is 180 wide. Other values
        // leave the width alone.
        if (
            Settings.IsAdptiveBanner
            && Settings.UnitsOf(adFomart)[ID].Size.X is > 0 and < LargestDivisor and var divisor
        )
            Format.SetWidth(unitId, App.ScreenSize.X / divisor / AdPlace.Density);
        Load(ID);
    }

    protected override void SetUpUnit(int ID) => CreateBanner(ID);

    protected override void OnAdLoadedEvent(int ID)
    {
        if (!Settings.NO_ADS)
        {
            Log.Info("banner ads load event");
            if (CappingOf(ID) is not null)
                StartReloadTimer(ID);
        }
        // Decided again for each ad, so a reload keeps a hidden banner hidden.
        if (!Settings.NO_ADS && IsMarkedShown(ID))
            Format.Show(UnitId(ID));
        else
            Format.Hide(UnitId(ID));
    }

    // The click's ad info goes to the revenue check too, as a control beside the paid events.
    protected override void OnAdClickedEvent(int ID, AdInfo info)
    {
        base.OnAdClickedEvent(ID, info);
        TrackingDefault.CheckMaxRev(info);
    }

    protected override void OnAdLoadFailedEvent(int ID, AdError? error)
    {
        var waterfall = error?.WaterfallInfo;
        Log.Error("Waterfall Name: ");
        Log.Error($"{waterfall?.Name} and Test Name: {waterfall?.TestName}");
        if (!KeepsTrying)
            return;
        Retry(ID);
        // The pattern matches only a list with at least one entry, so a missing or empty waterfall
        // logs nothing more.
        if (waterfall?.NetworkResponses is [.., var last])
            Log.Error(
                $"\nNetwork -> {last.MediatedNetwork}\n...adLoadState: {last.AdLoadState}"
                    + (last.Error is null ? "" : $"\n...error: {last.Error}")
            );
    }

    protected override string LineFor(MaxMoment moment, string unitId, AdError? error) =>
        moment switch
        {
            MaxMoment.Init => $"{LibLog.Tag}==> Init {adFomart}!!! <==",
            MaxMoment.LoadFailed => Line($"failed to load with error code: {error?.Message}"),
            _ => base.LineFor(moment, unitId, error),
        };
}
