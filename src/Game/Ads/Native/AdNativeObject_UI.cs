/*
 * Fits a native ad made of interface elements into the parent it stands under. Show lets the base
 * class record the unit and reset the transform, then anchors the view and makes its elements fill
 * their own anchors.
 */
namespace WEXA;

/// <summary>A native ad made of interface elements.</summary>
public sealed class AdNativeObject_UI : AdNativeView<UiImage, UiText>
{
    public void Close() => AdBridge.Instant.HideAd(AD_TYPE.Native, AdID);

    public override void Show(int ID = -1, float MinX = 0, float MinY = 0, float MaxX = 1, float MaxY = 1)
    {
        base.Show(ID, MinX, MinY, MaxX, MaxY);
        // Anchors are fractions of the parent: MinX 0 and MaxX 0.5 with the other defaults take
        // its left half.
        var rectTransform = Obj.Rect();
        (rectTransform.AnchorMin, rectTransform.AnchorMax) = (new(MinX, MinY), new(MaxX, MaxY));
        FillAnchors(Obj);
        // An element's rectangle is also its click area.
        foreach (var element in (Component[])[adIcon, adChoice, callToAction, advertiser, headLine, body, price, store])
            FillAnchors(element.Obj);
        // Reaches only the images that exist now; one that setAdBG adds later is fitted at the
        // next Show.
        foreach (var image in BackgroundHolder.Children)
            FillAnchors(image.Children[0]);
    }

    protected override void SetPicture(SceneObject image, Sprite picture)
    {
        var shown = image.GetInChildren<UiImage>(includeInactive: true)!;
        (shown.Sprite, shown.KeepAspect) = (picture, true);
    }

    protected override void SetSprite(UiImage element, Sprite? sprite) => element.Sprite = sprite;

    protected override void SetText(UiText element, string text) => element.Text = text;

    /// <summary>
    /// With no offset and no extra size, the rectangle is exactly the one between its anchors.
    /// </summary>
    static void FillAnchors(SceneObject element) =>
        element.Rect().AnchoredPosition = element.Rect().SizeDelta = default;
}
