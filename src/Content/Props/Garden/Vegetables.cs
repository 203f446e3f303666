/*
 * Models a vegetable bed, the crops that grow in it, a prize marrow on a board and a scarecrow.
 * Ordinary crops go through one factory that makes them small props counted as harvest, and they
 * differ only in their lambda and colours. The marrow and the scarecrow need other sizes or
 * traits, so they call Prop directly.
 */
namespace Knockabout.Content;

/// <summary>The kitchen garden and its crops.</summary>
public static class Vegetables
{
    /// <summary>
    /// The height of .11 given to Solid is the top of the soil (.05 plus half of .12), not of the
    /// boards, which rise to .145.
    /// </summary>
    public static readonly Prop RaisedBed = Prop.Fixed(
            "RaisedBed",
            m =>
            {
                m.Box(V(0, .05, 0), V(4, .12, 1.1), .04f, Soil);
                foreach (int s in Sides)
                {
                    m.Box(V(0, .07, s * .58), V(4.2, .15, .09), .025f, Wood);
                    m.Box(V(s * 2.05, .07, 0), V(.09, .15, 1.1), .025f, Wood);
                    m.Capsule(V(-1.8, .06, s * .36), V(1.8, .06, s * .36), .08f, .08f, Lighter(Soil, .08f), 6).Detail();
                }
            }
        )
        .Solid(V(4.1, .11, 1.2));

    public static readonly Prop Cabbage = Crop(
        "Cabbage",
        (m, leaf) =>
        {
            m.Ellipsoid(V(0, .15, 0), V(.15), Lighter(leaf, .3f), 10);
            for (int i = 0; i < 5; i++)
                m.Ellipsoid(Around(i * 72, .15f, .11f), V(.14, .13, .035), leaf, 7).Fade(Darker(leaf, .4f)).Turn(35, i * 72);
        },
        Mix(Leaf, Lime, .6f),
        Lighter(Plum, .1f)
    );

    public static readonly Prop Carrots = Crop(
            "Carrots",
            (m, root) =>
            {
                for (int i = 0; i < 3; i++)
                {
                    var at = Around(i * 120, .13f);
                    m.Capsule(at, at + V(0, .09, 0), .04f, .058f, root, 7);
                    // The i * 40 term turns each tuft by a third of the 120-degree spacing, so the
                    // nine leaves all point in different directions.
                    for (int k = 0; k < 3; k++)
                        m.Capsule(at + V(0, .13, 0), at + Around(k * 120 + i * 40, .07f, .32f), .008f, .03f, Mix(Leaf, Lime, .5f), 4);
                }
            },
            Mix(Rust, Gold, .3f)
        )
        .Soft();

    public static readonly Prop Melon = Crop(
        "Melon",
        (m, rind) =>
        {
            // The angle is taken around the melon's long Z axis, so the five stripes run end to
            // end. The .17 must equal the centre height above or the stripes go lopsided; the .3
            // makes lime and rind unequal in width.
            m.Ellipsoid(V(0, .17, 0), V(.19, .18, .25), rind, 20).Paint(Lime, p => Sin(Atan2(p.X, p.Y - .17f) * 5) + .3f).Gloss(.6f);
            m.Ellipsoid(V(.12, .04, .25), V(.11, .02, .11), Leaf, 6);
        },
        Leaf
    );

    public static readonly Prop Tomatoes = Crop(
        "Tomatoes",
        (m, fruit) =>
        {
            m.Rod(default, V(0, .85, 0), .014f, Sand);
            for (int i = 0; i < 4; i++)
            {
                m.Ellipsoid(Around(i * 140, .06f, .2f + i * .15f), V(.16 - i * .018, .11, .16 - i * .018), Mix(Leaf, Lime, .2f + i * .15f), 9);
                // The extra 50 degrees and the larger reach (.16 against .06) bring the fruit out
                // of the foliage.
                m.Ellipsoid(Around(i * 140 + 50, .16f, .2f + i * .13f), V(.058), fruit, 7).Gloss();
            }
        },
        Tomato
    );

    public static readonly Prop PrizeMarrow = Prop.Large(
            "PrizeMarrow",
            Stuff.Things,
            m =>
            {
                m.Box(V(0, .07, 0), V(1.5, .14, .9), .03f, Wood);
                // Stripes wrap around X here, since the marrow lies that way. The .44 approximates
                // the axis, whose ends are at .45 and .42.
                m.Capsule(V(-.35, .45, 0), V(.38, .42, 0), .34f, .29f, Leaf, 20)
                    .Paint(Lighter(Lime, .3f), p => Sin(Atan2(p.Z, p.Y - .44f) * 5) + .4f)
                    .Gloss(.6f);
                m.Rod(V(.64, .44, 0), V(.8, .54, 0), .045f, Cocoa);
                m.Prism(V(-.1, .5, .34), .03f, .008f, Blue, Star(.15f, .11f, 9)).Detail();
                m.Ellipsoid(V(-.1, .5, .36), V(.07, .07, .015), Gold, 8).Gloss().Detail();
            }
        )
        .Counts(EItemCollection.Harvest);

    public static readonly Prop Scarecrow = Prop.Large(
            "Scarecrow",
            Stuff.Wood,
            m =>
            {
                m.Rod(default, V(0, 1.3, 0), .04f, Cocoa);
                m.Box(V(0, .95, 0), V(.46, .6, .24), .1f, Blue, 2).Taper(.8f, 1);
                m.Box(V(.08, .82, .12), V(.13, .13, .02), .008f, Gold).Turn(0, 0, 12).Detail();
                m.Capsule(V(-.5, 1.14, 0), V(.5, 1.18, 0), .085f, .085f, Tomato, 8);
                m.Ellipsoid(V(0, 1.45, 0), V(.21, .2, .19), Sand);
                m.Lathe(V(0, 1.57, 0), Gold, 12, .02f, V(0, 0), V(.36, -.02), V(.18, .05), V(.1, .25), V(0, .26)).Turn(-8, 0, 8);
                m.Cone(V(0, 1.42, .17), .035f, .008f, .14f, Rust, 6).Turn(90);
                foreach (int s in Sides)
                {
                    m.Ellipsoid(V(s * .08, 1.48, .17), V(.028, .028, .012), Ink, 6).Detail();
                    // Three straws fan out to heights 1.06, 1.14 and 1.22. They start at .55,
                    // inside the sleeve's rounded end, which reaches .585.
                    for (int i = -1; i <= 1; i++)
                        m.Capsule(V(s * .55, 1.16, 0), V(s * .72, 1.14 + i * .08, 0), .025f, .008f, Gold, 4);
                }
            }
        )
        .Solid(V(.3, 1.6, .24));

    /// <summary>
    /// Returns the prop, so a caller can chain further traits, as Carrots does with Soft.
    /// </summary>
    private static Prop Crop(string name, Action<MeshBuilder, Vector3> model, params Vector3[] colours) =>
        Prop.Small(name, Stuff.Things, model, colours).Counts(EItemCollection.Harvest);
}
