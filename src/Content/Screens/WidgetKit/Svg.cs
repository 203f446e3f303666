/*
 * Turns measures and colours into SVG text and wraps it up as sprites. The shape helpers return
 * fragments that callers join with plus, where later fragments are painted over earlier ones.
 * Sprite puts the joined fragments into a complete document together with the shared gradients.
 * Colours are vectors with shares from 0 to 1 and are written as hex without alpha; opacity is a
 * separate argument.
 */
namespace Knockabout.Content;

/// <summary>Writes the SVG of sprites that are made in code.</summary>
public static class Svg
{
    /// <summary>
    /// Placed in each document, so any shape can be filled with url(#gold) or url(#white); a
    /// gradient declared by a caller needs another id.
    /// </summary>
    const string Gradients = """
        <linearGradient id="gold" x2="0" y2="1"><stop offset=".15" stop-color="#FFE777"/><stop offset=".55" stop-color="#FFCB38"/><stop offset="1" stop-color="#FF9F35"/></linearGradient>
        <linearGradient id="white" x2="0" y2="1"><stop offset=".4" stop-color="#FFFDF7"/><stop offset="1" stop-color="#D9DDF2"/></linearGradient>
        """;

    /// <summary>
    /// The shapes function runs inside the sprite's own function, so the text is built when the
    /// sprite asks for it, not here.
    /// </summary>
    public static Sprite Sprite(string name, float width, float height, Func<string> shapes, Edges border = default) =>
        new SvgSprite(
            name,
            new(width, height),
            () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"><defs>{Gradients}</defs>{shapes()}</svg>"""
        )
        {
            Border = border,
        };

    public static string Hex(Vector3 colour) => $"#{Byte(colour.X):X2}{Byte(colour.Y):X2}{Byte(colour.Z):X2}";

    /// <summary>
    /// Shapes inherit the stroke from the group. It is centred on their outline, so a width of 6
    /// reaches 3 beyond it, and the drawing needs that much room at its edges.
    /// </summary>
    public static string Inked(string shapes, float width) =>
        $"""<g stroke="{Hex(Ink)}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>""";

    /// <summary>
    /// The radius is limited to half the shorter side, so callers may pass the full height to get
    /// round ends: 34 becomes 17.
    /// </summary>
    public static string Rect(float x, float y, float width, float height, float radius, string fill, float opacity = 1) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{Min(radius, Min(width, height) / 2)}" fill="{fill}" opacity="{opacity}"/>""";

    public static string Path(string outline, string fill, float opacity = 1) => $"""<path d="{outline}" fill="{fill}" opacity="{opacity}"/>""";

    /// <summary>Declares a top-to-bottom gradient, to be used as the fill "url(#id)".</summary>
    public static string Fade(string id, Vector3 top, Vector3 bottom, float until = 1) =>
        $"""<linearGradient id="{id}" x2="0" y2="{until}"><stop stop-color="{Hex(top)}"/><stop offset="1" stop-color="{Hex(bottom)}"/></linearGradient>""";

    /// <summary>One of the icons, centred on a point.</summary>
    public static string Icon(Sprite icon, float x, float y, float size, float turn = 0) =>
        $"""<g transform="translate({x} {y}) rotate({turn}) scale({size / 64}) translate(-32 -32)">{Inked(Icons.Shapes(icon.Name), 3.5f)}</g>""";

    /// <summary>
    /// Mixed or multiplied colours can exceed 1. Without the clamp 1.2 would give 306, three hex
    /// digits, and spoil the colour; with it the result is 255.
    /// </summary>
    static int Byte(float share) => (int)Round(Scalar.Clamp01(share) * 255);
}
