using Knockabout.Services;

namespace WEXA;

/// <summary>MAX's interstitial. Closing it counts as having watched it.</summary>
public sealed class AdUnitModuleInter_Max : FullScreenModule_Max
{
    protected override MaxFullScreenFormat Format => Sdk.Interstitial;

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
        waitLoadAd(BackOff(ID), ID);
    }

    protected override void ReloadAfterDisplayFailure(int ID) => waitLoadAd(BackOff(ID), ID);

    protected override void ReportClosed(int ID, Action<int, AdUnitState>? show) =>
        After(CloseDelay, () =>
        {
            InvokeCallback(show, ID, AdUnitState.Closed);
            InvokeCallback(show, ID, AdUnitState.Watched);
        });

    protected override string LineFor(MaxMoment moment, string unitId, AdError? error) =>
        moment switch
        {
            MaxMoment.Init => $"==> {AdLog.Tag} Ad {adFomart} init! <==",
            MaxMoment.Loaded => $"{AdLog.Tag}==> Interstitial loaded <==",
            MaxMoment.LoadFailed => $"{AdLog.Tag}==> Interstitial failed to load with error code: {error?.Code} <==",
            MaxMoment.Displayed => $"{AdLog.Tag}==> Interstitial show! <==",
            MaxMoment.DisplayFailed => $"{AdLog.Tag}==> Interstitial failed to display with error code: {error?.Code} <==",
            MaxMoment.Clicked => $"{AdLog.Tag}==> {adFomart} ad clicked <==",
            MaxMoment.Closed => $"{AdLog.Tag}{AdLog.Tag}==> Interstitial dismissed <==",
            _ => $"{AdLog.Tag}{AdLog.Tag}==> Interstitial Paid <==",
        };
}
