namespace Knockabout.Engine.Ui;

/// <summary>Lines its children up in a row or a column; each keeps its own size.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Makes the group exactly as long as its children.</summary>
    public bool FitContent { get; set; }

    protected override void Arrange()
    {
        int axis = Vertical ? 1 : 0;
        float length = Spacing * Math.Max(Items.Count - 1, 0);
        foreach (var item in Items)
            length += item.Size[axis];
        if (FitContent)
            Rect.Size = Rect.Size.WithElement(axis, length + Padding.Total[axis]);

        Vector2 room = Rect.Size - Padding.Total,
            share = new(Align.X, 1 - Align.Y);
        float along = (room[axis] - length) * share[axis];
        foreach (var item in Items)
        {
            var size = item.Size;
            var corner = ((room - size) * share).WithElement(axis, along);
            Place(item, Padding.Left + corner.X, Padding.Top + corner.Y, size.X, size.Y);
            along += size[axis] + Spacing;
        }
    }
}
