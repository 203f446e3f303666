/*
 * Builds small household props as static fields. A field hands Prop.Small or Prop.Medium a name, a
 * Stuff and a function that fills the mesh builder m with primitives; where that function takes a
 * second parameter, the colours listed after it are its choices. Positions are absolute within a
 * prop, and parts overlap or stand proud of each other by small amounts, so moving one piece often
 * means moving its neighbours. Calls chained after the factory, such as Solid, Soft and Counts,
 * refine the prop.
 */
namespace Knockabout.Content;

/// <summary>Small household things, most of them one swipe from the floor.</summary>
public static class Ornaments
{
    public static readonly Prop Vase = Prop.Small(
        "Vase",
        Stuff.Glass,
        (m, glaze) =>
        {
            // The profile is (radius, height) pairs that start and end at radius 0, which closes
            // the vase at both ends. Heights count from .13, so the lowest point, -.13, lands on
            // the floor and the highest, .2, at .33.
            var belly = m.Lathe(
                    V(0, .13, 0),
                    glaze,
                    16,
                    0,
                    [V(0, -.13), .. Curve(10, V(.06, -.13), V(.105, -.07), V(.122, 0), V(.103, .066), V(.06, .12), V(.052, .16), V(.07, .2)), V(0, .2)]
                )
                .Gloss(.7f);
            // Paint covers the points where its function is negative: white takes what lies above
            // .085, then glaze takes back what lies above .175, which leaves a white band between
            // the two. Swapped, the white would cover the upper glaze as well.
            belly.Paint(White, p => .085f - p.Y).Paint(glaze, p => .175f - p.Y);
            m.Cylinder(V(0, .32, 0), .08f, .03f, White, 14);
            // Spans .347 to .353 while the white disc ends at .35, so the dark one shows above it
            // and their top faces don't coincide.
            m.Cylinder(V(0, .347, 0), .055f, .006f, Darker(glaze, 1), 10).Detail();
            for (int i = 0; i < 8; i++)
                new Decals(m, belly, i * 45).Fill(glaze, 1, V(0, -.028), V(.024, 0), V(0, .028), V(-.024, 0));
        },
        Blue,
        Pink,
        Teal,
        Tomato
    );

    public static readonly Prop PottedPlant = Prop.Medium(
            "PottedPlant",
            Stuff.Stone,
            (m, pot) =>
            {
                m.Cone(default, .14f, .2f, .32f, pot, 14);
                m.Torus(V(0, .32, 0), .19f, .035f, Lighter(pot, .3f), 14);
                m.Cylinder(V(0, .3, 0), .17f, .03f, Cocoa, 10).Detail();
                for (int i = 0; i < 9; i++)
                {
                    // Stem and blade are built upright in a builder of their own, so that the Add
                    // below can tilt and turn them as one leaf.
                    var leaf = new MeshBuilder();
                    float height = .25f + i * .05f;
                    leaf.Capsule(default, V(0, height, 0), .012f, .01f, Leaf, 4);
                    leaf.Ellipsoid(V(0, height + .12, .06), V(.115, .2, .02), Mix(Leaf, Lime, .2f + i % 3 * .2f), 8)
                        .Taper(.55f, 1)
                        .Fade(Leaf)
                        .Glow(.3f)
                        .Turn(28);
                    // As stems grow from .25 to .65 the pitch falls from 36 to 5.6 degrees, so
                    // short leaves lean out and tall ones stand up in the middle. Steps of 137
                    // degrees give 0, 137, 274, 51 and so on, and no direction repeats among the
                    // nine.
                    m.Add(leaf, V(0, .3, 0), i * 137, pitch: 36 - i * 3.8f);
                }
            },
            Gold,
            White,
            Tomato,
            Blue
        )
        .Solid(V(.38, .36, .38))
        .Counts(EItemCollection.InHouse_ChauCay_5);

    public static readonly Prop Cactus = Prop.Small(
        "Cactus",
        Stuff.Stone,
        m =>
        {
            m.Cone(default, .06f, .085f, .11f, Clay, 10);
            m.Capsule(V(0, .12, 0), V(0, .26, 0), .045f, .05f, Leaf, 8);
            // The arms mirror in x but not in height: with s at 1 the arm leaves the stem at .2,
            // with s at -1 at .16.
            foreach (int s in Sides)
                m.Tube([V(0, .18 + s * .02, 0), V(s * .08, .19 + s * .02, 0), V(s * .09, .25 + s * .02, 0)], _ => .022f, Leaf, 6, 4);
            m.Add(Blossom(Pink), V(0, .31, 0), scale: .55f);
        }
    );

    public static readonly Prop Balloon = Prop.Small(
            "Balloon",
            Stuff.Things,
            (m, colour) =>
            {
                m.Box(V(0, .05, 0), V(.1), .02f, Lighter(colour, .5f));
                m.Tube([V(0, .1, 0), V(.03, .3, 0), V(-.02, .5, .02), V(0, .68, 0)], _ => .005f, White, 4, 6).Detail();
                // The string ends at .68, this knot spans .65 to .7 and the balloon starts at .9 -
                // .22 = .68, so the three stay joined only if their heights change together.
                m.Cone(V(0, .65, 0), .03f, .008f, .05f, colour, 6);
                m.Ellipsoid(V(0, .9, 0), V(.17, .22, .17), Lighter(colour, .15f), 14).Taper(1.2f, 1.2f).Fade(colour).Gloss().Glow(.3f);
            },
            Tomato,
            Gold,
            Sky,
            Pink,
            Lime
        )
        .Soft()
        .Counts(EItemCollection.InHouse_BongBay_3);

    public static readonly Prop Present = Prop.Small(
        "Present",
        Stuff.Things,
        (m, paper) =>
        {
            m.Box(V(0, .12, 0), V(.3, .24, .3), .02f, paper);
            m.Box(V(0, .24, 0), V(.33, .07, .33), .02f, Lighter(paper, .2f));
            // The ribbons must be larger than the lid to show on it: .34 long against .33, and .28
            // high against a lid that ends at .275.
            m.Box(V(0, .14, 0), V(.06, .28, .34), .01f, Cream);
            m.Box(V(0, .14, 0), V(.34, .28, .06), .01f, Cream);
            foreach (int s in Sides)
                m.Torus(V(s * .05, .32, 0), .04f, .016f, Cream, 8, 4).Turn(90, 30);
        },
        Plum,
        Teal,
        Tomato
    );

    public static readonly Prop CardboardBox = Prop.Small(
        "CardboardBox",
        Stuff.Things,
        m =>
        {
            var card = Mix(Wood, Sand, .45f);
            m.Box(V(0, .21, 0), V(.5, .42, .46), .025f, card);
            // Tape .468 deep on a box .46 deep stands out .004 at front and back, and its top at
            // .425 clears the box top at .42.
            m.Box(V(0, .33, 0), V(.1, .19, .468), .008f, Cream).Detail();
            m.Box(V(.14, .13, .23), V(.14, .1, .008), .003f, White).Detail();
            m.Prism(V(-.14, .14, .23), .008f, .002f, Tomato, Star(.06f, .03f)).Detail();
        }
    );

    public static readonly Prop Books = Prop.Small(
        "Books",
        Stuff.Things,
        (m, cover) =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Covers step up by .06 and are .058 thick, which leaves a thin gap. The white
                // pages take the same turn as their cover, and reach past it at both sides and the
                // front but not at the back, where the spine is.
                m.Box(V(0, .03 + i * .06, 0), V(.28 - i * .02, .058, .2), .012f, i == 1 ? Gold : Lighter(cover, i * .15f)).Turn(0, i * 17);
                m.Box(V(0, .03 + i * .06, .008), V(.285 - i * .02, .034, .192), .004f, White).Turn(0, i * 17).Detail();
            }
        },
        Tomato,
        Blue,
        Plum
    );

    public static readonly Prop Yarn = Prop.Small(
        "Yarn",
        Stuff.Things,
        (m, wool) =>
        {
            m.Ellipsoid(V(0, .11, 0), V(.098), Darker(wool, .2f), 10);
            // Integer division sorts the nine loops into three groups of three: i / 3 picks the
            // direction of a group, i % 3 fans its loops 16 degrees apart. Loop 4 gets a pitch of
            // 16 + 55 = 71 and a yaw of 70.
            for (int i = 0; i < 9; i++)
                m.Torus(V(0, .11, 0), .094f, .012f, Lighter(wool, .2f), 12, 4).Turn(i % 3 * 16 + i / 3 * 55, i / 3 * 70);
            m.Tube([V(0, .04, .05), V(.12, .04, .12), V(.22, .04, .04), V(.32, .04, .12)], _ => .009f, Lighter(wool, .2f), 4, 10).Detail();
        },
        Plum,
        Tomato,
        Sky
    );

    public static readonly Prop FishBowl = Prop.Small(
        "FishBowl",
        Stuff.Glass,
        m =>
        {
            // Water fills the bowl below .22, then sand replaces it below .05. Sand has to come
            // second because its region lies inside the water's.
            m.Ellipsoid(V(0, .15, 0), V(.18, .16, .18), Haze, 16).Paint(Water, p => p.Y - .22f).Paint(Sand, p => p.Y - .05f).Gloss().Glow(.45f);
            m.Torus(V(0, .29, 0), .1f, .018f, White, 14, 5).Gloss();
            // The two fish get yaws of 0 and -180, so they swim opposite ways. At z = .17 in a
            // bowl of radius .18 their flanks break through the wall, which is what makes them
            // visible.
            foreach (int s in Sides)
                m.Add(PlumpFish(Gold), V(0, .14, s * .17), s * 90 - 90, .55f);
        }
    );

    public static readonly Prop TableLamp = Prop.Small(
        "TableLamp",
        Stuff.Glass,
        (m, glaze) =>
        {
            // This profile stops at radius .015 and stays open at the top; the shade, which starts
            // at .22, hides the end at .24.
            m.Lathe(default, glaze, 12, 0, V(0, 0), V(.07, 0), V(.09, .07), V(.04, .16), V(.015, .24)).Gloss();
            m.Cone(V(0, .22, 0), .16f, .09f, .18f, Mix(Gold, Cream, .35f), 14).Fade(Lighter(Gold, .85f)).Glow();
        },
        Teal,
        Pink
    );

    public static readonly Prop Radio = Prop.Small(
        "Radio",
        Stuff.Things,
        m =>
        {
            m.Box(V(0, .12, 0), V(.38, .24, .16), .05f, Teal, 2).Gloss(.5f);
            m.Ellipsoid(V(-.07, .12, .075), V(.08, .08, .015), Cream, 10);
            m.Box(V(.1, .16, .08), V(.1, .04, .01), .004f, Gold).Glow().Detail();
            m.Ellipsoid(V(.1, .08, .08), V(.025), White, 6).Detail();
            m.Rod(V(.12, .24, 0), V(0, .42, 0), .006f, Steel).Detail();
        }
    );

    public static readonly Prop Telephone = Prop.Small(
        "Telephone",
        Stuff.Things,
        m =>
        {
            m.Box(V(0, .06, 0), V(.24, .12, .22), .04f, Tomato, 2).Taper(.7f, .6f).Gloss();
            m.Cylinder(V(0, .07, .075), .05f, .02f, White, 10).Turn(60).Detail();
            // The radius is .022 in the middle of the handset and .022 + .25 * .09 = .0445 at both
            // ends, which swells them into ear and mouth pieces.
            m.Tube([V(-.12, .12, 0), V(-.08, .16, 0), V(.08, .16, 0), V(.12, .12, 0)], t => .022f + Pow(t - .5f, 2) * .09f, Tomato, 8, 6).Gloss();
        }
    );

    public static readonly Prop Photo = Prop.Small(
        "Photo",
        Stuff.Glass,
        (m, frame) =>
        {
            // Frame, picture and face share the turn of -12 degrees and must keep it in common, or
            // the picture sinks into the frame. The rod at the end is the strut behind.
            m.Box(V(0, .11, 0), V(.18, .22, .025), .01f, frame).Turn(-12);
            m.Box(V(0, .112, .01), V(.13, .17, .014), .003f, Lighter(Sky, .5f)).Fade(Lime).Turn(-12).Detail();
            m.Ellipsoid(V(0, .12, .016), V(.035, .04, .006), Palette.Skin, 8).Turn(-12).Detail();
            m.Rod(V(0, .15, -.02), V(0, .01, -.09), .01f, frame);
        },
        Gold,
        White
    );

    /// <summary>The landlady's prize china cat.</summary>
    public static readonly Prop ChinaCat = Prop.Medium(
        "ChinaCat",
        Stuff.Glass,
        m =>
        {
            m.Cylinder(default, .15f, .05f, Gold, 12).Gloss();
            m.Ellipsoid(V(0, .19, 0), V(.13, .17, .12), White).Gloss();
            m.Ellipsoid(V(0, .41, .01), V(.14, .115, .115), White).Gloss();
            // The collar sits where the body, up to .36, and the head, down from .295, run into
            // each other, and covers the seam.
            m.Torus(V(0, .32, 0), .085f, .02f, Tomato, 12, 5);
            m.Capsule(V(.12, .25, .04), V(.18, .4, .08), .035f, .04f, White, 8).Gloss();
            foreach (int s in Sides)
            {
                m.Cone(V(s * .08, .47, 0), .055f, .01f, .11f, Pink, 7).Turn(0, 0, s * -18);
                m.Ellipsoid(V(s * .055, .41, .11), V(.018, .024, .01), Ink, 6).Detail();
            }
        }
    );
}
