/*
 * Models garden ornaments, furniture and fencing as static props made from simple shapes. Two
 * helpers carry shared designs: Pickets draws a fence section into a builder the caller owns,
 * while Hut returns a fresh builder that the bird house and dog house add to their own at
 * different scales. Striped cloth is made in two ways, by alternating strips in a loop or by
 * painting a curved surface according to the angle around its axis.
 */
namespace Knockabout.Content;

/// <summary>A garden's ornaments and furniture.</summary>
public static class GardenProps
{
    /// <summary>Two metres of pickets along X.</summary>
    public static readonly Prop Fence = Prop.Medium("Fence", Stuff.Wood, (m, paint) => Pickets(m, paint), White);

    public static readonly Prop Gnome = Prop.Small(
        "Gnome",
        Stuff.Stone,
        (m, hat) =>
        {
            // The coat switches to Leaf under a Blue hat so that the two never match. The
            // comparison is exact: a lightened blue hat would still get a Blue coat.
            m.Ellipsoid(V(0, .15, 0), V(.13, .15, .11), hat == Blue ? Leaf : Blue, 10).Gloss(.5f);
            m.Ellipsoid(V(0, .31, .01), V(.1, .085, .09), Palette.Skin, 10);
            m.Ellipsoid(V(0, .22, .08), V(.085, .1, .05), White, 8).Taper(1.3f, 1);
            m.Ellipsoid(V(0, .305, .105), V(.028), Pink, 6);
            m.Cone(V(0, .35, 0), .11f, .012f, .26f, hat, 10).Turn(-8).Gloss(.5f);
            foreach (int s in Sides)
            {
                m.Ellipsoid(V(s * .06, .025, .05), V(.05, .035, .075), Cocoa, 6);
                m.Ellipsoid(V(s * .125, .16, .04), V(.035), Palette.Skin, 6);
                m.Ellipsoid(V(s * .042, .335, .087), V(.011), Ink, 4).Detail();
            }
        },
        Tomato,
        Gold,
        Blue
    );

    public static readonly Prop Flamingo = Prop.Small(
        "Flamingo",
        Stuff.Things,
        m =>
        {
            foreach (int s in Sides)
                m.Rod(V(s * .03, 0, s * .03), V(s * .03, .42, 0), .009f, Slate);
            m.Ellipsoid(V(0, .48, -.02), V(.1, .1, .18), Pink, 10).Turn(-12).Gloss();
            // The points swing forward, back and forward again for the S of the neck, and the
            // radius shrinks as t grows.
            m.Tube([V(0, .5, .1), V(0, .62, .17), V(0, .74, .1), V(0, .83, .15)], t => .035f - t * .008f, Pink, 6);
            m.Ellipsoid(V(0, .84, .17), V(.045, .045, .055), Pink, 8);
            m.Capsule(V(0, .835, .21), V(0, .79, .27), .022f, .008f, Ink, 5);
        }
    );

    public static readonly Prop Toadstool = Prop.Small(
        "Toadstool",
        Stuff.Stone,
        m =>
        {
            m.Cone(default, .075f, .05f, .2f, Cream, 8);
            m.Lathe(V(0, .17, 0), Tomato, 12, 0, V(0, 0), V(.19, .01), V(.16, .09), V(.08, .14), V(0, .15)).Gloss(.5f);
            // The spots lie on the cap: at radius .125 its profile is about .112 above its base at
            // .17, which gives .282. Change the cap's curve and these must follow.
            for (int i = 0; i < 5; i++)
                m.Ellipsoid(Around(i * 72, .125f, .282f), V(.032, .01, .032), White, 6).Turn(35, i * 72).Detail();
        }
    );

    public static readonly Prop BirdBath = Prop.Medium(
        "BirdBath",
        Stuff.Stone,
        m =>
        {
            // The outline climbs foot, stem and bowl to the lip at .76, then turns inward and
            // sinks to .7 at the centre. The water disc, topping out at .74, therefore sits inside
            // the bowl.
            m.Lathe(
                default,
                Lighter(Stone, .45f),
                14,
                .02f,
                V(.24, 0),
                V(.22, .08),
                V(.08, .16),
                V(.11, .36),
                V(.07, .56),
                V(.38, .68),
                V(.4, .76),
                V(.33, .76),
                V(0, .7)
            );
            m.Cylinder(V(0, .72, 0), .33f, .02f, Water, 14).Glow(.4f).Detail();
            m.Ellipsoid(V(.34, .82, 0), V(.05, .055, .075), Blue, 7).Detail();
            m.Ellipsoid(V(.34, .89, .04), V(.04), Blue, 7).Detail();
            m.Cone(V(.34, .89, .07), .015f, .003f, .04f, Gold, 4).Turn(90).Detail();
        }
    );

    public static readonly Prop BirdHouse = Prop.Medium(
        "BirdHouse",
        Stuff.Wood,
        (m, paint) =>
        {
            m.Box(V(0, .5, 0), V(.08, 1, .08), .02f, Wood);
            // The hut's floor is its origin, so y = 1 sets it exactly on top of the post.
            m.Add(Hut(paint, Tomato), V(0, 1, 0), scale: .28f);
        },
        Lighter(Sky, .3f),
        Gold
    );

    public static readonly Prop DogHouse = Prop.Large(
            "DogHouse",
            Stuff.Wood,
            m =>
            {
                // Scaling by 1.25 brings the hut's front wall to z = .75; the bone at .77 depends
                // on that to stay visible.
                m.Add(Hut(Mix(Tomato, Wood, .2f), Blue), scale: 1.25f);
                m.Rod(V(-.15, 1.22, .77), V(.15, 1.22, .77), .035f, White).Detail();
                for (int i = 0; i < 4; i++)
                    m.Ellipsoid(V(i % 2 * .34 - .17, 1.185 + i / 2 * .07, .77), V(.05), White, 6).Detail();
            }
        )
        .Counts(EItemCollection.Garden_DogHouse_1);

    public static readonly Prop Beehive = Prop.Medium(
        "Beehive",
        Stuff.Wood,
        m =>
        {
            m.Legs(.4f, .4f, .25f, .04f, Cocoa);
            m.Box(V(0, .26, 0), V(.62, .05, .62), .02f, Wood);
            // The squared term narrows the layers faster toward the top: radii are .29, .273, .222
            // and .137. A .13 rise with a half height of .11 makes them overlap.
            for (int i = 0; i < 4; i++)
                m.Ellipsoid(V(0, .36 + i * .13, 0), V(.29 - i * i * .017, .11, .29 - i * i * .017), Lighter(Gold, i % 2 * .25f));
            m.Ellipsoid(V(0, .36, .275), V(.06, .05, .025), Ink, 7).Detail();
        }
    );

    public static readonly Prop PicnicTable = Prop.Large(
            "PicnicTable",
            Stuff.Wood,
            m =>
            {
                for (int i = -1; i <= 1; i++)
                    m.Box(V(0, .64, i * .25), V(1.6, .06, .24), .02f, Lighter(Wood, .1f + i * .06f));
                // The same sign serves two axes: along Z it places a bench, along X an end frame.
                // The legs lean from z = .55 at the floor to .22 under the top.
                foreach (int s in Sides)
                {
                    m.Box(V(0, .36, s * .68), V(1.6, .06, .26), .02f, Wood);
                    m.Box(V(s * .6, .3, 0), V(.07, .07, 1.5), .02f, Cocoa);
                    foreach (int end in Sides)
                        m.Rod(V(s * .6, .03, end * .55), V(s * .6, .6, end * .22), .04f, Cocoa);
                }
            }
        )
        .Counts(EItemCollection.Damge_Table);

    public static readonly Prop DeckChair = Prop.Medium(
        "DeckChair",
        Stuff.Wood,
        (m, stripe) =>
        {
            // Strips as wide as their pitch make unbroken cloth. Back and seat use the same colour
            // test, so the stripes line up across the fold.
            for (int i = -2; i <= 2; i++)
            {
                m.Box(V(i * .1, .5, -.24), V(.1, .7, .025), .01f, i % 2 == 0 ? stripe : White).Turn(-38);
                m.Box(V(i * .1, .26, .17), V(.1, .025, .44), .01f, i % 2 == 0 ? stripe : White).Turn(-8);
            }
            foreach (int s in Sides)
            {
                m.Rod(V(s * .28, .02, .2), V(s * .28, .8, -.47), .022f, Wood);
                m.Rod(V(s * .28, .02, -.5), V(s * .28, .3, .4), .022f, Wood);
            }
        },
        Tomato,
        Blue
    );

    public static readonly Prop Parasol = Prop.Medium(
            "Parasol",
            Stuff.Things,
            (m, stripe) =>
            {
                m.Cone(default, .22f, .08f, .12f, White, 10);
                m.Rod(default, V(0, 2.3, 0), .025f, White);
                // The underside runs from .3 at the centre down to the edge, so the canopy is
                // hollow. The sine changes sign every 45 degrees, giving eight bands of three
                // segments each. Without the .01, an edge at 45 degrees would give sin(pi), right
                // on the boundary; the nudge puts it on one side.
                m.Lathe(V(0, 1.85, 0), stripe, 24, 0, V(0, .3), V(1, 0), V(1.02, .06), V(.6, .28), V(0, .42))
                    .Paint(White, p => Sin(Atan2(p.X, p.Z) * 4 + .01f))
                    .Glow(.25f);
            },
            Tomato,
            Teal,
            Gold
        )
        .Solid(V(.12, 1.8, .12));

    public static readonly Prop Barbecue = Prop.Medium(
        "Barbecue",
        Stuff.Metal,
        m =>
        {
            for (int i = 0; i < 3; i++)
                m.Rod(Around(i * 120, .28f, .02f), Around(i * 120, .14f, .5f), .02f, Steel);
            m.Lathe(V(0, .44, 0), Tomato, 14, 0, V(0, 0), V(.2, .05), V(.32, .17), V(.34, .27)).Gloss();
            m.Cylinder(V(0, .69, 0), .345f, .03f, Rubber, 14);
            for (int i = -1; i <= 1; i++)
                m.Rod(V(i * .13, .745, -.1), V(i * .15, .745, .1), .032f, Clay);
        }
    );

    /// <summary>
    /// Times 3 in the sine gives six bands of 60 degrees, three of the 18 segments each.
    /// </summary>
    public static readonly Prop BeachBall = Prop.Small(
        "BeachBall",
        Stuff.Things,
        (m, stripe) => m.Ellipsoid(V(0, .19, 0), V(.19), White, 18).Paint(stripe, p => Sin(Atan2(p.X, p.Z) * 3 + .01f)).Turn(30, 0, 20).Gloss(),
        Tomato,
        Blue
    );

    /// <summary>Two metres of pickets along X, with a post at the western end.</summary>
    public static void Pickets(MeshBuilder m, Vector3 paint)
    {
        // Pickets stand at x = -.75 to .75. Nothing is drawn at x = 1, where the post of a
        // following section two metres along would stand.
        for (int i = 1; i < 8; i++)
        {
            // Evaluated left to right as ((i * 7) % 3) * .02, so the tops cycle through .72, .74
            // and .70. The tilt below cycles likewise through -.5, .5, 1.5 and -1.5 degrees,
            // giving uneven but repeatable pickets.
            float top = .7f + i * 7 % 3 * .02f;
            m.Prism(V(i * .25 - 1, 0, .04), .04f, .012f, paint, V(-.075, 0), V(.075, 0), V(.083, top - .09), V(0, top), V(-.083, top - .09))
                .Turn(0, 0, i * 5 % 4 - 1.5f);
        }
        foreach (float y in (float[])[.2f, .48f])
            m.Box(V(0, y, 0), V(2, .07, .04), .012f, Mix(paint, Sand, .3f));
        m.Box(V(-1, .39, 0), V(.15, .78, .15), .025f, paint);
        m.Ellipsoid(V(-1, .84, 0), V(.085), paint, 8);
    }

    /// <summary>
    /// Origin is the middle of the floor, and the ridge is at 1.22 before scaling. Callers place
    /// and scale the result through Add.
    /// </summary>
    private static MeshBuilder Hut(Vector3 wall, Vector3 roof)
    {
        var m = new MeshBuilder();
        m.Prism(default, 1.2f, .04f, wall, V(-.5, 0), V(.5, 0), V(.55, .75), V(0, 1.22), V(-.55, .75));
        m.Prism(V(0, .02, .59), .05f, .015f, White, Arch(.33f, .78f));
        // Set .01 further forward than the white arch, so the dark doorway shows in front of its
        // frame.
        m.Prism(V(0, .02, .6), .05f, .005f, Ink, Arch(.26f, .7f));
        // The 40 degree tilt matches the gable's rise of .47 over .55; change the wall's outline
        // and this angle must change too.
        foreach (int s in Sides)
            m.Box(V(s * .34, 1, 0), V(.98, .1, 1.42), .04f, roof).Turn(0, 0, s * -40);
        return m;
    }
}
