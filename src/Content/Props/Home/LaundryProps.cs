/*
 * Models laundry, bathroom and cleaning things as static props, from solids that lambdas place on
 * a MeshBuilder. WashingMachine and Dryer are the same machine drawn by Drum, told apart by enamel
 * and by the colour behind the glass. Water in the tub and the bucket is a thin disc laid at the
 * vessel's inner floor, so the vessels are modelled shallow inside. Turn(90) lays upright outlines
 * and rings over, which is how the ironing board, flat iron and portholes get their pose.
 */
namespace Knockabout.Content;

/// <summary>Things for washing and cleaning.</summary>
public static class LaundryProps
{
    public static readonly Prop WashingMachine = Prop.Large("WashingMachine", Stuff.Metal, m => Drum(m, White, Water))
        .Counts(EItemCollection.InHouse_MayGiat_1);

    public static readonly Prop Dryer = Prop.Large("Dryer", Stuff.Metal, m => Drum(m, Lighter(Pink, .45f), Gold));

    public static readonly Prop Bathtub = Prop.Large(
        "Bathtub",
        Stuff.Stone,
        m =>
        {
            // A round tub is stretched to twice its length along x. The rim and the water repeat
            // the same Squash and have to match it. The inner floor is at .1 + .34 = .44, where
            // the water disc starts.
            m.Lathe(V(0, .1, 0), White, 20, .04f, V(0, 0), V(.33, 0), V(.42, .42), V(.35, .42), V(.34, .34), V(0, .34))
                .Squash(2, 1, 1)
                .Fade(Lighter(Teal, .3f))
                .Gloss();
            m.Torus(V(0, .52, 0), .39f, .045f, White, 20).Squash(2, 1, 1).Gloss();
            m.Cylinder(V(0, .44, 0), .35f, .02f, Water, 16).Squash(2, 1, 1).Glow(.4f).Detail();
            // The foam fills one end, x = -.55 to -.1, away from the tap. Sin scatters it across
            // the tub without random numbers, so it comes out the same on each build, and i % 3
            // varies the size between .08, .1 and .12.
            for (int i = 0; i < 6; i++)
                m.Ellipsoid(V(i * .09 - .55, .48, Sin(i * 2) * .13), V(.08 + i % 3 * .02), White, 7).Glow(.5f).Detail();
            m.Tube([V(.78, .5, 0), V(.78, .74, 0), V(.66, .78, 0), V(.6, .7, 0)], _ => .025f, Gold, 6, 6).Gloss().Detail();
            m.Legs(1, .4f, .14f, .06f, Gold);
        }
    );

    public static readonly Prop RubberDuck = Prop.Small(
        "RubberDuck",
        Stuff.Things,
        m =>
        {
            m.Ellipsoid(V(0, .06, 0), V(.085, .065, .11), Gold, 10).Gloss();
            m.Ellipsoid(V(0, .15, .05), V(.06), Gold, 10).Gloss();
            m.Ellipsoid(V(0, .14, .115), V(.035, .014, .035), Tomato, 6);
            foreach (int s in Sides)
                m.Ellipsoid(V(s * .033, .17, .095), V(.01), Ink, 5).Detail();
        }
    );

    public static readonly Prop Basket = Prop.Small(
        "Basket",
        Stuff.Wood,
        (m, washing) =>
        {
            m.Cone(default, .2f, .26f, .34f, Sand);
            // The hoops widen by .02 for each .12 of height, close to the slope of the basket
            // wall, so they hug it all the way up.
            for (int i = 0; i < 3; i++)
                m.Torus(V(0, .1 + i * .12, 0), .215f + i * .02f, .02f, Wood, 12, 4);
            // The first piece is white and the others are paler shades of the chosen colour, by .2
            // and .4.
            for (int i = 0; i < 3; i++)
                m.Ellipsoid(Around(i * 120, .1f, .36f), V(.15, .08, .12), i == 0 ? White : Lighter(washing, i * .2f), 8).Turn(0, i * 120);
        },
        Blue,
        Tomato
    );

    public static readonly Prop IroningBoard = Prop.Medium(
        "IroningBoard",
        Stuff.Metal,
        m =>
        {
            m.Prism(V(0, .68, -.6), .05f, .02f, Lighter(Sky, .3f), Arch(.2f, 1.25f)).Turn(90);
            foreach (int s in Sides)
            {
                // Foot and top have opposite signs in z, so the two legs cross in an X. The x
                // offset of .04 to either side keeps them .08 apart, more than their thickness,
                // and they pass without cutting through each other.
                m.Rod(V(s * .04, .02, s * .42), V(s * .04, .65, s * -.32), .018f, Steel);
                m.Rod(V(-.18, .02, s * .42), V(.18, .02, s * .42), .02f, Steel);
            }
        }
    );

    public static readonly Prop FlatIron = Prop.Small(
        "FlatIron",
        Stuff.Metal,
        m =>
        {
            // The outline is drawn upright with its point at .26. Turn(90) lays it flat so that
            // the point faces forward.
            m.Prism(V(0, .04, -.11), .08f, .02f, Teal, V(-.08, 0), V(.08, 0), V(.06, .16), V(0, .26), V(-.06, .16)).Turn(90).Gloss();
            m.Tube([V(0, .07, -.08), V(0, .15, -.05), V(0, .14, .04), V(0, .07, .07)], _ => .018f, White, 6, 6);
        }
    );

    public static readonly Prop SoapBox = Prop.Small(
        "SoapBox",
        Stuff.Things,
        (m, card) =>
        {
            m.Box(V(0, .15, 0), V(.22, .3, .12), .015f, card);
            m.Prism(V(0, .16, 0), .13f, .003f, White, Star(.09f, .055f, 8)).Detail();
        },
        Tomato,
        Blue,
        Lime
    );

    public static readonly Prop Towels = Prop.Small(
        "Towels",
        Stuff.Things,
        (m, cloth) =>
        {
            // Layers are .08 thick on a .075 pitch, so they press into one another, and 7 degrees
            // more turn per layer makes the pile look casual.
            for (int i = 0; i < 3; i++)
                m.Box(V(0, .04 + i * .075, 0), V(.34, .08, .26), .038f, i == 1 ? White : cloth, 2).Turn(0, i * 7);
        },
        Pink,
        Teal
    );

    public static readonly Prop Bucket = Prop.Small(
        "Bucket",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Lathe(default, paint, 12, .008f, V(0, 0), V(.12, 0), V(.165, .27), V(.145, .27), V(.14, .22), V(0, .22)).Gloss(.5f);
            m.Cylinder(V(0, .22, 0), .138f, .01f, Water, 10).Glow(.4f).Detail();
            m.Tube([V(-.16, .25, 0), V(-.1, .37, .04), V(.1, .37, .04), V(.16, .25, 0)], _ => .009f, White, 4, 6).Detail();
        },
        Tomato,
        Steel
    );

    public static readonly Prop Vacuum = Prop.Medium(
        "Vacuum",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .07, .06), V(.38, .14, .3), .06f, Tomato, 2).Gloss();
            m.Rod(V(0, .1, 0), V(0, 1, -.16), .018f, Steel);
            m.Capsule(V(0, .3, .03), V(0, .62, -.02), .1f, .12f, Lighter(Plum, .3f));
            m.Torus(V(0, 1.04, -.17), .06f, .018f, Rubber, 8, 4).Turn(90);
        }
    );

    public static readonly Prop Boiler = Prop.Large(
        "Boiler",
        Stuff.Metal,
        m =>
        {
            m.Legs(.4f, .4f, .2f, .04f, Slate);
            m.Capsule(V(0, .45, 0), V(0, 1.25, 0), .34f, .34f, Clay, 16).Gloss();
            // The cast gives the bracketed list a type, which foreach cannot infer for it.
            foreach (float y in (float[])[.55f, 1.15f])
                m.Torus(V(0, y, 0), .335f, .025f, Gold, 16, 4);
            m.Add(WallThings.ClockFace(Gold), V(0, .88, .32), scale: .6f);
            m.Tube([V(0, 1.5, 0), V(0, 1.8, -.03), V(0, 1.9, -.36)], _ => .05f, Steel, 7, 5);
        }
    );

    /// <summary>
    /// Draws the shared front-loading machine: enamel colours the casing, and load is what shows in
    /// the lower part of the porthole.
    /// </summary>
    private static void Drum(MeshBuilder m, Vector3 enamel, Vector3 load)
    {
        m.Box(V(0, .44, 0), V(.76, .88, .68), .07f, enamel, 2).Gloss(.5f);
        m.Box(V(0, .76, .335), V(.64, .13, .03), .012f, Lighter(Sky, .3f));
        // Starting at x = 0 keeps the buttons on the right half of the panel. Brights must hold at
        // least three colours.
        for (int i = 0; i < 3; i++)
            m.Cylinder(V(i * .11, .76, .34), .035f, .035f, Brights[i], 7).Turn(90).Detail();
        m.Torus(V(0, .38, .34), .23f, .045f, Steel, 18).Turn(90).Gloss();
        // The function is below zero under a wavy line, y = .41 + .03 * Sin(20x), so the load's
        // surface ripples between .38 and .44. The .41 lies just above the porthole's centre at
        // .38 and should move with it.
        m.Ellipsoid(V(0, .38, .34), V(.21, .21, .05), Haze, 14).Paint(load, p => p.Y - .41f - .03f * Sin(p.X * 20)).Gloss().Glow(.4f);
    }
}
