namespace Knockabout.Engine.Cameras;

/// <summary>Keeps a camera in sight of its target: it slides in at once, eases back out, and climbs when hemmed in.</summary>
public sealed class WallAvoidance
{
    const float Radius = 0.13f;
    const float Clearance = 0.01f;
    const float EaseOutSeconds = 0.3f;
    const float ClimbSeconds = 0.12f;

    // Nearer to the target than the first it starts to climb; at the second it is as high as it goes.
    const float RoomyDistance = 1.3f;
    const float CrampedDistance = 0.25f;
    const float FullClimb = 1.35f;

    /// <summary>Passing through anything thinner is over sooner than dodging it would be.</summary>
    const float BulkyWidth = 0.5f;

    readonly List<Collider> touching = [];
    float climb;

    /// <summary>The layers that the camera must not enter.</summary>
    public LayerMask Mask { get; init; }

    /// <summary>The layers of things that may come between the camera and its target, but that it must not sit inside.</summary>
    public LayerMask Props { get; init; }

    /// <summary>The share of its wanted distance that the camera has.</summary>
    public float Openness { get; private set; } = 1;

    internal Vector3 Resolve(Vector3 pivot, Vector3 wanted, float delta)
    {
        pivot = OutOfWalls(pivot);
        var way = wanted - pivot;
        float free = BeforeProps(pivot, way, FreeShare(pivot, way));
        Openness = MathF.Min(free, Ease(Openness, free, EaseOutSeconds, delta));
        var position = pivot + way * Openness;

        float cramped = Scalar.InverseLerp(RoomyDistance, CrampedDistance, way.Length() * Openness);
        climb = Ease(climb, cramped * FullClimb, ClimbSeconds, delta);
        var rise = Vec.Up * climb;
        return position + rise * FreeShare(position, rise);
    }

    /// <summary>A cast does not see what it starts in, such as the ceiling that a jump has just met.</summary>
    Vector3 OutOfWalls(Vector3 point)
    {
        Casts.Overlap(point, Radius + Clearance, touching, Mask, triggers: false);
        foreach (var wall in touching)
        {
            float distance = wall.Volume.Distance(point, out var normal);
            point += normal * MathF.Max(0, Radius + Clearance - distance);
        }
        return point;
    }

    float FreeShare(Vector3 from, Vector3 way)
    {
        float length = way.Length();
        return Casts.Sphere(from, Radius, way, out var hit, length + Clearance, Mask, triggers: false)
            ? MathF.Max(0, hit.Distance - Clearance) / length
            : 1;
    }

    float BeforeProps(Vector3 pivot, Vector3 way, float share)
    {
        Casts.Overlap(pivot + way * share, Radius, touching, Props, triggers: false);
        float length = way.Length();
        foreach (var prop in touching)
        {
            var volume = prop.Volume;
            bool isBulky =
                MathF.Min(volume.Extents.X, volume.Extents.Z) * 2 >= BulkyWidth && prop.Body is not { IsLoose: true };
            if (isBulky && volume.Cast(pivot, way / length, Radius, length * share, out float distance, out _))
                share = distance / length;
        }
        return share;
    }

    static float Ease(float value, float target, float seconds, float delta) =>
        target + (value - target) * MathF.Exp(-delta / seconds);
}
