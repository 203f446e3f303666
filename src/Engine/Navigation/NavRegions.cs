namespace Knockabout.Engine.Navigation;

/// <summary>Numbers the connected patches of a grid, so that reachability is one comparison.</summary>
internal sealed class NavRegions(NavGrid grid)
{
    public const int Any = 0;

    /// <summary>Smaller patches, such as the gap behind a sofa, would only trap whoever is put there.</summary>
    const int FewestCells = 32;
    const int Scrap = -1;

    readonly int[] regions = new int[grid.Count];
    readonly Stack<int> seeds = new();
    readonly List<(int West, int East)> runs = [];

    public int Of(int cell) => regions[cell];

    public bool IsWalkable(int cell) => regions[cell] > 0;

    public void Rebuild()
    {
        Array.Clear(regions);
        var count = 0;
        for (var cell = 0; cell < regions.Length; cell++)
            if (regions[cell] == 0 && grid.IsOpen(cell))
                Flood(cell, ++count);
    }

    /// <summary>The walkable cell of a region that lies nearest to a point on the map, if one is within reach.</summary>
    public int Nearest(Vector3 point, float reach, int region = Any)
    {
        int column = grid.ColumnOf(point.X),
            row = grid.RowOf(point.Z);
        if (Belongs(row * grid.Width + column, region))
            return row * grid.Width + column;

        var best = NavGrid.NoCell;
        var widest = Math.Max(grid.Width, grid.Depth);
        for (var ring = 1; ring < widest && (ring - 1) * NavGrid.CellSize < reach; ring++)
        for (var z = Math.Max(0, row - ring); z <= Math.Min(grid.Depth - 1, row + ring); z++)
        for (var x = column - ring; x <= column + ring; x += Math.Abs(z - row) == ring ? 1 : 2 * ring)
        {
            if (x < 0 || x >= grid.Width || !Belongs(z * grid.Width + x, region))
                continue;
            var distance = Vector3.Distance(grid.CentreOf(x, z, point.Y), point);
            if (distance < reach)
                (best, reach) = (z * grid.Width + x, distance);
        }
        return best;
    }

    bool Belongs(int cell, int region) => region == Any ? IsWalkable(cell) : regions[cell] == region;

    // Fills whole runs of a row at a time, and seeds the rows either side once per run of open cells that they hold.
    void Flood(int seed, int region)
    {
        var size = 0;
        runs.Clear();
        seeds.Clear();
        seeds.Push(seed);
        while (seeds.TryPop(out var cell))
        {
            if (!IsFree(cell))
                continue;
            var (west, east) = (cell, cell);
            while (IsFree(west - 1))
                west--;
            while (IsFree(east + 1))
                east++;
            regions.AsSpan(west, east - west + 1).Fill(region);
            size += east - west + 1;
            runs.Add((west, east));
            SeedRow(west - grid.Width, east - grid.Width);
            SeedRow(west + grid.Width, east + grid.Width);
        }
        if (size < FewestCells)
            foreach (var (west, east) in runs)
                regions.AsSpan(west, east - west + 1).Fill(Scrap);
    }

    void SeedRow(int west, int east)
    {
        var isInRun = false;
        for (var cell = west; cell <= east; cell++)
        {
            var isFree = IsFree(cell);
            if (isFree && !isInRun)
                seeds.Push(cell);
            isInRun = isFree;
        }
    }

    bool IsFree(int cell) => regions[cell] == 0 && grid.IsOpen(cell);
}
