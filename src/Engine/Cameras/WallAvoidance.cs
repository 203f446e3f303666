namespace Knockabout.Engine.Cameras;

/// <summary>Keeps a camera in sight of its target: it swings aside to open space, slides in at once, eases back out,
/// and rises over the target when hemmed in, but never so far as to look down on it from above.</summary>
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

    /// <summary>How far below the horizon the aim point may lie after a rise: the view looks down less, so it stays in the picture.</summary>
    const float SteepestSight = 76;

    /// <summary>The headings tried on either side, in steps, when the way back is blocked.</summary>
    const float SwingStep = 20;
    const int SwingSteps = 3;
    const float SwingSeconds = 0.6f;

    /// <summary>Less room than this behind the target, and the camera looks for a way around; with more it only slides in.</summary>
    const float SwingsWithin = 0.9f;

    /// <summary>A swing must win this much room over the straight way back to be worth making.</summary>
    const float WorthSwinging = 0.3f;

    /// <summary>Passing through anything thinner is over sooner than dodging it would be.</summary>
    const float BulkyWidth = 0.5f;

    readonly List<Collider> touching = [];
    float climb;
    float swing;

    /// <summary>The layers that the camera must not enter.</summary>
    public LayerMask Mask { get; init; }

    /// <summary>The layers of things that may come between the camera and its target, but that it must not sit inside.</summary>
    public LayerMask Props { get; init; }

    /// <summary>The share of its wanted distance that the camera has.</summary>
    public float Openness { get; private set; } = 1;

    /// <param name="lookRise">How far above the pivot the camera aims.</param>
    internal Vector3 Resolve(Vector3 pivot, Vector3 wanted, float lookRise, float delta)
    {
        pivot = OutOfWalls(pivot);
        var straight = wanted - pivot;
        swing = Ease(swing, Roomiest(pivot, straight), SwingSeconds, delta);
        var way = Rot.Yaw(swing).Rotate(straight);
        float free = BeforeProps(pivot, way, FreeShare(pivot, way));
        Openness = MathF.Min(free, Ease(Openness, free, EaseOutSeconds, delta));
        var position = pivot + way * Openness;

        float cramped = Scalar.InverseLerp(RoomyDistance, CrampedDistance, way.Length() * Openness);
        var offset = position - pivot;
        float highest = lookRise + offset.Flat().Length() * MathF.Tan(float.DegreesToRadians(SteepestSight)) - offset.Y;
        climb = Ease(climb, Math.Clamp(cramped * FullClimb, 0, MathF.Max(0, highest)), ClimbSeconds, delta);
        var rise = Vec.Up * climb;
        return position + rise * FreeShare(position, rise);
    }

    /// <summary>The nearest heading off the straight way that leaves the camera room, keeping to the side it has taken.</summary>
    float Roomiest(Vector3 pivot, Vector3 straight)
    {
        float length = straight.Length();
        float room = FreeShare(pivot, straight) * length;
        if (room >= SwingsWithin || length < RoomyDistance)
            return 0;
        float side = swing < 0 ? -1 : 1;
        (float best, float bestRoom) = (0f, room + WorthSwinging);
        for (int step = 1; step <= SwingSteps; step++)
            foreach (float angle in (ReadOnlySpan<float>)[side * step * SwingStep, -side * step * SwingStep])
            {
                float roomThere = FreeShare(pivot, Rot.Yaw(angle).Rotate(straight)) * length;
                if (roomThere >= RoomyDistance)
                    return angle;
                if (roomThere > bestRoom)
                    (best, bestRoom) = (angle, roomThere);
            }
        return best;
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
