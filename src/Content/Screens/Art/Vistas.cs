/*
 * Turns the shape strings of each place into two sprites, a full painting and a square card cut
 * from the same shapes, so a change to a painting shows in both. The helpers below are the drawing
 * vocabulary: each returns SVG text, which the paintings join in painting order.
 */
namespace Knockabout.Content;

/// <summary>Flat paintings of the three places, for loading screens and the mode cards. They are 1920 by 1080, Y down.</summary>
public static partial class Vistas
{
    public static readonly Sprite Town = Whole("town", TownShapes);
    public static readonly Sprite Island = Whole("island", IslandShapes);
    public static readonly Sprite Graveyard = Whole("graveyard", GraveyardShapes);

    /// <summary>
    /// The last number is the painting's X at the card's left edge. A card shows 400 / .371, about
    /// 1078 units, so the graveyard's spans 800 to 1878 and takes in the moon at 1560.
    /// </summary>
    public static readonly Sprite TownCard = Postcard("town card", TownShapes, 40);
    public static readonly Sprite IslandCard = Postcard("island card", IslandShapes, 40);
    public static readonly Sprite GraveyardCard = Postcard("graveyard card", GraveyardShapes, 800);

    static Sprite Whole(string name, Func<string> shapes) => Svg.Sprite(name, 1920, 1080, shapes);

    /// <summary>A square of the painting, with round corners.</summary>
    static Sprite Postcard(string name, Func<string> shapes, float left) =>
        Svg.Sprite(
            name,
            400,
            400,
            () =>
                $"""<clipPath id="card">{Svg.Rect(0, 0, 400, 400, 26, "#fff")}</clipPath><g clip-path="url(#card)">{Placed(shapes(), -left * .371f, 0, .371f)}</g>"""
        );

    /// <summary>
    /// SVG applies these from right to left: the shapes are scaled, then turned about their own
    /// origin, then moved.
    /// </summary>
    static string Placed(string shapes, float x, float y, float scale = 1, float turn = 0) =>
        $"""<g transform="translate({x} {y}) rotate({turn}) scale({scale})">{shapes}</g>""";

    static string Shape(string outline, Vector3 colour, float opacity = 1) => Svg.Path(outline, Svg.Hex(colour), opacity);

    static string Block(float x, float y, float width, float height, float radius, Vector3 colour, float opacity = 1) =>
        Svg.Rect(x, y, width, height, radius, Svg.Hex(colour), opacity);

    /// <summary>
    /// A square whose corner radius is half its side is a circle.
    /// </summary>
    static string Disc(float x, float y, float radius, Vector3 colour, float opacity = 1) =>
        Block(x - radius, y - radius, 2 * radius, 2 * radius, radius, colour, opacity);

    /// <summary>
    /// The rectangle finds its gradient by the id "sky", so the two names must match.
    /// </summary>
    static string Heavens(Vector3 top, Vector3 horizon) => Svg.Fade("sky", top, horizon, .68f) + Svg.Rect(0, 0, 1920, 1080, 0, "url(#sky)");

    static string Repeat(int count, Func<int, string> shapes) => string.Concat(Enumerable.Range(0, count).Select(shapes));

    static string Cloud(float x, float y, float scale, Vector3? colour = null) =>
        Placed(Shape("M-130 40a44 44 0 0 1 10-86 58 58 0 0 1 84-38 70 70 0 0 1 124 30 48 48 0 0 1 32 94z", colour ?? White), x, y, scale);

    /// <summary>
    /// T mirrors the control point, so the line bulges up on the left and dips on the right.
    /// Hill(640, -30) starts at 610, passes 640 in the middle and ends at 670.
    /// </summary>
    static string Hill(float top, float lean, Vector3 colour) => Shape($"M0 {top + lean}Q480 {top - 90} 960 {top}T1920 {top - lean}V1080H0z", colour);
}
