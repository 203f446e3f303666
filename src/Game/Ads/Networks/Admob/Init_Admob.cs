/*
 * Starts the Google Mobile Ads SDK and signals when it is ready. InitSDK names the network, runs
 * the shared setup and asks the SDK to initialize; HandleInit receives the answer and finishes
 * with onSDKInitDone.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>Starts the AdMob network.</summary>
public sealed class Init_Admob : Init_
{
    static MobileAds Sdk => Run.Get<MobileAds>();

    public override bool isInitDone() => IsReady;

    public override Init_ InitSDK(WEXA_Data settings, DictUnitCallback registry)
    {
        adNetWork = AD_NETWORK.Admob;
        base.InitSDK(settings, registry);
        Sdk.Initialize(HandleInit);
        return this;
    }

    public override void ShowAdDebugger() => ShowAdDebuggerAsync(() => Sdk.OpenAdInspector(OnInspectorClosed)).Forget();

    void HandleInit(InitializationStatus status)
    {
        Log.Info($"Admob sdk init done {status}");
        Sdk.LiftoffMonetize.SetGDPRStatus(true, "v1.0.0");
        Sdk.LiftoffMonetize.SetCCPAStatus(true);
        Sdk.Mintegral.SetConsentStatus(true);
        // Adapters that are not ready are only logged and do not hold back the completion below.
        foreach (var (adapter, isReady) in status.getAdapterStatusMap())
            Log.Info($"Adapter: {adapter} {(isReady ? "is initialized." : "not ready.")}");
        onSDKInitDone();
    }

    static void OnInspectorClosed(AdError? error)
    {
        // A null error means that the inspector closed normally, and nothing is logged.
        if (error is not null)
            LibLog.Info($"==> ADMOB debugger error: {error.Message}");
    }
}
