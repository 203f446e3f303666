using Knockabout.Content;

namespace Knockabout.Playtest;

/// <summary>A place to put the cat's feet, and whether it takes a jump to get there.</summary>
internal readonly record struct Foothold(Vector3 Position, bool NeedsJump);

/// <summary>Searches the solid world for a way that the cat can walk, drop and jump. The bots' map is for taller walkers.</summary>
internal sealed class WayFinder
{
    const float Cell = .25f;
    const float Radius = .23f;
    const float StepHeight = .24f;
    const float JumpHeight = 1.15f;
    const int LongestJumpCells = 5;
    const float DeepestDrop = 12;
    const int FewestCells = 30;
    const float DangerCost = 10;
    const float JumpCost = 2;
    const float FlatCosine = .75f;

    /// <summary>How far in from an edge the middle of the feet must be to stand.</summary>
    const float Footing = .1f;

    /// <summary>Overrating the distance left visits far fewer cells, for slightly longer ways.</summary>
    const float Greed = 1.5f;

    static readonly Vector3[] Directions =
    [
        new(1, 0, 0),
        new(-1, 0, 0),
        new(0, 0, 1),
        new(0, 0, -1),
        new(1, 0, 1),
        new(1, 0, -1),
        new(-1, 0, 1),
        new(-1, 0, -1),
    ];

    readonly Dictionary<(int, int, int), (Foothold Here, Vector3 Before, float Cost)> reached = [];
    readonly PriorityQueue<Vector3, float> frontier = new();
    readonly List<Collider> solids = [];

    /// <summary>The last search began in a gap that the cat fits into, but the search's cells do not.</summary>
    public bool IsHemmedIn => reached.Count < FewestCells;

    /// <summary>The footholds up to the first that is no distance from the goal, or null when none is found in time.</summary>
    public List<Foothold>? Find(
        Vector3 from,
        Func<Vector3, float> distanceLeft,
        Func<Vector3, float> danger,
        int mostCells
    )
    {
        var mask = PhysicsLayers.Walls | LayerMask.Of(PhysicsLayers.CameraIgnore, PhysicsLayers.IgnoreRaycast);
        Vector3 around = new(Cell * LongestJumpCells + Radius);
        reached.Clear();
        frontier.Clear();
        var start = new Vector3(MathF.Round(from.X / Cell) * Cell, from.Y, MathF.Round(from.Z / Cell) * Cell);
        reached[KeyOf(start)] = (new(start, false), start, 0);
        frontier.Enqueue(start, 0);
        while (mostCells-- > 0 && frontier.TryDequeue(out var here, out _))
        {
            if (distanceLeft(here) <= 0)
                return WayBack(here, start);
            Casts.CollectFixed(solids, new(here - around.WithY(DeepestDrop), here + around.WithY(2)), mask);
            foreach (var direction in Directions)
            {
                var step = Land(here + direction * Cell + Vec.Up * StepHeight, here.Y);
                if (step is { } ground)
                    Reach(here, new(ground, false), distanceLeft, danger);
                if ((step is null || step.Value.Y < here.Y - Radius / 4) && Jump(here, direction) is { } landing)
                    Reach(here, new(landing, true), distanceLeft, danger);
            }
        }
        return null;
    }

    static (int, int, int) KeyOf(Vector3 feet) =>
        ((int)MathF.Round(feet.X / Cell), (int)MathF.Round(feet.Y / Cell), (int)MathF.Round(feet.Z / Cell));

    void Reach(Vector3 from, Foothold next, Func<Vector3, float> distanceLeft, Func<Vector3, float> danger)
    {
        float cost =
            reached[KeyOf(from)].Cost
            + Vector3.Distance(from, next.Position) * (1 + DangerCost * danger(from))
            + (next.NeedsJump ? JumpCost : 0);
        if (reached.TryAdd(KeyOf(next.Position), (next, from, cost)))
            frontier.Enqueue(next.Position, cost + Greed * distanceLeft(next.Position));
    }

    List<Foothold> WayBack(Vector3 end, Vector3 start)
    {
        List<Foothold> way = [];
        for (var at = end; at != start; at = reached[KeyOf(at)].Before)
            way.Add(reached[KeyOf(at)].Here);
        way.Reverse();
        return way;
    }

    Vector3? Jump(Vector3 from, Vector3 direction)
    {
        var top = from + Vec.Up * JumpHeight;
        if (IsBlocked(from + Vec.Up * JumpHeight / 2) || IsBlocked(top + Vec.Up * StepHeight))
            return null;
        for (int cells = 1; cells * direction.Length() <= LongestJumpCells; cells++)
        {
            var above = top + direction * Cell * cells;
            if (IsBlocked(above))
                return null;
            if (cells > 1 && Land(above, float.NegativeInfinity) is { } landing && landing.Y > from.Y - StepHeight)
                return landing;
        }
        return null;
    }

    /// <summary>Where feet let down from a point come to rest. A steep slope or an edge will do only on the way down.</summary>
    Vector3? Land(Vector3 feet, float comingFrom)
    {
        if (IsBlocked(feet))
            return null;
        var (drop, flatness) = (DeepestDrop, 0f);
        foreach (var solid in solids)
            if (solid.Volume.Cast(feet + Vec.Up * Radius, -Vec.Up, Radius, drop, out float distance, out var normal))
                (drop, flatness) = (distance, normal.Y);
        var rest = feet - Vec.Up * drop;
        if (drop >= DeepestDrop)
            return null;
        return (flatness > FlatCosine && IsUnderfoot(rest)) || rest.Y < comingFrom ? rest : null;
    }

    /// <summary>
    /// Whether the ground bears the middle of the feet, as it must for the cat to stay where it lands: the ball that
    /// finds the ground also stops on a crate's edge that the cat would slide off.
    /// </summary>
    bool IsUnderfoot(Vector3 rest)
    {
        foreach (var solid in solids)
            if (
                solid.Volume.Cast(rest + Vec.Up * Footing, -Vec.Up, Footing / 2, Footing * 2, out _, out var normal)
                && normal.Y > FlatCosine
            )
                return true;
        return false;
    }

    bool IsBlocked(Vector3 feet)
    {
        foreach (var solid in solids)
            if (solid.Volume.Distance(feet + Vec.Up * Radius, out _) <= Radius)
                return true;
        return false;
    }
}
