namespace Knockabout.Engine.Graphics;

/// <summary>How lettering in the world is shown: never taller on screen than a cap, faded out close up, and hidden at will.</summary>
public static class LabelFit
{
    /// <summary>The tallest that one line may stand, as a share of the picture's height.</summary>
    public const float TallestShare = 0.07f;

    /// <summary>
    /// The longest that a line of lettering with no board behind it may run, in heights of its line: a name, a
    /// level or a count reads at a glance, a sentence floating in the air does not.
    /// </summary>
    public const float LongestLine = 8;

    /// <summary>Nearer than the first distance a label fades; at the second it is gone.</summary>
    public const float FadesFrom = 1.5f;
    public const float GoneAt = 1;

    static readonly RunLocal<bool> hidden = new();

    /// <summary>While set, no label is drawn, as during a cut-scene.</summary>
    public static bool AreHidden
    {
        get => hidden.Value;
        set => hidden.Value = value;
    }

    /// <summary>The factor that brings a line of this height, at this distance, within the cap.</summary>
    public static float Scale(float height, float distance, float fieldOfView)
    {
        float share = height / (2 * distance * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2));
        return share > TallestShare ? TallestShare / share : 1;
    }

    /// <summary>How much of a label shows at this distance from the eye.</summary>
    public static float Clearness(float distance) => Scalar.Clamp01((distance - GoneAt) / (FadesFrom - GoneAt));
}
