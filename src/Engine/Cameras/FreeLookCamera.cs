namespace Knockabout.Engine.Cameras;

/// <summary>One of the two ways in which a free-look camera is steered.</summary>
public sealed class LookAxis
{
    // Input is how far a finger went in a frame, so it counts the same however long the frame took.
    const float SecondsPerInput = 1 / 60f;

    public float Value { get; set; }
    public float Input { get; set; }
    public float MaxSpeed { get; set; } = 1;

    /// <summary>With a name, the input is read from that axis of the devices.</summary>
    public string InputName { get; set; } = "";

    /// <summary>Scales the input; a negative gain inverts the axis.</summary>
    public float Gain { get; set; } = 1;

    internal float TakeTravel()
    {
        if (InputName != "")
            Input = Devices.NamedAxis(InputName);
        float travel = Input * Gain * MaxSpeed * SecondsPerInput;
        Input = 0;
        return travel;
    }
}

/// <summary>A ring around the followed object on which a free-look camera can ride, and how it behaves there.</summary>
public sealed class Orbit(float height, float radius)
{
    public Vector2 Place => new(radius, height);

    /// <summary>How lazily the camera follows sideways, upward and forward; at 1 it settles in a third of a second.</summary>
    public Vector3 Damping { get; set; }

    public SceneObject? LookAt { get; set; }
    public Vector3 LookOffset { get; set; }

    /// <summary>The share of the screen's width within which the target may wander without turning the camera.</summary>
    public float DeadZoneWidth { get; set; }
}

/// <summary>A camera that circles what it follows, between a top, a middle and a bottom orbit, and stays clear of walls.</summary>
public sealed class FreeLookCamera : VirtualCamera
{
    const float SecondsPerDamping = 0.07f;

    /// <summary>Any steeper and the view looks down on the target from above; the top orbit stays just under it.</summary>
    const float SteepestPitch = 59.5f;

    /// <summary>Pressed in low, the camera would otherwise look up at the ceiling.</summary>
    const float HighestPitch = -40;

    /// <summary>How soon the heading comes round to a rival, and how long after the player's last turn of the view.</summary>
    const float RivalTurnSeconds = 0.5f;
    const float RivalReleaseSeconds = 2.5f;

    /// <summary>A target that has moved further than this in one frame was carried there.</summary>
    const float TeleportDistance = 4;

    Vector3? followed;
    Vector3 placedAt;
    float sinceTurned = float.PositiveInfinity;

    /// <summary>The heading, in degrees.</summary>
    public LookAxis XAxis { get; } = new() { MaxSpeed = 300 };

    /// <summary>From 0 on the bottom orbit to 1 on the top one.</summary>
    public LookAxis YAxis { get; } = new() { Value = 0.5f, Gain = -1 };

    /// <summary>Top, middle and bottom.</summary>
    public required Orbit[] Orbits { get; init; }

    public WallAvoidance Walls { get; init; } = new();

    /// <summary>What fades while it stands between the camera and its target.</summary>
    public SeeThrough SeeThrough { get; init; } = new();

    /// <summary>Seconds over which it takes up the target's changes of height, so that steps and jumps do not jolt it.</summary>
    public float HeightSmoothing { get; init; }

    /// <summary>How far to the right of its target the camera sits and looks.</summary>
    public float Shoulder { get; init; }

    /// <summary>One more to keep in the picture, such as a boss: the view comes round to show it beyond the target,
    /// except for a while after the player has turned it.</summary>
    public SceneObject? Rival { get; set; }

    /// <summary>Comes round to the rival now, whether or not the player has just turned the view.</summary>
    public void TurnToRival() => sinceTurned = float.PositiveInfinity;

    public void TakeAngleFrom(FreeLookCamera other) =>
        (XAxis.Value, YAxis.Value) = (other.XAxis.Value, other.YAxis.Value);

    protected override void OnCreated() => placedAt = Obj.Position;

    protected override void OnActivated()
    {
        base.OnActivated();
        followed = null;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        SeeThrough.Restore();
    }

    protected override void Place(float delta)
    {
        if (Follow.OrNull() is not { } target)
            return;
        var pivot = target.Position + FollowOffset;
        Steer(pivot, delta);
        var orbit = Orbits[(int)MathF.Round(2 * (1 - YAxis.Value))];
        var heading = Rot.Yaw(XAxis.Value);
        bool isFresh = followed is not { } last || Vector3.Distance(last, pivot) > TeleportDistance;
        followed = isFresh ? pivot : Trail(pivot, heading, orbit.Damping, delta);

        var ring = Ring(YAxis.Value);
        var wanted = followed.Value + heading.Rotate(new Vector3(Shoulder, ring.Y, -ring.X));
        float lookRise = (LookOffset + orbit.LookOffset).Y + followed.Value.Y - pivot.Y;
        Obj.Position = Walls.Resolve(pivot, wanted, lookRise, isFresh ? float.PositiveInfinity : delta);
        placedAt = Obj.Position;

        var watched = orbit.LookAt.OrNull() ?? LookAt.OrNull() ?? target;
        var shift = watched == target ? heading.Rotate(new Vector3(Shoulder, followed.Value.Y - pivot.Y, 0)) : default;
        Aim(watched.Position + LookOffset + orbit.LookOffset + shift * Walls.Openness, orbit.DeadZoneWidth);
        if (IsLive)
            SeeThrough.Clear(Obj.Position, target, delta);
        else
            SeeThrough.Restore();
    }

    void Steer(Vector3 pivot, float delta)
    {
        // Somebody has put the camera elsewhere: it carries on from that side of the target.
        if (placedAt != Obj.Position)
            XAxis.Value = HeadingOf(pivot - Obj.Position);
        float turn = XAxis.TakeTravel(),
            rise = YAxis.TakeTravel();
        sinceTurned = turn != 0 || rise != 0 ? 0 : sinceTurned + delta;
        XAxis.Value = Scalar.DeltaAngle(0, XAxis.Value + turn);
        YAxis.Value = Scalar.Clamp01(YAxis.Value + rise);

        var toRival = (Rival.OrNull()?.Position ?? pivot) - pivot;
        if (sinceTurned > RivalReleaseSeconds && toRival.Flat().Length() > 1)
        {
            float share = float.IsFinite(delta) ? 1 - MathF.Exp(-delta / RivalTurnSeconds) : 1;
            XAxis.Value = Scalar.DeltaAngle(
                0,
                XAxis.Value + Scalar.DeltaAngle(XAxis.Value, HeadingOf(toRival)) * share
            );
        }
    }

    Vector3 Trail(Vector3 pivot, Quaternion heading, Vector3 damping, float delta)
    {
        var seconds = damping * SecondsPerDamping + Vec.Up * HeightSmoothing;
        var lag = Quaternion.Conjugate(heading).Rotate(followed!.Value - pivot);
        return pivot + heading.Rotate(lag * new Vector3(Left(seconds.X), Left(seconds.Y), Left(seconds.Z)));

        float Left(float time) => time > 0 ? MathF.Exp(-delta / time) : 0;
    }

    /// <summary>Radius and height on the parabola through the three orbits.</summary>
    Vector2 Ring(float y) =>
        Orbits[0].Place * (y * (2 * y - 1))
        + Orbits[1].Place * (4 * y * (1 - y))
        + Orbits[2].Place * ((1 - y) * (1 - 2 * y));

    void Aim(Vector3 point, float deadZoneWidth)
    {
        var way = point - Obj.Position;
        float halfWidth = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * App.ScreenSize.X / App.ScreenSize.Y;
        float slack = float.RadiansToDegrees(MathF.Atan(halfWidth * deadZoneWidth));
        float aside = Scalar.DeltaAngle(XAxis.Value, HeadingOf(way));
        // From right overhead the target lies in no particular direction.
        float turn = (aside - Math.Clamp(aside, -slack, slack)) * Scalar.Clamp01(way.Flat().Length());
        float pitch = float.RadiansToDegrees(MathF.Atan2(-way.Y, way.Flat().Length()));
        Obj.Rotation = Rot.Euler(Math.Clamp(pitch, HighestPitch, SteepestPitch), XAxis.Value + turn, 0);
    }

    static float HeadingOf(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
}
