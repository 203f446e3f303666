namespace Knockabout.Engine.Physics;

/// <summary>How a push is measured: over one step or at once, and with or without regard to mass.</summary>
public enum ForceMode
{
    Force,
    Impulse,
    Acceleration,
    VelocityChange,
}

public sealed partial class RigidBody
{
    Vector3 velocity;
    Vector3 angularVelocity;
    bool velocityWasSet;

    // The linear and angular impulse gathered for the next step.
    Vector3 push;
    Vector3 twist;

    public Vector3 Velocity
    {
        get => velocity;
        set => SetVelocity(ref velocity, value);
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetVelocity(ref angularVelocity, value);
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => push += AsImpulse(force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => twist += AsImpulse(torque, mode);

    /// <summary>
    /// Pushes the body away from a centre, less with distance and not at all beyond the radius (0 for no limit).
    /// The push seems to come from <paramref name="upwards"/> below the centre, which throws things into the air.
    /// </summary>
    public void AddExplosionForce(
        float power,
        Vector3 centre,
        float radius,
        float upwards = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        var shape = Obj.GetInChildren<Collider>();
        var middle = shape?.Volume.Position ?? Position;
        var nearest = shape?.ClosestPoint(centre) ?? middle;
        float share = radius > 0 ? 1 - Vector3.Distance(nearest, centre) / radius : 1;
        if (share <= 0)
            return;
        var away = (middle - centre + Vector3.UnitY * upwards).Normalized();
        var force = (away == Vector3.Zero ? Vector3.UnitY : away) * power * share;
        AddForce(force, mode);
        AddTorque(Vector3.Cross(nearest - middle, force), mode);
    }

    Vector3 AsImpulse(Vector3 amount, ForceMode mode) =>
        !CanMove
            ? Vector3.Zero
            : mode switch
            {
                ForceMode.Force => amount * Clock.PhysicsDelta,
                ForceMode.Acceleration => amount * Clock.PhysicsDelta * Mass,
                ForceMode.VelocityChange => amount * Mass,
                _ => amount,
            };

    void SetVelocity(ref Vector3 target, Vector3 value)
    {
        if (!CanMove)
            return;
        target = value;
        velocityWasSet = true;
    }
}
