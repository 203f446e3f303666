/*
 * Holds the named colours as vectors with red, green and blue from 0 to 1, and the helpers that
 * blend them. Hex converts each constant once, when the class is initialised.
 */
namespace Knockabout.Content;

/// <summary>Every colour in the game is one of these or a mix of them. Ginger is kept for the cat.</summary>
public static class Palette
{
    public static readonly Vector3 Ink = Hex(0x38203F);
    public static readonly Vector3 White = Hex(0xFFFDF7);
    public static readonly Vector3 Cream = Hex(0xFFF0D4);
    public static readonly Vector3 Sand = Hex(0xF0D3A2);
    public static readonly Vector3 Ginger = Hex(0xFF9F35);
    public static readonly Vector3 Rust = Hex(0xDE6420);
    public static readonly Vector3 Gold = Hex(0xFFCB38);
    public static readonly Vector3 Tomato = Hex(0xF0564A);
    public static readonly Vector3 Pink = Hex(0xFF8FA8);
    public static readonly Vector3 Skin = Hex(0xFFCBA6);
    public static readonly Vector3 Wood = Hex(0xD0925A);
    public static readonly Vector3 Cocoa = Hex(0x84513C);
    public static readonly Vector3 Lime = Hex(0xB2DE58);
    public static readonly Vector3 Grass = Hex(0x80C856);
    public static readonly Vector3 Leaf = Hex(0x35A065);
    public static readonly Vector3 Teal = Hex(0x27BBB2);
    public static readonly Vector3 Sky = Hex(0x4FB0F7);
    public static readonly Vector3 Haze = Hex(0xD3EFFA);
    public static readonly Vector3 Blue = Hex(0x3F7BDD);
    public static readonly Vector3 Plum = Hex(0x9560D0);
    public static readonly Vector3 Slate = Hex(0x7F86AC);

    /// <summary>
    /// A t of 0 gives a, 1 gives b, and .5 the colour halfway.
    /// </summary>
    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    /// <summary>
    /// Goes towards the palette's warm White, so even a t of 1 does not give pure white.
    /// </summary>
    public static Vector3 Lighter(Vector3 c, float t) => Mix(c, White, t);

    public static Vector3 Darker(Vector3 c, float t) => Pigment.Darken(c, t);

    /// <summary>
    /// Splits 0xFF9F35 into 255, 159 and 53, which become about (1, .62, .21). The top byte is not
    /// masked, so a value above 0xFFFFFF would give a red above 1.
    /// </summary>
    static Vector3 Hex(int rgb) => new Vector3(rgb >> 16, rgb >> 8 & 255, rgb & 255) / 255;
}
