/*
 * Freezes the object's rigid body on start, then frees it and pushes it along a chosen direction
 * when ToggleRigidbodyComponent is called.
 */
namespace Knockabout.Game;

/// <summary>Holds a rigid body still until it is pushed.</summary>
public sealed class ToggleRigidbody : Component
{
    public enum Direction
    {
        Right,
        Left,
        Forward,
        Back,
        Up,
        Down,
    }

    /// <summary>
    /// Indexed by the number of a Direction, so both must keep the same order.
    /// </summary>
    static readonly Vector3[] Vectors = [Vec.Right, -Vec.Right, Vec.Forward, -Vec.Forward, Vec.Up, -Vec.Up];

    internal Direction direction;

    RigidBody? rb;

    protected override void OnStarted()
    {
        rb = Obj.Get<RigidBody>();
        if (rb is null)
            Log.Error("No Rigidbody component found on " + Obj.Name);
        else
            (rb.IsKinematic, rb.UseGravity) = (true, false);
    }

    public void ToggleRigidbodyComponent(int power)
    {
        if (rb is null)
            return;
        (rb.IsKinematic, rb.UseGravity) = (false, true);
        // The body must stop being kinematic first, since a kinematic body ignores forces. Left
        // with a power of 300 pushes by 300 along -Vec.Right.
        rb.AddForce(Vectors[(int)direction] * power, ForceMode.Force);
    }
}
