/*
 * Carries a loose body's state into the solver before a step and back out after it. Carry, Drop
 * and changed settings only set needsRebuild, so that BeforeStep makes one new solver body however
 * many changes came before. BeforeStep then hands over the velocity with the gathered push and
 * twist, and AfterStep reads back the velocity and the pose that Show blends. The velocity fields
 * outlive each solver body, so a rebuild does not stop the motion.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Knockabout.Engine.Physics;

public sealed partial class RigidBody
{
    const float MaxSpeed = 60;
    const float MaxSpin = 14;

    // Long enough that nothing in flight can stay below the solver's sleeping speeds for it, as gravity carries a body
    // through them in a third of this time; short enough that a heap stops costing soon after it has come to rest.
    const float SecondsToFallAsleep = 0.2f;

    /// <summary>Bodies turn as if at least this large, which keeps splinters from buzzing.</summary>
    const float MinInertiaSize = 0.12f;

    readonly List<ColliderProxy> carried = [];
    bool needsRebuild;
    Vector3 inertia;

    public bool IsSleeping => SolverBody is not { IsActive: true };

    internal JitterBody? SolverBody { get; private set; }

    internal void Carry(ColliderProxy proxy)
    {
        // Told before Carrier is set, because Announce passes over a carried collider; Drop clears
        // Carrier first for the same reason.
        world!.Announce(proxy);
        proxy.Carrier = this;
        carried.Add(proxy);
        needsRebuild = true;
    }

    internal void Drop(ColliderProxy proxy)
    {
        proxy.Carrier = null;
        carried.Remove(proxy);
        needsRebuild = true;
        if (!proxy.IsRemoved)
            world!.Announce(proxy);
        world!.Solver.Queue(proxy);
    }

    internal void BeforeStep(float delta)
    {
        FollowOutsideMove();
        if (needsRebuild)
            Rebuild(delta);
        if (!velocityWasSet && push == Vector3.Zero && twist == Vector3.Zero)
            return;
        // The inertia is along the body's own axes, so the twist is turned into them, divided, and
        // turned back below.
        var turn = Vector3.Transform(twist, Quaternion.Conjugate(current.Rotation)) / inertia;
        SolverBody!.Velocity = Limited(velocity + push / Mass, MaxSpeed);
        SolverBody.AngularVelocity = Limited(angularVelocity + Vector3.Transform(turn, current.Rotation), MaxSpin);
        SolverBody.SetActivationState(true);
        push = twist = Vector3.Zero;
        velocityWasSet = false;
    }

    internal void AfterStep()
    {
        previous = current;
        // By now previous equals current, so a body that has fallen asleep is shown at its last
        // pose and then no more.
        if (!SolverBody!.IsActive)
            return;
        velocity = SolverBody.Velocity;
        angularVelocity = SolverBody.AngularVelocity;
        Quaternion rotation = SolverBody.Orientation;
        current = new Pose((Vector3)SolverBody.Position - Vector3.Transform(centreOfMass, rotation), rotation);
        needsShowing = true;
    }

    void Rebuild(float delta)
    {
        // Without a solver body the object gives the pose; a later rebuild keeps the blend that is
        // under way.
        if (SolverBody is null)
            previous = current = shown = new Pose(Obj.Position, Obj.Rotation);
        RemoveSolverBody();
        var middle = carried.Count == 0 ? Obj.Position : Vector3.Zero;
        // A plain average, whatever the sizes: colliders at 0 and 4 along X give 2.
        foreach (var proxy in carried)
            middle += proxy.Volume.Position / carried.Count;
        centreOfMass = Vector3.Transform(middle - Obj.Position, Quaternion.Conjugate(Obj.Rotation));

        var body = SolverBody = world!.Solver.World.CreateRigidBody();
        PlaceSolverBody();
        var half = new Vector3(MinInertiaSize / 2);
        foreach (var proxy in carried)
        {
            var shape = new SolverShape(proxy, middle, Obj.Rotation, isLoose: true, world.Settings);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            body.Friction = proxy.Collider.Friction;
            body.Restitution = proxy.Collider.Bounce;
            half = Vector3.Max(half, Vector3.Max(shape.LocalBounds.Max, -shape.LocalBounds.Min));
        }

        // As for the solid box around the shapes.
        var squares = half * half;
        // The box is centred on the centre of mass: half sizes (1, 2, 3) with mass 3 have squares
        // (1, 4, 9) and give (13, 10, 5).
        inertia = (new Vector3(Vector3.Sum(squares)) - squares) * Mass / 3;
        body.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inertia.X,
                M22 = inertia.Y,
                M33 = inertia.Z,
            },
            Mass
        );
        body.AffectedByGravity = UseGravity;
        body.EnableCcd = ContinuousDetection;
        body.Damping = (Scalar.Clamp01(Drag * delta), Scalar.Clamp01(AngularDrag * delta));
        body.DeactivationTime = TimeSpan.FromSeconds(SecondsToFallAsleep);
        // FreezeAll needs no case, since CanMove is then false and the body is not made loose.
        body.AllowedMotion = Constraints switch
        {
            BodyConstraints.FreezePosition => MotionAxes.Angular,
            BodyConstraints.FreezeRotation => MotionAxes.Linear,
            _ => MotionAxes.All,
        };
        world.Solver.Contacts.Watch(body);
        needsRebuild = false;
        // Makes BeforeStep go on to give the new body the stored velocity, without which it would
        // start at rest.
        velocityWasSet = true;
    }

    void RemoveSolverBody()
    {
        if (SolverBody is not null && !world!.Solver.World.IsDisposed)
            world.Solver.World.Remove(SolverBody);
        SolverBody = null;
    }

    /// <summary>
    /// A zero vector is not above the limit, so it is never normalised.
    /// </summary>
    static Vector3 Limited(Vector3 v, float max) => v.Length() > max ? Vector3.Normalize(v) * max : v;
}
