namespace Knockabout.Engine.Physics;

/// <summary>An upright capsule that walks: it slides along walls, climbs slopes and steps, and wades through loose bodies.</summary>
public sealed partial class CharacterController : CapsuleCollider
{
    const int MaxStrides = 400;

    readonly List<ColliderProxy> obstacles = [];

    // The capsule during a move: the middle of its lower ball, and the way from there to the upper one.
    Vector3 foot;
    float spine;
    float radius;

    /// <summary>The highest step that it walks up.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest slope that it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Layers that it meets, but that never block or carry it.</summary>
    public LayerMask PassesThrough { get; set; }

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 displacement)
    {
        if (Proxy is null)
            return;
        var start = Prepare(displacement);
        bool isWalking = IsGrounded && displacement.Y <= 0;

        Travel(displacement with { Y = 0 }, isWalking);
        float heightBefore = foot.Y;
        IsGrounded = Travel(Vector3.UnitY * displacement.Y, isWalking) && displacement.Y <= 0;
        if (!IsGrounded && isWalking)
            IsGrounded = SnapToGround();
        // Wedged between two steep faces counts as standing, or there would be no jumping out.
        IsGrounded |= displacement.Y < -Skin && foot.Y - heightBefore > displacement.Y * 0.05f;

        Velocity = Clock.Delta > 0 ? (foot - start) / Clock.Delta : Vector3.Zero;
        if (foot != start)
            Obj.Position += foot - start;
    }

    Vector3 Prepare(Vector3 displacement)
    {
        var world = Run.Get<PhysicsWorld>();
        world.Sync();
        var capsule = Proxy!.Volume;
        radius = capsule.Extents.X;
        spine = 2 * (capsule.Extents.Y - radius);
        foot = capsule.Position - Vector3.UnitY * spine / 2;

        obstacles.Clear();
        var reach = capsule.Bounds.Swept(displacement).Grown(StepOffset + radius + displacement.Length());
        world.Solids.Collect(reach, world.Settings.PartnersOf(Obj.Layer) & ~PassesThrough, obstacles);
        for (int i = obstacles.Count - 1; i >= 0; i--)
            if (obstacles[i].Carrier is not null || obstacles[i].Collider.Obj.IsWithin(Obj))
                obstacles.RemoveAt(i);
        return foot;
    }

    /// <summary>Goes in strides too short to pass through anything; tells whether it ended on the ground.</summary>
    bool Travel(Vector3 way, bool isWalking)
    {
        int strides = Math.Clamp((int)MathF.Ceiling(way.Length() / (radius * 0.5f)), 1, MaxStrides);
        bool isSupported = false;
        for (int i = 0; i < strides; i++)
        {
            foot += way / strides;
            isSupported = PushOut(isWalking, isLevel: way.Y == 0);
            if (isSupported && way.Y < 0)
                break;
        }
        return isSupported;
    }

    /// <summary>Follows the ground down a slope or a step, but not over a drop.</summary>
    bool SnapToGround()
    {
        var before = foot;
        if (Travel(-Vector3.UnitY * StepOffset, isWalking: true))
            return true;
        foot = before;
        return false;
    }
}
