/*
 * Builds kitchen furniture and appliances as static props, from solids that lambdas place on a
 * MeshBuilder. Counter and Sink get their cupboards and worktop from Cabinets, which takes the
 * number of doors; Sink then lays its basin and tap on that worktop, so its heights depend on the
 * helper's. Several flat details rest a few thousandths above the surface under them, which keeps
 * them visible without cutting holes.
 */
namespace Knockabout.Content;

/// <summary>A kitchen's furniture and machines.</summary>
public static class KitchenProps
{
    /// <summary>
    /// Static fields initialise in textual order, so this colour stands above the props whose
    /// builders reach it through Cabinets.
    /// </summary>
    private static readonly Vector3 Cabinet = Lighter(Sky, .12f);

    public static readonly Prop Fridge = Prop.Large(
        "Fridge",
        Stuff.Metal,
        (m, enamel) =>
        {
            m.Box(V(0, .8, -.04), V(.76, 1.58, .58), .12f, enamel, 3);
            // The lower door ends at y = 1 and the upper one starts at 1.02, so the body shows
            // between them as a seam.
            m.Box(V(0, .54, .26), V(.72, .92, .14), .07f, enamel, 2).Gloss(.5f);
            m.Box(V(0, 1.28, .26), V(.72, .52, .14), .07f, enamel, 2).Gloss(.5f);
            m.Rod(V(-.26, .62, .36), V(-.26, .88, .36), .024f, White);
            m.Rod(V(-.26, 1.13, .36), V(-.26, 1.3, .36), .024f, White);
            m.Box(V(.08, .72, .332), V(.2, .24, .01), .004f, White).Turn(0, 0, -8).Detail();
            m.Ellipsoid(V(.09, .82, .34), V(.028), Tomato, 6).Detail();
            m.Prism(V(.12, 1.3, .34), .02f, .005f, Gold, Star(.07f, .036f)).Detail();
        },
        Lighter(Teal, .5f)
    );

    public static readonly Prop Counter = Prop.Large("Counter", Stuff.Wood, m => Cabinets(m, 3));

    public static readonly Prop Sink = Prop.Large(
        "Sink",
        Stuff.Stone,
        m =>
        {
            Cabinets(m, 2);
            // No hole is cut: the steel slab tops out at .805, above the worktop's .79, and the
            // water at .808 lies just over the steel. All three follow the worktop height in
            // Cabinets.
            m.Box(V(0, .785, .03), V(.66, .04, .42), .019f, Steel).Gloss();
            m.Box(V(0, .8, .03), V(.56, .016, .32), .007f, Water).Glow(.4f).Detail();
            m.Tube([V(0, .79, -.23), V(0, 1.02, -.22), V(0, 1.07, -.1), V(0, .98, -.04)], _ => .02f, Steel, 6, 6).Gloss().Detail();
            foreach (int s in Sides)
                m.Ellipsoid(V(s * .12, .83, -.23), V(.035), s > 0 ? Tomato : Blue, 6).Detail();
        }
    );

    public static readonly Prop Cooker = Prop.Large(
        "Cooker",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .39, 0), V(.72, .78, .6), .05f, Cream, 2).Gloss(.4f);
            m.Box(V(0, .85, -.27), V(.72, .2, .06), .025f, Cream);
            m.Box(V(0, .32, .3), V(.5, .32, .03), .012f, Cocoa).Fade(Gold).Glow(.7f);
            m.Rod(V(-.24, .55, .34), V(.24, .55, .34), .016f, Slate);
            for (int i = 0; i < 4; i++)
            {
                m.Cylinder(V(i * .14 - .21, .67, .29), .028f, .04f, Tomato, 7).Turn(90).Detail();
                // Remainder and integer division place the four hobs in a square: i = 3 gives x =
                // .16 and z = .15. They end at .79, .01 above the cooker's top.
                m.Cylinder(V(i % 2 * .32 - .16, .775, i / 2 * .25 - .1), .1f, .015f, Rubber, 10).Detail();
            }
        }
    );

    public static readonly Prop WaterDispenser = Prop.Medium(
            "WaterDispenser",
            Stuff.Glass,
            m =>
            {
                m.Box(V(0, .44, 0), V(.42, .88, .4), .06f, White, 2);
                m.Box(V(0, .6, .19), V(.28, .28, .04), .018f, Slate);
                foreach (int s in Sides)
                    m.Box(V(s * .07, .68, .22), V(.05, .07, .06), .015f, s > 0 ? Tomato : Blue).Detail();
                // The function is below zero under y = 1.24, which sets the water level. That
                // height is measured in the whole prop, .37 above the bottle's base at .87, so
                // moving the bottle means moving the level.
                m.Lathe(V(0, .87, 0), Haze, 14, .03f, V(.06, 0), V(.18, .1), V(.18, .48), V(0, .5)).Paint(Sky, p => p.Y - 1.24f).Gloss().Glow(.4f);
                for (int i = 0; i < 2; i++)
                    m.Torus(V(0, 1.04 + i * .12, 0), .175f, .014f, Lighter(Sky, .4f), 14, 4).Detail();
            }
        )
        .Counts(EItemCollection.InHouse_CayNuoc_1);

    public static readonly Prop DiningTable = Prop.Large(
            "DiningTable",
            Stuff.Wood,
            (m, check) =>
            {
                m.Legs(1.25f, .75f, .62f, .06f, Wood);
                m.Box(V(0, .6, 0), V(1.5, .14, 1), .035f, White, 2).Taper(.98f, .98f);
                // Cells with an even x + z are coloured, 14 of the 28, and the white top serves as
                // the rest. The pitch of .2 by .22 equals the sheet's size, so squares meet at
                // their corners. At .673 they clear the tabletop, which ends at .67, by enough not
                // to share its plane.
                for (int x = 0; x < 7; x++)
                for (int z = 0; z < 4; z++)
                    if ((x + z) % 2 == 0)
                        m.Sheet(V(x * .2 - .6, .673, z * .22 - .33), V(.2, .22), 1, 1, _ => check);
            },
            Lighter(Tomato, .25f)
        )
        .Counts(EItemCollection.Damge_Table);

    public static readonly Prop Chair = Prop.Medium(
        "Chair",
        Stuff.Wood,
        (m, paint) =>
        {
            m.Legs(.34f, .34f, .38f, .032f, paint);
            m.Box(V(0, .39, 0), V(.44, .06, .44), .025f, paint);
            m.Box(V(0, .43, .01), V(.36, .05, .36), .024f, Cream);
            // The three bars fan out from .15 to .17 and lean back to z = -.23, where the top rail
            // is centred and covers their ends.
            for (int i = -1; i <= 1; i++)
                m.Rod(V(i * .15, .4, -.19), V(i * .17, .82, -.23), .02f, paint);
            m.Box(V(0, .84, -.23), V(.46, .12, .05), .024f, paint);
        },
        Gold,
        Teal,
        Tomato
    );

    public static readonly Prop Stool = Prop.Small(
        "Stool",
        Stuff.Wood,
        (m, seat) =>
        {
            for (int i = 0; i < 3; i++)
                m.Rod(Around(i * 120, .17f, .02f), Around(i * 120, .1f, .34f), .024f, Wood);
            m.Cylinder(V(0, .33, 0), .19f, .07f, seat, 14);
        },
        Tomato,
        Teal
    );

    public static readonly Prop PedalBin = Prop.Small(
        "PedalBin",
        Stuff.Metal,
        m =>
        {
            m.Cylinder(default, .17f, .42f, Steel).Gloss();
            m.Ellipsoid(V(0, .42, 0), V(.18, .08, .18), Tomato).Gloss();
            m.Box(V(0, .03, .19), V(.1, .03, .1), .012f, Rubber);
        }
    );

    public static readonly Prop Toaster = Prop.Small(
        "Toaster",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .1, 0), V(.3, .2, .2), .06f, Pink, 2).Gloss();
            // Here s moves the slices along z, not x. They reach down to .15 in a body that ends
            // at .2, so they look half sunk in slots.
            foreach (int s in Sides)
                m.Box(V(0, .22, s * .04), V(.16, .14, .025), .012f, Sand).Fade(Wood);
            m.Box(V(.16, .13, 0), V(.04, .025, .06), .01f, Rubber).Detail();
        }
    );

    public static readonly Prop Microwave = Prop.Medium(
        "Microwave",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .16, 0), V(.54, .32, .36), .04f, White, 2);
            m.Box(V(-.06, .16, .18), V(.34, .22, .02), .009f, Rubber).Fade(Slate).Gloss();
            foreach (int s in Sides)
                m.Ellipsoid(V(.19, .16 + s * .06, .18), V(.03), s > 0 ? Lime : Tomato, 6).Detail();
        }
    );

    /// <summary>
    /// Draws a run of floor cupboards whose width follows the door count: .52 a door plus .04 of
    /// body, or .06 more again for the worktop. Three doors give a body 1.6 wide and a worktop of
    /// 1.66.
    /// </summary>
    private static void Cabinets(MeshBuilder m, int doors)
    {
        m.Box(V(0, .36, -.02), V(doors * .52 + .04, .72, .56), .03f, Darker(Cabinet, .2f));
        m.Box(V(0, .75, 0), V(doors * .52 + .1, .08, .64), .035f, White, 2);
        for (int i = 0; i < doors; i++)
        {
            // Centres the row on x = 0: two doors land at -.26 and .26, three at -.52, 0 and .52.
            // The 2f matters, since integer division would turn 1 / 2 into 0 and push a pair of
            // doors off centre.
            float x = (i - (doors - 1) / 2f) * .52f;
            m.Box(V(x, .38, .26), V(.47, .56, .05), .024f, Cabinet);
            m.Rod(V(x - .07, .58, .3), V(x + .07, .58, .3), .016f, Gold).Detail();
        }
    }
}
