/*
 * Models pavement furniture as static Prop fields, placed from the ground at y = 0 upwards. The
 * lambdas mostly stack simple shapes with small overlaps, and where a prop has colour variants the
 * colour comes in as the second parameter. Sub-assemblies that tilt as one, such as the bin's lid,
 * get their own MeshBuilder first. Many offsets follow from a neighbour's radius, slope or height,
 * so a change to one shape usually calls for checking the next.
 */
namespace Knockabout.Content;

/// <summary>What lines a pavement.</summary>
public static class StreetProps
{
    public static readonly Prop Bin = Prop.Medium(
        "Bin",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Cone(default, .23f, .29f, .66f, paint, 14).Gloss(.4f);
            // Nine ribs at 40 degrees close the circle. Their radius grows from .232 to .268
            // because the bin widens upwards; both ends sit about .009 inside its wall, so the
            // ribs lie evenly along it.
            for (int i = 0; i < 9; i++)
                m.Capsule(Around(i * 40, .232f, .12f), Around(i * 40, .268f, .52f), .022f, .024f, Lighter(paint, .15f), 5).Detail();
            // Lid and handle are joined before being added, so that the roll of 7 tilts them
            // together.
            var lid = new MeshBuilder();
            lid.Lathe(default, Lighter(paint, .25f), 14, .02f, V(0, 0), V(.33, 0), V(.33, .06), V(.17, .13), V(0, .14)).Gloss(.5f);
            lid.Torus(V(0, .14, 0), .07f, .02f, White, 10, 4).Turn(90);
            m.Add(lid, V(0, .68, 0), roll: 7);
        },
        Mix(Leaf, Teal, .5f),
        Mix(Slate, Haze, .4f)
    );

    public static readonly Prop RubbishBag = Prop.Small(
        "RubbishBag",
        Stuff.Things,
        m =>
        {
            var film = Darker(Slate, .5f);
            m.Ellipsoid(V(0, .18, 0), V(.24, .21, .22), film, 10).Gloss(.6f);
            // The roll of s * -30 is mirrored, so the two ends of the knot lean apart.
            foreach (int s in Sides)
                m.Ellipsoid(V(s * .05, .43, 0), V(.035, .075, .025), film, 6).Turn(0, 0, s * -30);
            m.Torus(V(0, .385, 0), .035f, .014f, Gold, 7, 4);
        }
    );

    public static readonly Prop Hydrant = Prop.Medium(
        "Hydrant",
        Stuff.Metal,
        m =>
        {
            m.Cylinder(default, .17f, .07f, Tomato);
            m.Cone(V(0, .05, 0), .115f, .125f, .38f, Tomato).Gloss();
            m.Ellipsoid(V(0, .44, 0), V(.13), Tomato).Gloss();
            m.Torus(V(0, .43, 0), .135f, .032f, White, 14, 5);
            m.Cylinder(V(0, .55, 0), .04f, .06f, Gold, 6);
            // Outlets at -90, 0 and 90 degrees leave the back plain. Turn(90, ...) lays each
            // cylinder on its side and points it outwards, and the gold cap starts at .17, just
            // inside the nozzle's end at .18.
            for (int i = -1; i <= 1; i++)
            {
                m.Cylinder(Around(i * 90, .1f, .27f), .07f, .08f, White, 8).Turn(90, i * 90);
                m.Cylinder(Around(i * 90, .17f, .27f), .032f, .04f, Gold, 5).Turn(90, i * 90);
            }
        }
    );

    public static readonly Prop StreetLamp = Prop.Large(
            "StreetLamp",
            Stuff.Glass,
            m =>
            {
                // A single outline forms the foot, the thin pole and the flared collar at 2.8,
                // then returns to the axis to close the top. The lamp starts at 2.79, inside that
                // collar.
                m.Lathe(default, Iron, 8, .02f, V(.16, 0), V(.13, .42), V(.06, .56), V(.045, 2.7), V(.15, 2.8), V(0, 2.8));
                m.Cone(V(0, 2.79, 0), .13f, .21f, .36f, Lighter(Gold, .6f), 8).Glow(.8f);
                m.Cone(V(0, 3.14, 0), .3f, .03f, .24f, Iron, 8);
            }
        )
        .Solid(V(.22, 2.8, .22));

    public static readonly Prop TrafficLight = Prop.Large(
            "TrafficLight",
            Stuff.Metal,
            m =>
            {
                m.Lathe(default, Slate, 8, .02f, V(.14, 0), V(.11, .3), V(.05, .38), V(.05, 1.9));
                m.Box(V(0, 2.2, 0), V(.32, .82, .26), .07f, Gold, 2);
                // Listed from bottom to top, since the loop raises each lamp by .24. The first,
                // green, gets full glow.
                Vector3[] lights = [Lime, Mix(Gold, Rust, .4f), Tomato];
                // A half-depth of .18 passes the case's .13, so the lamps bulge out at both front
                // and back.
                for (int i = 0; i < 3; i++)
                    m.Ellipsoid(V(0, 1.96 + i * .24, 0), V(.1, .1, .18), lights[i], 9).Glow(i == 0 ? 1 : .3f);
            }
        )
        .Solid(V(.2, 2, .2));

    public static readonly Prop RoadSign = Prop.Medium(
            "RoadSign",
            Stuff.Metal,
            (m, face) =>
            {
                m.Rod(default, V(0, 1.6, 0), .03f, Steel);
                m.Cylinder(V(0, 1.6, .02), .29f, .04f, White, 16).Turn(90);
                m.Cylinder(V(0, 1.6, .03), .24f, .04f, face, 16).Turn(90).Detail();
                // Picks the symbol by exact colour: Blue gets a triangle and anything else a bar.
                // A new face colour, even a near blue, would show the bar.
                if (face == Blue)
                    m.Prism(V(0, 1.6, .07), .01f, .002f, White, V(0, .16), V(-.13, -.1), V(.13, -.1)).Detail();
                else
                    m.Box(V(0, 1.6, .07), V(.32, .08, .012), .004f, White).Detail();
            },
            Tomato,
            Blue
        )
        .Solid(V(.1, 1.8, .1));

    public static readonly Prop Bench = Prop.Medium(
        "Bench",
        Stuff.Wood,
        (m, slats) =>
        {
            for (int i = 0; i < 3; i++)
                m.Box(V(0, .38, i * .15 - .12), V(1.5, .05, .135), .018f, slats);
            // The upper board is .17 higher and .03 further back, a slope of about 10 degrees,
            // matching the Turn(-10) of each board.
            for (int i = 0; i < 2; i++)
                m.Box(V(0, .56 + i * .17, -.23 - i * .03), V(1.5, .14, .05), .018f, Lighter(slats, .1f)).Turn(-10);
            foreach (int s in Sides)
            {
                m.Tube([V(s * .66, .02, .22), V(s * .7, .5, .22), V(s * .7, .56, 0), V(s * .68, .54, -.26)], _ => .03f, Iron, 5, 6);
                m.Rod(V(s * .66, .02, -.22), V(s * .66, .8, -.31), .03f, Iron);
            }
        },
        Wood,
        Lighter(Tomato, .1f)
    );

    public static readonly Prop PostBox = Prop.Medium(
        "PostBox",
        Stuff.Metal,
        m =>
        {
            m.Cylinder(default, .27f, .14f, Rubber);
            m.Cylinder(V(0, .1, 0), .24f, .85f, Tomato, 14).Gloss();
            m.Ellipsoid(V(0, .96, 0), V(.29, .13, .29), Tomato, 14).Gloss();
            // The slot's front is at z = .25, .01 beyond the pillar's radius of .24, so it shows
            // on the curved face.
            m.Box(V(0, .78, .22), V(.24, .05, .06), .015f, Ink).Detail();
            m.Box(V(0, .55, .22), V(.18, .22, .05), .015f, Cream).Detail();
        }
    );

    public static readonly Prop ParkingMeter = Prop.Small(
        "ParkingMeter",
        Stuff.Metal,
        m =>
        {
            m.Cylinder(default, .035f, .8f, Slate, 7);
            m.Prism(V(0, .76, 0), .14f, .03f, Teal, Arch(.11f, .32f)).Gloss();
            // Half-depth .085 exceeds the housing's .07, so the dial shows on both faces.
            m.Ellipsoid(V(0, .97, 0), V(.075, .065, .085), Cream, 8).Glow(.4f).Detail();
        }
    );

    public static readonly Prop TrafficCone = Prop.Small(
        "TrafficCone",
        Stuff.Things,
        m =>
        {
            var orange = Mix(Rust, Tomato, .4f);
            m.Box(V(0, .02, 0), V(.34, .04, .34), .015f, orange);
            // The two functions cross zero at heights .2 and .31. The second paint goes over the
            // first and leaves a white band between them, so the order of the calls matters.
            m.Cone(V(0, .03, 0), .13f, .03f, .44f, orange, 10).Paint(White, p => .2f - p.Y).Paint(orange, p => .31f - p.Y);
        }
    );

    public static readonly Prop Barrier = Prop.Medium(
        "Barrier",
        Stuff.Wood,
        m =>
        {
            for (int i = -3; i <= 3; i++)
                m.Box(V(i * .22, .68, 0), V(.225, .22, .05), .012f, i % 2 == 0 ? Tomato : White);
            // Each end has two legs that are .48 apart at the ground and .08 apart at the top,
            // forming an A-shaped trestle.
            foreach (int s in Sides)
            foreach (int leg in Sides)
                m.Rod(V(s * .62, .02, leg * .24), V(s * .62, .78, leg * .04), .028f, Gold);
            m.Ellipsoid(V(.62, .88, 0), V(.08, .08, .05), Gold, 8).Glow();
        }
    );

    public static readonly Prop Bollard = Prop.Small(
        "Bollard",
        Stuff.Stone,
        m =>
        {
            m.Cone(default, .12f, .085f, .46f, Iron, 9);
            m.Ellipsoid(V(0, .52, 0), V(.1), Gold, 9).Gloss();
        }
    );

    public static readonly Prop Bicycle = Prop.Medium(
        "Bicycle",
        Stuff.Metal,
        (m, paint) =>
        {
            foreach (int s in Sides)
            {
                // The quarter roll stands the wheel upright. Its hub height of .27 equals the
                // ring's .24 plus the tyre's .03, so it touches the ground.
                m.Torus(V(0, .27, s * .42), .24f, .03f, Rubber, 16, 4).Turn(0, 0, 90);
                // Three bars through the hub at 0, 60 and 120 degrees look like six spokes.
                for (int i = 0; i < 3; i++)
                    m.Box(V(0, .27, s * .42), V(.01, .46, .012), .003f, White).Turn(i * 60).Detail();
            }
            // The frame's joints are named once so that tubes sharing a joint meet exactly; back
            // is also the rear wheel's hub.
            Vector3 crank = V(0, .25, -.04),
                saddle = V(0, .64, -.18),
                head = V(0, .66, .3),
                back = V(0, .27, -.42);
            // The last pair is the fork, from the front hub to the middle of the handlebar. It
            // passes within about .01 of head, so moving either end opens a gap there.
            foreach (
                var (from, to) in new[] { (crank, saddle), (crank, head), (saddle, head), (saddle, back), (crank, back), (V(0, .27, .42), V(0, .82, .26)) }
            )
                m.Rod(from, to, .022f, paint).Gloss();
            m.Ellipsoid(saddle + V(0, .05, 0), V(.07, .035, .12), Cocoa, 7);
            m.Rod(V(-.2, .82, .26), V(.2, .82, .26), .02f, White);
            m.Cone(V(0, .62, .44), .09f, .12f, .17f, Sand, 8);
        },
        Tomato,
        Teal,
        Plum
    );
}
