/*
 * Builds the meshes of a Ferris wheel, a carousel and a dodgem car from simple shapes and keeps
 * them as static props. Where a builder callback takes a second colour argument, the colours
 * listed after it are the values offered for it. The wheel is split into stand, rim and hanging
 * car, which must agree in size: HubHeight and WheelRadius set the scale, and OnRim turns an angle
 * into a point for the rim's lights, spokes and crossbars. The carousel's base, top and horse are
 * likewise modelled apart.
 */
namespace Knockabout.Content;

/// <summary>The parts of the fairground's rides.</summary>
public static class RideProps
{
    public const float HubHeight = 6;
    /// <summary>
    /// With the rim centred at HubHeight, its lowest point is 6 - 4.2 = 1.8 up. A gondola reaches
    /// 1.45 below its origin, so .35 of clearance remains; a larger radius eats into that.
    /// </summary>
    public const float WheelRadius = 4.2f;
    public const int Gondolas = 8;

    /// <summary>
    /// Solid gets one extent per foot, for example x from 2.15 to 2.85 and 1.2 high, which leaves
    /// the space between the legs open.
    /// </summary>
    public static readonly Prop FerrisStand = Prop.Large(
            "FerrisWheel",
            Stuff.Metal,
            m =>
            {
                foreach (int face in Sides)
                {
                    foreach (int s in Sides)
                    {
                        m.Capsule(V(s * 2.6, .2, face * 1.3), V(0, HubHeight, face * .95), .2f, .14f, Teal, 8).Gloss(.5f);
                        m.Box(V(s * 2.6, .18, face * 1.3), V(.7, .36, .7), .08f, Gold);
                    }
                    // The brace ends lie on the legs: at height 2.55 a leg has covered about .405
                    // of its rise, so x is 2.6 * .595, or roughly 1.55.
                    m.Rod(V(-1.55, 2.55, face * 1.15), V(1.55, 2.55, face * 1.15), .09f, White);
                    m.Prism(V(0, HubHeight, face * 1.15), .2f, .05f, Gold, Star(.95f, .5f)).Gloss().Glow(.4f);
                }
                m.Rod(V(0, HubHeight, -1), V(0, HubHeight, 1), .22f, Slate);
            }
        )
        .Solid([.. Sides.SelectMany(x => Sides.Select(z => V(x * 2.5, 0, z * 1.3))).Select(foot => new Extent(foot - V(.35, 0, .35), foot + V(.35, 1.2, .35)))])
        .Hoards(3);

    /// <summary>Centred on its origin.</summary>
    public static readonly Prop FerrisRim = Prop.Large(
            "FerrisRim",
            Stuff.Metal,
            m =>
            {
                foreach (int face in Sides)
                {
                    m.Torus(V(0, 0, face * .68), WheelRadius, .11f, Tomato, 32).Turn(90).Glow(.3f);
                    m.Torus(V(0, 0, face * .68), WheelRadius * .55f, .07f, Gold, 24, 5).Turn(90).Glow(.3f);
                    // Two steps per gondola give 16 lights, 22.5 degrees apart. Even steps also
                    // get a spoke, at multiples of 45 degrees, which are the angles of the
                    // crossbars below, so spokes and crossbars meet.
                    for (int i = 0; i < Gondolas * 2; i++)
                    {
                        var tip = OnRim(i * 180f / Gondolas);
                        m.Ellipsoid(tip + V(0, 0, face * .8), V(.14), Lighter(Gold, .6f), 6).Glow().Detail();
                        if (i % 2 == 0)
                            m.Rod(V(0, 0, face * .68), tip + V(0, 0, face * .68), .06f, White).Glow(.3f);
                    }
                }
                for (int i = 0; i < Gondolas; i++)
                    m.Rod(OnRim(i * 360f / Gondolas) - V(0, 0, .68), OnRim(i * 360f / Gondolas) + V(0, 0, .68), .05f, White);
            }
        )
        .Flat()
        .Counts(EItemCollection.Park_DuQuay_1);

    /// <summary>It hangs from its origin.</summary>
    public static readonly Prop Gondola = Prop.Large(
            "Gondola",
            Stuff.Things,
            (m, paint) =>
            {
                m.Gores(V(0, -.38, 0), 8, paint, White, V(0, 0), V(.56, 0), V(.34, .22), V(0, .36));
                m.Rod(V(0, -1.1, 0), default, .035f, White);
                // The profile climbs the outside to .5, then turns inward and drops to .3, which
                // makes a hollow tub with a floor.
                m.Lathe(V(0, -1.45, 0), paint, 14, .04f, V(0, 0), V(.38, 0), V(.55, .5), V(.45, .5), V(.4, .3), V(0, .3)).Gloss().Glow(.25f);
            },
            Pink,
            Gold,
            Sky,
            Plum
        )
        .Flat();

    public static readonly Prop CarouselHorse = Prop.Medium(
            "CarouselHorse",
            Stuff.Wood,
            (m, saddle) =>
            {
                m.Rod(V(0, -.15, 0), V(0, 2.5, 0), .028f, Gold);
                m.Ellipsoid(V(0, .62, 0), V(.19, .21, .42), White).Gloss();
                m.Capsule(V(0, .68, .26), V(0, 1.02, .38), .14f, .1f, White, 8);
                m.Capsule(V(0, 1.06, .38), V(0, .96, .6), .13f, .09f, White, 8);
                m.Capsule(V(0, .8, .15), V(0, 1.16, .3), .07f, .08f, saddle, 6);
                m.Capsule(V(0, .68, -.4), V(0, .42, -.55), .05f, .08f, saddle, 6);
                // Slightly wider than the body (.205 against .19), so the saddle shows on its
                // surface instead of being buried.
                m.Ellipsoid(V(0, .72, -.05), V(.205, .14, .17), saddle, 8);
                foreach (int s in Sides)
                {
                    m.Ellipsoid(V(s * .11, 1.08, .46), V(.025), Ink, 5).Detail();
                    foreach (int end in Sides)
                        m.Capsule(V(s * .11, .52, end * .24), V(s * .11, .24, end * .42), .07f, .05f, White, 6);
                }
            },
            Pink,
            Teal,
            Plum
        )
        .Flat();

    /// <summary>The carousel's floor and drum.</summary>
    public static readonly Prop CarouselBase = Prop.Fixed(
            "CarouselBase",
            m =>
            {
                m.Gores(default, 16, Teal, Cream, V(3.1, 0), V(3.05, .05), V(0, .05));
                // The drum narrows to radius .6, matching the 1.2 width given to Solid; the wide
                // floor is left out of it.
                m.Gores(default, 10, Gold, Tomato, V(.85, 0), V(.6, .5), V(.6, 2.7));
            }
        )
        .Solid(V(1.2, 2.7, 1.2));

    public static readonly Prop CarouselTop = Prop.Fixed(
            "CarouselTop",
            m =>
            {
                m.Gores(V(0, 2.6, 0), 16, Plum, Cream, V(0, 0), V(3.1, 0), V(3.2, .4), V(1.4, 1.1), V(0, 2.2));
                // The half step centres the scallops at 11.25, 33.75 degrees and so on, between
                // multiples of 22.5, the width of one of the 16 gores.
                for (int i = 0; i < 16; i++)
                    m.Ellipsoid(Around((i + .5f) * 22.5f, 3.1f, 2.65f), V(.55, .32, .08), i % 2 == 0 ? Plum : Cream, 10).Turn(0, (i + .5f) * 22.5f).Glow(.25f);
                m.Ellipsoid(V(0, 4.85, 0), V(.25), Gold).Gloss();
            }
        )
        .Flat();

    public static readonly Prop Dodgem = Prop.Medium(
        "Dodgem",
        Stuff.Metal,
        (m, paint) =>
        {
            m.Box(V(0, .12, 0), V(1, .22, 1.45), .11f, Rubber, 2);
            m.Ellipsoid(V(0, .3, .28), V(.42, .28, .4), paint).Gloss();
            m.Box(V(0, .3, -.15), V(.84, .24, .9), .1f, paint, 2).Gloss();
            m.Box(V(0, .55, -.45), V(.7, .44, .16), .08f, Cream, 2);
            m.Torus(V(0, .62, .05), .12f, .025f, White, 10, 4).Turn(-55);
            m.Rod(V(0, .4, -.6), V(0, 1.6, -.6), .02f, Steel).Detail();
            m.Prism(V(0, 1.62, -.6), .04f, .01f, Gold, Star(.13f, .06f)).Detail();
        },
        Tomato,
        Sky,
        Lime,
        Plum
    );

    /// <summary>
    /// Measured from the wheel's own centre: 0 degrees gives (4.2, 0, 0) and 90 gives (0, 4.2, 0).
    /// HubHeight is not added, so a caller working from the ground must add it.
    /// </summary>
    public static Vector3 OnRim(float degrees) => V(Cos(degrees * Degree), Sin(degrees * Degree), 0) * WheelRadius;
}
