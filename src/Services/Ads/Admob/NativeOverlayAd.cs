namespace Knockabout.Services;

/// <summary>How a native ad's media and logo are asked for.</summary>
public sealed record NativeAdOptions(string MediaAspectRatio, string AdChoicesPlacement);

/// <summary>The look that an overlay is asked to have. House ads keep their own.</summary>
public sealed record TemplateStyle(string TemplateId, Colour MainBackgroundColor, TemplateTextStyle CallToActionText);

/// <summary>The look of one text of an overlay.</summary>
public sealed record TemplateTextStyle(Colour BackgroundColor, Colour TextColor, int FontSize, bool IsBold);

/// <summary>A native ad that the network lays out itself.</summary>
public sealed class NativeOverlayAd : AdmobAd
{
    readonly InlineAd ad;

    NativeOverlayAd(string unitId) =>
        ad = new(Network, unitId)
        {
            Size = AdSize.Banner,
            Place = new(AdPosition.Bottom),
            Impression = RaiseImpression,
            Clicked = RaiseClicked,
            Closed = RaiseClosed,
        };

    public static void Load(
        string unitId,
        AdRequest request,
        NativeAdOptions options,
        Action<NativeOverlayAd?, AdError?> answered
    )
    {
        var overlay = new NativeOverlayAd(unitId);
        overlay.ad.Load(() => answered(overlay, null), error => answered(null, error));
    }

    public void RenderTemplate(TemplateStyle style, AdSize size, AdPosition position) =>
        (ad.Size, ad.Place) = (size, new(position));

    public void SetTemplatePosition(AdPosition position)
    {
        ad.Place = new(position);
        ad.Refresh();
    }

    public void Show() => ad.SetWanted(true);

    public void Hide() => ad.SetWanted(false);

    public void Destroy() => ad.Destroy();
}
