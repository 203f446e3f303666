/*
 * Turns fixed colliders into floor heights, one square tile of cells at a time. Notice and
 * MarkAllStale queue tiles, and Refresh bakes queued ones into the grid. Each bake fills the
 * shared tile buffer with NaN, lays the floors of the colliders found, then carves out cells where
 * a walker would not fit, and only then writes to the grid. All floors must be laid before any
 * carving, as carving measures from the highest floor.
 */
namespace Knockabout.Engine.Navigation;

/// <summary>Keeps a grid true to the fixed colliders, baking again only the tiles where they changed.</summary>
internal sealed class NavBaker(NavGrid grid, Bounds floors, LayerMask solids)
{
    const float WalkerRadius = .3f;
    const float WalkerHeight = 1.6f;
    const float StepHeight = .2f;
    /// <summary>
    /// An upward normal part of .7 allows slopes up to about 45 degrees.
    /// </summary>
    const float SteepestFloorCosine = .7f;
    const int TileCells = 16;

    /// <summary>
    /// Rounded up, so that a last, partial tile counts: 40 cells make 3 tiles.
    /// </summary>
    readonly int tilesAcross = (grid.Width + TileCells - 1) / TileCells;
    readonly HashSet<int> staleTiles = [];
    readonly List<int> baking = [];
    readonly List<Collider> found = [];
    readonly float[] tile = new float[TileCells * TileCells];

    /// <summary>Some tiles still wait to be baked again.</summary>
    public bool IsStale => staleTiles.Count > 0;

    /// <summary>Bakes up to so many of the stale tiles, and tells whether any cell opened or closed.</summary>
    public bool Refresh(int mostTiles = int.MaxValue)
    {
        Run.Get<PhysicsWorld>().Sync();
        foreach (var index in staleTiles)
        {
            if (baking.Count == mostTiles)
                break;
            // Tiles are listed first and removed later, so the set does not change while it is
            // enumerated.
            baking.Add(index);
        }
        var changed = false;
        foreach (var index in baking)
        {
            staleTiles.Remove(index);
            // The index unpacks to the tile's first cell: with 3 tiles across, 7 is column 1, row
            // 2, so west 16 and south 32. Bake stands alone after |= and so runs for each tile.
            changed |= Bake(index % tilesAcross * TileCells, index / tilesAcross * TileCells);
        }
        baking.Clear();
        return changed;
    }

    /// <summary>Notes a place that a collider has left or come to.</summary>
    public void Notice(Bounds bounds, int layer)
    {
        if (solids.Contains(layer) && bounds.Intersects(WalkersRoom(floors.Min, floors.Max)))
            MarkStale(bounds);
    }

    public void MarkAllStale() => MarkStale(floors);

    /// <summary>The space that walkers on a stretch of the floors can touch.</summary>
    Bounds WalkersRoom(Vector3 min, Vector3 max)
    {
        var reach = new Vector3(WalkerRadius, 0, WalkerRadius);
        // The heights of min and max are ignored; the room always reaches from the lowest floor to
        // a walker's height above the highest.
        return new(min.WithY(floors.Min.Y) - reach, max.WithY(floors.Max.Y + WalkerHeight) + reach);
    }

    void MarkStale(Bounds bounds)
    {
        var cells = CellsNear(bounds);
        for (var row = cells.South / TileCells; row <= cells.North / TileCells; row++)
        for (var column = cells.West / TileCells; column <= cells.East / TileCells; column++)
            staleTiles.Add(row * tilesAcross + column);
    }

    /// <summary>
    /// Widened by the walker's radius, since a collider also affects cells beside it. The limits
    /// leave out the outermost cells, which therefore stay closed, as searches without bounds
    /// checks need.
    /// </summary>
    CellRange CellsNear(Bounds bounds) =>
        new(
            Math.Max(1, grid.ColumnOf(bounds.Min.X - WalkerRadius)),
            Math.Max(1, grid.RowOf(bounds.Min.Z - WalkerRadius)),
            Math.Min(grid.Width - 2, grid.ColumnOf(bounds.Max.X + WalkerRadius)),
            Math.Min(grid.Depth - 2, grid.RowOf(bounds.Max.Z + WalkerRadius))
        );

    bool Bake(int west, int south)
    {
        var cells = new CellRange(
            west,
            south,
            Math.Min(west + TileCells, grid.Width) - 1,
            Math.Min(south + TileCells, grid.Depth) - 1
        );
        var room = WalkersRoom(grid.CentreOf(cells.West, cells.South, 0), grid.CentreOf(cells.East, cells.North, 0));
        Casts.CollectFixed(found, room, solids);
        // NaN means closed, so a cell that gets no floor below ends up closed.
        Array.Fill(tile, float.NaN);
        foreach (var collider in found)
            if (collider.Bounds.Min.Y < floors.Max.Y)
                LayFloor(collider, cells);
        foreach (var collider in found)
            CarveOut(collider, cells);

        var changed = false;
        for (var row = cells.South; row <= cells.North; row++)
        for (var column = cells.West; column <= cells.East; column++)
        {
            var cell = row * grid.Width + column;
            var height = FloorAt(column, row);
            // Must be read before SetHeight overwrites the old state. It is true when an open cell
            // gets NaN or a closed one gets a height; a floor that merely rises or sinks is
            // written but not reported.
            changed |= grid.IsOpen(cell) == float.IsNaN(height);
            grid.SetHeight(cell, height);
        }
        return changed;
    }

    void LayFloor(Collider collider, CellRange within)
    {
        var volume = collider.Volume;
        var cells = CellsNear(collider.Bounds).Intersect(within);
        for (var row = cells.South; row <= cells.North; row++)
        for (var column = cells.West; column <= cells.East; column++)
        {
            // A ray of no radius drops from the top of the floors through their full height. A
            // miss, a hit with no drop or too steep a surface adds no floor.
            var above = grid.CentreOf(column, row, floors.Max.Y);
            if (
                !volume.Cast(above, -Vec.Up, 0, floors.Size.Y, out var drop, out var normal)
                || drop <= 0
                || normal.Y < SteepestFloorCosine
            )
                continue;
            ref var floor = ref FloorAt(column, row);
            // MaxNumber passes over NaN, so the first floor replaces it and after that the highest
            // wins, in whatever order the colliders come.
            floor = float.MaxNumber(floor, above.Y - drop);
        }
    }

    /// <summary>Closes every cell where a walker, held a step above the floor, would touch the collider.</summary>
    void CarveOut(Collider collider, CellRange within)
    {
        // The walker is a ball of radius .3 swept upward. Its centre starts .5 above the floor and
        // rises .8, so it covers heights from .2 to 1.6.
        const float Rise = WalkerHeight - StepHeight - 2 * WalkerRadius;
        var volume = collider.Volume;
        var top = collider.Bounds.Max.Y;
        var cells = CellsNear(collider.Bounds).Intersect(within);
        for (var row = cells.South; row <= cells.North; row++)
        for (var column = cells.West; column <= cells.East; column++)
        {
            ref var floor = ref FloorAt(column, row);
            // A collider whose top is at most .2 above the floor can be stepped onto and closes
            // nothing, which also spares a level floor from its own collider.
            if (float.IsNaN(floor) || top <= floor + StepHeight)
                continue;
            var knees = grid.CentreOf(column, row, floor + StepHeight + WalkerRadius);
            // Distance catches a collider already touching the ball at its start, and the cast one
            // that it meets on the way up.
            if (
                volume.Distance(knees, out _) < WalkerRadius
                || volume.Cast(knees, Vec.Up, WalkerRadius, Rise, out _, out _)
            )
                floor = float.NaN;
        }
    }

    /// <summary>
    /// Holds only the tile being baked, as cells 16 apart share a slot: column 18, row 33 is slot 1
    /// * 16 + 2 = 18. The ref lets callers write to it.
    /// </summary>
    ref float FloorAt(int column, int row) => ref tile[row % TileCells * TileCells + column % TileCells];

    readonly record struct CellRange(int West, int South, int East, int North)
    {
        /// <summary>
        /// Ranges that do not overlap give West above East or South above North, and loops over
        /// them run zero times.
        /// </summary>
        public CellRange Intersect(CellRange other) =>
            new(
                Math.Max(West, other.West),
                Math.Max(South, other.South),
                Math.Min(East, other.East),
                Math.Min(North, other.North)
            );
    }
}
