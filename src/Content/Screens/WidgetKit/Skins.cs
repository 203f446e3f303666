/*
 * Draws the skins of panels, plates, bars and ribbons as SVG and keeps each one for reuse. A
 * public method works out the measures, a name and the borders that must not stretch, then asks
 * the cache, which makes the sprite only if the name is new. Sprites are cut as narrow as their
 * corners allow, and the middle between the borders is stretched to the width in use. Panels and
 * bars are drawn per height, because their shading depends on it.
 */
using System.Collections.Concurrent;

namespace Knockabout.Content;

/// <summary>The sliced sprites that panels, buttons and bars are made of.</summary>
public static class Skins
{
    /// <summary>
    /// Public because a bar insets its filling by the same amount.
    /// </summary>
    public const float Rim = 5;
    const float Shadow = 7;
    /// <summary>
    /// The strip between the corners that is stretched; corners that meet would leave nothing to
    /// pull.
    /// </summary>
    const float Middle = 8;

    /// <summary>
    /// The name is the whole key, so it must contain every input that alters the drawing; leaving
    /// one out would hand back another skin's sprite. Entries are not removed. Threads that race
    /// may each make a sprite, but they all get the one that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<string, Sprite> Made = [];

    /// <summary>Ink border, darker lower lip, lighter top half and, when shiny, one glint. It stretches to any width.</summary>
    public static Sprite Panel(Vector3 colour, float height, float? radius = null, bool shiny = true)
    {
        // Corners are at most half the body, where the sides become round ends. A height of 88
        // gives a corner of 28.16 and a width of 64.32.
        float corner = Min(radius ?? Math.Clamp(height * .32f, 10, 42), (height - Shadow) / 2),
            width = 2 * corner + Middle;
        // The lower border also covers the lip and shadow, so they keep their shape. The cap keeps
        // it below half the height: at 88 it would be 43.08 and becomes 43.
        Edges border = new(corner + 1, Min(corner + Shadow + Lip(height), height / 2 - 1), corner + 1, corner);
        return Cached($"panel {Svg.Hex(colour)} {height} {corner} {shiny}", width, height, border, () => PanelShapes(colour, width, height, corner, shiny));
    }

    /// <summary>How far the middle of a panel's face lies above the middle of the panel.</summary>
    public static float Lift(float height) => (Shadow + Lip(height)) / 2;

    /// <summary>A flat white rounded rectangle, to be tinted.</summary>
    public static Sprite Plate(float radius) =>
        Cached(
            $"plate {radius}",
            2 * radius + Middle,
            2 * radius + Middle,
            new(radius),
            () => Svg.Rect(0, 0, 2 * radius + Middle, 2 * radius + Middle, radius, "#fff")
        );

    /// <summary>
    /// The height is passed as the radius, which Svg.Rect cuts down to half the shorter side,
    /// giving round ends.
    /// </summary>
    public static Sprite BarTrack(float height) =>
        Capsule(
            $"track {height}",
            height,
            width =>
                Svg.Rect(0, 0, width, height, height, Svg.Hex(Ink))
                + Svg.Rect(Rim, Rim, width - 2 * Rim, height - 2 * Rim, height, Svg.Hex(Mix(Ink, Slate, .35f)))
        );

    /// <summary>The filling of a bar of the given outer height.</summary>
    public static Sprite BarFill(Vector3 colour, float barHeight)
    {
        // A bar of 44 has a filling of 34.
        float height = barHeight - 2 * Rim;
        return Capsule(
            $"fill {Svg.Hex(colour)} {height}",
            height,
            width =>
                Svg.Rect(0, 0, width, height, height, Svg.Hex(Darker(colour, .35f)))
                + Svg.Rect(0, 0, width, height * .82f, height, Svg.Hex(colour))
                + Svg.Rect(height * .3f, height * .16f, width - height * .6f, height * .13f, height, "#fff", .6f)
        );
    }

    /// <summary>
    /// The outer 190 on each side hold the tails and stay unstretched, leaving 260 in the middle to
    /// give. There is no border above or below, so the skin suits a height of 176.
    /// </summary>
    public static Sprite Ribbon(Vector3 colour) =>
        Cached(
            $"ribbon {Svg.Hex(colour)}",
            640,
            176,
            new(190, 0, 190, 0),
            () =>
                Svg.Fade("band", Lighter(colour, .2f), Darker(colour, .1f))
                + Svg.Inked(
                    Svg.Path("M140 64H8l38 52L8 168h164v-40zM500 64h132l-38 52 38 52H468v-40z", Svg.Hex(Darker(colour, .5f)))
                        + Svg.Path("M120 22Q200 6 320 6t200 16q18 3 18 22v82q0 20-18 17-80-15-200-15t-200 15q-18 3-18-17V44q0-19 18-22z", "url(#band)"),
                    6
                )
        );

    /// <summary>
    /// Nine hundredths of the height within limits: 7.92 at 88 and 14 at 400, but 20 just above
    /// 400, where the upper limit changes.
    /// </summary>
    static float Lip(float height) => Math.Clamp(height * .09f, 5, height > 400 ? 20 : 14);

    static Sprite Capsule(string name, float height, Func<float, string> shapes) =>
        Cached(name, height + Middle, height, new(height / 2, 0, height / 2, 0), () => shapes(height + Middle));

    static Sprite Cached(string name, float width, float height, Edges border, Func<string> shapes) =>
        Made.GetOrAdd(name, _ => Svg.Sprite(name, width, height, shapes, border));

    static string PanelShapes(Vector3 colour, float width, float height, float corner, bool shiny)
    {
        // At a height of 88 the body is 81 and the face 63.08, which leaves a lip of 7.92 showing
        // above the lower rim.
        float body = height - Shadow,
            inner = width - 2 * Rim,
            face = body - 2 * Rim - Lip(height),
            round = corner - Rim,
            glint = corner * .42f + 7;
        // Later shapes cover earlier ones: shadow, ink, dark lip, light edge, then the face. The
        // face starts 4 lower than the light edge, which leaves a thin highlight along the top.
        return Svg.Fade("face", Lighter(colour, shiny ? .22f : .3f), colour, .75f)
            + Svg.Rect(0, Shadow, width, body, corner, Svg.Hex(Ink), .28f)
            + Svg.Rect(0, 0, width, body, corner, Svg.Hex(Ink))
            + Svg.Rect(Rim, Rim, inner, body - 2 * Rim, round, Svg.Hex(Darker(colour, .55f)))
            + Svg.Rect(Rim, Rim, inner, face - 4, round, Svg.Hex(Lighter(colour, .5f)))
            + Svg.Rect(Rim, Rim + 4, inner, face - 4, round, "url(#face)")
            + (
                shiny
                    ? $"""<ellipse transform="translate({glint} {glint}) rotate(-40)" rx="{5 + corner * .1f}" ry="{3 + corner * .04f}" fill="#fff" opacity=".8"/>"""
                    : ""
            );
    }
}
