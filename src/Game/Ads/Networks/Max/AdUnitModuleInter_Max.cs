/*
 * Runs the MAX interstitial on top of the event wiring in FullScreenModule_Max and UnitModule_Max.
 * A failed load is retried only while KeepsTrying holds, whereas a click or a failed display
 * schedules a new load through waitLoadAd. A closing reaches the show's callback after CloseDelay,
 * as two states in a row.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>MAX's interstitial. Closing it counts as having watched it.</summary>
public sealed class AdUnitModuleInter_Max : FullScreenModule_Max
{
    protected override MaxFullScreenFormat Format => Sdk.Interstitial;

    /// <summary>
    /// An ID that CheckID rejects is ignored; an accepted one reaches the base method, which
    /// throws.
    /// </summary>
    public override void Hide(int ID = 0)
    {
        if (CheckID(ID))
            base.Hide(ID);
    }

    protected override void OnAdLoadFailedEvent(int ID, AdError? error)
    {
        if (KeepsTrying)
            Retry(ID);
    }

    protected override void OnAdClickedEvent(int ID, AdInfo info)
    {
        base.OnAdClickedEvent(ID, info);
        // BackOff reads the failure count without raising it: 0 failures wait 1 second, 3 wait 8,
        // and 6 or more wait 64.
        waitLoadAd(BackOff(ID), ID);
    }

    protected override void ReloadAfterDisplayFailure(int ID) => waitLoadAd(BackOff(ID), ID);

    protected override void ReportClosed(int ID, Action<int, AdUnitState>? show) =>
        After(
            CloseDelay,
            () =>
            {
                // ShowInterAds acts on Closed and ignores Watched, so this pair counts as one
                // interstitial.
                InvokeCallback(show, ID, AdUnitState.Closed);
                InvokeCallback(show, ID, AdUnitState.Watched);
            }
        );

    protected override string LineFor(MaxMoment moment, string unitId, AdError? error) =>
        moment switch
        {
            MaxMoment.Init => $"==> {LibLog.Tag} Ad {adFomart} init! <==",
            MaxMoment.Loaded => $"{LibLog.Tag}==> Interstitial loaded <==",
            MaxMoment.LoadFailed => $"{LibLog.Tag}==> Interstitial failed to load with error code: {error?.Code} <==",
            MaxMoment.Displayed => $"{LibLog.Tag}==> Interstitial show! <==",
            MaxMoment.DisplayFailed =>
                $"{LibLog.Tag}==> Interstitial failed to display with error code: {error?.Code} <==",
            MaxMoment.Clicked => $"{LibLog.Tag}==> {adFomart} ad clicked <==",
            MaxMoment.Closed => $"{LibLog.Tag}{LibLog.Tag}==> Interstitial dismissed <==",
            _ => $"{LibLog.Tag}{LibLog.Tag}==> Interstitial Paid <==",
        };
}
