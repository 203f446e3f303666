/*
 * Models a farm's hay, containers, crops and machines as static props. Small and large bales share
 * one routine, Bale, which scales its bands and loose stalks to the size it is given. Straw is the
 * common hay colour for the bales, the roll, the wagon's load and one of the trough's fillings.
 * The other props are built directly in their own callbacks, standing on y = 0.
 */
namespace Knockabout.Content;

/// <summary>The dairy farm's stores and machines.</summary>
public static class FarmProps
{
    /// <summary>
    /// Must stay above Trough. Static fields are initialised in the order written, and Trough
    /// passes Straw as a plain argument, so if it came first it would receive a zero vector.
    /// </summary>
    public static readonly Vector3 Straw = Mix(Gold, Sand, .4f);

    public static readonly Prop HayBale = Prop.Small("HayBale", Stuff.Things, m => Bale(m, V(.9, .45, .55)));

    /// <summary>An unbreakable step.</summary>
    public static readonly Prop BigBale = Prop.Fixed("BigBale", m => Bale(m, V(1.15, 1, 1))).Solid(V(1.1, 1, 1));

    public static readonly Prop HayRoll = Prop.Large(
        "HayRoll",
        Stuff.Things,
        m =>
        {
            // Turn(90) lays the upright cylinder along Z. Starting at z = -.55 with length 1.1, it
            // ends at .55 and is centred on the origin.
            m.Cylinder(V(0, .62, -.55), .64f, 1.1f, Straw, 18).Turn(90);
            foreach (int s in Sides)
            {
                m.Torus(V(0, .62, s * .25), .63f, .025f, Clay, 18, 4).Turn(90).Detail();
                for (int ring = 1; ring <= 3; ring++)
                    m.Torus(V(0, .62, s * .54), ring * .15f, .035f, Darker(Straw, .25f), 14, 4).Turn(90).Detail();
            }
        }
    );

    public static readonly Prop Churn = Prop.Small(
        "Churn",
        Stuff.Metal,
        (m, band) =>
        {
            m.Lathe(default, Lighter(Steel, .3f), 12, .02f, V(0, 0), V(.21, 0), V(.21, .42), V(.12, .55), V(.12, .62), V(0, .62))
                .Stripe(band, .06f, p => p.Y - .25f)
                .Gloss();
            m.Cylinder(V(0, .62, 0), .15f, .06f, band, 10);
            foreach (int s in Sides)
                m.Torus(V(s * .19, .5, 0), .06f, .014f, Slate, 8, 4).Turn(90).Detail();
        },
        Blue,
        Tomato
    );

    public static readonly Prop Trough = Prop.Medium(
        "Trough",
        Stuff.Wood,
        (m, feed) =>
        {
            m.Legs(1.3f, .36f, .25f, .06f, Cocoa);
            m.Box(V(0, .32, 0), V(1.5, .32, .46), .04f, Wood).Taper(1.08f, 1.3f);
            m.Box(V(0, .475, 0), V(1.46, .03, .44), .012f, feed).Gloss().Glow(.3f);
        },
        Water,
        Straw
    );

    public static readonly Prop Eggs = Prop.Small(
        "Eggs",
        Stuff.Glass,
        m =>
        {
            m.Cone(default, .13f, .19f, .12f, Wood, 10);
            // Turned upright first, so that the squash along Y lowers the hoop to about .12 above
            // the basket's edge rather than flattening its tube.
            m.Torus(V(0, .12, 0), .18f, .014f, Cocoa, 12, 4).Turn(90).Squash(1, .66f, 1);
            for (int i = 0; i < 4; i++)
                m.Ellipsoid(Around(45 + i * 90, .09f, .14f), V(.052, .068, .052), i % 2 == 0 ? White : Palette.Skin, 7);
        }
    );

    public static readonly Prop HenHouse = Prop.Large(
        "HenHouse",
        Stuff.Wood,
        (m, paint) =>
        {
            m.Legs(1.1f, .8f, .5f, .06f, Cocoa);
            m.Prism(V(0, .45, 0), 1, .04f, paint, V(-.65, 0), V(.65, 0), V(.65, .7), V(0, 1.15), V(-.65, .7));
            m.Prism(V(0, .5, .5), .02f, .005f, Ink, Arch(.2f, .5f)).Detail();
            // Tilted by 33 degrees, the .88 long ramp drops by about .48: its inner end is near y
            // = .49, under the door, and its outer end near .01.
            m.Box(V(0, .25, .85), V(.4, .04, .88), .015f, Wood).Turn(33);
            m.Ellipsoid(V(0, 1.25, .5), V(.09, .12, .03), White, 8).Detail();
            // The 35 degree slope follows the gable, which rises .45 over .65. The slabs pass the
            // walls as eaves and cross slightly at the ridge.
            foreach (int s in Sides)
                m.Box(V(s * .4, 1.38, 0), V(1.05, .09, 1.2), .04f, Tomato).Turn(0, 0, s * -35);
        },
        Lighter(Teal, .3f),
        Lighter(Gold, .3f)
    );

    public static readonly Prop Maize = Prop.Small(
            "Maize",
            Stuff.Things,
            m =>
            {
                m.Capsule(default, V(0, 1.25, 0), .035f, .018f, Mix(Leaf, Lime, .5f), 5);
                // Turning 137 degrees per leaf keeps leaves from stacking: the five fall at 0,
                // 137, 274, 51 and 188. The same angle in Turn points each leaf outward.
                for (int i = 0; i < 5; i++)
                    m.Ellipsoid(Around(i * 137, .17f, .35f + i * .19f), V(.06, .015, .24), Mix(Leaf, Lime, i * .15f), 6).Turn(-35, i * 137);
                m.Ellipsoid(V(.08, .72, 0), V(.06, .16, .06), Gold, 7).Turn(0, 0, -20);
            }
        )
        .Soft()
        .Counts(EItemCollection.Harvest);

    public static readonly Prop Tractor = Prop.Large(
            "Tractor",
            Stuff.Metal,
            (m, paint) =>
            {
                m.Box(V(0, .85, .55), V(.8, .7, 1.35), .18f, paint, 2).Gloss();
                m.Box(V(0, .7, -.5), V(.95, .45, 1), .1f, paint);
                m.Box(V(0, .85, 1.22), V(.5, .42, .06), .03f, Steel);
                m.Box(V(0, 1.2, -.85), V(.6, .55, .14), .07f, Cream, 2);
                m.Torus(V(0, 1.35, -.2), .18f, .03f, Rubber, 12, 4).Turn(-45);
                m.Cone(V(.22, 1.15, .8), .05f, .08f, .7f, Slate, 8);
                foreach (int s in Sides)
                {
                    // For both wheel sizes the centre height equals the radius, which puts the
                    // tyres on the ground; change the two together.
                    m.Wheel(V(s * .68, .68, -.55), .68f, Gold);
                    m.Wheel(V(s * .52, .36, .85), .36f, Gold);
                    m.Ellipsoid(V(s * .3, 1.15, 1.16), V(.1), Cream, 8).Glow(.7f);
                }
            },
            Tomato
        )
        .Leaves(ParkedCars.Wreck)
        .Hoards(2);

    public static readonly Prop Wagon = Prop.Large(
        "Wagon",
        Stuff.Wood,
        m =>
        {
            m.Slats(V(0, .45, 0), V(1.3, .5, 2.1), Teal);
            m.Ellipsoid(V(0, .95, 0), V(.62, .4, 1), Straw);
            m.Rod(V(0, .5, 1), V(0, .08, 1.9), .04f, Cocoa);
            foreach (int s in Sides)
            foreach (int end in Sides)
                m.Wheel(V(s * .74, .36, end * .65), .36f, Cream);
        }
    );

    public static readonly Prop Pump = Prop.Medium(
        "Pump",
        Stuff.Metal,
        m =>
        {
            m.Cone(default, .25f, .2f, .15f, Stone);
            m.Cylinder(V(0, .1, 0), .11f, .9f, Leaf, 10).Gloss();
            m.Ellipsoid(V(0, 1, 0), V(.14), Leaf, 8);
            m.Tube([V(0, .8, 0), V(0, .82, .25), V(0, .68, .32)], _ => .045f, Leaf, 6, 5);
            m.Rod(V(0, 1.08, 0), V(0, .7, -.45), .025f, Gold);
        }
    );

    /// <summary>
    /// Builds upward from the origin, so the bale's bottom is at y = 0 whatever its size.
    /// </summary>
    static void Bale(MeshBuilder m, Vector3 size)
    {
        var middle = V(0, size.Y / 2, 0);
        m.Box(middle, size, .09f, Straw, 2);
        // Bands sit a quarter of the length either side of the middle and stand .006 proud of each
        // face, which keeps them from lying in the same plane as the hay.
        foreach (int s in Sides)
            m.Box(middle + V(s * size.X / 4, 0, 0), V(.04, size.Y + .012, size.Z + .012), .019f, Clay).Detail();
        // The vector holds fractions of the bale's size, so stalks spread to fit. The sine
        // scatters them along X without randomness, and i % 2 - .5 puts them on the front or back
        // face. For a HayBale, i = 3 lands near (.25, .18, .275), tilted by -9 degrees.
        for (int i = 0; i < 10; i++)
            m.Box(size * V(Sin(i * 2.4f) * .35, .2 + i * .07, i % 2 - .5), V(.22, .02, .02), 0, i % 3 == 0 ? Cream : Darker(Straw, .3f))
                .Turn(0, 0, i * 7 - 30)
                .Detail();
    }
}
