/*
 * Builds props that hang on a wall, as static fields which call Hung on what the Prop factory
 * returns. Depth grows along +Z from the wall, so a piece with a larger z lies in front, and flat
 * details are layered by a few thousandths. Frame draws the border and background that both
 * pictures start from. ClockFace returns a builder of its own, which WallClock adds unchanged and
 * other code can place as it likes.
 */
namespace Knockabout.Content;

/// <summary>What hangs on a wall. Each has its back on z = 0 and is placed by its middle.</summary>
public static class WallThings
{
    public static readonly Prop FishPicture = Prop.Small(
            "FishPicture",
            Stuff.Glass,
            m =>
            {
                Frame(m, Cocoa, Lighter(Sky, .4f));
                // At 1.3 times its size the fish is about .05 deep on either side of z = .045, so
                // only its front half stands out of the picture. The shift of .03 in x makes up
                // for the tail, which reaches further back than the nose reaches forward.
                m.Add(PlumpFish(Gold), V(.03, 0, .045), scale: 1.3f);
            }
        )
        .Hung();

    public static readonly Prop Landscape = Prop.Small(
            "Landscape",
            Stuff.Wood,
            (m, sky) =>
            {
                Frame(m, Gold, sky);
                // Arch stands on y = 0 of its own outline, so -.21 sets the hill's foot just above
                // the background's lower edge at -.215. The next hill lies .005 further forward,
                // so it covers this one where they cross.
                m.Prism(V(-.1, -.21, .055), .006f, .001f, Leaf, Arch(.17f, .24f)).Detail();
                m.Prism(V(.13, -.21, .06), .006f, .001f, Lime, Arch(.14f, .17f)).Detail();
                m.Ellipsoid(V(.14, .1, .05), V(.05, .05, .008), White, 10).Glow().Detail();
            },
            Sky,
            Pink
        )
        .Hung();

    public static readonly Prop WallClock = Prop.Small("WallClock", Stuff.Glass, (m, rim) => m.Add(ClockFace(rim)), Tomato, Teal).Hung();

    public static readonly Prop Mirror = Prop.Medium(
            "Mirror",
            Stuff.Glass,
            m =>
            {
                m.Prism(V(0, 0, .025), .05f, .02f, Gold, Oval(default, .3f, .42f, 20)).Gloss();
                // Centred on the gold oval's front face at .05, so half of the glass's .012 depth
                // shows; the .06 difference in radii is the visible rim.
                m.Prism(V(0, 0, .05), .012f, .002f, White, Oval(default, .24f, .36f, 20)).Fade(Sky).Glow(.7f);
            }
        )
        .Hung();

    public static readonly Prop Shelf = Prop.Fixed(
            "Shelf",
            m =>
            {
                m.Box(V(0, 0, .16), V(1.2, .055, .32), .02f, Wood);
                // The brackets' tops at -.02 reach into the board, whose underside is at -.0275,
                // so no gap shows.
                foreach (int s in Sides)
                    m.Box(V(s * .42, -.09, .07), V(.045, .14, .14), .02f, Cocoa);
            }
        )
        .Hung();

    public static readonly Prop Curtains = Prop.Fixed(
            "Curtains",
            (m, cloth) =>
            {
                m.Rod(V(-1, .74, .12), V(1, .74, .12), .024f, Cocoa);
                foreach (int s in Sides)
                {
                    // Three folds make one side. They hang .13 apart at the rod, close to .04
                    // apart at y = -.24 where the gold ring holds them, and spread to .08 at the
                    // hem. The radius follows: it is .075 but dips to .04 at t = .67, about where
                    // the third of the four points lies. Move the ring, that point and the .67
                    // together.
                    for (int i = 0; i < 3; i++)
                        m.Tube(
                            [
                                V(s * (.56 + i * .13), .7, .12),
                                V(s * (.64 + i * .1), .2, .13),
                                V(s * (.78 + i * .04), -.24, .13),
                                V(s * (.72 + i * .08), -.7, .13),
                            ],
                            t => .075f - .035f * Exp(-Pow((t - .67f) * 5, 2)),
                            i == 1 ? Lighter(cloth, .2f) : cloth,
                            7,
                            8
                        );
                    m.Torus(V(s * .82, -.24, .13), .075f, .022f, Gold, 10, 4);
                }
            },
            Mix(Tomato, Pink, .4f),
            Gold,
            Plum
        )
        .Hung()
        .Soft();

    public static readonly Prop Cupboard = Prop.Fixed(
            "Cupboard",
            (m, paint) =>
            {
                m.Box(V(0, 0, .15), V(1.6, .56, .3), .04f, Darker(paint, .2f));
                for (int i = -1; i <= 1; i++)
                {
                    // Doors .47 wide at steps of .52 leave gaps of .05, through which the darker
                    // body shows.
                    m.Box(V(i * .52, 0, .3), V(.47, .48, .05), .024f, paint);
                    m.Box(V(i * .52, .04, .32), V(.32, .26, .025), .012f, Lighter(Sky, .45f)).Fade(Haze).Glow(.55f).Detail();
                    m.Ellipsoid(V(i * .52, -.16, .34), V(.025), Gold, 6).Detail();
                }
            },
            Lighter(Sky, .12f)
        )
        .Hung();

    public static readonly Prop Pans = Prop.Small(
            "Pans",
            Stuff.Metal,
            m =>
            {
                m.Rod(V(-.4, .25, .03), V(.4, .25, .03), .018f, Cocoa);
                for (int i = -1; i <= 1; i++)
                {
                    m.Rod(V(i * .27, .25, .05), V(i * .27, .02, .05), .014f, Rubber);
                    // Radii run .082, .1, .118 from left to right. Turned by 90 degrees, the pan's
                    // axis points along +Z and its base sits at z = .02.
                    m.Cylinder(V(i * .27, -.07, .02), .1f + i * .018f, .06f, i == 0 ? Tomato : Clay, 12).Turn(90).Gloss();
                }
            }
        )
        .Hung();

    public static readonly Prop Bunting = Prop.Fixed(
            "Bunting",
            m =>
            {
                // The parabola gives string and flags the same curve, so the flags stay attached:
                // y is -.2 in the middle and .0025 at x = 1.5.
                static Vector3 Sag(float x) => V(x, x * x * .09 - .2, .05);
                m.Tube([Sag(-1.5f), Sag(-.75f), Sag(0), Sag(.75f), Sag(1.5f)], _ => .008f, White, 4).Detail();
                // Adding 4 keeps the index from going negative, since % keeps the sign in C#. The
                // roll of i * 3 degrees roughly follows the string: 12 at the last flag, where the
                // slope is about 13.
                for (int i = -4; i <= 4; i++)
                    m.Prism(Sag(i * .32f), .012f, .003f, Brights[(i + 4) % Brights.Length], V(0, -.26), V(.12, 0), V(-.12, 0)).Turn(0, 0, i * 3).Detail();
            }
        )
        .Hung()
        .Soft();

    public static MeshBuilder ClockFace(Vector3 rim)
    {
        var m = new MeshBuilder();
        m.Cylinder(default, .17f, .04f, White, 16).Turn(90);
        m.Torus(V(0, 0, .03), .17f, .03f, rim, 18, 5).Turn(90);
        // The hands lie at z = .05 so that they rest on the dial, whose front is at .04; this one
        // is the longer, about .117 against .078.
        m.Capsule(V(0, 0, .05), V(.08, .085, .05), .011f, .009f, Ink, 4).Detail();
        m.Capsule(V(0, 0, .05), V(-.07, .035, .05), .012f, .011f, Ink, 4).Detail();
        return m;
    }

    /// <summary>
    /// The background's front, at .05, stands .005 ahead of the border's, at .045. Whatever a
    /// picture adds has to reach beyond .05 to be seen.
    /// </summary>
    private static void Frame(MeshBuilder m, Vector3 frame, Vector3 ground)
    {
        m.Box(V(0, 0, .02), V(.66, .54, .05), .024f, frame, 2);
        m.Box(V(0, 0, .04), V(.55, .43, .02), .005f, ground).Detail();
    }
}
