/*
 * Builds the two car props, a saloon and a fish van. Both start from Chassis, which lays down the
 * body, bumpers, lights and wheels, and then add their own upper part: Cabin for the saloon, an
 * inline builder for the van. The paint is a parameter, so one builder serves the colours listed
 * with its prop. The front is towards +Z, the direction in which CarSounds looks for the cat.
 */
namespace Knockabout.Content;

/// <summary>The town's cars. One on the move has nothing solid: touching it is being run over.</summary>
public static class CarModels
{
    /// <summary>
    /// Kept above the props because static fields are initialised from top to bottom; a builder
    /// that ran while its prop was being made would otherwise read an unset colour.
    /// </summary>
    static readonly Vector3 Glass = Mix(Sky, Blue, .4f);

    public static readonly Prop Saloon = Prop.Large("Saloon", Stuff.Metal, Cabin, Teal, Tomato, Gold, Plum).Soft();

    public static readonly Prop FishVan = Prop.Large(
            "FishVan",
            Stuff.Metal,
            (m, paint) =>
            {
                Chassis(m, paint);
                m.Box(V(0, 1.04, .42), V(1.22, .62, .8), .15f, Glass, 2).Taper(.9f, .7f).Fade(Haze).Gloss().Glow(.4f);
                m.Box(V(0, 1.36, .36), V(1.22, .14, .78), .07f, paint, 2).Gloss();
                m.Box(V(0, 1.14, -.52), V(1.42, .98, 1.44), .16f, Cream, 2);
                foreach (int s in Sides)
                {
                    m.Capsule(V(s * .58, .85, .76), V(s * .53, 1.32, .66), .055f, .05f, paint, 6);
                    m.Cylinder(V(s * .7, 1.17, -.52), .36f, .03f, paint, 16).Turn(0, 0, s * -90);
                    m.Add(FishPickups.Model, V(s * .72, 1.17, -.47), -90, 2.1f);
                    // Doors .51 wide centred at .27 either side leave .27 - .255 = .015 each, a
                    // gap of .03 down the middle.
                    m.Box(V(s * .27, 1.13, -1.24), V(.51, .68, .04), .015f, paint).Gloss();
                    m.Box(V(s * .27, 1.28, -1.26), V(.37, .24, .03), .012f, Glass).Glow(.4f);
                    m.Box(V(s * .1, 1.02, -1.27), V(.04, .14, .03), .012f, White).Detail();
                }
            },
            Sky,
            Pink
        )
        .Soft();

    /// <summary>A chassis under a glass cabin with a white roof.</summary>
    internal static void Cabin(MeshBuilder m, Vector3 paint)
    {
        Chassis(m, paint);
        // The glass spans y .69 to 1.31. Its foot is sunk in the body, whose top is .55 + .33 =
        // .88, and the roof, from 1.235 up, hides its upper edge.
        m.Box(V(0, 1, -.18), V(1.24, .62, 1.4), .17f, Glass, 2).Taper(.86f, .74f).Fade(Haze).Gloss().Glow(.4f);
        m.Box(V(0, 1.32, -.18), V(1.2, .17, 1.22), .085f, White, 2).Gloss();
        foreach (int s in Sides)
        foreach (int end in Sides)
            m.Capsule(V(s * .585, .85, -.18 + end * .62), V(s * .51, 1.28, -.18 + end * .49), .055f, .05f, paint, 6);
    }

    static void Chassis(MeshBuilder m, Vector3 paint)
    {
        m.Box(V(0, .55, 0), V(1.45, .66, 2.5), .3f, paint, 3).Gloss();
        m.Box(V(0, .48, 1.235), V(.5, .16, .08), .04f, Darker(Slate, .9f));
        foreach (int s in Sides)
        {
            // For the bumpers s picks front or rear; in the rest of this loop it picks left or
            // right.
            m.Box(V(0, .31, s * 1.24), V(1.42, .15, .2), .07f, White, 2);
            m.Torus(V(s * .45, .64, 1.2), .135f, .035f, White, 12, 5).Turn(80, s * 12);
            m.Ellipsoid(V(s * .45, .64, 1.19), V(.13, .13, .08), Lighter(Gold, .65f), 10).Glow(.8f);
            m.Ellipsoid(V(s * .47, .6, -1.2), V(.1, .07, .06), Tomato, 8).Glow(.8f);
            m.Ellipsoid(V(s * .74, .95, .5), V(.1, .07, .05), paint, 8);
            foreach (int end in Sides)
            {
                m.Ellipsoid(V(s * .6, .45, end * .74), V(.22, .33, .41), paint, 12).Gloss();
                // The centre height equals the radius, .28, so the tyre just touches y 0. The turn
                // lays it on its side facing outwards, from x .58 to .86, which is why the hubcap
                // sits at .85.
                m.Lathe(V(s * .58, .28, end * .74), Mix(Ink, Slate, .25f), 14, .06f, V(0, 0), V(.28, 0), V(.28, .28), V(0, .28)).Turn(0, 0, s * -90);
                m.Ellipsoid(V(s * .85, .28, end * .74), V(.05, .15, .15), White, 10);
            }
        }
    }
}
