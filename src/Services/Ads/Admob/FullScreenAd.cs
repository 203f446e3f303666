namespace Knockabout.Services;

/// <summary>An app-open, interstitial or rewarded ad, good for one show.</summary>
public sealed class FullScreenAd : AdmobAd
{
    AdFill? fill;

    FullScreenAd(AdFill loaded) => fill = loaded;

    public event Action<AdError>? OnAdFullScreenContentFailed;

    /// <summary>It has been shown or destroyed.</summary>
    public bool IsSpent => fill is null;

    public static void Load(string unitId, AdRequest request, Action<FullScreenAd?, AdError?> answered)
    {
        var network = Run.Get<MobileAds>();
        network.Request(
            unitId,
            loaded => network.Deliver(() => answered(new(loaded), null)),
            error => network.Deliver(() => answered(null, error))
        );
    }

    public bool CanShowAd() => fill is { IsFresh: true };

    /// <summary>Given a handler, it is a rewarded ad.</summary>
    public void Show(Action? rewardEarned = null)
    {
        new FullScreenShow(
            RaiseOpened,
            RaiseImpression,
            RaiseClicked,
            RaiseClosed,
            error => OnAdFullScreenContentFailed?.Invoke(error),
            rewardEarned
        ).Play(Network, fill);
        fill = null;
    }

    public void Destroy() => fill = null;
}
