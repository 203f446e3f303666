namespace Knockabout.Engine.Navigation;

/// <summary>Questions about the walkable area of all loaded surfaces.</summary>
public static class Walkable
{
    /// <summary>How far off the walkable area a point may be and still count as standing on it.</summary>
    internal const float SnapDistance = 3;

    /// <summary>Finds the nearest walkable point within a distance.</summary>
    public static bool Sample(Vector3 point, out Vector3 hit, float maxDistance = float.PositiveInfinity) =>
        SurfaceNear(point, maxDistance, out hit) != null;

    /// <summary>Whether a walk leads from the walkable point nearest to one place to that nearest to the other.</summary>
    public static bool CanReach(Vector3 from, Vector3 to) =>
        SurfaceNear(from, SnapDistance, out var start) is { } surface
        && surface.Sample(to, SnapDistance, out var end)
        && surface.RegionAt(start) == surface.RegionAt(end);

    internal static NavSurface? SurfaceNear(Vector3 point, float reach, out Vector3 hit)
    {
        hit = default;
        NavSurface? nearest = null;
        var surfaces = Run.Get<NavWorld>().Surfaces;
        // The surface around the point goes first: its answer spares the others their search.
        for (var pass = 0; pass < 2; pass++)
            foreach (var surface in surfaces)
                if (
                    surface.DistanceTo(point) <= SnapDistance == (pass == 0)
                    && surface.Sample(point, reach, out var found)
                )
                    (nearest, hit, reach) = (surface, found, Vector3.Distance(point, found));
        return nearest;
    }
}
