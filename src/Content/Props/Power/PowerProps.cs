/*
 * Describes the power yard's machines as recipes that Prop runs when it needs a shape or a
 * coloured mesh. The recipes share three helpers, Lattice, Insulator and Warning, which add their
 * solids to the builder they are handed and scale with the size they are given. Lattice itself
 * calls Insulator for its cross-arms. Where a recipe takes a colour, it is run afresh for each one
 * listed after it, so shades derived from that colour follow the variant.
 */
namespace Knockabout.Content;

/// <summary>The power yard's machines and stores.</summary>
public static class PowerProps
{
    /// <summary>
    /// The stump is drawn in a child object once the transformer breaks. As it is not a static
    /// field itself, PropCatalogue does not list it.
    /// </summary>
    public static readonly Prop Transformer = Prop.Large(
            "Transformer",
            Stuff.Metal,
            (m, paint) =>
            {
                m.Box(V(0, .08, 0), V(1.7, .16, 1.3), .04f, Stone);
                m.Box(V(0, .72, 0), V(1.2, 1.15, .95), .1f, paint, 2).Gloss(.4f);
                // One loop places two rows: insulators along X on the lid, and cooling fins along
                // Z. The fins are 1.56 wide against the tank's 1.2, so they stick out .18 at each
                // side.
                for (int i = -1; i <= 1; i++)
                {
                    Insulator(m, V(i * .38, 1.28, 0), .6f);
                    m.Box(V(0, .7, i * .28), V(1.56, .8, .09), .04f, Darker(paint, .25f));
                }
                Warning(m, V(0, .72, .48), .3f);
            },
            Teal,
            Blue
        )
        .Counts(EItemCollection.Electrician)
        .Leaves(
            Prop.Fixed(
                    "Stump",
                    m =>
                    {
                        m.Box(V(0, .04, 0), V(1.7, .08, 1.3), .03f, Stone);
                        // Each torn cable rises almost straight, then bends outward and 30 degrees
                        // around, so the four splay like a twist.
                        for (int i = 0; i < 4; i++)
                            m.Tube([Around(i * 90, .2f), Around(i * 90, .22f, .3f), Around(i * 90 + 30, .45f, .42f)], _ => .035f, Brights[i], 5, 5);
                    }
                )
                .Flat()
        );

    /// <summary>
    /// The box replaces the fitted ones and ends at 2, so the cross-arms near 3.9 and 4.7 block
    /// nothing.
    /// </summary>
    public static readonly Prop Pylon = Prop.Large("Pylon", Stuff.Metal, m => Lattice(m, 5, White)).Solid(V(1, 2, 1));

    public static readonly Prop Drum = Prop.Medium(
        "Drum",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Cylinder(default, .3f, .84f, paint, 14).Stripe(White, .1f, p => p.Y - .42f).Gloss(.5f);
            // The hoops lie .16 below and above the white stripe at the drum's middle.
            foreach (float y in (float[])[.26f, .58f])
                m.Torus(V(0, y, 0), .3f, .022f, Darker(paint, .25f), 14, 4);
            m.Cylinder(V(.14, .83, 0), .05f, .04f, Steel, 6).Detail();
        },
        Tomato,
        Gold,
        Blue
    );

    public static readonly Prop CableReel = Prop.Medium(
        "CableReel",
        Stuff.Wood,
        (m, cable) =>
        {
            // Turning by s * -90 lays each disc on its side, growing outward from .28 to .36, so
            // the axle's ends at .32 stay hidden inside.
            foreach (int s in Sides)
                m.Cylinder(V(s * .28, .52, 0), .52f, .08f, Wood, 16).Turn(0, 0, s * -90);
            // The windings are .17 thick and .14 apart, so they merge into one roll, and the outer
            // two sink slightly into the discs.
            for (int i = 0; i < 4; i++)
                m.Torus(V(i * .14 - .21, .52, 0), .3f, .085f, cable, 12, 5).Turn(0, 0, 90);
            m.Rod(V(-.32, .52, 0), V(.32, .52, 0), .09f, Slate);
        },
        Tomato,
        Blue,
        Lime
    );

    public static readonly Prop Battery = Prop.Small(
        "Battery",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Cylinder(default, .2f, .62f, paint).Paint(Navy, p => p.Y - .4f).Gloss();
            m.Cylinder(V(0, .6, 0), .08f, .08f, Steel, 8);
            m.Bolt(V(0, .22, .2), .13f, Gold);
        },
        Gold,
        Lime
    );

    public static readonly Prop Coil = Prop.Medium(
        "Coil",
        Stuff.Glass,
        m =>
        {
            m.Cone(default, .36f, .26f, .35f, Slate);
            // The rings narrow from .17 to .11 as they climb, and the topmost reaches 1.27, just
            // inside the glowing ball.
            for (int i = 0; i < 6; i++)
                m.Torus(V(0, .45 + i * .15, 0), .17f - i * .012f, .07f, Clay, 10, 4).Gloss();
            m.Ellipsoid(V(0, 1.5, 0), V(.28), Lighter(Sky, .4f)).Gloss().Glow(.8f);
        }
    );

    public static readonly Prop Bushing = Prop.Small(
        "Bushing",
        Stuff.Glass,
        m =>
        {
            m.Box(V(0, .2, 0), V(.34, .4, .34), .04f, Slate);
            Insulator(m, V(0, .4, 0), .7f);
        }
    );

    public static readonly Prop SolarPanel = Prop.Medium(
        "SolarPanel",
        Stuff.Glass,
        m =>
        {
            m.Legs(1.1f, .3f, .5f, .04f, Slate);
            // The panel is built level in a builder of its own and tilted as a whole when added,
            // so the cells stay seated on the frame.
            var panel = new MeshBuilder();
            panel.Box(default, V(1.6, .06, 1.1), .025f, White);
            // i % 3 is the column and i / 3, in whole numbers, the row: i = 4 gives x = 0, z =
            // .25. With three columns, alternating by i makes a chequerboard.
            for (int i = 0; i < 6; i++)
                panel.Box(V(i % 3 * .5 - .5, .025, i / 3 * .5 - .25), V(.46, .03, .46), 0, Mix(Blue, Navy, i % 2 * .4f)).Gloss().Detail();
            m.Add(panel, V(0, .6, 0), pitch: 28);
        }
    );

    public static readonly Prop Generator = Prop.Large(
            "Generator",
            Stuff.Metal,
            (m, paint) =>
            {
                m.Box(V(0, .14, 0), V(2.6, .28, 1.3), .06f, Slate);
                m.Capsule(V(-.55, .9, 0), V(.45, .9, 0), .66f, .66f, paint, 16).Gloss();
                // The -.05 centres the bands on the capsule, which runs from -.55 to .45.
                for (int i = -1; i <= 1; i++)
                    m.Torus(V(i * .4 - .05, .9, 0), .66f, .05f, Gold, 16, 4).Turn(0, 0, 90);
                m.Torus(V(1.2, .9, 0), .5f, .08f, Tomato, 16, 5).Turn(0, 0, 90);
                m.Box(V(1.2, .9, 0), V(.08, 1, .12), .03f, Tomato);
                m.Dial(V(.15, 1, .66), .14f);
            },
            Leaf,
            Blue
        )
        .Hoards(1);

    public static readonly Prop Console = Prop.Large(
        "Console",
        Stuff.Glass,
        m =>
        {
            m.Box(V(0, .36, .05), V(1.5, .72, .7), .06f, Lighter(Teal, .3f));
            m.Box(V(0, 1.05, -.2), V(1.5, .8, .2), .06f, Lighter(Teal, .3f));
            m.Pane(V(.35, 1.08, -.1), .56f, .42f, Lime);
            for (int i = 0; i < 2; i++)
                m.Dial(V(i * -.34 - .18, 1.1, -.1), .14f, i * 90 - 40);
            // The lamps take six colours, so Brights must hold at least that many.
            for (int i = 0; i < 6; i++)
                m.Ellipsoid(V(i * .22 - .55, .73, .28), V(.05), Brights[i], 6).Glow(.7f).Detail();
        }
    );

    /// <summary>
    /// The origin is on the wall, at the middle of the box's back. Hung removes the solid colliders
    /// but not the trigger that takes hits, and that reaches down the cables to -1.2, since bounds
    /// include details.
    /// </summary>
    public static readonly Prop FuseBox = Prop.Small(
            "FuseBox",
            Stuff.Metal,
            m =>
            {
                m.Box(V(0, 0, .1), V(.6, .76, .2), .04f, Steel);
                m.Rod(V(-.15, -1.2, .04), V(-.15, 0, .04), .03f, Tomato).Detail();
                m.Rod(V(.15, -1.2, .04), V(.15, 0, .04), .03f, Blue).Detail();
                Warning(m, V(0, 0, .2), .22f);
            }
        )
        .Hung();

    public static readonly Prop Toolbox = Prop.Small(
        "Toolbox",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .11, 0), V(.46, .22, .22), .04f, Tomato).Stripe(Steel, .012f, p => p.Y - .14f).Gloss();
            m.Torus(V(0, .22, 0), .08f, .016f, Steel, 10, 4).Turn(90);
        }
    );

    public static readonly Prop HardHat = Prop.Small(
        "HardHat",
        Stuff.Things,
        m => m.Lathe(default, Gold, 12, .01f, V(0, 0), V(.19, 0), V(.14, .03), V(.13, .11), V(.07, .17), V(0, .18)).Gloss()
    );

    public static readonly Prop DangerSign = Prop.Small(
        "DangerSign",
        Stuff.Metal,
        m =>
        {
            m.Rod(default, V(0, 1, 0), .035f, Slate);
            Warning(m, V(0, 1, .05), .38f);
        }
    );

    /// <summary>A tapering steel mast with two cross-arms, whose tips are a fifth of its height to each side.</summary>
    internal static void Lattice(MeshBuilder m, float height, Vector3 paint)
    {
        const int Storeys = 4;
        float bar = height * .009f;
        // The radius shrinks from .16 of the height at the foot to .024 at storey 4; a fifth
        // storey would make it negative and cross the legs over. Multiplying by height before
        // dividing keeps the division out of whole numbers.
        Vector3 Corner(int corner, int storey) => Around(45 + corner * 90, height * (.16f - storey * .034f), height * storey / Storeys);
        for (int corner = 0; corner < 4; corner++)
        for (int storey = 0; storey < Storeys; storey++)
        {
            var colour = storey % 2 == 0 ? paint : Tomato;
            m.Rod(Corner(corner, storey), Corner(corner, storey + 1), bar * 1.4f, colour);
            // One brace climbs each face to the next corner. For corner 3 that is corner 4, a full
            // turn on from corner 0, so no wrapping is needed.
            m.Capsule(Corner(corner, storey), Corner(corner + 1, storey + 1), bar * .8f, bar * .8f, colour, 4);
        }
        // Insulators start .07 of the height below each arm and are as tall as that, so their tops
        // just meet it.
        foreach (float y in (float[])[.78f, .94f])
        {
            m.Box(V(0, y * height, 0), V(height * .44, bar * 3, bar * 3), bar, paint);
            foreach (int s in Sides)
                Insulator(m, V(s * .2, y - .07, 0) * height, height * .07f);
        }
    }

    /// <summary>
    /// Stands on foot and fills the given height: three bells start at 0, .28 and .56 of it, each
    /// .3 tall so that they overlap, and the ball tops out at 1.01.
    /// </summary>
    static void Insulator(MeshBuilder m, Vector3 foot, float height)
    {
        for (int i = 0; i < 3; i++)
            m.Lathe(foot + V(0, i * height * .28, 0), Cream, 8, 0, V(.05, 0) * height, V(.24, .06) * height, V(.06, .3) * height).Gloss();
        m.Ellipsoid(foot + V(0, height * .9, 0), V(height * .11), Clay, 6).Detail();
    }

    static void Warning(MeshBuilder m, Vector3 at, float size)
    {
        m.Prism(at, .04f, .015f, Gold, V(-1, -.7) * size, V(1, -.7) * size, V(0, 1.05) * size).Glow(.3f);
        // The plate's front is .02 from its centre, so .022 puts the bolt just clear of it. The
        // bolt is lowered because a triangle's middle lies below half its height.
        m.Bolt(at + V(0, -.1 * size, .022), size * .5f, Ink);
    }
}
