/*
 * Models tableware and food as small props from plain solids and Lathe profiles, whose points pair
 * a distance from the axis with a height. A hollow vessel's profile climbs the outside, crosses
 * the rim and comes back down to an inner floor, and its contents are separate solids placed at
 * that floor. Colours listed after a builder are the choices for its second parameter.
 */
namespace Knockabout.Content;

/// <summary>What is laid on tables and counters.</summary>
public static class Crockery
{
    public static readonly Prop Mug = Prop.Small(
        "Mug",
        Stuff.Glass,
        (m, glaze) =>
        {
            // The profile turns over the rim at .12 and stops at an inner floor at .095. The drink
            // below starts at .094 with radius .051, slightly wider than the floor's .05, so no
            // ring of glaze shows round it.
            m.Lathe(default, glaze, 12, .006f, V(0, 0), V(.058, 0), V(.068, .12), V(.052, .12), V(.05, .095), V(0, .095)).Gloss();
            m.Torus(V(.076, .062, 0), .032f, .012f, glaze, 8, 4).Turn(90);
            m.Cylinder(V(0, .094, 0), .051f, .008f, Cocoa, 8).Detail();
        },
        White,
        Pink,
        Gold,
        Teal
    );

    public static readonly Prop Plates = Prop.Small(
        "Plates",
        Stuff.Glass,
        (m, rim) =>
        {
            // Plates rise by .03 but are .042 tall, so they nest. Odd ones shift .008 sideways to
            // look hand stacked, and are white, which puts white on top at i = 3.
            for (int i = 0; i < 4; i++)
                m.Lathe(V(i % 2 * .008, i * .03, 0), i % 2 == 0 ? rim : White, 14, 0, V(.07, 0), V(.15, .03), V(.145, .042), V(.08, .02), V(0, .02)).Gloss();
        },
        Blue,
        Pink
    );

    public static readonly Prop Teapot = Prop.Small(
        "Teapot",
        Stuff.Glass,
        (m, glaze) =>
        {
            // The paint function is below zero for y between .07 and .13, a band round the belly.
            // Its .1 repeats the body's centre height, so the two change together.
            m.Ellipsoid(V(0, .1, 0), V(.125, .105, .125), glaze, 14).Paint(White, p => Abs(p.Y - .1f) - .03f).Gloss();
            m.Ellipsoid(V(0, .2, 0), V(.06, .025, .06), White, 8);
            m.Ellipsoid(V(0, .235, 0), V(.02), Gold, 6);
            m.Tube([V(.1, .07, 0), V(.16, .11, 0), V(.2, .19, 0)], t => .03f - t * .014f, glaze, 6, 4);
            m.Torus(V(-.13, .11, 0), .052f, .014f, glaze, 10, 4).Turn(90);
        },
        Teal,
        Tomato
    );

    public static readonly Prop StewPot = Prop.Small(
        "StewPot",
        Stuff.Metal,
        (m, enamel) =>
        {
            m.Cylinder(default, .15f, .17f, enamel, 14).Gloss();
            m.Ellipsoid(V(0, .17, 0), V(.16, .05, .16), White);
            m.Ellipsoid(V(0, .23, 0), V(.03), Cocoa, 6);
            m.Rod(V(-.19, .13, 0), V(.19, .13, 0), .02f, Cocoa);
        },
        Tomato,
        Blue
    );

    public static readonly Prop FruitBowl = Prop.Small(
        "FruitBowl",
        Stuff.Glass,
        m =>
        {
            m.Lathe(default, Gold, 14, 0, V(0, 0), V(.08, 0), V(.15, .04), V(.18, .1), V(0, .08));
            // Three fruits sit in a ring 120 degrees apart and the fourth, i = 3, rests above the
            // middle at y = .13 + .07 = .2.
            for (int i = 0; i < 4; i++)
                m.Ellipsoid(V(0, .13, 0) + (i < 3 ? Around(i * 120, .075f) : V(0, .07, 0)), V(.06), i % 2 == 0 ? Lime : Tomato, 8).Gloss();
        }
    );

    public static readonly Prop Cake = Prop.Small(
        "Cake",
        Stuff.Things,
        (m, icing) =>
        {
            m.Cylinder(default, .22f, .025f, White, 16);
            // This tier ends at .14 and its function drops below zero above .09, icing the top
            // .05. The upper tier does the same above .2, .04 short of its top.
            m.Cylinder(V(0, .02, 0), .18f, .12f, Sand, 16).Paint(icing, p => .09f - p.Y);
            m.Cylinder(V(0, .14, 0), .115f, .1f, Cream, 14).Paint(icing, p => .2f - p.Y);
            for (int i = 0; i < 6; i++)
                m.Ellipsoid(Around(i * 60, .148f, .15f), V(.022), Tomato, 5).Gloss().Detail();
            m.Rod(V(0, .24, 0), V(0, .32, 0), .01f, Sky).Detail();
            m.Ellipsoid(V(0, .355, 0), V(.014, .026, .014), Gold, 5).Glow().Detail();
        },
        Pink,
        Cocoa
    );

    public static readonly Prop Jar = Prop.Small(
        "Jar",
        Stuff.Glass,
        (m, jam) =>
        {
            m.Cylinder(default, .07f, .17f, jam, 10).Gloss();
            m.Cylinder(V(0, .05, 0), .073f, .06f, Cream, 10).Detail();
            m.Cone(V(0, .16, 0), .08f, .062f, .04f, White, 10);
        },
        Tomato,
        Gold,
        Plum
    );

    public static readonly Prop Bottle = Prop.Small(
        "Bottle",
        Stuff.Glass,
        (m, glass) =>
        {
            // The profile stops at the neck's edge without returning to the axis, so the stopper,
            // wider than the neck and starting .01 below its end, is what closes the bottle.
            m.Lathe(default, glass, 10, .015f, V(0, 0), V(.06, 0), V(.06, .16), V(.028, .22), V(.028, .28)).Gloss();
            m.Cylinder(V(0, .27, 0), .035f, .03f, Tomato, 8);
            m.Cylinder(V(0, .05, 0), .063f, .07f, Sky, 10).Detail();
        },
        White,
        Leaf
    );

    public static readonly Prop CatBowl = Prop.Small(
        "CatBowl",
        Stuff.Things,
        (m, glaze) =>
        {
            m.Lathe(default, glaze, 14, .008f, V(0, 0), V(.17, 0), V(.145, .09), V(.12, .09), V(.11, .05), V(0, .05)).Gloss();
            for (int i = 0; i < 5; i++)
                m.Ellipsoid(Around(i * 72, .055f, .065f), V(.035, .025, .035), Cocoa, 5).Detail();
        },
        Tomato,
        Blue
    );
}
