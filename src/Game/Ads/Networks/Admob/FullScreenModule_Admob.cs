/*
 * Runs the cycle of a full-screen ad: load, show, close, and load again. Load requests an ad, and
 * OnLoadAnswered either attaches the handlers and stores it or passes the failure to RetryLoad.
 * Display shows the stored ad, and its events then come back through OnMain. Dismissal and a
 * failed display both end in Load, which keeps the next ad coming. Subclasses adjust the steps
 * through RewardHandler, OnAdLoaded, RetryLoad and AfterClosed.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>Keeps each AdMob full-screen unit loaded, and turns its ad's events into events and states.</summary>
public abstract class FullScreenModule_Admob : NetworkUnitModule
{
    readonly Dictionary<int, FullScreenAd> _unitObjs = [];

    /// <summary>
    /// Having an ad is not enough: it must also say that it can still be shown.
    /// </summary>
    public override bool IsLoaded(int ID = 0) => _unitObjs.GetValueOrDefault(ID)?.CanShowAd() == true;

    public override void Load(int ID = 0)
    {
        if (!Settings.HasUnit(adFomart, ID))
            return;
        LibLog.Info($"==> Start load {adFomart} ID:{UnitId(ID)} <==");
        // An ad that can still be shown is kept, which makes repeated calls harmless. One that is
        // used up or out of date is destroyed before its successor is requested.
        if (IsLoaded(ID))
            return;
        if (_unitObjs.Remove(ID, out var old))
            old.Destroy();
        Log.Info("Loading the app open ad.");
        FullScreenAd.Load(UnitId(ID), new(), (ad, error) => OnMain(() => OnLoadAnswered(ID, ad, error)));
    }

    public override void Hide(int ID = 0) => throw new NotImplementedException($"A {adFomart} ad cannot be hidden.");

    /// <summary>
    /// The unit must have an ad, or the indexer throws.
    /// </summary>
    protected override void Display(int ID)
    {
        // Set before Show, so the flag already holds in the time until the opened event arrives.
        _isUnitShowed = true;
        _unitObjs[ID].Show(RewardHandler(ID));
    }

    /// <summary>
    /// Called at the moment of showing, so an override can capture the callback that belongs to
    /// this show. Null means that no reward is reported.
    /// </summary>
    protected virtual Action? RewardHandler(int ID) => null;

    protected virtual void OnAdLoaded(int ID, FullScreenAd ad) => ReportLoaded(ID, ad.GetResponseInfo());

    protected virtual void RetryLoad(int ID) => Retry(ID);

    protected virtual void AfterClosed(int ID) { }

    void OnLoadAnswered(int ID, FullScreenAd? ad, AdError? error)
    {
        // Either sign of failure is enough: a missing ad without an error also goes to the retry.
        if (ad is null || error is not null)
        {
            Log.Info($"app open ad failed to load an ad with error : {error}");
            OnAdLoadFailedEvent(ID, error);
            return;
        }
        LibLog.Info($"==>Load ad {adFomart} success! <==");
        OnAdLoaded(ID, ad);
        ad.OnAdPaid += paid => OnMain(() => ReportPaid(ID, paid));
        ad.OnAdImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        ad.OnAdClicked += () => OnMain(() => OnAdClickedEvent(ID, ad));
        ad.OnAdFullScreenContentOpened += () => OnMain(() => OnAdDisplayedEvent(ID, ad));
        ad.OnAdFullScreenContentClosed += () => OnMain(() => OnAdDismissedEvent(ID, ad));
        ad.OnAdFullScreenContentFailed += failure => OnMain(() => OnAdDisplayFailedEvent(ID, failure));
        _unitObjs[ID] = ad;
    }

    void OnAdLoadFailedEvent(int ID, AdError? error)
    {
        LibLog.Error($"==>Load ad {adFomart}  failed, code: {(int?)error?.Code} <==");
        Report(AdUnitEvent.OnLoadFailed, ID, error?.Message);
        RetryLoad(ID);
    }

    void OnAdDisplayedEvent(int ID, FullScreenAd ad)
    {
        LibLog.Info($"==>Show ad {adFomart}  success! <==");
        _isUnitShowed = true;
        Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID, ad);
    }

    void OnAdClickedEvent(int ID, FullScreenAd ad)
    {
        if (adFomart != AD_TYPE.Inter)
            LibLog.Info("==>Click open/resume success! <==");
        LibLog.Info($"==>Click ad {adFomart} success! <==");
        Report(AdUnitEvent.OnClick, AdUnitState.Click, ID, ad);
    }

    void OnAdDisplayFailedEvent(int ID, AdError error)
    {
        LibLog.Error($"==>show ad {adFomart} failed, code: {(int)error.Code} <==");
        // The flag is cleared before the report, so listeners find the module no longer showing.
        // The load afterwards gets a replacement if the ad cannot be shown any more.
        _isUnitShowed = false;
        Report(AdUnitEvent.OnShowFailed, AdUnitState.Interupt, ID, error.Message);
        Load(ID);
    }

    void OnAdDismissedEvent(int ID, FullScreenAd ad)
    {
        LibLog.Info($"==> ad {adFomart} - ID:{UnitId(ID)} close! <==");
        _isUnitShowed = false;
        Report(AdUnitEvent.OnClosed, AdUnitState.Closed, ID, ad);
        // Runs after the Closed state has been reported and before the next load, so a state sent
        // from here, such as Watched, follows Closed.
        AfterClosed(ID);
        Load(ID);
    }
}
