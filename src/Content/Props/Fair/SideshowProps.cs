/*
 * Models the stalls, games, sweets and gateways of a fairground as static props, plus one bare
 * mesh for a barrier arm. The builders stack simple shapes upward from the ground at y = 0, and
 * repeated pieces come from loops whose index sets both place and colour. Brights supplies the
 * mixed colours, sometimes wrapped with a modulo and sometimes indexed directly, so its length
 * matters. The barrier's arm is kept apart from its post and has its own origin at the hinge.
 */
namespace Knockabout.Content;

/// <summary>The fairground's booths, games and sweets.</summary>
public static class SideshowProps
{
    /// <summary>The height just above a booth's counter.</summary>
    public const float CounterTop = 1;

    /// <summary>
    /// The two solid extents are the counter (z .2 to .75, height .75) and the back wall (z -.76 to
    /// -.64, height 2.3). The .84 between them stays free.
    /// </summary>
    public static readonly Prop Booth = Prop.Large(
            "Booth",
            Stuff.Wood,
            (m, paint) =>
            {
                // Boards of .345 on a .34 pitch overlap by .005, leaving no gaps. Negative odd
                // numbers give -1 for i % 2, so comparing with 0 still alternates correctly; both
                // end boards are white.
                for (int i = -3; i <= 3; i++)
                    m.Box(V(i * .34, .34, .45), V(.345, .68, .5), .02f, i % 2 == 0 ? paint : White);
                m.Box(V(0, .71, .45), V(2.55, .07, .7), .03f, Gold);
                m.Box(V(0, 1.15, -.7), V(2.4, 2.3, .12), .04f, Lighter(paint, .45f)).Glow(.35f);
                foreach (int s in Sides)
                    m.Rod(V(s * 1.15, .7, .6), V(s * 1.15, 2, .6), .045f, White);
                // The remainder picks one of four columns and the whole-number division one of two
                // rows: i = 5 gives x = -.26, y = 1.6. Each prize is repeated on both faces of the
                // wall, half sunk into it.
                for (int i = 0; i < 8; i++)
                    foreach (int face in Sides)
                        m.Ellipsoid(V(i % 4 * .52 - .78, 1.1 + i / 4 * .5, face * .07 - .7), V(.14, .17, .07), Brights[i % Brights.Length], 7).Gloss().Detail();
                m.Awning(V(0, 2.45, -.75), 2.6f, 1.7f, paint);
                m.Prism(V(0, 2.72, -.6), .1f, .02f, Gold, Star(.38f, .19f)).Glow(.4f);
            },
            Tomato,
            Teal,
            Plum,
            Blue
        )
        .Solid([new Extent(V(-1.2, 0, .2), V(1.2, .75, .75)), new(V(-1.2, 0, -.76), V(1.2, 2.3, -.64))]);

    public static readonly Prop TinCans = Prop.Small(
        "TinCans",
        Stuff.Metal,
        m =>
        {
            // Rows hold 3, 2 and 1 cans. Each row shifts by half a pitch, so row 1 sits at x =
            // -.065 and .065, over the gaps below, and rises by .15, one can's height. The colour
            // index row + i stays within 0 to 2.
            for (int row = 0; row < 3; row++)
            for (int i = 0; i < 3 - row; i++)
                m.Cylinder(V((i + row * .5 - 1) * .13, row * .15, 0), .06f, .15f, Brights[row + i], 7).Gloss();
        }
    );

    public static readonly Prop CandyFloss = Prop.Small(
        "CandyFloss",
        Stuff.Things,
        (m, sugar) =>
        {
            m.Cylinder(default, .08f, .05f, Gold, 8);
            m.Cone(default, .012f, .035f, .22f, White, 6);
            m.Ellipsoid(V(0, .3, 0), V(.14, .13, .14), Lighter(sugar, .3f), 8).Glow(.3f);
            m.Ellipsoid(V(.02, .41, 0), V(.1), Lighter(sugar, .45f), 8).Glow(.3f);
        },
        Pink,
        Sky
    );

    public static readonly Prop Popcorn = Prop.Small(
        "Popcorn",
        Stuff.Things,
        m =>
        {
            m.Gores(default, 8, Tomato, White, V(.08, 0), V(.125, .24), V(0, .24));
            // Five pieces form a ring at 72 degree steps; the sixth has radius 0 and sits higher,
            // filling the middle as a heap.
            for (int i = 0; i < 6; i++)
                m.Ellipsoid(Around(i * 72, i == 5 ? 0 : .07f, i == 5 ? .31f : .26f), V(.055), Lighter(Gold, .6f), 5);
        }
    );

    public static readonly Prop HighStriker = Prop.Large(
        "HighStriker",
        Stuff.Wood,
        m =>
        {
            m.Box(V(0, .1, .25), V(.9, .2, 1.1), .06f, Blue);
            m.Cylinder(V(0, .2, .45), .22f, .14f, Tomato);
            // The colours run in two ramps that join at Gold: i = 0, 1, 2 mix by 0, .5, 1, then i
            // = 3, 4, 5 by 1/3, 2/3, 1. The float divisors matter, since whole-number division
            // would lose the steps between.
            for (int i = 0; i < 6; i++)
                m.Box(V(0, .45 + i * .5, -.1), V(.36, .5, .14), .03f, i < 3 ? Mix(Lime, Gold, i / 2f) : Mix(Gold, Tomato, (i - 2) / 3f));
            m.Ellipsoid(V(0, 3.4, -.1), V(.34, .34, .16), Gold).Gloss();
        }
    );

    public static readonly Prop Cannon = Prop.Large(
        "Cannon",
        Stuff.Metal,
        m =>
        {
            // The profile runs up the outside to 2.15, then back inside to 1.8, giving a muzzle
            // .35 deep. Stripe comes before Turn because its test reads Y, the barrel's length
            // while upright. Tipping by 58 degrees leaves the barrel 32 degrees above level, with
            // its muzzle about 1.64 up.
            m.Lathe(V(0, .5, -.7), Blue, 16, .03f, V(0, 0), V(.45, .2), V(.36, 1.9), V(.46, 1.95), V(.46, 2.15), V(.3, 2.15), V(.28, 1.8), V(0, 1.8))
                .Stripe(Gold, .08f, p => p.Y - 1.7f)
                .Turn(58)
                .Gloss();
            foreach (int s in Sides)
            {
                m.Wheel(V(s * .55, .5, -.2), .5f, Tomato);
                m.Prism(V(s * .66, .5, -.2), .04f, .01f, Gold, Star(.24f, .12f)).Turn(0, 90).Detail();
            }
        }
    );

    public static readonly Prop CircusDrum = Prop.Small(
        "CircusDrum",
        Stuff.Wood,
        (m, paint) =>
        {
            m.Gores(default, 10, paint, White, V(.4, 0), V(.32, .4));
            // The gores stop at radius .32 without closing to the centre, so this wider disc also
            // serves as the lid.
            m.Cylinder(V(0, .38, 0), .35f, .07f, Gold, 16);
        },
        Tomato,
        Blue,
        Plum
    );

    public static readonly Prop ArcadeGame = Prop.Large(
        "ArcadeGame",
        Stuff.Glass,
        (m, paint) =>
        {
            m.Box(V(0, .8, -.08), V(.76, 1.6, .52), .06f, paint);
            m.Box(V(0, .72, .26), V(.76, .16, .36), .05f, Navy).Turn(12);
            m.Box(V(0, 1.55, .1), V(.8, .24, .4), .06f, Gold).Glow(.6f);
            m.Box(V(0, 1.12, .18), V(.6, .5, .03), .012f, Navy).Glow();
            m.Add(PlumpFish(Lime), V(.02, 1.12, .19), scale: 1.4f);
            // The leftmost knob sits higher than the other two; i + 1 shifts the range -1 to 1
            // onto colour indexes 0 to 2.
            for (int i = -1; i <= 1; i++)
                m.Ellipsoid(V(i * .2, i < 0 ? .88 : .81, .28), V(.045), Brights[i + 1], 6).Detail();
        },
        Pink,
        Teal,
        Blue,
        Tomato
    );

    public static readonly Prop ClawMachine = Prop.Large(
            "ClawMachine",
            Stuff.Glass,
            (m, paint) =>
            {
                m.Box(V(0, .35, 0), V(.95, .7, .95), .07f, paint, 2).Gloss(.5f);
                m.Box(V(0, 1.7, 0), V(1, .28, 1), .08f, paint, 2).Gloss(.5f);
                m.Legs(.82f, .82f, 1.6f, .04f, White);
                m.Disc(V(0, .38, .47), .16f, Gold);
                // Brights is indexed without wrapping, so it must hold at least six colours. The
                // ring's balls dip .05 into the base, whose top is at .7, and so do not float.
                for (int i = 0; i < 6; i++)
                    m.Ellipsoid(Around(i * 72, i == 5 ? 0 : .24f, i == 5 ? .95f : .8f), V(.15), Brights[i], 8).Gloss();
                m.Rod(V(.1, 1.35, 0), V(.1, 1.6, 0), .02f, Steel);
                m.Cone(V(.1, 1.22, 0), .13f, .03f, .16f, Steel, 6);
            },
            Gold,
            Pink
        )
        .Hoards(1);

    public static readonly Prop Gumballs = Prop.Small(
        "Gumballs",
        Stuff.Glass,
        m =>
        {
            m.Cone(default, .2f, .12f, .55f, Tomato, 10).Gloss();
            m.Ellipsoid(V(0, .74, 0), V(.23), Haze).Gloss().Glow(.3f);
            // Balls alternate between heights .68 and .78. Their outer edges reach about .25 from
            // the globe's centre, just past its .23 radius, so they show at the surface.
            for (int i = 0; i < 9; i++)
                m.Ellipsoid(Around(i * 40, .19f, .68f + i % 2 * .1f), V(.055), Brights[i % Brights.Length], 5).Detail();
            m.Cone(V(0, .93, 0), .11f, .04f, .08f, Tomato, 8);
        }
    );

    public static readonly Prop TicketKiosk = Prop.Large(
        "TicketKiosk",
        Stuff.Wood,
        (m, paint) =>
        {
            m.Gores(default, 12, paint, White, V(.7, 0), V(.7, 1.9));
            m.Gores(V(0, 1.85, 0), 12, paint, Gold, V(0, 0), V(1, 0), V(.35, .5), V(0, 1.1));
            m.Prism(V(0, .9, .64), .2f, .03f, Gold, Arch(.4f, .8f));
            m.Prism(V(0, .96, .74), .02f, .005f, Sky, Arch(.32f, .66f)).Fade(Haze).Glow(.6f).Detail();
            m.Box(V(0, .88, .78), V(.9, .06, .3), .025f, White);
        },
        Tomato,
        Blue
    );

    /// <summary>A gateway with a clown's face over it.</summary>
    public static readonly Prop ClownArch = Prop.Fixed(
            "ClownArch",
            m =>
            {
                // Steps of 10 degrees trace half an ellipse: i = 0 is at x = 2.5, y = .3, and i =
                // 9 at x = 0, y = 3.4, where the face rests. Only the feet are solid, up to 1.6,
                // leaving a passage 4.4 wide.
                for (int i = 0; i <= 18; i++)
                    m.Ellipsoid(V(Cos(i * PI / 18) * 2.5, .3 + Sin(i * PI / 18) * 3.1, 0), V(.34), Brights[i % Brights.Length], 10).Gloss().Glow(.25f);
                m.Ellipsoid(V(0, 4.1, 0), V(.8, .72, .5), White, 16).Glow(.4f);
                m.Ellipsoid(V(0, 4.05, .52), V(.2), Tomato).Gloss();
                m.Tube([V(-.42, 3.92, .38), V(0, 3.68, .4), V(.42, 3.92, .38)], _ => .07f, Tomato, 6, 6).Detail();
                m.Gores(V(0, 4.68, 0), 8, Gold, Plum, V(.42, 0), V(0, .95));
                foreach (int s in Sides)
                {
                    m.Ellipsoid(V(s * .3, 4.33, .42), V(.08, .13, .06), Ink, 8).Detail();
                    m.Ellipsoid(V(s * .85, 4.35, 0), V(.42), Teal, 10);
                }
            }
        )
        .Solid([new Extent(V(-2.8, 0, -.3), V(-2.2, 1.6, .3)), new(V(2.2, 0, -.3), V(2.8, 1.6, .3))]);

    /// <summary>The car park's barrier arm, hinged on its origin.</summary>
    public static readonly Mesh BarrierArm = new(m =>
    {
        // Seven pieces on a .42 pitch run from about x = -.11, just behind the hinge, to 2.83. An
        // odd count makes both ends Tomato.
        for (int i = 0; i < 7; i++)
            m.Box(V(i * .42 + .1, 0, 0), V(.425, .13, .07), .02f, i % 2 == 0 ? Tomato : White);
    });

    public static readonly Prop BarrierPost = Prop.Fixed(
        "BarrierPost",
        m =>
        {
            m.Box(V(0, .45, 0), V(.4, .9, .36), .06f, Gold, 2).Stripe(Rubber, .08f, p => p.Y - .3f);
            m.Ellipsoid(V(0, .95, 0), V(.1), Tomato, 8).Glow(.7f);
        }
    );
}
