namespace Knockabout.Engine.Graphics;

/// <summary>Colour mixing that the builder itself needs.</summary>
public static class Pigment
{
    /// <summary>Darkens toward a richer, cooler colour; mixing with black turns everything to mud.</summary>
    public static Vector3 Darken(Vector3 colour, float amount) =>
        Vector3.Lerp(colour, colour * Vector3.Lerp(colour, Vector3.One, .45f) * new Vector3(.56f, .48f, .68f), amount);
}
