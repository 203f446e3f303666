namespace Knockabout.Engine.Animation;

/// <summary>Movement that is added to whatever clip plays. Each figure has its own layers, so they may keep state.</summary>
public interface IPoseLayer
{
    void Apply(Pose pose, float delta);
}

/// <summary>A value that chases its goal and overshoots a little.</summary>
public struct Spring(float stiffness, float damping)
{
    const float LongestStep = 1 / 120f;

    public Vector3 Value;
    public Vector3 Velocity;

    public Vector3 Step(Vector3 goal, float delta)
    {
        for (; delta > 0; delta -= LongestStep)
        {
            float step = MathF.Min(delta, LongestStep);
            Velocity += ((goal - Value) * stiffness - Velocity * damping) * step;
            Value += Velocity * step;
        }
        return Value;
    }
}

/// <summary>Swells a part slowly in and out.</summary>
public sealed class Breath(int part, float depth, float seconds, float phase = 0) : IPoseLayer
{
    public void Apply(Pose pose, float delta)
    {
        phase = (phase + delta / seconds) % 1;
        float swell = depth * Wave.Sin(phase);
        pose.Stretch(part, swell, swell, swell);
    }
}

/// <summary>Lets a soft part such as an ear or a tail lag behind the figure and swing on after it.</summary>
/// <param name="drag">The turn, in degrees, that the pose and its motion pull the part toward.</param>
public sealed class FollowThrough(int part, Func<Pose, Vector3> drag, float stiffness = 140, float damping = 9)
    : IPoseLayer
{
    const float Limit = 55;

    Spring spring = new(stiffness, damping);

    public void Apply(Pose pose, float delta)
    {
        var turn = spring.Step(Vector3.Clamp(drag(pose), new(-Limit), new(Limit)), delta);
        pose.Turn(part, turn.X, turn.Y, turn.Z);
    }
}

/// <summary>Squashes a part when the figure's fall is stopped, the more the faster it fell.</summary>
public sealed class LandingSquash(int part) : IPoseLayer
{
    const float SoftestLanding = 1.5f;
    const float HardestLanding = 9;
    const float Softness = .95f;

    Spring spring = new(330, 17);
    float fallSpeed;

    public void Apply(Pose pose, float delta)
    {
        if (-pose.Motion.Rise > SoftestLanding)
            fallSpeed = MathF.Max(fallSpeed, -pose.Motion.Rise);
        else
        {
            spring.Velocity.Y += MathF.Min(fallSpeed, HardestLanding) * Softness;
            fallSpeed = 0;
        }
        pose.Squash(part, spring.Step(default, delta).Y);
    }
}
