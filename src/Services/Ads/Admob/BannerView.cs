/*
 * Gives an InlineAd the face of an AdMob banner: position and visibility go in, and load answers,
 * impressions, clicks and closes come out as events.
 */
namespace Knockabout.Services;

/// <summary>A banner, a collapsible banner or a rectangle. Once loaded it shows itself, unless it has been hidden.</summary>
public sealed class BannerView : AdmobAd
{
    readonly InlineAd ad;

    public BannerView(string unitId, AdSize size, AdPlace place) =>
        ad = new(Network, unitId)
        {
            Size = size,
            Place = place,
            IsWanted = true,
            Impression = OnImpression,
            Clicked = RaiseClicked,
        };

    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;

    public void LoadAd(AdRequest request)
    {
        // Decided before the load, because the view gets its close button when it is first opened.
        ad.Closed = request.Extras.ContainsKey("collapsible") ? RaiseClosed : null;
        ad.Load(() => OnBannerAdLoaded?.Invoke(), error => OnBannerAdLoadFailed?.Invoke(error));
    }

    public void SetPosition(AdPlace place)
    {
        ad.Place = place;
        ad.Refresh();
    }

    public void Show() => ad.SetWanted(true);

    public void Hide() => ad.SetWanted(false);

    public void Destroy() => ad.Destroy();

    void OnImpression()
    {
        // Having a close handler marks the banner as collapsible, and just such a banner reports
        // that it opened, ahead of its impression.
        if (ad.Closed is not null)
            RaiseOpened();
        RaiseImpression();
    }
}
