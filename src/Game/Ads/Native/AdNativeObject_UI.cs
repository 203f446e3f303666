namespace WEXA;

/// <summary>A native ad made of interface elements.</summary>
public sealed class AdNativeObject_UI : AdNativeObject
{
    internal UiImage adIcon = null!,
        adChoice = null!;
    internal UiText callToAction = null!,
        advertiser = null!,
        headLine = null!,
        body = null!,
        price = null!,
        store = null!;

    public void Close() => AdBridge.Instant.HideAd(AD_TYPE.Native, AdID);

    public override SceneObject? SetIconTexture(Sprite? tex = null)
    {
        adIcon.Sprite = tex;
        return adIcon.Obj;
    }

    public override SceneObject? SetHeadlineText(string? headline = null) => Write(headLine, headline ?? "");

    public override SceneObject? SetAdChoicesLogoTexture(Sprite? tex = null) =>
        ShowIfPresent(adChoice, adChoice.Sprite = tex);

    public override SceneObject? SetCallToActionText(string? ctaText = null) => Write(callToAction, ctaText);

    public override SceneObject? SetAdvertiserText(string? advertText = null) => Write(advertiser, advertText);

    public override SceneObject? SetBodyText(string? bodyText = null) => Write(body, bodyText);

    public override SceneObject? SetPrice(string? price = null) => Write(this.price, price);

    public override SceneObject? SetStore(string? store = null) => Write(this.store, store);

    public override void Show(int ID = -1, float MinX = 0, float MinY = 0, float MaxX = 1, float MaxY = 1)
    {
        base.Show(ID, MinX, MinY, MaxX, MaxY);
        var rectTransform = Obj.Rect();
        (rectTransform.AnchorMin, rectTransform.AnchorMax) = (new(MinX, MinY), new(MaxX, MaxY));
        FillAnchors(Obj);
        // An element's rectangle is also its click area.
        foreach (var element in (Component[])[adIcon, adChoice, callToAction, advertiser, headLine, body, price, store])
            FillAnchors(element.Obj);
        foreach (var image in BackgroundHolder.Children)
            FillAnchors(image.Children[0]);
    }

    protected override void SetPicture(SceneObject image, Sprite picture)
    {
        var shown = image.GetInChildren<UiImage>(includeInactive: true)!;
        (shown.Sprite, shown.KeepAspect) = (picture, true);
    }

    static void FillAnchors(SceneObject element) =>
        element.Rect().AnchoredPosition = element.Rect().SizeDelta = default;

    static SceneObject? Write(UiText element, string? text)
    {
        element.Text = text ?? "";
        return ShowIfPresent(element, text);
    }
}
