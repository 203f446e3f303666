/*
 * Lays the children out in a grid, row by row from the left and top padding. Each Arrange settles
 * the rows and columns from the child count and fitType, then the cell size, and then places each
 * child by its index.
 */
namespace Knockabout.Game;

/// <summary>A grid whose rows and columns follow from the number of its children.</summary>
public sealed class FelexiableLayoutGroup : LayoutGroup
{
    public enum FitType
    {
        Uniform,
        Width,
        Heigh,
        FixedRow,
        FixedColum,
    }

    public FitType fitType;
    public int rows = 1;
    public int columns = 1;
    public Vector2 cellSize;
    public Vector2 spacing;
    public bool FitX;
    public bool FitY;

    protected override void Arrange()
    {
        if (Items.Count == 0)
            return;

        CountCells();
        if (FitX)
            cellSize.X = (Rect.Size.X - spacing.X * 2 - Padding.Left - Padding.Right) / columns;
        if (FitY)
            cellSize.Y = (Rect.Size.Y - spacing.Y * 2 - Padding.Top - Padding.Bottom) / rows;

        var step = cellSize + spacing;
        for (int i = 0; i < Items.Count; i++)
            Place(
                Items[i],
                step.X * (i % columns) + Padding.Left,
                step.Y * (i / columns) + Padding.Top,
                cellSize.X,
                cellSize.Y
            );
    }

    void CountCells()
    {
        // A float, so that the divisions below keep their fraction for Ceiling to round up.
        float count = Items.Count;
        if (fitType is FitType.Uniform or FitType.Width or FitType.Heigh)
        {
            FitX = FitY = true;
            // Width and Heigh start from this square and then trim one side: five children give 3
            // by 3, which Width cuts to 2 rows and Heigh to 2 columns.
            rows = columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        }
        if (fitType is FitType.Width or FitType.FixedColum)
            rows = (int)MathF.Ceiling(count / columns);
        if (fitType is FitType.Heigh or FitType.FixedRow)
            columns = (int)MathF.Ceiling(count / rows);
    }
}
