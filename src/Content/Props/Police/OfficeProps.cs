/*
 * Builds office and waiting-room furniture as static props, each from a function that fills a mesh
 * builder. Fronts face +Z, and details lie on them with a slightly larger z so that they show.
 * Drawers, at the end, puts drawer fronts on both the desk and the filing cabinet, while legs,
 * screen and dial come from the shared extension methods of the mesh builder.
 */
namespace Knockabout.Content;

/// <summary>The furniture of offices and waiting rooms.</summary>
public static class OfficeProps
{
    public static readonly Prop Desk = Prop.Large(
            "Desk",
            Stuff.Wood,
            (m, paint) =>
            {
                m.Box(V(0, .68, 0), V(1.6, .08, .8), .035f, Lighter(Wood, .2f));
                foreach (int s in Sides)
                {
                    // The pedestals end at .64, exactly where the desk top begins. Their two
                    // drawers fill .05 to .61, so a lower pedestal needs a smaller drawer height
                    // too.
                    m.Box(V(s * .54, .32, 0), V(.42, .64, .68), .04f, paint);
                    Drawers(m, V(s * .54, .05, .34), .34f, .28f, 2, paint);
                }
            },
            Blue,
            Teal
        )
        .Counts(EItemCollection.Damge_Table);

    public static readonly Prop FrontDesk = Prop.Large(
        "FrontDesk",
        Stuff.Wood,
        (m, paint) =>
        {
            // The stripe is centred on y = .45, as is the star, so the two have to move together.
            m.Box(V(0, .42, 0), V(2.2, .84, .66), .07f, paint, 2).Stripe(White, .07f, p => p.Y - .45f);
            m.Box(V(0, .87, 0), V(2.36, .08, .8), .035f, Lighter(Wood, .3f));
            m.Prism(V(0, .45, .34), .04f, .01f, Gold, Star(.26f, .13f)).Gloss().Detail();
        },
        Navy
    );

    public static readonly Prop SwivelChair = Prop.Small(
        "SwivelChair",
        Stuff.Things,
        (m, cloth) =>
        {
            // Five feet at 72 degrees slope from .1 down to .03, where a radius of .028 brings
            // them just to the floor.
            for (int i = 0; i < 5; i++)
                m.Rod(V(0, .1, 0), Around(i * 72, .24f, .03f), .028f, Rubber);
            m.Rod(V(0, .1, 0), V(0, .36, 0), .03f, Steel);
            m.Box(V(0, .4, 0), V(.46, .1, .44), .05f, cloth, 2);
            m.Box(V(0, .68, -.22), V(.42, .46, .09), .045f, cloth, 2).Turn(-8);
        },
        Tomato,
        Gold
    );

    public static readonly Prop Computer = Prop.Small(
        "Computer",
        Stuff.Glass,
        m =>
        {
            m.Cone(V(0, 0, -.08), .12f, .05f, .08f, Stone, 8);
            m.Box(V(0, .24, -.08), V(.42, .34, .3), .05f, Cream, 2);
            // The pane is .03 thick around z = .065, so it stands .01 out of the case, whose front
            // is at .07.
            m.Pane(V(0, .25, .065), .32f, .23f, Teal);
            m.Box(V(0, .018, .2), V(.38, .035, .13), .015f, Cream);
        }
    );

    public static readonly Prop Paperwork = Prop.Small(
        "Paperwork",
        Stuff.Things,
        m =>
        {
            // The remainder makes an uneven but fixed stack: the turns are -15, 8, 1, -6 and -13
            // degrees. Only 1 and 3 reach Brights, so a larger count must keep the odd values
            // within its length.
            for (int i = 0; i < 5; i++)
                m.Box(V(0, .025 + i * .05, 0), V(.22, .05, .29), .008f, i % 2 == 0 ? White : Brights[i]).Turn(0, i * 23 % 30 - 15);
        }
    );

    public static readonly Prop Doughnuts = Prop.Small(
        "Doughnuts",
        Stuff.Things,
        m =>
        {
            m.Box(V(0, .02, 0), V(.34, .04, .34), .01f, White);
            m.Box(V(0, .17, -.2), V(.34, .32, .015), .005f, Pink).Turn(-12);
            // Neighbours are .11 * sqrt(2) = .156 apart and .148 across, so they fit with .008 to
            // spare. Equal colours end up diagonally opposite.
            for (int i = 0; i < 4; i++)
                m.Torus(Around(45 + i * 90, .11f, .06f), .047f, .027f, i % 2 == 0 ? Pink : Cocoa, 8, 4).Gloss();
        }
    );

    public static readonly Prop FilingCabinet = Prop.Medium(
        "FilingCabinet",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Box(V(0, .58, 0), V(.56, 1.16, .56), .04f, paint);
            // Three drawers of .35 starting at .06 end at 1.11, just under the cabinet's top at
            // 1.16.
            Drawers(m, V(0, .06, .28), .46f, .35f, 3, paint);
        },
        Steel,
        Lighter(Teal, .2f)
    );

    public static readonly Prop Locker = Prop.Medium(
        "Locker",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Box(V(0, .85, 0), V(.58, 1.7, .5), .04f, paint);
            m.Box(V(0, .88, .25), V(.46, 1.48, .03), .012f, Lighter(paint, .25f));
            for (int i = 0; i < 3; i++)
                m.Box(V(0, 1.3 + i * .08, .268), V(.26, .025, .01), 0, Navy).Detail();
            m.Ellipsoid(V(-.15, .85, .28), V(.03, .06, .03), Gold, 6).Detail();
        },
        Blue,
        Sky
    );

    public static readonly Prop Safe = Prop.Large(
            "Safe",
            Stuff.Metal,
            m =>
            {
                m.Legs(.7f, .6f, .12f, .08f, Gold);
                m.Box(V(0, .62, 0), V(.95, 1.05, .8), .09f, Iron, 2).Gloss(.5f);
                m.Box(V(0, .62, .4), V(.72, .82, .06), .028f, Darker(Teal, .4f));
                m.Torus(V(0, .55, .48), .17f, .028f, Gold, 12, 4).Turn(90).Gloss();
                // A bar runs through the centre, so three at steps of 60 degrees make six spokes.
                // Half their length, .22, passes the wheel's outer edge at .198 and leaves short
                // grips.
                for (int i = 0; i < 3; i++)
                    m.Box(V(0, .55, .46), V(.44, .04, .06), .015f, Gold).Turn(0, 0, i * 60);
                m.Dial(V(0, .89, .43), .08f);
            }
        )
        .Hoards(3);

    public static readonly Prop Seats = Prop.Medium(
        "Seats",
        Stuff.Metal,
        (m, shell) =>
        {
            m.Legs(1.3f, .3f, .34f, .035f, Slate);
            m.Box(V(0, .32, 0), V(1.5, .05, .36), .02f, Slate);
            for (int i = -1; i <= 1; i++)
            {
                // Shells .48 wide at steps of .54 leave gaps of .06. Their underside at .34 dips
                // into the beam, which ends at .345.
                m.Box(V(i * .54, .38, .02), V(.48, .08, .46), .04f, shell);
                m.Box(V(i * .54, .62, -.22), V(.48, .44, .07), .035f, shell).Turn(-10);
            }
        },
        Gold,
        Teal
    );

    public static readonly Prop WantedPoster = Prop.Small(
            "WantedPoster",
            Stuff.Wood,
            m =>
            {
                m.Box(V(0, 0, .02), V(.62, .84, .04), .015f, Cream).Glow(.3f);
                m.Box(V(0, .32, .04), V(.46, .08, .01), 0, Tomato).Detail();
                m.Box(V(0, -.31, .04), V(.36, .05, .01), 0, Cocoa).Detail();
                m.Ellipsoid(V(0, -.04, .04), V(.21, .17, .02), Ginger).Glow(.3f).Detail();
                foreach (int s in Sides)
                {
                    // Just the tip is mirrored by s, leaning each ear outward. Mirroring the base
                    // points too would reverse the order in which the outline runs on one side.
                    m.Prism(V(s * .13, .07, .045), .01f, .002f, Ginger, V(-.07, 0), V(.07, 0), V(s * .04, .15)).Glow(.3f).Detail();
                    m.Ellipsoid(V(s * .085, -.03, .058), V(.03, .04, .01), Ink, 6).Detail();
                }
            }
        )
        .Hung();

    /// <summary>
    /// Stacks count drawer fronts upward from foot, the bottom middle of the stack on the
    /// furniture's front face. Here height is the step from one drawer to the next, and the front
    /// is .04 lower to leave a gap, so it must exceed .04. With the desk's .28 the fronts are .24
    /// high, centred .14 and .42 above foot. Handles sit at .6 of the step, a little above the
    /// middle.
    /// </summary>
    static void Drawers(MeshBuilder m, Vector3 foot, float width, float height, int count, Vector3 paint)
    {
        for (int i = 0; i < count; i++)
        {
            m.Box(foot + V(0, (i + .5) * height, 0), V(width, height - .04, .04), .015f, Lighter(paint, .3f)).Detail();
            m.Box(foot + V(0, (i + .6) * height, .03), V(.14, .035, .03), 0, Gold).Detail();
        }
    }
}
