namespace Knockabout.Engine.Navigation;

/// <summary>A walkable area around its object, baked from the fixed colliders and following their changes.</summary>
public sealed class NavSurface : Component
{
    const int FramesBetweenRefreshes = 15;

    /// <summary>
    /// A zone that opens leaves dozens of tiles to bake, at 0.2 to 0.6 ms each, which took 11 to 37 ms in one frame: the
    /// tiles past this many wait for the frames after.
    /// </summary>
    const int MostTilesAFrame = 8;

    NavBaker baker = null!;
    Bounds floors;
    bool hasStarted;
    int framesToRefresh;

    /// <summary>The box, centred on the object, in which floors are looked for. What rises above it is an obstacle.</summary>
    public Vector3 Size { get; init; } = new(20, 1, 20);

    /// <summary>The layers that carry or block a walker.</summary>
    public LayerMask Solids { get; init; } = LayerMask.All;

    internal NavGrid Grid { get; private set; } = null!;
    internal NavRegions Regions { get; private set; } = null!;
    internal PathSearch Paths { get; private set; } = null!;

    /// <summary>Changes whenever a cell opens or closes.</summary>
    internal int Version { get; private set; }

    /// <summary>Takes in changed colliders now, rather than within the next few frames.</summary>
    public void Refresh() => Refresh(int.MaxValue);

    void Refresh(int mostTiles)
    {
        bool changed = baker.Refresh(mostTiles);
        framesToRefresh = baker.IsStale ? 1 : FramesBetweenRefreshes;
        if (!changed)
            return;
        Regions.Rebuild();
        Version++;
    }

    /// <summary>The nearest walkable point of a region, if one is within reach.</summary>
    internal bool Sample(Vector3 point, float reach, out Vector3 hit, int region = NavRegions.Any)
    {
        hit = default;
        if (DistanceTo(point) > reach)
            return false;
        // While the scene is still waking, colliders arrive between one question and the next.
        if (!hasStarted)
            Refresh();
        var cell = Regions.Nearest(point, reach + NavGrid.CellSize, region);
        if (cell == NavGrid.NoCell)
            return false;
        hit = Grid.PointIn(cell, point);
        return Vector3.Distance(hit, point) <= reach;
    }

    internal float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, floors.Min, floors.Max));

    internal int RegionAt(Vector3 point) => Regions.Of(Grid.CellAt(point));

    protected override void OnCreated()
    {
        floors = new Bounds(Obj.Position - Size / 2, Obj.Position + Size / 2);
        Grid = new NavGrid(Obj.Position, Size);
        Regions = new NavRegions(Grid);
        Paths = new PathSearch(Grid);
        baker = new NavBaker(Grid, floors, Solids);
    }

    protected override void OnActivated()
    {
        Run.Get<NavWorld>().Surfaces.Add(this);
        Run.Get<PhysicsWorld>().SolidChanged += baker.Notice;
        baker.MarkAllStale();
    }

    protected override void OnDeactivated()
    {
        Run.Get<NavWorld>().Surfaces.Remove(this);
        Run.Get<PhysicsWorld>().SolidChanged -= baker.Notice;
    }

    protected override void OnStarted()
    {
        hasStarted = true;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (--framesToRefresh <= 0)
            Refresh(MostTilesAFrame);
    }
}
