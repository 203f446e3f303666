/*
 * Defines garden plants as static props, each a name plus a lambda that fills a MeshBuilder, with
 * traits chained on behind. Where the lambda takes a second argument, the colours listed after it
 * are the values it can receive. The broadleaf trees share one helper that grows trunk, crown and
 * optional fruit from a leaf colour. Static fields initialise from top to bottom, so a value
 * passed directly to a prop must be declared above it.
 */
namespace Knockabout.Content;

/// <summary>Trees, shrubs and flowers.</summary>
public static class Greenery
{
    private static readonly Vector3 Bark = Mix(Cocoa, Wood, .4f);
    /// <summary>
    /// Read by Solid while the trees below initialise; declared after them, it would still be a
    /// zero vector. It fits the stem only, as the crowns spread more than a metre each way.
    /// </summary>
    private static readonly Vector3 Trunk = V(.4, 2.2, .4);

    public static readonly Prop Tree = Prop.Fixed("Tree", (m, leaves) => Broadleaf(m, leaves, null), Mix(Leaf, Grass, .35f), Mix(Leaf, Grass, .75f), Leaf)
        .Solid(Trunk);

    public static readonly Prop AppleTree = Prop.Fixed("AppleTree", m => Broadleaf(m, Mix(Leaf, Grass, .35f), Tomato)).Solid(Trunk);

    public static readonly Prop CherryTree = Prop.Fixed("CherryTree", m => Broadleaf(m, Pink, null)).Solid(Trunk);

    public static readonly Prop Fir = Prop.Fixed(
            "Fir",
            m =>
            {
                m.Cone(default, .24f, .16f, 1, Bark, 7);
                // Tiers start .95 apart but are 1.35 tall, so each overlaps the next by .4 and
                // hides the joint.
                for (int i = 0; i < 3; i++)
                    m.Cone(V(0, .8 + i * .95, 0), 1.3f - i * .32f, .3f - i * .12f, 1.35f, Mix(Leaf, Teal, .2f + i * .08f), 10).Fade(Darker(Leaf, .4f));
            }
        )
        .Solid(Trunk);

    public static readonly Prop Bush = Prop.Fixed(
            "Bush",
            (m, blossom) =>
            {
                foreach (var (at, size) in new[] { (V(0, .32, 0), .52f), (V(.48, .2, .1), .38f), (V(-.45, .21, .12), .4f) })
                {
                    m.Ellipsoid(at, V(size, size * .92, size), Mix(Leaf, Lime, .55f)).Fade(Darker(Leaf, .3f));
                    for (int i = 0; i < 4; i++)
                    {
                        // Pitch alternates between 30 and 62 degrees. The at.X term turns each
                        // lump's flowers by its own amount (0, 96 and -90), so the lumps don't
                        // repeat one pattern.
                        float pitch = 30 + i % 2 * 32,
                            yaw = i * 95 + at.X * 200;
                        // Pitch is measured from straight up, hence sine for reach and cosine for
                        // height: on the .52 lump, 30 degrees gives .26 out and about .42 up. The
                        // .93 follows the lump's .92 squash; keep the two in step or flowers sink
                        // or float.
                        m.Add(Blossom(blossom), at + Around(yaw, size * Sin(pitch * PI / 180), size * .93f * Cos(pitch * PI / 180)), yaw, .9f, pitch);
                    }
                }
            },
            White,
            Pink,
            Gold
        )
        .Solid(V(1.2, .65, .7));

    public static readonly Prop Topiary = Prop.Medium(
            "Topiary",
            Stuff.Stone,
            (m, tub) =>
            {
                m.Box(V(0, .2, 0), V(.4, .4, .4), .03f, tub).Taper(1.2f, 1.2f);
                m.Rod(V(0, .4, 0), V(0, 1.1, 0), .03f, Bark);
                m.Ellipsoid(V(0, .78, 0), V(.3, .26, .3), Mix(Leaf, Lime, .5f)).Fade(Leaf);
                m.Ellipsoid(V(0, 1.22, 0), V(.2), Mix(Leaf, Lime, .7f), 10).Fade(Leaf);
            },
            White,
            Blue
        )
        .Counts(EItemCollection.Potted_Plant);

    public static readonly Prop FlowerPot = Prop.Small(
            "FlowerPot",
            Stuff.Stone,
            (m, glaze) =>
            {
                // Cream goes on first and glaze then covers it again past .215, leaving a cream
                // band from .17 to .215. The order of the two Paint calls matters.
                m.Lathe(default, glaze, 14, 0, V(0, 0), V(.11, 0), V(.16, .08), V(.185, .2), V(.17, .29))
                    .Paint(Cream, p => .17f - p.Y)
                    .Paint(glaze, p => .215f - p.Y)
                    .Gloss(.5f);
                m.Torus(V(0, .3, 0), .17f, .035f, glaze, 14, 5).Gloss(.5f);
                m.Ellipsoid(V(0, .3, 0), V(.15, .06, .15), Leaf, 8);
                // Blue glaze gets Pink flowers, Tomato gets Gold, and Teal falls through to White.
                // The comparison is exact, so a lightened or mixed glaze would also get White.
                for (int i = 0; i < 3; i++)
                    m.Add(
                        Flower(
                            glaze == Blue ? Pink
                                : glaze == Tomato ? Gold
                                : White,
                            .2f + i % 2 * .09f
                        ),
                        Around(i * 120, .04f, .3f),
                        i * 120,
                        1.15f,
                        18
                    );
            },
            Blue,
            Tomato,
            Teal
        )
        .Counts(EItemCollection.Potted_Plant);

    public static readonly Prop Planter = Prop.Medium(
            "Planter",
            Stuff.Wood,
            (m, bloom) =>
            {
                m.Slats(default, V(1.1, .32, .38), Wood);
                for (int i = -2; i <= 2; i++)
                {
                    m.Ellipsoid(V(i * .2, .32, 0), V(.14, .1, .15), Mix(Leaf, Lime, .3f), 7);
                    // Abs matters because -1 % 2 is -1 in C#: without it the flower at i = -1
                    // would get .14 instead of .26.
                    m.Add(Flower(i % 2 == 0 ? bloom : White, .2f + Abs(i) % 2 * .06f), V(i * .2, .33, 0), i * 50, 1.3f);
                }
            },
            Pink,
            Gold,
            Plum
        )
        .Counts(EItemCollection.Potted_Plant);

    public static readonly Prop Tulips = Prop.Small(
            "Tulips",
            Stuff.Things,
            (m, bloom) =>
            {
                m.Ellipsoid(default, V(.3, .05, .3), Soil, 14);
                for (int i = 0; i < 5; i++)
                {
                    Vector3 foot = Around(i * 72, .13f),
                        head = Around(i * 72, .2f, .3f + i % 3 * .05f);
                    m.Capsule(foot, head, .01f, .01f, Leaf, 4);
                    m.Ellipsoid(foot + V(0, .12, .03), V(.035, .13, .012), Mix(Leaf, Lime, .4f), 5).Turn(20, i * 100);
                    m.Ellipsoid(head, V(.052, .068, .052), Lighter(bloom, .3f), 7).Fade(bloom).Glow(.2f);
                }
            },
            Tomato,
            Gold,
            Pink,
            Plum
        )
        .Squashes();

    public static readonly Prop Sunflower = Prop.Small(
            "Sunflower",
            Stuff.Things,
            m =>
            {
                m.Tube([default, V(.02, .5, -.03), V(0, 1.05, .02)], _ => .022f, Leaf, 5, 4);
                foreach (int s in Sides)
                    m.Ellipsoid(V(s * .13, .5 + s * .1, 0), V(.14, .015, .07), Mix(Leaf, Lime, .4f), 6).Turn(20, 0, s * 25);
                m.Prism(V(0, 1.08, .05), .025f, .006f, Gold, Star(.24f, .15f, 11)).Turn(-15).Glow(.3f);
                m.Ellipsoid(V(0, 1.085, .065), V(.11, .11, .035), Cocoa, 10).Turn(-15);
            }
        )
        .Soft();

    public static readonly Prop Rock = Prop.Fixed(
        "Rock",
        m =>
        {
            // The centre is lower than half the height (.16 against .25), which sinks the rock so
            // its tilt shows no gap below.
            m.Box(V(0, .16, 0), V(.8, .5, .62), .2f, Mix(Stone, Haze, .3f), 2).Taper(.7f, .8f).Turn(6, 20, 5);
            m.Box(V(.45, .06, .2), V(.36, .26, .3), .11f, Stone, 2).Turn(0, -30, 8);
        }
    );

    /// <summary>
    /// Leaf colour sets the shape too, because it seeds the random numbers. Fruit draws none of
    /// them, so AppleTree, with the same leaf mix as Tree's first colour, has that tree's exact
    /// crown plus apples. A null fruit leaves the crown bare.
    /// </summary>
    private static void Broadleaf(MeshBuilder m, Vector3 leaves, Vector3? fruit)
    {
        var random = new Random((int)(leaves.X * 100));
        // The radius falls from .38 at the root to .16 at the top; the fourth power keeps the
        // flare low, adding only about .014 halfway up.
        m.Tube([V(0, -.1, 0), V(.06, .8, 0), V(-.04, 1.7, 0), V(0, 2.6, 0)], t => .16f + .22f * Pow(1 - t, 4), Bark, 8, 5);
        m.Capsule(V(0, 1.5, 0), V(.6, 2.4, .1), .1f, .06f, Bark, 6);
        var top = Mix(leaves, leaves.X > leaves.Y ? White : Lime, .7f);
        // Shades by height across the whole crown, 2.1 to 4.1, so separate lumps read as one mass.
        void Lump(Vector3 at, float size) =>
            m.Ellipsoid(at, V(size, size * .88, size), leaves).Edit(v => v with { Colour = Mix(Darker(leaves, .08f), top, Smooth(2.1f, 4.1f, v.Position.Y)) });
        Lump(V(0, 3.55, 0), 1.05f);
        for (int i = 0; i < 5; i++)
        {
            float size = random.Range(.7f, .9f);
            var at = Around(i * 72, .88f, random.Range(2.7f, 3));
            Lump(at, size);
            if (fruit is { } colour)
                foreach (int s in Sides)
                    m.Ellipsoid(at + Around(i * 72 + s * 35, size * .92f, s * .22f), V(.11), colour, 6).Gloss().Detail();
        }
    }
}
