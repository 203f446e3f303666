namespace Knockabout.Game.Tests;

/// <summary>
/// Finds the props that the eye would catch out: buried in another prop or in a wall, standing off their floor, or out of
/// the cat's reach. The run must have noted its placements before its scene was built.
/// </summary>
sealed class MisplacedProps
{
    /// <summary>The share of a prop's solid volume that may lie inside another's before it counts as buried.</summary>
    public const float MostBuried = .5f;

    /// <summary>A wall is thin, so a smaller share of a prop in it already shows on the other side.</summary>
    public const float MostInWall = .25f;

    /// <summary>How far a prop's foot may be above or below what it stands on.</summary>
    public const float FloorSlack = .05f;

    /// <summary>How far from the foot of an item the cat may stand, walk or climb, and still knock it.</summary>
    public const float Reach = 2.5f;

    /// <summary>Beyond this there is no ground at all: the prop stands outside the world, where no one goes.</summary>
    const float Depth = 30;

    /// <summary>The town, its floors and the island all lie at this height or a little below.</summary>
    const float GroundLevel = .3f;

    const int SamplesPerSide = 5;
    const string WallName = "Wall";

    static readonly LayerMask Solids = LayerMask.Of(
        PhysicsLayers.Default,
        PhysicsLayers.Climbable,
        PhysicsLayers.CameraIgnore
    );
    static readonly LayerMask Routes = LayerMask.Of(PhysicsLayers.Climbable);

    readonly List<Collider> found = [];

    /// <summary>Shows the rooms that are hidden while the cat is far from them, and keeps them shown.</summary>
    public static void ShowEveryRoom()
    {
        foreach (var rooms in SceneLoader.FindComponents<DisableObjectInZoneByDistance>())
        {
            rooms.Enabled = false;
            rooms.ActiveAllObject();
        }
    }

    /// <summary>Every prop that is shown in the loaded scenes, with where it was put.</summary>
    public static List<(SceneObject Obj, Placement Placement)> Shown()
    {
        List<(SceneObject, Placement)> props = [];
        foreach (var root in SceneLoader.Roots())
            Collect(root, props);
        return props;
    }

    static void Collect(SceneObject obj, List<(SceneObject, Placement)> props)
    {
        if (Site.PlacementOf(obj) is { } placement)
            props.Add((obj, placement));
        foreach (var child in obj.Children)
            if (child.IsActive)
                Collect(child, props);
    }

    /// <summary>One line for each misplaced prop: its zone, the line that put it, its prop and what is wrong.</summary>
    public IEnumerable<string> Faults(List<(SceneObject Obj, Placement Placement)> props)
    {
        foreach (var (obj, placement) in props)
            if ((Buried(obj) ?? Unsupported(obj, placement) ?? Unreachable(obj)) is { } fault)
                yield return $"{placement.Zone}, {placement.Line}, {placement.Prop.Name}: {fault}";
    }

    string? Buried(SceneObject prop)
    {
        var own = OwnSolids(prop);
        if (own.Count == 0)
            return null;
        List<Vector3> samples = [];
        foreach (var solid in own)
            Sample(solid.Volume, samples);
        Casts.CollectFixed(found, Around(own), Solids);

        string? worst = null;
        float deepest = 0;
        foreach (var other in found)
        {
            var owner = PropOf(other.Obj);
            if (
                other.IsTrigger
                || other.Obj.IsWithin(prop)
                || owner is null && other.Obj.Name != WallName
                || Rests(prop, on: other.Obj)
                || owner is not null && Rests(owner, on: prop)
            )
                continue;
            int inside = 0;
            foreach (var point in samples)
                if (other.Volume.Distance(point, out _) < 0)
                    inside++;
            float share = (float)inside / samples.Count;
            if (share > (owner is null ? MostInWall : MostBuried) && share > deepest)
                (deepest, worst) = (
                    share,
                    owner is { } buriedIn ? $"buried in {Describe(buriedIn)}" : $"inside {other.Obj.Path}"
                );
        }
        return worst is null ? null : $"{deepest:P0} {worst}";
    }

    string? Unsupported(SceneObject prop, Placement placement)
    {
        if (placement.Resting is Resting.Wall or Resting.Fallen || !placement.Prop.StandsOnFloor)
            return null;
        var own = OwnSolids(prop);
        if (own.Count == 0)
            return null;
        // It stands on the middle of its foot, for legs and wheels stand where its boxes do not. Its foot is where it was
        // put, though a chimney reaches down into its roof.
        var middle = Around(own).Centre.WithY(prop.Position.Y);
        // What was stacked may stand in a hollow of its support, inside the support's box.
        if (placement.Support is { } support)
        {
            float gap = float.MaxValue;
            foreach (var solid in OwnSolids(support))
                gap = Math.Min(gap, solid.Volume.Distance(middle, out _));
            return gap <= FloorSlack
                ? null
                : $"stands {gap:0.##} m off the {Site.PlacementOf(support)!.Prop.Name} that it was stacked on";
        }
        var under = Standing(middle + Vec.Up * FloorSlack, FloorSlack * 2, prop);
        if (under is null && Standing(middle, Depth, prop) is { } floor)
            return $"stands {Vector3.Distance(middle, floor.Point):0.##} m above {floor.Obj.Path}";
        if (
            under is not null
            && Standing(middle + Vec.Up * (FloorSlack * 3), FloorSlack * 2, prop) is { } sunk
            && sunk.Obj == under.Value.Obj
        )
            return $"is sunk into {sunk.Obj.Path}";
        return null;
    }

    string? Unreachable(SceneObject prop)
    {
        if (
            prop.Get<Item>() is not { } item
            || item.relatedItems.Any(other => other is not null && other.Obj != prop && IsWithinReach(other.Obj))
        )
            return null;
        return IsWithinReach(prop) ? null : $"is more than {Reach} m from where the cat can walk or climb";
    }

    /// <summary>Near the ground that bots walk, a climbing route, or the ground itself, where no bot goes.</summary>
    bool IsWithinReach(SceneObject prop)
    {
        var box = prop.Get<BoxCollider>() is { IsTrigger: true } hitBox
            ? hitBox.Bounds
            : new Bounds(prop.Position, prop.Position);
        // Just above the bottom of its hit box, which reaches a little into whatever it stands on.
        var foot = box.Centre.WithY(box.Min.Y + FloorSlack * 2);
        if (Walkable.Sample(foot, out _, Reach))
            return true;
        Casts.Overlap(foot, Reach, found, Routes, triggers: false);
        return found.Count > 0
            || Standing(foot, Reach, prop, throughProps: true) is { } ground && ground.Point.Y < GroundLevel;
    }

    /// <summary>The first solid, not of the prop itself, that a ray down from a point meets within a depth, or a floor that the point is in.</summary>
    (SceneObject Obj, Vector3 Point)? Standing(Vector3 from, float depth, SceneObject prop, bool throughProps = false)
    {
        Casts.CollectFixed(found, Bounds.Around(from - Vec.Up * depth / 2, new Vector3(.02f, depth / 2, .02f)), Solids);
        (SceneObject, Vector3)? highest = null;
        float top = float.MaxValue;
        foreach (var solid in found)
            if (
                !solid.IsTrigger
                && !solid.Obj.IsWithin(prop)
                && !(throughProps && PropOf(solid.Obj) is not null)
                && (
                    solid.Volume.Distance(from, out _) <= 0 && PropOf(solid.Obj) is null ? 0
                    : solid.Volume.Cast(from, -Vec.Up, 0, depth, out float cast, out _) ? cast
                    : float.MaxValue
                )
                    is var distance
                && distance < top
            )
                (top, highest) = (distance, (solid.Obj, from - Vec.Up * distance));
        return highest;
    }

    static Bounds Around(List<BoxCollider> solids)
    {
        var (min, max) = (solids[0].Bounds.Min, solids[0].Bounds.Max);
        foreach (var solid in solids)
            (min, max) = (Vector3.Min(min, solid.Bounds.Min), Vector3.Max(max, solid.Bounds.Max));
        return new(min, max);
    }

    static List<BoxCollider> OwnSolids(SceneObject prop) =>
        prop.Find("Body") is { } body ? [.. body.GetAllInChildren<BoxCollider>().Where(box => !box.IsTrigger)] : [];

    /// <summary>Points spread evenly through a box.</summary>
    static void Sample(in Volume box, List<Vector3> samples)
    {
        for (int i = 0; i < SamplesPerSide; i++)
        for (int j = 0; j < SamplesPerSide; j++)
        for (int k = 0; k < SamplesPerSide; k++)
        {
            var unit = (new Vector3(i, j, k) + new Vector3(.5f)) / SamplesPerSide * 2 - new Vector3(1);
            samples.Add(box.Position + Vector3.Transform(unit * box.Extents, box.Rotation));
        }
    }

    /// <summary>Whether the prop was stacked on the other, directly or through others.</summary>
    static bool Rests(SceneObject prop, SceneObject on)
    {
        for (
            var support = Site.PlacementOf(prop)?.Support;
            support is not null;
            support = Site.PlacementOf(support)?.Support
        )
            if (on.IsWithin(support))
                return true;
        return false;
    }

    static SceneObject? PropOf(SceneObject obj)
    {
        for (var each = obj; each is not null; each = each.Parent)
            if (Site.PlacementOf(each) is not null)
                return each;
        return null;
    }

    static string Describe(SceneObject prop) =>
        Site.PlacementOf(prop) is { } placement ? $"{placement.Prop.Name} of {placement.Line}" : prop.Path;
}
