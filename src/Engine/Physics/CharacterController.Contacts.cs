namespace Knockabout.Engine.Physics;

public sealed partial class CharacterController
{
    /// <summary>Ground this near still carries the capsule.</summary>
    const float Skin = 0.004f;

    const float Slack = 0.0002f;
    const int MaxPasses = 4;
    const float LedgeProbeDepth = 0.02f;

    /// <summary>In the air, an edge carries the capsule only when it is at least this far under it.</summary>
    const float MinLedgeNormalY = 0.35f;

    float MinGroundNormalY => MathF.Cos(float.DegreesToRadians(SlopeLimit));

    /// <summary>Moves the capsule out of all that it has run into; tells whether something carries it.</summary>
    bool PushOut(bool isWalking, bool isLevel)
    {
        bool isSupported = false;
        for (int pass = 0; pass < MaxPasses; pass++)
        {
            var before = foot;
            foreach (var obstacle in obstacles)
                isSupported |= PushOutOf(obstacle.Volume, isWalking, isLevel);
            if (foot == before)
                break;
        }
        return isSupported;
    }

    bool PushOutOf(in Volume obstacle, bool isWalking, bool isLevel)
    {
        float depth = Depth(obstacle, out var point, out var normal);
        if (depth < -Skin)
            return false;
        if (normal.Y >= MinGroundNormalY)
        {
            // Straight up, so that standing on a slope does not slide.
            if (depth > Slack)
                foot.Y += depth / normal.Y;
            return true;
        }
        if ((isWalking || normal.Y >= MinLedgeNormalY) && FindLedge(obstacle, point, normal, out float top))
        {
            float aside = (point - foot).Flat().Length();
            float restingHeight = top + MathF.Sqrt(MathF.Max(0, radius * radius - aside * aside));
            if (restingHeight > foot.Y + Slack)
                foot.Y = restingHeight;
            return true;
        }
        if (depth <= Slack)
            return false;
        // Walking into a steep face must not climb it.
        var flat = normal.Flat();
        foot += isLevel && normal.Y > 0 ? flat * (depth / flat.LengthSquared()) : normal * depth;
        return false;
    }

    /// <summary>How deep the capsule is in an obstacle, and the obstacle's nearest point.</summary>
    float Depth(in Volume obstacle, out Vector3 point, out Vector3 normal)
    {
        var centre = foot;
        float distance = obstacle.Distance(centre, out normal);
        // Where the nearest point is above the lower ball, a higher part of the spine is nearer still.
        for (int i = 0; i < MaxPasses && normal.Y < -Slack && centre.Y < foot.Y + spine; i++)
        {
            centre.Y = i == 0 ? MathF.Min(centre.Y - normal.Y * distance, foot.Y + spine) : foot.Y + spine;
            float higher = obstacle.Distance(centre, out var higherNormal);
            if (higher >= distance)
                break;
            (distance, normal) = (higher, higherNormal);
        }
        point = centre - normal * distance;
        return radius - distance;
    }

    /// <summary>Whether what the capsule touches is the edge of a low step with room on it, and how high that is.</summary>
    bool FindLedge(in Volume obstacle, Vector3 point, Vector3 normal, out float top)
    {
        var probe = (point - normal.Flat().Normalized() * LedgeProbeDepth).WithY(foot.Y - radius + StepOffset + Skin);
        float distance = obstacle.Distance(probe, out var surface);
        top = probe.Y - surface.Y * distance;
        if (distance <= 0 || surface.Y < MinGroundNormalY)
            return false;
        probe.Y = top + LedgeProbeDepth;
        foreach (var other in obstacles)
            if (other.Volume.Distance(probe, out _) < 0)
                return false;
        return true;
    }
}
