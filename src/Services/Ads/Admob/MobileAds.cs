/*
 * Stands in for the AdMob SDK on top of HouseAdNetwork, which does the timing, the requests and
 * the calls back. Adapters write what they are told into the network's flags, which the ad
 * inspector lists. The ad classes derive from a shared base that holds their events and finds the
 * one network through Run, so MobileAds must be available there before an ad is constructed.
 */
namespace Knockabout.Services;

/// <summary>The stand-in for the AdMob network.</summary>
public sealed class MobileAds() : HouseAdNetwork("AdMob")
{
    public MediationAdapter LiftoffMonetize => new(this, nameof(LiftoffMonetize));
    public MediationAdapter Mintegral => new(this, nameof(Mintegral));

    /// <summary>
    /// The answer comes a tenth of a second later, from the network's Step, and not at all while
    /// the NeverGetsReady fault is set.
    /// </summary>
    public void Initialize(Action<InitializationStatus> done) =>
        Start(() => done(new([LiftoffMonetize.Name, Mintegral.Name])));

    public void OpenAdInspector(Action<AdError?> closed) => OpenDebugger(() => closed(null));
}

/// <summary>Which mediation adapters have started.</summary>
public sealed class InitializationStatus(string[] readyAdapters)
{
    public Dictionary<string, bool> getAdapterStatusMap() => readyAdapters.ToDictionary(adapter => adapter, _ => true);

    public override string ToString() => $"{readyAdapters.Length} adapters";
}

/// <summary>A partner behind a network. It only notes what it is told.</summary>
public readonly record struct MediationAdapter(HouseAdNetwork Network, string Name)
{
    /// <summary>
    /// Adapters are made anew at each access, but their notes last, since they live in the
    /// network's dictionary. A repeated call overwrites its own entry.
    /// </summary>
    public void Initialize() => Network.Flags[$"{Name} started"] = true;

    public void SetGDPRStatus(bool consents, string version) => Network.Flags[$"{Name} GDPR {version}"] = consents;

    public void SetCCPAStatus(bool consents) => Network.Flags[$"{Name} CCPA"] = consents;

    public void SetConsentStatus(bool consents) => Network.Flags[$"{Name} consent"] = consents;
}

/// <summary>What is asked for beyond the unit.</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

/// <summary>The events that every AdMob ad has.</summary>
public abstract class AdmobAd
{
    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded,
        OnAdClicked,
        OnAdFullScreenContentOpened,
        OnAdFullScreenContentClosed;

    private protected MobileAds Network { get; } = Run.Get<MobileAds>();

    public string GetResponseInfo() => "House ads";

    /// <summary>
    /// The impression is told before its payment, which is a fixed 1500 millionths, or 0.0015
    /// dollars.
    /// </summary>
    private protected void RaiseImpression()
    {
        OnAdImpressionRecorded?.Invoke();
        OnAdPaid?.Invoke(AdValue.OfOneImpression);
    }

    private protected void RaiseClicked() => OnAdClicked?.Invoke();

    private protected void RaiseOpened() => OnAdFullScreenContentOpened?.Invoke();

    private protected void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
}
