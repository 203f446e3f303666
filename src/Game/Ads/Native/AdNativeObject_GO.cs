namespace WEXA;

/// <summary>A native ad made of pictures and lettering that stand in the world.</summary>
public sealed class AdNativeObject_GO : AdNativeView<SpriteRenderer, Text3D>
{
    protected override void SetSprite(SpriteRenderer element, Sprite? sprite) => element.Sprite = sprite;

    protected override void SetText(Text3D element, string text) => element.Text = text;

    protected override void SetPicture(SceneObject image, Sprite picture) =>
        image.GetInChildren<SpriteRenderer>(includeInactive: true)!.Sprite = picture;
}
