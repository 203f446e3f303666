namespace Knockabout.Engine.Navigation;

/// <summary>Numbers the connected patches of a grid, so that reachability is one comparison.</summary>
internal sealed class NavRegions(NavGrid grid)
{
    public const int Any = 0;

    /// <summary>Smaller patches, such as the gap behind a sofa, would only trap whoever is put there.</summary>
    const int FewestCells = 32;
    const int Scrap = -1;

    readonly int[] regions = new int[grid.Count];

    // The runs of open cells along each row, and for each the run that stands for its patch.
    readonly List<(int West, int East)> runs = [];
    readonly List<int> leaders = [];
    readonly List<int> numbers = [];
    readonly List<int> sizes = [];

    public int Of(int cell) => regions[cell];

    public bool IsWalkable(int cell) => regions[cell] > 0;

    /// <summary>
    /// Numbers the patches in the order of their first cell. Each run of open cells along a row joins the runs that it
    /// touches in the row before, so every cell is looked at once.
    /// </summary>
    public void Rebuild()
    {
        FindRuns();
        var count = 0;
        for (var run = 0; run < runs.Count; run++)
        {
            var leader = LeaderOf(run);
            if (numbers[leader] == 0)
                numbers[leader] = ++count;
            sizes[leader] += runs[run].East - runs[run].West + 1;
        }
        Array.Clear(regions);
        for (var run = 0; run < runs.Count; run++)
        {
            var leader = LeaderOf(run);
            var (west, east) = runs[run];
            regions.AsSpan(west, east - west + 1).Fill(sizes[leader] < FewestCells ? Scrap : numbers[leader]);
        }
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

    void FindRuns()
    {
        runs.Clear();
        leaders.Clear();
        numbers.Clear();
        sizes.Clear();
        var width = grid.Width;
        var previousRow = 0;
        for (var rowStart = 0; rowStart < grid.Count; rowStart += width)
        {
            var thisRow = runs.Count;
            var above = previousRow;
            var row = grid.OpenCells(rowStart, width);
            // The blocked rim ends every run within its row.
            var column = row.IndexOf(true);
            while (column >= 0)
            {
                var west = rowStart + column;
                column += row[column..].IndexOf(false);
                var east = rowStart + column - 1;
                var run = runs.Count;
                runs.Add((west, east));
                leaders.Add(run);
                numbers.Add(0);
                sizes.Add(0);
                while (above < thisRow && runs[above].East + width < west)
                    above++;
                for (var other = above; other < thisRow && runs[other].West + width <= east; other++)
                    Join(run, other);
                var gap = row[column..].IndexOf(true);
                column = gap < 0 ? -1 : column + gap;
            }
            previousRow = thisRow;
        }
    }

    int LeaderOf(int run)
    {
        while (leaders[run] != run)
            run = leaders[run] = leaders[leaders[run]];
        return run;
    }

    void Join(int a, int b)
    {
        (a, b) = (LeaderOf(a), LeaderOf(b));
        if (a != b)
            leaders[Math.Max(a, b)] = Math.Min(a, b);
    }
}
