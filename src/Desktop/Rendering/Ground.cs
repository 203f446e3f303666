namespace Knockabout.Desktop;

/// <summary>Asks the physics where the ground is, for shadows.</summary>
internal static class Ground
{
    /// <summary>The drop from a point to what is under it; the reach itself when nothing is that near.</summary>
    public static float DistanceBelow(Vector3 point, float reach)
    {
        const float Headroom = .15f;
        return Casts.Ray(
            point + Vector3.UnitY * Headroom,
            -Vector3.UnitY,
            out var hit,
            reach + Headroom,
            LayerMask.Of("Default"),
            triggers: false
        )
            ? hit.Distance - Headroom
            : reach;
    }
}
