namespace Knockabout.Engine.Navigation;

/// <summary>Walks its object to a destination over the walkable area, for as long as it is enabled.</summary>
public sealed partial class NavAgent : Component
{
    /// <summary>A moving target is planned for again no more often than this.</summary>
    const float SecondsBetweenPlans = .2f;

    readonly List<Vector3> corners = [];
    NavSurface? surface;
    Vector3 position;
    int nextCorner;
    int plannedVersion;
    float plannedAt = float.NegativeInfinity;
    bool needsPlan;
    bool isPathWhole;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 12;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The room that this agent keeps from other agents.</summary>
    public float Radius { get; set; } = .3f;

    /// <summary>How far short of the destination the agent halts.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent stands still and keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }
    public Vector3 Destination { get; private set; }
    public bool HasPath => needsPlan || nextCorner < corners.Count;
    public bool IsOnSurface => IsActive && Locate();

    /// <summary>Heads for a point, or as near to it as one can get. False when the agent is not on a surface.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!IsOnSurface)
            return false;
        needsPlan |= point != Destination || !HasPath;
        Destination = point;
        return true;
    }

    /// <summary>Puts the agent at a point without walking there, and drops its path.</summary>
    public bool Warp(Vector3 point)
    {
        ResetPath();
        Obj.Position = point;
        return IsOnSurface;
    }

    public void ResetPath()
    {
        corners.Clear();
        nextCorner = 0;
        needsPlan = false;
        plannedAt = float.NegativeInfinity;
        Velocity = Vector3.Zero;
    }

    internal bool PlanIfDue()
    {
        if (!needsPlan || Clock.Time < plannedAt + SecondsBetweenPlans || !Locate())
            return false;
        surface!.Sample(Destination.WithY(position.Y), float.PositiveInfinity, out var end, surface.RegionAt(position));
        isPathWhole = surface.Paths.Find(position, end, corners);
        (nextCorner, needsPlan, plannedAt, plannedVersion) = (0, false, Clock.Time, surface.Version);
        return true;
    }

    protected override void OnActivated()
    {
        Run.Get<NavWorld>().Agents.Add(this);
        Locate();
    }

    protected override void OnDeactivated()
    {
        Run.Get<NavWorld>().Agents.Remove(this);
        ResetPath();
        surface = null;
    }

    /// <summary>Snaps the object back onto the walkable area if it was moved, or the ground changed under it.</summary>
    bool Locate()
    {
        const float MovedSquared = 1e-6f;
        if (
            surface is { IsActive: true }
            && Vector3.DistanceSquared(Obj.Position, position) < MovedSquared
            && surface.Regions.IsWalkable(surface.Grid.CellAt(position))
        )
            return true;
        surface = Walkable.SurfaceNear(Obj.Position, Walkable.SnapDistance, out position);
        if (surface == null)
            return false;
        Obj.Position = position;
        needsPlan = HasPath;
        corners.Clear();
        return true;
    }
}
