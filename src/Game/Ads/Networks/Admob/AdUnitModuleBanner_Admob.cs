/*
 * Keeps the wish to show or hide a banner apart from the arrival of its ad. Display and Hide act
 * on the view, if there is one, and record the wish; OnAdLoaded then applies that record to each
 * ad that arrives and starts the next reload.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>AdMob's banner: shown and hidden in place, and reloaded at its capping period either way.</summary>
public sealed class AdUnitModuleBanner_Admob : BannerViewModule_Admob
{
    readonly Dictionary<int, bool> _isBannerCurrentlyShows = [];
    readonly Dictionary<int, Routine> reloads = [];

    /// <summary>
    /// True as soon as Load has made the view, even before an ad has arrived.
    /// </summary>
    public override bool IsLoaded(int ID = 0) => _unitObjs.ContainsKey(ID);

    public override void Hide(int ID = 0)
    {
        _unitObjs.GetValueOrDefault(ID)?.Hide();
        _isBannerCurrentlyShows[ID] = false;
    }

    protected override void Display(int ID)
    {
        _unitObjs.GetValueOrDefault(ID)?.Show();
        _isBannerCurrentlyShows[ID] = true;
    }

    protected override BannerView CreateView(int ID) =>
        new(
            UnitId(ID),
            Settings.IsAdptiveBanner ? AdSize.AdaptiveBanner : AdSize.Banner,
            new(ConvertBannerPosition(Settings.BannerPosition))
        );

    protected override void OnAdLoaded(int ID, BannerView view)
    {
        if (!Settings.NO_ADS && CappingOf(ID) is > 0 and var period)
        {
            StopRoutine(reloads.GetValueOrDefault(ID));
            reloads[ID] = waitLoadAd(period, ID);
        }
        // A unit that was neither shown nor hidden yet has no entry and follows BannerDefaultShow.
        if (!Settings.NO_ADS && _isBannerCurrentlyShows.GetValueOrDefault(ID, Settings.BannerDefaultShow))
            view.Show();
        else
            view.Hide();
    }

    protected override void RetryLoad(int ID) => Retry(ID);
}
