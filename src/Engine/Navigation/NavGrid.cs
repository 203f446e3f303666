namespace Knockabout.Engine.Navigation;

/// <summary>A square grid of floor heights; a cell without a height cannot be stood on.</summary>
internal sealed class NavGrid
{
    public const float CellSize = .25f;
    public const int NoCell = -1;

    readonly Vector2 origin;
    readonly float[] heights;

    // Kept beside the heights, so that the runs of open cells along a row are found many cells at a time.
    readonly bool[] open;

    public NavGrid(Vector3 centre, Vector3 size)
    {
        // A rim of blocked cells lets every search step to a neighbour without a bounds check.
        Width = (int)MathF.Ceiling(size.X / CellSize) + 2;
        Depth = (int)MathF.Ceiling(size.Z / CellSize) + 2;
        origin = new Vector2(centre.X - size.X / 2 - CellSize, centre.Z - size.Z / 2 - CellSize);
        heights = new float[Width * Depth];
        open = new bool[heights.Length];
        Array.Fill(heights, float.NaN);
    }

    public int Width { get; }
    public int Depth { get; }
    public int Count => heights.Length;

    public bool IsOpen(int cell) => open[cell];

    /// <summary>Which cells of a row, from a cell on, can be stood on.</summary>
    public ReadOnlySpan<bool> OpenCells(int from, int count) => open.AsSpan(from, count);

    public float HeightOf(int cell) => heights[cell];

    public void SetHeight(int cell, float height) => (heights[cell], open[cell]) = (height, !float.IsNaN(height));

    public int ColumnOf(float x) => (int)Math.Clamp((x - origin.X) / CellSize, 0, Width - 1);

    public int RowOf(float z) => (int)Math.Clamp((z - origin.Y) / CellSize, 0, Depth - 1);

    /// <summary>The cell under a point; a point outside the grid gives a cell of the blocked rim.</summary>
    public int CellAt(Vector3 point) => RowOf(point.Z) * Width + ColumnOf(point.X);

    public Vector3 CentreOf(int column, int row, float height) =>
        new(origin.X + (column + .5f) * CellSize, height, origin.Y + (row + .5f) * CellSize);

    public Vector3 CentreOf(int cell) => CentreOf(cell % Width, cell / Width, heights[cell]);

    /// <summary>The point itself, on the floor, when it is over the cell; else the cell's centre.</summary>
    public Vector3 PointIn(int cell, Vector3 point) =>
        CellAt(point) == cell ? point.WithY(heights[cell]) : CentreOf(cell);

    /// <summary>Whether the straight walk between two points crosses open cells only.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        int column = ColumnOf(from.X),
            row = RowOf(from.Z);
        int columnsLeft = Math.Abs(ColumnOf(to.X) - column),
            rowsLeft = Math.Abs(RowOf(to.Z) - row);
        var (stepX, nextX, strideX) = Crossings(from.X - origin.X, to.X - from.X, column);
        var (stepZ, nextZ, strideZ) = Crossings(from.Z - origin.Y, to.Z - from.Z, row);
        var cell = row * Width + column;
        while (IsOpen(cell))
        {
            if (columnsLeft == 0 && rowsLeft == 0)
                return true;
            if (rowsLeft == 0 || (columnsLeft > 0 && nextX < nextZ))
            {
                cell += stepX;
                nextX += strideX;
                columnsLeft--;
            }
            else
            {
                cell += stepZ * Width;
                nextZ += strideZ;
                rowsLeft--;
            }
        }
        return false;
    }

    static (int Step, float First, float Stride) Crossings(float start, float travel, int index)
    {
        if (travel == 0)
            return (0, float.PositiveInfinity, 0);
        var border = (travel > 0 ? index + 1 : index) * CellSize;
        return (Math.Sign(travel), (border - start) / travel, CellSize / MathF.Abs(travel));
    }
}
