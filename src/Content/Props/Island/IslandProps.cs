/*
 * Builds the plants, buildings, carvings and loose things of an island as static props, by way of
 * the Prop factories and functions that fill a mesh builder. Frond and Banana are the shared
 * parts: the palm and the fern use the first; the idol, the bunch and the crate the second. Rings
 * of pieces come from Around, which takes an angle in degrees, a radius and a height. Solid shapes
 * are given by hand and don't follow the mesh, so a change to one calls for a look at the other.
 */
namespace Knockabout.Content;

/// <summary>What grows, washes up and is worshipped on the banana island.</summary>
public static class IslandProps
{
    public static readonly Vector3 Basalt = Mix(Slate, Plum, .2f),
        Bamboo = Mix(Sand, Gold, .35f);

    public static readonly Prop Palm = Prop.Fixed(
            "Palm",
            m =>
            {
                // The last point is the crown: fronds and coconuts start from trunk[^1], so they
                // follow when the trunk is reshaped. The first lies at -.1 to root the trunk below
                // the ground.
                Vector3[] trunk = [V(0, -.1, 0), V(.1, 1.6, .05), V(.45, 3.2, .1), V(1, 4.5, .1)];
                // The sine repeats every 2 * PI / 9, about .7, which makes alternating bands of
                // bark some .35 high.
                m.Tube(trunk, t => .26f - .1f * t, Wood, 8, 14).Paint(Darker(Wood, .3f), p => Sin(p.Y * 9));
                // Odd fronds are turned 12 degrees further, are .5 shorter and have a lighter
                // green, so the crown doesn't look like a regular star.
                for (int i = 0; i < 8; i++)
                    Frond(m, trunk[^1], i * 45 + i % 2 * 12, 2.3f - i % 2 * .5f, i % 2 == 0 ? Leaf : Mix(Leaf, Lime, .5f));
                for (int i = 0; i < 3; i++)
                    m.Ellipsoid(trunk[^1] + Around(i * 120, .24f, -.25f), V(.19), Cocoa, 8);
            }
        )
        .Solid(V(.5, 3, .5));

    public static readonly Prop Fern = Prop.Fixed(
            "Fern",
            m =>
            {
                for (int i = 0; i < 7; i++)
                    Frond(m, V(0, .25, 0), i * 51, .95f, i % 2 == 0 ? Leaf : Grass);
                m.Ellipsoid(V(0, .45, 0), V(.12, .2, .12), Tomato, 8);
            }
        )
        .Soft();

    public static readonly Prop Boulder = Prop.Fixed(
        "Boulder",
        m => m.Blob(V(0, .5, 0), Basalt, 12, .3f, (default, V(1, .85, .9)), (V(.55, -.15, .3), V(.7, .55, .6)), (V(-.3, .45, -.1), V(.55)))
    );

    public static readonly Prop Torch = Prop.Fixed(
            "Torch",
            m =>
            {
                m.Cylinder(default, .07f, 2, Cocoa, 8);
                m.Cone(V(0, 1.9, 0), .1f, .24f, .35f, Cocoa, 10);
            }
        )
        .Solid(V(.16, 2, .16));

    public static readonly Prop Hut = Prop.Fixed(
            "BeachHut",
            m =>
            {
                // The Solid call below repeats this ring, i * 60 + 30 degrees at radius 2, with a
                // box for each post. Change both together. Separate boxes leave the space between
                // the posts open.
                for (int i = 0; i < 6; i++)
                    m.Cylinder(Around(i * 60 + 30, 2), .11f, 2.7f, Bamboo, 8);
                m.Cone(V(0, 2.6, 0), 3, 1.5f, .9f, Mix(Gold, Wood, .35f), 14);
                // Starts at 3.35, inside the lower roof that ends at 2.6 + .9 = 3.5, and is wider
                // there, which makes an overhanging second tier.
                m.Cone(V(0, 3.35, 0), 1.8f, .1f, 1.3f, Mix(Gold, Sand, .4f), 14);
                m.Cylinder(default, 2.3f, .04f, Wood, 16);
            }
        )
        .Solid([.. Enumerable.Range(0, 6).Select(i => new Extent(Around(i * 60 + 30, 2) - V(.11, 0, .11), Around(i * 60 + 30, 2) + V(.11, 2.7, .11)))]);

    public static readonly Prop Idol = Prop.Fixed(
        "MonkeyIdol",
        m =>
        {
            m.Box(V(0, .4, 0), V(2.6, .8, 2.2), .2f, Basalt);
            m.Ellipsoid(V(0, 2.4, 0), V(1.5, 1.7, 1.25), Lighter(Basalt, .2f), 16);
            m.Ellipsoid(V(0, 1.8, .85), V(1, .7, .6), Lighter(Basalt, .5f));
            m.Box(V(0, 1.65, 1.4), V(.9, .14, .14), .06f, Ink);
            m.Box(V(0, 3.15, 1), V(1.9, .28, .5), .13f, Basalt, 2);
            foreach (int side in Sides)
            {
                m.Ellipsoid(V(side * 1.6, 2.6, 0), V(.5, .6, .25), Lighter(Basalt, .4f));
                m.Ellipsoid(V(side * .48, 2.75, 1.1), V(.24, .2, .14), Gold).Glow(.7f);
            }
            // Five bananas form a crown, rolled from 28 to -28 degrees. Their feet at 3.85 sink
            // into the head, whose surface is at 4.1 in the middle and about 3.87 above the
            // outermost.
            for (int i = -2; i <= 2; i++)
                Banana(m, V(i * .38, 3.85, 0), 1.1f, 0, -i * 14);
        }
    );

    public static readonly Prop Bananas = Prop.Small(
        "Bananas",
        Stuff.Things,
        m =>
        {
            // The yaw equals the angle of the foot, so the bananas bend the same way relative to
            // the centre of the bunch.
            for (int i = 0; i < 6; i++)
                Banana(m, Around(i * 60, .05f), .38f, i * 60, 0);
        }
    );

    public static readonly Prop Coconuts = Prop.Small(
        "Coconuts",
        Stuff.Wood,
        m =>
        {
            // Neighbours lie .16 * sqrt(3) = .277 apart, less than two radii of .15, so the nuts
            // press into each other and carry the fourth without a gap.
            for (int i = 0; i < 3; i++)
                m.Ellipsoid(Around(i * 120, .16f, .14f), V(.15), Cocoa, 10);
            m.Ellipsoid(V(0, .36, 0), V(.15), Mix(Cocoa, Wood, .3f), 10);
        }
    );

    public static readonly Prop SandCastle = Prop.Medium(
        "SandCastle",
        Stuff.Stone,
        m =>
        {
            var wet = Mix(Sand, Wood, .35f);
            m.Box(V(0, .16, 0), V(.7, .32, .7), .05f, wet);
            // The base's corners are .35 * sqrt(2) = .495 from the middle, so towers at .48 stand
            // almost on them.
            for (int i = 0; i < 4; i++)
                m.Cone(Around(i * 90 + 45, .48f), .16f, .12f, .48f, wet, 8);
            m.Cone(V(0, .3, 0), .22f, .15f, .42f, wet, 8);
            m.Cylinder(V(0, .7, 0), .012f, .3f, Cocoa, 6);
            m.Prism(V(0, .9, 0), .02f, .005f, Tomato, V(0, -.07), V(.2, 0), V(0, .07));
        }
    );

    public static readonly Prop BananaCrate = Prop.Medium(
        "BananaCrate",
        Stuff.Wood,
        m =>
        {
            for (int i = 0; i < 3; i++)
                m.Box(V(0, .09 + i * .17, 0), V(.85, .15, .6), .03f, i % 2 == 0 ? Wood : Lighter(Wood, .2f));
            // Two rows of four: i % 4 picks the column and the integer division i / 4 the row, so
            // banana 5 stands at x = -.09, z = .12. Feet at .42 are hidden in the top board, which
            // ends at .505.
            for (int i = 0; i < 8; i++)
                Banana(m, V(i % 4 * .18 - .27, .42, i / 4 * .24 - .12), .34f, i * 70, 0);
        }
    );

    public static readonly Prop Drum = Prop.Medium(
        "JungleDrum",
        Stuff.Wood,
        (m, band) =>
        {
            m.Lathe(default, Cocoa, 12, 0, V(0, 0), V(.22, 0), V(.2, .2), V(.32, .55), V(.33, .7), V(0, .7));
            m.Torus(V(0, .5, 0), .31f, .04f, band, 12, 5);
            m.Cylinder(V(0, .66, 0), .35f, .08f, Cream);
        },
        Tomato,
        Teal
    );

    public static readonly Prop Totem = Prop.Large(
        "Totem",
        Stuff.Wood,
        m =>
        {
            // The cast gives the collection expression a type, which Index needs to pair each
            // colour with its place in the stack. Blocks are .63 high at steps of .65, leaving a
            // groove of .02.
            foreach (var (i, paint) in ((Vector3[])[Teal, Tomato, Gold]).Index())
            {
                float y = i * .65f;
                m.Cylinder(V(0, y, 0), .36f, .63f, paint);
                m.Box(V(0, y + .17, .32), V(.36, .11, .12), .04f, Ink);
                foreach (int side in Sides)
                {
                    m.Ellipsoid(V(side * .14, y + .42, .31), V(.09, .1, .06), White, 8);
                    m.Ellipsoid(V(side * .14, y + .42, .36), V(.04), Ink, 6);
                }
            }
            // The wings are outside the loop, so there is one pair, on the top block that spans
            // 1.3 to 1.93; the roll lifts their tips.
            foreach (int side in Sides)
                m.Ellipsoid(V(side * .62, 1.7, 0), V(.36, .14, .06), Teal, 8).Turn(0, 0, side * 20);
        }
    );

    /// <summary>
    /// An arching leaf whose measures scale with length: it rises to .55 of it, then falls to .5
    /// below its start. The radius goes from .03 of the length at the ends to .18 in the middle,
    /// and Squash flattens the round tube into a blade.
    /// </summary>
    static void Frond(MeshBuilder m, Vector3 from, float yaw, float length, Vector3 colour) =>
        m.Tube(
                [
                    from,
                    from + Around(yaw, length * .45f, length * .55f),
                    from + Around(yaw, length * .85f, length * .2f),
                    from + Around(yaw, length, -length * .5f),
                ],
                t => length * (.03f + .15f * Sin(t * PI)),
                colour,
                6,
                6
            )
            .Squash(1, .42f, 1);

    /// <summary>
    /// The length is the rise from foot to tip, not the way along the curve, and thickness scales
    /// with it: at .38 the radius is about .015 at the ends and .053 in the middle.
    /// </summary>
    static void Banana(MeshBuilder m, Vector3 foot, float length, float yaw, float roll) =>
        m.Tube([foot, foot + V(0, .4, .28) * length, foot + V(0, 1, .2) * length], t => length * (.04f + .1f * Sin(t * PI)), Gold, 6, 5).Turn(0, yaw, roll);
}
