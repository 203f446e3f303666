namespace Knockabout.Engine.Ui;

public sealed partial class UiRect
{
    /// <summary>Pins the pivot at an offset from one point of the parent, keeping the size.</summary>
    public UiRect At(Vector2 anchor, float x = 0, float y = 0)
    {
        SizeDelta = Size;
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = new(x, y);
        return this;
    }

    public UiRect Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    public UiRect Stretch(float inset = 0) => Stretch(inset, inset, inset, inset);

    public UiRect Stretch(float left, float bottom, float right, float top) =>
        Span(Vector2.Zero, Vector2.One, new(left, bottom, right, top));

    /// <summary>Fills the part of the parent between two anchors.</summary>
    public UiRect Span(Vector2 min, Vector2 max, Edges inset = default)
    {
        (AnchorMin, AnchorMax) = (min, max);
        SizeDelta = -inset.Total;
        AnchoredPosition = new Vector2(inset.Left, inset.Bottom) - inset.Total * Pivot;
        return this;
    }
}
