namespace WEXA;

/// <summary>A native ad made of pictures and lettering that stand in the world.</summary>
public sealed class AdNativeObject_GO : AdNativeObject
{
    internal SpriteRenderer adIcon = null!,
        adChoice = null!;
    internal Text3D callToAction = null!,
        advertiser = null!,
        headLine = null!,
        body = null!,
        price = null!,
        store = null!;

    public override SceneObject? SetIconTexture(Sprite? tex = null) => ShowIfPresent(adIcon, adIcon.Sprite = tex);

    public override SceneObject? SetHeadlineText(string? headline = null) => Write(headLine, headline);

    public override SceneObject? SetAdChoicesLogoTexture(Sprite? tex = null) =>
        ShowIfPresent(adChoice, adChoice.Sprite = tex);

    public override SceneObject? SetCallToActionText(string? ctaText = null) => Write(callToAction, ctaText);

    public override SceneObject? SetAdvertiserText(string? advertText = null) => Write(advertiser, advertText);

    public override SceneObject? SetBodyText(string? bodyText = null) => Write(body, bodyText);

    public override SceneObject? SetPrice(string? price = null) => Write(this.price, price);

    public override SceneObject? SetStore(string? store = null) => Write(this.store, store);

    protected override void SetPicture(SceneObject image, Sprite picture) =>
        image.GetInChildren<SpriteRenderer>(includeInactive: true)!.Sprite = picture;

    static SceneObject? Write(Text3D element, string? text)
    {
        element.Text = text ?? "";
        return ShowIfPresent(element, text);
    }
}
