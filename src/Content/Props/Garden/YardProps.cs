/*
 * Builds yard props, from crates and barrels to a mower and a washing line, out of simple shapes
 * placed by hand. Each lambda works with the ground at height 0, so wheels and legs are positioned
 * to touch it. Both crates share one helper that scales every part from the edge length, while the
 * other props carry their own numbers.
 */
namespace Knockabout.Content;

/// <summary>Tools and stores of a working yard; the crates and the ledge also make climbing routes.</summary>
public static class YardProps
{
    public static readonly Prop Crate = Prop.Medium("Crate", Stuff.Wood, m => Boxed(m, .62f, Wood));

    /// <summary>An unbreakable one-metre step.</summary>
    public static readonly Prop BigCrate = Prop.Fixed("BigCrate", (m, paint) => Boxed(m, 1, paint), Wood, Mix(Wood, Teal, .55f), Mix(Wood, Tomato, .5f));

    public static readonly Prop Barrel = Prop.Medium(
        "Barrel",
        Stuff.Wood,
        (m, staves) =>
        {
            // The profile lists radius and height from the ground up; starting and ending at
            // radius 0 closes both ends.
            m.Lathe(default, staves, 14, .02f, V(0, 0), V(.27, 0), V(.34, .26), V(.34, .54), V(.27, .8), V(0, .8));
            // The hoops are equally far from mid-height, .4, where the staves have the same radius
            // of about .318. A ring of .315 with a .026 tube therefore stands slightly proud at
            // both.
            foreach (float y in (float[])[.18f, .62f])
                m.Torus(V(0, y, 0), .315f, .026f, Slate, 14, 4);
            m.Cylinder(V(0, .795, 0), .22f, .012f, Darker(staves, .35f), 12).Detail();
        },
        Wood
    );

    public static readonly Prop Sack = Prop.Small(
        "Sack",
        Stuff.Things,
        (m, cloth) =>
        {
            m.Box(V(0, .2, 0), V(.42, .4, .34), .15f, cloth, 2).Taper(.75f, .75f);
            m.Cone(V(0, .38, 0), .05f, .11f, .12f, cloth, 8);
            m.Torus(V(0, .41, 0), .06f, .016f, Tomato, 8, 4);
        },
        Sand,
        Cream
    );

    public static readonly Prop Logs = Prop.Medium(
        "Logs",
        Stuff.Wood,
        m =>
        {
            // Stacks 3, 2 and 1 logs. Each row shifts by half a log: x is -.27, 0, .27, then
            // -.135, .135, then 0. The .23 rise is close to .27 times the sine of 60 degrees, so
            // the logs nest. Edit must follow Turn: only then do the cut ends face along Z and
            // pass the normal test.
            for (int row = 0; row < 3; row++)
            for (int i = 0; i < 3 - row; i++)
                m.Cylinder(V((i + row * .5 - 1) * .27, .135 + row * .23, -.35), .135f, .7f, Soil, 9)
                    .Turn(90)
                    .Edit(v => Abs(v.Normal.Z) > .9f ? v with { Colour = Sand } : v);
        }
    );

    public static readonly Prop WateringCan = Prop.Small(
        "WateringCan",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Cone(default, .125f, .105f, .24f, paint, 10).Gloss();
            m.Rod(V(0, .06, .1), V(0, .24, .28), .02f, paint);
            // The 45-degree tilt matches the spout, which climbs .18 over a run of .18.
            m.Cone(V(0, .23, .27), .02f, .05f, .05f, Gold, 7).Turn(45);
            m.Torus(V(0, .17, -.11), .085f, .014f, paint, 10, 4).Turn(0, 0, 90);
        },
        Teal,
        Gold
    );

    public static readonly Prop Wheelbarrow = Prop.Medium(
        "Wheelbarrow",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .4, .05), V(.42, .26, .6), .05f, Tomato, 2).Taper(1.45f, 1.4f).Gloss(.5f);
            m.Ellipsoid(V(0, .52, .05), V(.25, .11, .34), Soil, 9);
            // Centre height equals radius, so the wheel just meets the ground; resize both
            // together.
            m.Wheel(V(0, .17, .48), .17f, Gold);
            foreach (int s in Sides)
            {
                m.Rod(V(s * .06, .17, .48), V(s * .27, .46, -.72), .022f, Wood);
                m.Rod(V(s * .2, .32, -.22), V(s * .22, .02, -.3), .02f, Slate);
            }
        }
    );

    public static readonly Prop Mower = Prop.Medium(
        "Mower",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .17, 0), V(.48, .16, .66), .07f, Gold, 2).Gloss();
            m.Cylinder(V(0, .24, .05), .15f, .16f, Tomato, 10).Gloss();
            m.Rod(V(-.2, .82, -.7), V(.2, .82, -.7), .026f, Rubber);
            foreach (int s in Sides)
            {
                // The bars end at the height and depth of the handle rod above, so moving one
                // means moving the other.
                m.Rod(V(s * .2, .2, -.28), V(s * .2, .82, -.7), .016f, Steel);
                foreach (int end in Sides)
                    m.Wheel(V(s * .26, .1, end * .22), .1f, White);
            }
        }
    );

    public static readonly Prop PottingBench = Prop.Large(
            "PottingBench",
            Stuff.Wood,
            (m, paint) =>
            {
                m.Legs(1.5f, .5f, .68f, .045f, paint);
                // The shelf's top is .2 + .02 = .22, the height at which the pots stand.
                m.Box(V(0, .2, 0), V(1.5, .04, .5), .015f, Wood);
                m.Box(V(0, .69, 0), V(1.7, .06, .66), .02f, Wood);
                m.Box(V(0, .8, -.31), V(1.7, .2, .04), .015f, paint);
                for (int i = -1; i <= 1; i++)
                    m.Cone(V(i * .4, .22, 0), .08f, .12f, .18f, Clay, 8).Detail();
            },
            Teal
        )
        .Counts(EItemCollection.Damge_Table);

    public static readonly Prop WashingLine = Prop.Medium(
            "WashingLine",
            Stuff.Things,
            m =>
            {
                foreach (int s in Sides)
                    m.Rod(V(s * 1.6, 0, 0), V(s * 1.65, 1.6, 0), .035f, White);
                m.Tube([V(-1.65, 1.55, 0), V(0, 1.44, 0), V(1.65, 1.55, 0)], _ => .008f, Cream, 4).Detail();
                for (int i = 0; i < 4; i++)
                {
                    float x = i * .72f - 1.08f,
                        drop = .6f + i % 2 * .3f;
                    // The x * x term follows the sagging line, and subtracting half the drop hangs
                    // each piece by its top edge. At x = 1.08 that edge is at about 1.505, near
                    // the middle at 1.474.
                    m.Box(V(x, 1.47 + x * x * .03 - drop / 2, 0), V(.56, drop, .03), .014f, Lighter(Brights[i], .35f)).Taper(.9f, 1).Turn(i % 2 * 10 - 5);
                }
            }
        )
        .Soft();

    public static readonly Prop Mailbox = Prop.Medium(
        "Mailbox",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Box(V(0, .38, 0), V(.09, .76, .09), .02f, White);
            m.Prism(V(0, .74, 0), .44f, .02f, paint, Arch(.14f, .28f)).Gloss(.6f);
            m.Rod(V(.15, .82, -.05), V(.15, 1.12, -.05), .01f, White).Detail();
            m.Box(V(.15, 1.08, -.11), V(.015, .08, .12), .005f, Tomato).Detail();
        },
        Blue
    );

    private static void Boxed(MeshBuilder m, float size, Vector3 paint)
    {
        // Places battens so that their outer faces land on the crate's full size: for size 1, .43
        // + .07 = .5.
        float half = size / 2,
            batten = size * .14f,
            edge = half - batten / 2;
        // At .93 of the size, the core lies behind the frame and shows as recessed panels.
        m.Box(V(0, half, 0), V(size * .93), .01f, Darker(paint, .18f));
        for (int i = 0; i < 4; i++)
        {
            // One side is built facing +Z, then added at four quarter turns. It holds a single
            // corner post, since the next turn supplies the other; a second would double up.
            var side = new MeshBuilder();
            side.Box(V(edge, half, edge), V(batten, size, batten), .015f, Lighter(paint, .18f));
            foreach (int s in Sides)
                side.Box(V(0, half + s * edge, edge), V(size - batten * 2, batten, batten), .015f, Lighter(paint, .12f));
            // Thinner than the frame, the brace lies between panel and batten faces: for size 1,
            // .479 against .465 and .5.
            side.Box(V(0, half, edge), V(size, batten, batten * .7), .012f, paint).Turn(0, 0, 45);
            m.Add(side, yaw: i * 90);
        }
    }
}
