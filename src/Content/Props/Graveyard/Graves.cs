/*
 * Models gravestones, a coffin, bones, candles and a burial mound, with shared stone colours and
 * two shared building steps. One step lays the mossy base under the headstone and the cross; the
 * other returns a skull in a fresh builder, which callers add at their own place and scale. The
 * colours come first because static fields initialise in order and the props below take them as
 * arguments.
 */
namespace Knockabout.Content;

/// <summary>Monuments, and what turns up around them.</summary>
public static class Graves
{
    public static readonly Vector3 Granite = Mix(Slate, Haze, .4f);

    /// <summary>
    /// The variants of three monuments, so a change here recolours them all. It reads Granite and
    /// is passed to the props, so it must stay between them; placed lower, it would still be null
    /// when they initialise.
    /// </summary>
    static readonly Vector3[] Stones = [Granite, Lighter(Mix(Slate, Plum, .35f), .3f), Lighter(Mix(Slate, Teal, .25f), .3f)];
    static readonly Vector3 Moss = Mix(Leaf, Lime, .4f);

    public static readonly Prop Headstone = Prop.Medium(
        "Headstone",
        Stuff.Stone,
        (m, stone) =>
        {
            Plinth(m, stone);
            m.Prism(V(0, .1, 0), .17f, .035f, stone, Arch(.3f, .76f));
            // A fish's bones, on both faces.
            var carving = Darker(stone, .8f);
            // The carvings are .185 deep and the slab .17, so a single piece passes through and
            // stands .0075 proud on both faces.
            m.Box(V(0, .55, 0), V(.32, .022, .185), 0, carving).Detail();
            m.Prism(V(.09, .55, 0), .185f, .002f, carving, V(0, -.07), V(.11, 0), V(0, .07)).Detail();
            m.Prism(V(-.14, .55, 0), .185f, .002f, carving, V(0, 0), V(-.07, .06), V(-.07, -.06)).Detail();
            // Ribs shrink towards the tail: .14, .115 and .09 high at x = .04, -.02 and -.08.
            for (int i = 0; i < 3; i++)
                m.Box(V(.04 - i * .06, .55, 0), V(.022, .14 - i * .025, .185), 0, carving).Detail();
            m.Box(V(0, .33, 0), V(.3, .028, .185), 0, carving).Detail();
        },
        Stones
    );

    public static readonly Prop Cross = Prop.Medium(
        "StoneCross",
        Stuff.Stone,
        (m, stone) =>
        {
            Plinth(m, stone);
            m.Box(V(0, .6, 0), V(.18, 1, .15), .035f, stone);
            m.Box(V(0, .8, 0), V(.62, .18, .15), .035f, stone);
            // A torus lies flat until turned, as on the barrel hoops; 90 degrees stands it up
            // around the crossing.
            m.Torus(V(0, .8, 0), .2f, .035f, Lighter(stone, .25f), 14, 5).Turn(90);
        },
        Stones
    );

    public static readonly Prop Obelisk = Prop.Large(
        "Obelisk",
        Stuff.Stone,
        (m, stone) =>
        {
            m.Box(V(0, .1, 0), V(.86, .2, .86), .04f, Darker(stone, .3f));
            m.Box(V(0, .42, 0), V(.62, .46, .62), .04f, stone);
            m.Box(V(0, 1.2, 0), V(.46, 1.15, .46), .04f, Lighter(stone, .15f)).Taper(.6f, .6f);
            m.Ellipsoid(V(0, 1.88, 0), V(.16), Lime, 10).Glow();
            // Set at .27, the skull is partly buried in the block, whose face is at .31.
            m.Add(Skull(), V(0, .26, .27), scale: .9f);
        },
        Stones
    );

    public static readonly Prop Coffin = Prop.Large(
        "Coffin",
        Stuff.Wood,
        (m, wood) =>
        {
            // Drawn upright in X and Y, with the length along Y; each prism made from it is turned
            // -90 to lie flat.
            Vector2[] outline = [V(-.22, -.75), V(.22, -.75), V(.38, .3), V(.24, .75), V(-.24, .75), V(-.38, .3)];
            m.Prism(V(0, .17, 0), .34f, .03f, wood, outline).Turn(-90);
            m.Prism(V(0, .34, 0), .02f, .005f, Lime, [.. outline.Select(p => p * .86f)]).Turn(-90).Glow().Detail();
            // The lid is shifted and turned 9 degrees, so the glowing layer shows along the gap.
            // The gold cross repeats the 9 and must keep to it.
            m.Prism(V(.07, .4, 0), .09f, .03f, Lighter(wood, .2f), outline).Turn(-90, 9);
            m.Box(V(.05, .45, -.12), V(.07, .03, .56), .01f, Gold).Turn(0, 9).Gloss();
            m.Box(V(.04, .45, -.22), V(.32, .03, .07), .01f, Gold).Turn(0, 9).Gloss();
        },
        Wood,
        Plum
    );

    public static readonly Prop Bones = Prop.Small(
        "Bones",
        Stuff.Wood,
        m =>
        {
            foreach (float yaw in (float[])[50, 125, 230, 305])
            {
                m.Rod(V(0, .04, 0), Around(yaw, .26f, .04f), .026f, Cream);
                // Two knobs 12 degrees apart form the forked end of each bone.
                foreach (int s in Sides)
                    m.Ellipsoid(Around(yaw + s * 6, .27f, .04f), V(.04), Cream, 6);
            }
            m.Add(Skull(), V(0, .05, 0));
        }
    );

    public static readonly Prop Candles = Prop.Small(
        "Candles",
        Stuff.Things,
        m =>
        {
            m.Ellipsoid(default, V(.19, .035, .19), Cream, 9);
            for (int i = 0; i < 3; i++)
            {
                float height = .16f + i * .09f;
                m.Cylinder(Around(i * 120, .09f), .048f, height, Cream, 8).Glow(.6f);
                // The flame's centre is its own half-height, .055, above the candle, so it starts
                // right at the top.
                m.Ellipsoid(Around(i * 120, .09f, height + .055f), V(.03, .055, .03), Gold, 6).Taper(.4f, .4f).Glow().Detail();
            }
        }
    );

    public static readonly Prop Mound = Prop.Fixed(
            "Mound",
            m =>
            {
                m.Ellipsoid(default, V(.42, .1, .72), Lighter(Soil, .15f), 10);
                // Steps of 137 degrees scatter the stones without a visible pattern. The 1.5 on Z
                // stretches their circle to .42 by .63, roughly the mound's outline.
                for (int i = 0; i < 5; i++)
                    m.Ellipsoid(Around(i * 137, .42f) * V(1, 1, 1.5), V(.07, .05, .06), Granite, 5).Detail();
            }
        )
        .Flat();

    public static MeshBuilder Skull()
    {
        var m = new MeshBuilder();
        m.Ellipsoid(V(0, .17, 0), V(.15, .13, .135), White, 10).Glow(.25f);
        m.Box(V(0, .06, .045), V(.15, .1, .14), .03f, White).Glow(.25f);
        foreach (int s in Sides)
        {
            m.Ellipsoid(V(s * .06, .165, .112), V(.04, .045, .02), Ink, 7).Turn(0, s * 22).Detail();
            m.Box(V(s * .022, .045, .113), V(.008, .05, .01), 0, Ink).Detail();
        }
        return m;
    }

    static void Plinth(MeshBuilder m, Vector3 stone)
    {
        // Its top is at .13 while the stones start at .1, so they stand sunk in it.
        m.Box(V(0, .06, 0), V(.74, .14, .34), .035f, Darker(stone, .25f));
        m.Ellipsoid(V(.26, .12, .07), V(.13, .06, .12), Moss, 7);
    }
}
