/*
 * Passes an ad's pictures and texts to eight element fields, leaving the actual drawing to
 * subclasses. A public setter picks its element and goes through Paint or Write, which call the
 * subclass's SetSprite or SetText and then ShowIfPresent. The object that ShowIfPresent returns is
 * handed back to the caller, so that it can be registered with the ad.
 */
namespace WEXA;

/// <summary>The eight elements of a native ad, whichever kind of picture and lettering shows them.</summary>
public abstract class AdNativeView<TPicture, TText> : AdNativeObject
    where TPicture : Component
    where TText : Component
{
    /// <summary>
    /// Null until assigned, in spite of the non-nullable types.
    /// </summary>
    internal TPicture adIcon = null!,
        adChoice = null!;
    internal TText callToAction = null!,
        advertiser = null!,
        headLine = null!,
        body = null!,
        price = null!,
        store = null!;

    public override SceneObject? SetIconTexture(Sprite? tex = null) => Paint(adIcon, tex);

    public override SceneObject? SetHeadlineText(string? headline = null) => Write(headLine, headline);

    public override SceneObject? SetAdChoicesLogoTexture(Sprite? tex = null) => Paint(adChoice, tex);

    public override SceneObject? SetCallToActionText(string? ctaText = null) => Write(callToAction, ctaText);

    public override SceneObject? SetAdvertiserText(string? advertText = null) => Write(advertiser, advertText);

    public override SceneObject? SetBodyText(string? bodyText = null) => Write(body, bodyText);

    public override SceneObject? SetPrice(string? price = null) => Write(this.price, price);

    public override SceneObject? SetStore(string? store = null) => Write(this.store, store);

    protected abstract void SetSprite(TPicture element, Sprite? sprite);

    protected abstract void SetText(TText element, string text);

    SceneObject? Paint(TPicture element, Sprite? sprite)
    {
        SetSprite(element, sprite);
        return ShowIfPresent(element, sprite);
    }

    /// <summary>
    /// The element gets an empty string for a null text, so an earlier ad's words do not stay in
    /// it. ShowIfPresent still receives the null itself.
    /// </summary>
    SceneObject? Write(TText element, string? text)
    {
        SetText(element, text ?? "");
        return ShowIfPresent(element, text);
    }
}
