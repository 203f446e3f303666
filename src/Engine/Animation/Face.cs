namespace Knockabout.Engine.Animation;

/// <summary>Shows the mesh of the pose's expression, and blinks while the figure wears its usual one.</summary>
public sealed class Face(MeshRenderer renderer, IReadOnlyList<Mesh> expressions, int blinkExpression, float phase = 0)
    : IPoseLayer
{
    const float Cycle = 7.3f;
    const float BlinkLength = .11f;

    // Uneven gaps with one double blink; drawing them at random would disturb the game's own random numbers.
    static readonly float[] Blinks = [1.9f, 4.6f, 4.9f];

    public void Apply(Pose pose, float delta)
    {
        phase = (phase + delta / Cycle) % 1;
        renderer.Mesh = expressions[
            pose.Expression == 0 && IsBlinking(phase * Cycle) ? blinkExpression : pose.Expression
        ];
    }

    static bool IsBlinking(float time)
    {
        foreach (float start in Blinks)
            if (time >= start && time < start + BlinkLength)
                return true;
        return false;
    }
}
