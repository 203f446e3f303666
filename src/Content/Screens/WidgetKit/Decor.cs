/*
 * Draws glows, rays and a ring as SVG sprites. Glow and rays share one radial gradient from
 * Falloff, opaque at the centre and clear at the edge.
 */
namespace Knockabout.Content;

/// <summary>White sprites of light and shape, to be tinted.</summary>
public static class Decor
{
    const int RayCount = 16;

    public static readonly Sprite Nothing = Svg.Sprite("nothing", 64, 64, () => "");
    public static readonly Sprite Glow = Svg.Sprite("glow", 512, 512, () => Falloff(Vector3.One) + Svg.Rect(0, 0, 512, 512, 0, "url(#falloff)"));
    public static readonly Sprite Rays = RaysOf(Vector3.One);

    public static readonly Sprite Ring = Svg.Sprite(
        "ring",
        256,
        256,
        () => $"""<circle cx="128" cy="128" r="124" fill="{Svg.Hex(Ink)}" fill-opacity=".3" stroke="#fff" stroke-opacity=".85" stroke-width="6"/>"""
    );

    public static Sprite RaysOf(Vector3 colour) =>
        Svg.Sprite("rays", 512, 512, () => Falloff(colour) + string.Concat(Enumerable.Range(0, RayCount).Select(Ray)));

    /// <summary>
    /// Each ray is a wedge 50 wide at its far end, about 11 degrees, and the 16 stand 22.5 degrees
    /// apart, so gaps and rays are about equally wide.
    /// </summary>
    static string Ray(int index) => $"""<path d="M256 256L231 0h50z" transform="rotate({360f * index / RayCount} 256 256)" fill="url(#falloff)"/>""";

    /// <summary>
    /// Measured in the sprite's coordinates, so all rays fade from the common centre. The id must
    /// match the fills.
    /// </summary>
    static string Falloff(Vector3 colour) =>
        $"""
            <radialGradient id="falloff" gradientUnits="userSpaceOnUse" cx="256" cy="256" r="256">
              <stop stop-color="{Svg.Hex(colour)}"/><stop offset="1" stop-color="{Svg.Hex(colour)}" stop-opacity="0"/>
            </radialGradient>
            """;
}
