/*
 * Models the MAX network: formats that share one SDK object, settings kept as flags, and a start
 * that announces itself. Each format is given this object and makes its requests through it.
 * MaxFormat holds the events common to the formats and builds the AdInfo they carry, while its
 * subclasses decide what loading does and call the Raise methods as ads load, fail, are clicked or
 * pay.
 */
namespace Knockabout.Services;

/// <summary>The stand-in for the MAX network.</summary>
public sealed class MaxSdk : HouseAdNetwork
{
    /// <summary>
    /// Volatile, so a thread that did not set it still sees the change.
    /// </summary>
    volatile bool isInitialized;

    public MaxSdk()
        : base("MAX")
    {
        AppOpen = new(this, "APPOPEN");
        Interstitial = new(this, "INTER");
        Rewarded = new(this, "REWARDED", isRewarded: true);
        Banner = new(this, "BANNER", AdSize.Banner);
        MRec = new(this, "MREC", AdSize.MediumRectangle);
    }

    public event Action? OnSdkInitializedEvent;

    public MaxFullScreenFormat AppOpen { get; }
    public MaxFullScreenFormat Interstitial { get; }
    public MaxFullScreenFormat Rewarded { get; }
    public MaxViewFormat Banner { get; }
    public MaxViewFormat MRec { get; }
    public MediationAdapter AudienceNetworkAds => new(this, "Audience network");
    public bool IsInitialized => isInitialized;

    public void SetVerboseLogging(bool on) => Flags["Verbose logging"] = on;

    public void SetHasUserConsent(bool on) => Flags["User consent"] = on;

    public void SetDoNotSell(bool on) => Flags["Do not sell"] = on;

    /// <summary>Only whether there is a key is kept, so that it can never be shown or logged.</summary>
    public void SetSdkKey(string key) => Flags["Key given"] = key.Length > 0;

    public void InitializeSdk() =>
        Start(() =>
        {
            // Set before the event, so handlers that read IsInitialized find it true.
            isInitialized = true;
            OnSdkInitializedEvent?.Invoke();
        });

    public void ShowMediationDebugger() => OpenDebugger(null);
}

/// <summary>One MAX format. Its callbacks report on all of its units, by unit id.</summary>
public abstract class MaxFormat(MaxSdk network, string formatName)
{
    public event Action<string, AdInfo>? Loaded,
        Clicked,
        RevenuePaid;
    public event Action<string, AdError?>? LoadFailed;

    private protected MaxSdk Network => network;

    public abstract void Load(string unitId);

    /// <summary>
    /// Micros are millionths, so 2,500 of them would be reported as 0.0025.
    /// </summary>
    private protected AdInfo InfoOf(string unitId) => new(unitId, formatName, "House ads", AdFill.Micros / 1e6);

    private protected void RaiseLoaded(string unitId) => Loaded?.Invoke(unitId, InfoOf(unitId));

    private protected void RaiseLoadFailed(string unitId, AdError error) => LoadFailed?.Invoke(unitId, error);

    private protected void RaiseClicked(string unitId) => Clicked?.Invoke(unitId, InfoOf(unitId));

    private protected void RaisePaid(string unitId) => RevenuePaid?.Invoke(unitId, InfoOf(unitId));
}
