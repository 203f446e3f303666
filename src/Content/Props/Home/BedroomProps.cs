/*
 * Declares static props whose lambdas model bedroom pieces from simple solids on the MeshBuilder
 * they receive. A lambda with a second parameter is followed by one or more colours for it, so one
 * shape serves several looks; a lambda without one settles its own colours. The floor is y = 0,
 * fronts face +z, and loops over Sides mirror a part by multiplying an offset by s. Drawers and
 * Nightstand share Chest, which derives its heights from the drawer count.
 */
namespace Knockabout.Content;

/// <summary>A bedroom's furniture and keepsakes.</summary>
public static class BedroomProps
{
    public static readonly Prop Bed = Prop.Large(
        "Bed",
        Stuff.Wood,
        (m, quilt) =>
        {
            m.Box(V(0, .2, 0), V(1.5, .2, 2.05), .04f, Wood);
            m.Box(V(0, .38, 0), V(1.42, .22, 1.98), .1f, White, 2);
            m.Box(V(0, .4, .3), V(1.52, .26, 1.42), .11f, quilt, 3);
            // This fold spans z = -.5 to -.26, so it hides the quilt's upper edge at z = -.41.
            m.Box(V(0, .44, -.38), V(1.54, .22, .24), .1f, Cream, 2);
            // Remainder and integer division lay twelve dots out as three rows of four: i = 6 is
            // column 2, row 1, giving x = .16 and z = .34. Gold falls on 0, 3, 6 and 9, which
            // shifts it to another column in the next row. Height .53 is the quilt's top, .4 + .26
            // / 2, and must move with it.
            for (int i = 0; i < 12; i++)
                m.Ellipsoid(V(i % 4 * .32 - .48, .53, i / 4 * .36 - .02), V(.07, .006, .07), i % 3 == 0 ? Gold : White, 8).Detail();
            m.Prism(V(0, .15, -1.03), .08f, .025f, Wood, Arch(.74f, 1.05f));
            m.Box(V(0, .36, 1.03), V(1.5, .46, .08), .03f, Wood);
            foreach (int s in Sides)
                m.Box(V(s * .35, .56, -.75), V(.58, .16, .38), .078f, Lighter(quilt, .65f), 2).Turn(18);
            m.Legs(1.4f, 2, .15f, .06f, Cocoa);
        },
        Pink
    );

    public static readonly Prop Wardrobe = Prop.Large(
        "Wardrobe",
        Stuff.Wood,
        (m, paint) =>
        {
            m.Box(V(0, 1, 0), V(1.24, 1.8, .58), .04f, Darker(paint, .2f)).Taper(1.05f, 1);
            m.Box(V(0, 1.92, .01), V(1.44, .1, .68), .04f, Cream);
            foreach (int s in Sides)
            {
                m.Prism(V(s * .3, .22, .29), .05f, .018f, paint, Arch(.26f, 1.56f));
                m.Ellipsoid(V(s * .1, .95, .34), V(.035), Gold, 6).Detail();
                m.Add(Blossom(White), V(s * .3, 1.45, .32), scale: 1.4f, pitch: 90);
            }
            m.Legs(1.05f, .42f, .12f, .06f, Cocoa);
        },
        Lighter(Plum, .3f)
    );

    public static readonly Prop Drawers = Prop.Medium("Drawers", Stuff.Wood, (m, front) => Chest(m, 1.05f, 3, front), Lighter(Teal, .45f), Cream);

    public static readonly Prop Nightstand = Prop.Medium("Nightstand", Stuff.Wood, m => Chest(m, .5f, 2, Cream));

    public static readonly Prop Trunk = Prop.Medium(
        "Trunk",
        Stuff.Wood,
        (m, paint) =>
        {
            m.Box(V(0, .17, 0), V(.9, .34, .48), .03f, paint);
            m.Box(V(0, .38, 0), V(.94, .16, .52), .07f, Lighter(paint, .15f), 2);
            // The straps run from the floor to .47, over a lid that ends at .46, and are .54 deep
            // against its .52, so they stand .01 proud instead of vanishing into the paint.
            foreach (int s in Sides)
                m.Box(V(s * .28, .235, 0), V(.08, .47, .54), .035f, Gold).Gloss();
        },
        Blue
    );

    public static readonly Prop Teddy = Prop.Small(
        "Teddy",
        Stuff.Things,
        (m, fur) =>
        {
            m.Ellipsoid(V(0, .12, 0), V(.11, .125, .095), fur, 10);
            m.Ellipsoid(V(0, .3, .01), V(.11, .095, .09), fur, 10);
            m.Ellipsoid(V(0, .28, .085), V(.045, .035, .03), Cream, 7);
            m.Ellipsoid(V(0, .295, .112), V(.014), Ink, 5).Detail();
            foreach (int s in Sides)
            {
                m.Ellipsoid(V(s * .085, .38, 0), V(.04, .04, .02), fur, 7);
                m.Ellipsoid(V(s * .05, .32, .086), V(.012), Ink, 5).Detail();
                m.Rod(V(s * .08, .19, .02), V(s * .14, .13, .07), .034f, fur);
                m.Rod(V(s * .06, .045, .04), V(s * .11, .045, .15), .042f, fur);
            }
        },
        Wood,
        Pink
    );

    public static readonly Prop AlarmClock = Prop.Small(
        "AlarmClock",
        Stuff.Metal,
        m =>
        {
            m.Cylinder(V(0, .1, -.05), .09f, .07f, Tomato).Turn(90).Gloss();
            m.Add(WallThings.ClockFace(Tomato), V(0, .1, .01), scale: .48f);
            foreach (int s in Sides)
                m.Ellipsoid(V(s * .06, .195, -.01), V(.04, .028, .04), Gold, 7).Turn(0, 0, s * -30).Gloss();
        }
    );

    public static readonly Prop PiggyBank = Prop.Small(
        "PiggyBank",
        Stuff.Glass,
        m =>
        {
            m.Ellipsoid(V(0, .13, 0), V(.11, .1, .135), Pink).Gloss();
            m.Cylinder(V(0, .12, .12), .042f, .04f, Darker(Pink, .25f), 8).Turn(90);
            m.Legs(.11f, .13f, .07f, .03f, Pink);
            foreach (int s in Sides)
            {
                m.Cone(V(s * .06, .2, .06), .035f, .006f, .06f, Pink, 6).Turn(20, 0, s * -25);
                m.Ellipsoid(V(s * .05, .165, .108), V(.011), Ink, 5).Detail();
            }
        }
    );

    public static readonly Prop Perfume = Prop.Small(
        "Perfume",
        Stuff.Glass,
        (m, scent) =>
        {
            m.Ellipsoid(V(0, .07, 0), V(.07, .07, .045), scent, 10).Gloss().Glow(.3f);
            m.Cylinder(V(0, .13, 0), .02f, .05f, Gold, 6);
            m.Ellipsoid(V(.06, .16, 0), V(.04, .028, .028), Tomato, 6);
        },
        Plum,
        Teal
    );

    public static readonly Prop HatBox = Prop.Small(
        "HatBox",
        Stuff.Things,
        (m, paper) =>
        {
            m.Cylinder(default, .21f, .22f, paper, 14);
            m.Cylinder(V(0, .07, 0), .214f, .05f, White, 14).Detail();
            m.Cylinder(V(0, .2, 0), .225f, .07f, Lighter(paper, .45f), 14);
        },
        Pink,
        Teal,
        Gold
    );

    /// <summary>
    /// Stacks body, top, fronts and legs from the drawer count. A drawer takes .21 of height and
    /// .04 is margin, so three give .67 and a body from y = .1 to .77, while two end it at .56. The
    /// legs are .11 tall and so reach just inside the body.
    /// </summary>
    private static void Chest(MeshBuilder m, float width, int drawers, Vector3 front)
    {
        float height = drawers * .21f + .04f;
        m.Box(V(0, .1 + height / 2, 0), V(width, height, .46), .03f, Wood);
        m.Box(V(0, .11 + height, 0), V(width + .06, .05, .52), .02f, Lighter(Wood, .15f));
        // Fronts are .17 high on a .21 pitch, leaving .04 of wood between them; three drawers
        // centre at .22, .43 and .64. The pitch must equal the .21 used for height, or the fronts
        // drift off the body.
        for (int i = 0; i < drawers; i++)
        {
            m.Box(V(0, .22 + i * .21, .225), V(width - .1, .17, .04), .016f, front);
            m.Ellipsoid(V(0, .22 + i * .21, .26), V(.026), Cocoa, 6).Detail();
        }
        m.Legs(width - .12f, .32f, .11f, .04f, Cocoa);
    }
}
