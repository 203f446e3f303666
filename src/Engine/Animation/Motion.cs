namespace Knockabout.Engine.Animation;

/// <summary>A figure's movement as measured from frame to frame, for clips and layers that answer to it.</summary>
public sealed class Motion
{
    const float TeleportSpeed = 60;
    const float Smoothing = 18;

    bool isTracking;
    Vector3 lastPosition;
    float lastYaw;

    /// <summary>Metres a second along the figure's own right, up and forward.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Metres a second over the ground.</summary>
    public float Speed { get; private set; }

    /// <summary>Metres a second upward, unsmoothed so that a landing is seen on its own frame.</summary>
    public float Rise { get; private set; }

    /// <summary>Degrees a second to the right.</summary>
    public float TurnRate { get; private set; }

    internal void Reset()
    {
        isTracking = false;
        Velocity = default;
        Speed = Rise = TurnRate = 0;
    }

    internal void Track(Vector3 position, Vector3 forward, float delta)
    {
        if (delta <= 0)
            return;
        float heading = MathF.Atan2(forward.X, forward.Z);
        float yaw = float.RadiansToDegrees(heading);
        var world = (position - lastPosition) / delta;
        float turned = Scalar.DeltaAngle(lastYaw, yaw);
        if (!isTracking || world.Length() > TeleportSpeed)
            (world, turned) = (default, 0);
        (isTracking, lastPosition, lastYaw) = (true, position, yaw);

        var (sin, cos) = MathF.SinCos(heading);
        var own = new Vector3(world.X * cos - world.Z * sin, world.Y, world.X * sin + world.Z * cos);
        float share = 1 - MathF.Exp(-Smoothing * delta);
        Velocity = Vector3.Lerp(Velocity, own, share);
        Speed = float.Lerp(Speed, float.Hypot(own.X, own.Z), share);
        TurnRate = float.Lerp(TurnRate, turned / delta, share);
        Rise = world.Y;
    }
}
