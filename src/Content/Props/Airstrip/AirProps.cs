/*
 * Models the airstrip's props in code. Each field names a size class and a surface, then gives a
 * function that draws the mesh around the prop's origin, with y up and the ground at zero except
 * for the hung board. Where the function takes a second argument, it is one of the colours listed
 * after it. Calls chained on the end add rules such as collision, what is left behind or what is
 * counted.
 */
namespace Knockabout.Content;

/// <summary>The airstrip's aircraft, luggage and ground equipment.</summary>
public static class AirProps
{
    public static readonly Prop Suitcase = Prop.Small(
            "Suitcase",
            Stuff.Things,
            (m, hide) =>
            {
                m.Box(V(0, .24, 0), V(.66, .48, .26), .07f, hide, 2);
                m.Torus(V(0, .48, 0), .09f, .022f, Cocoa, 10, 4).Turn(90);
                // The straps are .012 larger than the case in height and depth, so they stand .006
                // proud and do not flicker against its faces.
                foreach (int s in Sides)
                    m.Box(V(s * .2, .24, 0), V(.06, .492, .272), .028f, Cocoa).Detail();
                m.Prism(V(0, .22, 0), .275f, .002f, White, Star(.09f, .05f)).Detail();
            },
            Tomato,
            Teal,
            Gold,
            Plum,
            Pink
        )
        .Counts(EItemCollection.Airport_Vali_5);

    /// <summary>
    /// The nose points along +z. Three solid extents stand for the body, the lower wing and the
    /// tail; the upper wing at 2.25 has none.
    /// </summary>
    public static readonly Prop Plane = Prop.Large(
            "Plane",
            Stuff.Metal,
            (m, paint) =>
            {
                m.Capsule(V(0, 1.15, 1.2), V(0, 1.3, -2.2), .68f, .2f, paint, 16).Gloss();
                m.Ellipsoid(V(0, 1.72, -.1), V(.38, .36, .62), Sky).Fade(Haze).Gloss().Glow(.4f);
                m.Torus(V(0, 1.15, 1.6), .5f, .12f, White).Turn(90);
                m.Ellipsoid(V(0, 1.15, 1.95), V(.2, .2, .28), Gold, 10).Gloss();
                m.Ellipsoid(V(0, 1.15, 2), V(.14, 1, .04), Cocoa, 10).Turn(0, 0, 35);
                m.Ellipsoid(V(0, 1.8, -2.1), V(.08, .62, .42), White).Turn(-20);
                m.Box(V(0, 1.38, -2.05), V(2, .12, .6), .06f, White, 2);
                m.Rod(V(0, 1.2, -2), V(0, .15, -2.1), .04f, Slate);
                // A wheel's centre is as high as its radius, here .14, so that it rests on the
                // ground. The main wheels follow the same rule with .3, as do those of the cart,
                // tug and bowser.
                m.Wheel(V(0, .14, -2.1), .14f, White);
                // The two wing heights are repeated in the struts below, which run from .85 to
                // 2.25, so move them together. The stripe functions reach zero at x = 2 and x =
                // -2, near the tips at 2.7.
                foreach (float y in (float[])[.85f, 2.25f])
                    m.Box(V(0, y, .7), V(5.4, .16, 1.15), .08f, White, 2).Stripe(paint, .25f, p => p.X - 2).Stripe(paint, .25f, p => p.X + 2).Gloss(.5f);
                foreach (int s in Sides)
                {
                    m.Rod(V(s * 1.9, .85, .7), V(s * 1.9, 2.25, .7), .05f, Cocoa);
                    m.Rod(V(s * .4, .8, 1), V(s * .75, .3, 1.1), .05f, Slate);
                    m.Wheel(V(s * .8, .3, 1.1), .3f, Gold);
                }
            },
            Tomato,
            Teal
        )
        .Solid([new Extent(V(-.6, 0, -1.2), V(.6, 1.8, 1.8)), new(V(-2.7, .75, .15), V(2.7, .93, 1.25)), new(V(-.3, 0, -2.3), V(.3, 1.5, -1.2))])
        .Hoards(3);

    public static readonly Prop LuggageCart = Prop.Medium(
        "LuggageCart",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .32, 0), V(.95, .1, 1.6), .04f, Gold);
            foreach (int end in Sides)
            {
                // The rail's feet are at .35, inside a deck that spans .27 to .37, so no gap shows
                // where they meet.
                m.Tube([V(-.42, .35, end * .76), V(-.38, .85, end * .76), V(.38, .85, end * .76), V(.42, .35, end * .76)], _ => .028f, Slate, 5, 8);
                foreach (int s in Sides)
                    m.Wheel(V(s * .42, .15, end * .5), .15f, White);
            }
        }
    );

    public static readonly Prop Tug = Prop.Large(
        "Tug",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .42, 0), V(1.05, .44, 1.6), .14f, Gold, 2).Gloss();
            m.Box(V(0, .72, .42), V(.9, .34, .66), .14f, Gold, 2).Gloss();
            m.Box(V(0, .88, -.58), V(.7, .5, .14), .07f, Navy, 2);
            m.Torus(V(0, 1, 0), .15f, .028f, Rubber, 10, 4).Turn(-50);
            foreach (int s in Sides)
            {
                // The lamps are centred on the front face of the bonnet: .42 + .66 / 2 = .75.
                m.Ellipsoid(V(s * .28, .7, .75), V(.09, .09, .04), White, 8).Glow();
                foreach (int end in Sides)
                    m.Wheel(V(s * .53, .24, end * .5), .24f, White);
            }
        }
    );

    public static readonly Prop Bowser = Prop.Large(
            "Bowser",
            Stuff.Metal,
            m =>
            {
                m.Box(V(0, .45, 0), V(1.1, .16, 2.4), .05f, Slate);
                // The tank's underside is at 1.1 - .62 = .48 and the chassis top at .53, so it
                // sits slightly sunk into the frame.
                m.Capsule(V(0, 1.1, -.65), V(0, 1.1, .65), .62f, .62f, White, 16).Stripe(Tomato, .3f, p => p.Z).Gloss();
                m.Cylinder(V(0, 1.68, 0), .2f, .14f, Steel);
                foreach (int s in Sides)
                foreach (int end in Sides)
                    m.Wheel(V(s * .6, .3, end * .7), .3f, Tomato);
            }
        )
        .Leaves(ParkedCars.Wreck);

    public static readonly Prop Windsock = Prop.Medium(
            "Windsock",
            Stuff.Things,
            m =>
            {
                m.Cone(default, .25f, .08f, .25f, Slate, 8);
                m.Rod(default, V(0, 2.8, 0), .04f, White);
                // Each ring starts at the radius where the last one ended: .27 to .235, then .235
                // to .2. A step of .28 along and .06 down slopes by about 12 degrees, which is why
                // the rings turn 102 and not 90. At .32 long they overlap a little.
                for (int i = 0; i < 5; i++)
                    m.Cone(V(0, 2.6 - i * .06, i * .28), .27f - i * .035f, .235f - i * .035f, .32f, i % 2 == 0 ? Tomato : White, 10).Turn(102);
            }
        )
        .Solid(V(.14, 2.8, .14));

    public static readonly Prop RunwayLight = Prop.Small(
        "RunwayLight",
        Stuff.Glass,
        (m, glass) =>
        {
            m.Cone(default, .15f, .1f, .16f, Gold, 8);
            m.Ellipsoid(V(0, .24, 0), V(.11, .14, .11), glass, 8).Glow();
        },
        Sky,
        Lime
    );

    public static readonly Prop Conveyor = Prop.Large(
        "Conveyor",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .2, 0), V(3.2, .4, 1), .15f, Steel, 2).Gloss(.5f);
            // Nine slats, .32 apart and .3 wide, leave gaps of .02 and end at 1.43, inside the
            // half length of 1.6. Comparing the remainder with zero also works for negative i,
            // where odd values give -1.
            for (int i = -4; i <= 4; i++)
                m.Box(V(i * .32, .41, 0), V(.3, .03, .74), .012f, i % 2 == 0 ? Rubber : Slate);
        }
    );

    public static readonly Prop DepartureBoard = Prop.Medium(
            "DepartureBoard",
            Stuff.Glass,
            m =>
            {
                // The back lies at z = 0 and the height is centred on the origin, because the
                // board hangs on a wall.
                m.Box(V(0, 0, .05), V(1.7, .9, .1), .04f, Navy);
                for (int i = 0; i < 4; i++)
                {
                    // Rows are centred on zero, from -.285 to .285. Odd rows are .2 shorter and
                    // shifted by .1, so all of them end at x = .7 and only their starts differ.
                    m.Box(V(.25 + i % 2 * .1, i * .19 - .285, .1), V(.9 - i % 2 * .2, .08, .02), 0, Gold).Glow().Detail();
                    m.Box(V(-.55, i * .19 - .285, .1), V(.3, .08, .02), 0, i == 1 ? Tomato : Lime).Glow().Detail();
                }
            }
        )
        .Hung();

    public static readonly Prop Globe = Prop.Small(
        "Globe",
        Stuff.Things,
        m =>
        {
            m.Cone(default, .12f, .03f, .12f, Gold, 8);
            // Three sines of different frequency break the colour into irregular patches. The
            // ball's lowest point, .3 - .19 = .11, dips just into the stand, which is .12 high.
            m.Ellipsoid(V(0, .3, 0), V(.19), Sky, 14).Paint(Lime, p => Sin(p.X * 17) + Sin(p.Y * 21) + Sin(p.Z * 19) + .4f).Gloss();
        }
    );
}
