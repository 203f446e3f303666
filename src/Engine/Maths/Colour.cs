/*
 * Holds a colour as four floats and does its arithmetic through Vector3 and Vector4; channel
 * values are not clamped, so a product or a built colour can lie outside 0 to 1.
 */
namespace Knockabout.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(.5f, .5f, .5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Yellow => new(1, .92f, .02f);
    public static Colour Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    public static implicit operator Colour(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// Red is the high byte, and the implicit conversion from Vector3 leaves the result opaque:
    /// 0xFF8000 gives about (1, .502, 0, 1).
    /// </summary>
    public static Colour Hex(int rgb) => new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255;

    public static Colour Lerp(Colour from, Colour to, float t) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(t)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
