namespace Knockabout.Engine.Ui;

/// <summary>Fills rows of equal cells from the top, centred across the group.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 Cell { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Zero means as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Makes the group exactly as tall as its rows.</summary>
    public bool FitContent { get; set; }

    protected override void Arrange()
    {
        var step = Cell + Spacing;
        float room = Rect.Size.X - Padding.Total.X + Spacing.X;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)(room / step.X));
        int rows = (Items.Count + columns - 1) / columns;
        if (FitContent)
            Rect.Size = Rect.Size with { Y = MathF.Max(0, rows * step.Y - Spacing.Y) + Padding.Total.Y };

        float left = Padding.Left + (room - columns * step.X) / 2;
        for (int i = 0; i < Items.Count; i++)
            Place(Items[i], left + i % columns * step.X, Padding.Top + i / columns * step.Y, Cell.X, Cell.Y);
    }
}
