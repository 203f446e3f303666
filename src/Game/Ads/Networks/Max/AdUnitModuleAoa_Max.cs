/*
 * Adapts the shared MAX full-screen cycle to app-open ads. It selects the SDK's app-open format,
 * watches each loaded ad for expiry, and supplies its own closing report and log lines.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>MAX's app-open ad.</summary>
public sealed class AdUnitModuleAoa_Max : FullScreenModule_Max
{
    protected override MaxFullScreenFormat Format => Sdk.AppOpen;

    /// <summary>
    /// Each loaded ad starts a wait that ends when the format is no longer ready. If the format
    /// still holds the ad, a new one is loaded; otherwise this routine does nothing.
    /// </summary>
    protected override void OnAdLoadedEvent(int ID)
    {
        string unitId = UnitId(ID);
        After(
            Wait.Until(() => !Format.IsReady(unitId)),
            () =>
            {
                // Not ready without having been shown: it has expired.
                if (Format.Holds(unitId))
                    Load(ID);
            }
        );
    }

    protected override void ReportClosed(int ID, Action<int, AdUnitState>? show) =>
        InvokeCallback(show, ID, AdUnitState.Closed);

    /// <summary>
    /// Moments without an arm are logged as paid. The error matters only to the two failure lines,
    /// where a null one leaves the code blank.
    /// </summary>
    protected override string LineFor(MaxMoment moment, string unitId, AdError? error) =>
        moment switch
        {
            MaxMoment.Init => $"==> {LibLog.Tag} Ad {adFomart} init! <==",
            MaxMoment.Loaded => $"{LibLog.Tag}==>Load ad {adFomart} success! <==",
            MaxMoment.LoadFailed => $"{LibLog.Tag}==>Load ad {adFomart}  failed, code: {error?.Code} <==",
            MaxMoment.Displayed => $"{LibLog.Tag}==>Show ad {adFomart}  success! <==",
            MaxMoment.DisplayFailed => $"{LibLog.Tag}==>show ad {adFomart} failed, code: {error?.Code} <==",
            MaxMoment.Clicked => $"{LibLog.Tag}==>Click ad {adFomart} success! <==",
            MaxMoment.Closed => $"{LibLog.Tag}==> ad {adFomart} close! <==",
            _ => $"{LibLog.Tag}==> ad {adFomart} paid! <==",
        };
}
