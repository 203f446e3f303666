/*
 * Moves an agent along its planned corners, one Step at a time. Step works on the position field,
 * through Advance and then Jostle, and copies it to the object at the end, so that Locate finds
 * the two equal next time. Trouble on the way only sets needsPlan; PlanIfDue does the planning.
 */
namespace Knockabout.Engine.Navigation;

public sealed partial class NavAgent
{
    const float CornerReach = .02f;
    const float JostleSpeed = 1;
    const float GoldenAngle = 137.5f;

    internal void Step(float seconds, List<NavAgent> crowd)
    {
        // Locate comes first because it sets the surface and position that the rest relies on.
        if (!Locate() || IsStopped)
        {
            Velocity = Vector3.Zero;
            return;
        }
        needsPlan |= HasPath && plannedVersion != surface!.Version;
        var before = position;
        Advance(Scalar.MoveTowards(Velocity.Length(), Speed, Acceleration * seconds) * seconds);
        var stride = (position - before).Flat();
        if (stride != Vector3.Zero)
        {
            // Velocity is the ground really covered, so a wall slows the agent. It is set before
            // Jostle, which needs the heading, and leaves the sidestep out.
            Velocity = stride / seconds;
            Obj.Rotation = Rot.Towards(Obj.Rotation, Rot.Look(stride), TurnSpeed * seconds);
            TryMoveTo(position + Jostle(crowd) * JostleSpeed * seconds);
        }
        // An agent that only waits for its next plan keeps its pace, or a chase would stutter.
        else if (!needsPlan || IsCloseEnough)
            Velocity = Vector3.Zero;
        if (position != before)
            Obj.Position = position;
    }

    bool IsCloseEnough => (Destination - position).Flat().Length() <= StoppingDistance + CornerReach;

    void Advance(float distance)
    {
        while (nextCorner < corners.Count && distance > 0)
        {
            var isLast = nextCorner == corners.Count - 1;
            // A corner is dropped once the one after it can be reached in a straight line.
            if (!isLast && surface!.Grid.IsClear(position, corners[nextCorner + 1]))
            {
                nextCorner++;
                continue;
            }
            var leg = (corners[nextCorner] - position).Flat();
            // This can be negative: .5 from the end with a StoppingDistance of 1 gives -.5, and
            // the corner then counts as reached without a step.
            var length = leg.Length() - (isLast ? StoppingDistance : 0);
            var travel = MathF.Min(distance, length);
            if (length > CornerReach && !TrySlide(leg.Normalized() * travel))
            {
                needsPlan = true;
                return;
            }
            if (length > distance)
                return;
            distance -= MathF.Max(0, travel);
            nextCorner++;
            needsPlan |= isLast && !isPathWhole;
        }
    }

    /// <summary>Moves by an offset, or along the wall when that is in the way.</summary>
    bool TrySlide(Vector3 offset)
    {
        if (TryMoveTo(position + offset))
            return true;
        needsPlan = true;
        var alongX = offset with { Z = 0 };
        var alongZ = offset with { X = 0 };
        // The axis with the longer part goes first: (.03, 0, .01) tries .03 along X, then .01
        // along Z.
        var (first, second) = MathF.Abs(offset.X) > MathF.Abs(offset.Z) ? (alongX, alongZ) : (alongZ, alongX);
        return TryMoveTo(position + first) || TryMoveTo(position + second);
    }

    bool TryMoveTo(Vector3 point)
    {
        var grid = surface!.Grid;
        if (!grid.IsClear(position, point))
            return false;
        position = point.WithY(grid.HeightOf(grid.CellAt(point)));
        return true;
    }

    /// <summary>A sidestep away from the agents that overlap this one; never a step back, so nobody is held up.</summary>
    Vector3 Jostle(List<NavAgent> crowd)
    {
        var push = Vector3.Zero;
        for (var i = 0; i < crowd.Count; i++)
        {
            var other = crowd[i];
            var apart = position - other.position;
            var room = Radius + other.Radius;
            // Agents on the very same spot have no direction apart, so the index picks one: 0,
            // 137.5, 275 degrees and so on.
            if (other != this && other.surface == surface && apart.LengthSquared() < room * room)
                push +=
                    apart == Vector3.Zero ? Rot.Yaw(i * GoldenAngle).Rotate(Vec.Forward) : apart.Flat().Normalized();
        }
        var side = Vector3.Cross(Vec.Up, Velocity).Normalized();
        return side * Math.Clamp(Vector3.Dot(push, side), -1, 1);
    }
}
