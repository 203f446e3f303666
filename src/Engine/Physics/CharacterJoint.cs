using Jitter2.Dynamics.Constraints;

namespace Knockabout.Engine.Physics;

/// <summary>A ball and socket between this object's body and another; without a loose partner it hangs from the spot.</summary>
public sealed class CharacterJoint : Component
{
    BallSocket? socket;

    public RigidBody? Connected { get; init; }

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; init; }

    protected override void OnPhysicsStep()
    {
        // The solver drops a constraint together with either of its bodies.
        if (socket is { IsValid: true } || Obj.Get<RigidBody>()?.SolverBody is not { } own)
            return;
        socket = own.World.CreateConstraint<BallSocket>(own, Connected?.SolverBody ?? own.World.NullBody);
        socket.Initialize(Obj.ToWorld(Anchor));
    }

    protected override void OnDeactivated()
    {
        if (socket is { IsValid: true, Body1.World.IsDisposed: false })
            socket.Body1.World.Remove(socket);
        socket = null;
    }
}
