/*
 * Configures and starts the MAX SDK, then signals completion through onSDKInitDone when the SDK
 * raises its initialized event.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>Starts the MAX network.</summary>
public sealed class Init_Applovin : Init_
{
    static MaxSdk Sdk => Run.Get<MaxSdk>();

    /// <summary>
    /// The SDK's own flag is not enough; IsReady must hold as well.
    /// </summary>
    public override bool isInitDone() => Sdk.IsInitialized && IsReady;

    public override Init_ InitSDK(WEXA_Data settings, DictUnitCallback registry)
    {
        adNetWork = AD_NETWORK.Max;
        base.InitSDK(settings, registry);
        // Subscribed before InitializeSdk, so that the completion event cannot be missed.
        Sdk.OnSdkInitializedEvent += MaxSdkCallbacks_OnSdkInitializedEvent;
        Sdk.SetVerboseLogging(true);
        Sdk.SetHasUserConsent(true);
        Sdk.SetDoNotSell(true);
        Sdk.SetSdkKey(settings.AppLovin_SDK_Key);
        Sdk.InitializeSdk();
        Sdk.AudienceNetworkAds.Initialize();
        return this;
    }

    public override void ShowAdDebugger()
    {
        if (WEXA_Data.MEDIATION_NETWORK == AD_NETWORK.Max)
            ShowAdDebuggerAsync(Sdk.ShowMediationDebugger).Forget();
    }

    void MaxSdkCallbacks_OnSdkInitializedEvent() => onSDKInitDone();
}
