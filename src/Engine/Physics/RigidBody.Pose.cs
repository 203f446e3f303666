/*
 * Blends a loose body's object between its last two solved poses, and notices when other code has
 * moved that object. Show records the transform version that it leaves behind; FollowOutsideMove
 * takes any other version as a possible outside move, and carries a real one into both poses and
 * the solver's body. PoseSmoother calls Show with the frame's share, whereas PhysicsWorld.Step
 * calls it with 1.
 */
namespace Knockabout.Engine.Physics;

public sealed partial class RigidBody
{
    const float MoveTolerance = 0.001f;
    const float SameRotation = 0.999999f;

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);

    Vector3 centreOfMass;

    // The object is shown between the last two solved poses, as frames and steps do not keep time.
    Pose previous;
    Pose current;
    Pose shown;
    int shownVersion;
    bool needsShowing;

    internal void Show(float share)
    {
        if (!needsShowing || SolverBody is null)
            return;
        FollowOutsideMove();
        shown = new Pose(
            Vector3.Lerp(previous.Position, current.Position, share),
            Quaternion.Normalize(Quaternion.Lerp(previous.Rotation, current.Rotation, share))
        );
        Obj.Position = shown.Position;
        Obj.Rotation = shown.Rotation;
        shownVersion = Obj.TransformVersion;
        // Stays set while the two poses differ, since a later share gives another blend; a body at
        // rest is placed once more and then left alone.
        needsShowing = previous != current;
    }

    /// <summary>Takes the body along when something other than physics has moved or turned its object.</summary>
    void FollowOutsideMove()
    {
        if (SolverBody is null || shownVersion == Obj.TransformVersion)
            return;
        var actual = new Pose(Obj.Position, Obj.Rotation);
        shownVersion = Obj.TransformVersion;
        bool moved = Vector3.Distance(actual.Position, shown.Position) > MoveTolerance;
        // A quaternion and its negative are the same turn, hence Abs. The dot is the cosine of
        // half the angle, so turns below about 0.16 degrees are ignored.
        bool turned = MathF.Abs(Quaternion.Dot(actual.Rotation, shown.Rotation)) < SameRotation;
        if (moved)
        {
            // Both poses take the new place, so that the jump is not blended.
            current = current with { Position = actual.Position };
            previous = previous with { Position = actual.Position };
        }
        if (turned)
        {
            current = current with { Rotation = actual.Rotation };
            previous = previous with { Rotation = actual.Rotation };
        }
        if (!moved && !turned)
            return;
        shown = actual;
        PlaceSolverBody();
    }

    void PlaceSolverBody()
    {
        // The solver's position is the centre of mass: with an offset of (0, 1, 0), no rotation
        // and the object at height 2, it is 3 high.
        SolverBody!.Position = current.Position + Vector3.Transform(centreOfMass, current.Rotation);
        SolverBody.Orientation = current.Rotation;
    }
}

/// <summary>Puts each loose body's object where the body is at this frame's moment.</summary>
sealed class PoseSmoother : IFrameSystem
{
    readonly Solver solver = Run.Get<PhysicsWorld>().Solver;

    public FramePhase Phase => FramePhase.Constraints;

    public void Step()
    {
        float share = Clock.PhysicsBlend;
        foreach (var body in solver.Loose)
            body.Show(share);
    }
}
