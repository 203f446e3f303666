using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Knockabout.Engine.Physics;

/// <summary>A collider's volume, placed in the space of the solver body that carries it.</summary>
sealed class SolverShape : RigidBodyShape
{
    readonly Volume volume;

    public SolverShape(
        ColliderProxy proxy,
        Vector3 bodyPosition,
        Quaternion bodyRotation,
        bool isLoose,
        PhysicsSettings settings
    )
    {
        Proxy = proxy;
        IsLoose = isLoose;
        // A collider that changes layer is given a new shape, so the pair filter need not look past this one.
        Layer = proxy.Layer;
        Partners = settings.PartnersOf(Layer);
        var inverse = Quaternion.Conjugate(bodyRotation);
        volume = proxy.Volume with
        {
            Position = Vector3.Transform(proxy.Volume.Position - bodyPosition, inverse),
            Rotation = Quaternion.Normalize(inverse * proxy.Volume.Rotation),
        };
        IsTurned = MathF.Abs(volume.Rotation.W) < 0.999999f;
    }

    public ColliderProxy Proxy { get; }

    /// <summary>Carried by a body that the solver moves, not by an obstacle.</summary>
    public bool IsLoose { get; }

    /// <summary>Its collider's layer, and the layers that it meets.</summary>
    public int Layer { get; }
    public LayerMask Partners { get; }

    public Bounds LocalBounds => volume.Bounds;
    bool IsTurned { get; }

    // Asked many times for every pair that the solver tests at every step.
    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (!IsTurned)
        {
            result = volume.Position + volume.Farthest(direction);
            return;
        }
        var local = Vector3.Transform(direction, Quaternion.Conjugate(volume.Rotation));
        result = volume.Position + Vector3.Transform(volume.Farthest(local), volume.Rotation);
    }

    public override void GetCenter(out JVector point) => point = volume.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var placed = volume with
        {
            Position = (Vector3)position + Vector3.Transform(volume.Position, rotation),
            Rotation = rotation * volume.Rotation,
        };
        box = placed.Bounds.ToJitter();
    }
}
