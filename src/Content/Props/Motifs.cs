/*
 * Holds colours, flat outlines and small assemblies for props to share. Arch and Squircle return
 * points for a flat shape. Legs, Wheel, Rod and Slats draw straight into the builder they extend,
 * while Blossom, Flower and PlumpFish return a new builder, which the caller adds with its own
 * place, turn and scale.
 */
namespace Knockabout.Content;

/// <summary>Outlines and small assemblies that many props share.</summary>
public static partial class Motifs
{
    public static readonly Vector3 Steel = Mix(Slate, Haze, .55f);
    public static readonly Vector3 Iron = Darker(Teal, .75f);
    public static readonly Vector3 Rubber = Mix(Ink, Slate, .25f);
    public static readonly Vector3 Stone = Mix(Sand, Slate, .3f);
    public static readonly Vector3 Clay = Mix(Rust, Palette.Skin, .35f);
    public static readonly Vector3 Water = Mix(Sky, Teal, .3f);
    public static readonly Vector3 Soil = Mix(Cocoa, Wood, .2f);
    public static readonly Vector3[] Brights = [Tomato, Teal, Gold, Blue, Cream, Plum, Pink];

    /// <summary>
    /// The points run counter-clockwise from the left foot, with the base on y = 0. The top is a
    /// half circle of radius half around height - half, so height must be at least half: Arch(.17,
    /// .24) begins to curve at .07. The extra base points, .04 in from the corners, need a half
    /// above .04.
    /// </summary>
    public static Vector2[] Arch(float half, float height) =>
        [
            V(-half, 0),
            V(-half + .04, 0),
            V(half - .04, 0),
            V(half, 0),
            .. Enumerable.Range(0, 9).Select(i => V(half * Cos(i * PI / 8), height - half + half * Sin(i * PI / 8))),
        ];

    /// <summary>
    /// The power pushes a circle's points outward, (.71, .71) to about (.86, .86), which squares it
    /// off. Abs is needed because a negative number to a fractional power is NaN; CopySign puts the
    /// sign back.
    /// </summary>
    public static Vector2[] Squircle(float x, float y) =>
        [.. Oval(default, 1, 1, 24).Select(p => V(CopySign(Pow(Abs(p.X), .45f), p.X) * x, CopySign(Pow(Abs(p.Y), .45f), p.Y) * y))];

    /// <summary>Four tapering legs at the corners of a width by depth rectangle.</summary>
    public static void Legs(this MeshBuilder m, float width, float depth, float height, float radius, Vector3 colour)
    {
        foreach (int x in Sides)
        foreach (int z in Sides)
            m.Cone(V(x * width / 2, 0, z * depth / 2), radius * .7f, radius, height, colour, 7);
    }

    /// <summary>A tyre and hub on an axle along X.</summary>
    public static void Wheel(this MeshBuilder m, Vector3 at, float radius, Vector3 hub)
    {
        // .76 + .24 makes the outer radius exactly radius, so a wheel placed at that height
        // touches the ground.
        m.Torus(at, radius * .76f, radius * .24f, Rubber, 14, 5).Turn(0, 0, 90);
        m.Ellipsoid(at, V(radius * .2, radius * .62, radius * .62), hub, 10);
    }

    /// <summary>A straight bar with round ends.</summary>
    public static Piece Rod(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Vector3 colour) => m.Capsule(from, to, radius, radius, colour, 6);

    /// <summary>An open, slatted crate standing on its foot.</summary>
    public static void Slats(this MeshBuilder m, Vector3 foot, Vector3 size, Vector3 colour)
    {
        // The dark core fills the lowest 80 percent and shows through the gaps between planks as a
        // shaded inside.
        m.Box(foot + V(0, size.Y * .4, 0), size * V(.92, .8, .92), .01f, Darker(colour, .6f));
        foreach (int s in Sides)
            for (int row = 0; row < 2; row++)
            {
                var plank = Lighter(colour, row * .15f);
                float y = size.Y * (.26f + row * .5f);
                m.Box(foot + V(0, y, s * size.Z / 2), V(size.X + .03, size.Y * .42, .03), .01f, plank);
                m.Box(foot + V(s * size.X / 2, y, 0), V(.03, size.Y * .42, size.Z), .01f, plank);
            }
    }

    public static MeshBuilder Blossom(Vector3 colour)
    {
        var m = new MeshBuilder();
        var petals = m.Start(default).Detail().Glow(.4f);
        // The same petals are laid twice, with normals up and down, to be lit from both sides. The
        // sine is zero at every fourth of the 20 columns, which gives five petals between radius
        // .045 and .08.
        foreach (int face in Sides)
            petals.Grid(
                2,
                20,
                true,
                (r, c) => new(Around(c * 18, r * (.045f + .035f * Pow(Abs(Sin(c * PI / 4)), .6f)), r * .012f), Vector3.UnitY * face, colour)
            );
        // A gold flower gets a brown heart, as a gold one would vanish in it.
        m.Ellipsoid(V(0, .008, 0), V(.026, .018, .026), colour == Gold ? Cocoa : Gold, 5).Detail();
        return m;
    }

    public static MeshBuilder Flower(Vector3 colour, float height)
    {
        var m = new MeshBuilder();
        m.Capsule(default, V(0, height, 0), .009f, .008f, Leaf, 4).Detail();
        foreach (int s in Sides)
            m.Ellipsoid(V(s * .04, height * .35, 0), V(.05, .012, .022), Leaf, 4).Turn(0, 0, s * 35).Detail();
        return m.Add(Blossom(colour), V(0, height, .015), pitch: 25);
    }

    /// <summary>A plump fish a fifth of a metre long, swimming toward +X.</summary>
    public static MeshBuilder PlumpFish(Vector3 colour)
    {
        var m = new MeshBuilder();
        var fin = Darker(colour, .3f);
        m.Ellipsoid(default, V(.1, .064, .038), Lighter(colour, .25f), 10).Fade(fin).Gloss().Glow(.3f);
        foreach (int s in Sides)
        {
            m.Ellipsoid(V(-.118, s * .03, 0), V(.058, .028, .015), fin, 6).Turn(0, 0, s * -45);
            m.Ellipsoid(V(.052, .014, s * .03), V(.012, .013, .007), Ink, 5).Detail();
        }
        return m;
    }
}
