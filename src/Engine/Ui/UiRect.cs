namespace Knockabout.Engine.Ui;

/// <summary>An object's rectangle, anchored in its parent's. The object's position is the rectangle's pivot.</summary>
public sealed partial class UiRect : Component
{
    // Where the anchors last put the pivot. The offset from there lives in the object's own position,
    // so moving or tweening the object and setting AnchoredPosition are one and the same thing.
    Vector2 anchorPoint;

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    public Vector2 AnchoredPosition
    {
        get => Obj.LocalPosition.AsVector2() - anchorPoint;
        set
        {
            anchorPoint = AnchorPointIn(ParentBox);
            Obj.LocalPosition = new(anchorPoint + value, 0);
        }
    }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : ParentBox.Size * (AnchorMax - AnchorMin) + SizeDelta;
        set => SizeDelta = value - ParentBox.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public UiBox Local => BoxOf(Size);

    /// <summary>The upright box around the rectangle, in pixels.</summary>
    public UiBox ScreenBox
    {
        get
        {
            var box = Local;
            Vector2 a = ToScreen(box.Min),
                b = ToScreen(box.Max),
                c = ToScreen(box.At(Anchor.TopLeft)),
                d = ToScreen(box.At(Anchor.BottomRight));
            return new(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            );
        }
    }

    // Objects without a rectangle only group their children, which anchor to the next rectangle above.
    UiBox ParentBox
    {
        get
        {
            for (var above = Obj.Parent; above != null; above = above.Parent)
                if (above.Get<UiRect>() is { } rect)
                    return rect.Local;
            return default;
        }
    }

    /// <summary>The upright box that the rectangle has on screen when shown. A hidden one is not kept in place, so it is placed first.</summary>
    public UiBox ShownScreenBox()
    {
        if (!Obj.IsActive)
            Follow(ParentBox);
        return ScreenBox;
    }

    public Vector2 ScreenToLocal(Vector2 pixel) => Obj.ToLocal(new(pixel, Obj.Position.Z)).AsVector2();

    public bool ContainsScreenPoint(Vector2 pixel) => ScreenBox.Contains(pixel) && Local.Contains(ScreenToLocal(pixel));

    /// <summary>Moves with the anchors if they have moved, and returns the rectangle.</summary>
    internal UiBox Follow(UiBox parent)
    {
        var point = AnchorPointIn(parent);
        if (point != anchorPoint)
        {
            Obj.LocalPosition += new Vector3(point - anchorPoint, 0);
            anchorPoint = point;
        }
        return BoxOf(parent.Size * (AnchorMax - AnchorMin) + SizeDelta);
    }

    Vector2 AnchorPointIn(UiBox parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    UiBox BoxOf(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    Vector2 ToScreen(Vector2 local) => Obj.ToWorld(new(local, 0)).AsVector2();
}
