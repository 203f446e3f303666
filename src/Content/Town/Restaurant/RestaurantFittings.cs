/*
 * Builds the restaurant's signs, awnings and other fittings as static props, for zones to place.
 * Large pieces carry solid boxes simpler than their shape, while awnings, hood and carpet are
 * marked flat instead. Several take a colour with a default, so one model can serve in different
 * paints. The roof vent is the exception, made as a medium metal prop, and the police station's
 * roof uses it too.
 */
namespace Knockabout.Content;

/// <summary>What is built onto the restaurant.</summary>
public static class RestaurantFittings
{
    public static readonly Prop GiantHat = Prop.Fixed(
            "GiantHat",
            m =>
            {
                m.Cone(default, 1.35f, 1.5f, 3, White, 24).Stripe(Tomato, .3f, p => p.Y - .7f).Glow(.45f);
                m.Ellipsoid(V(0, 4.3, 0), V(1.6, 1.3, 1.6), White, 16).Glow(.45f);
                // Six puffs of radius 1.1 stand 60 degrees apart, so neighbours are 1.25 apart and
                // merge into one ring with no gaps.
                for (int i = 0; i < 6; i++)
                    m.Ellipsoid(Around(i * 60, 1.25f, 3.6f), V(1.1), White, 16).Fade(Haze).Glow(.45f);
                m.Add(PlumpFish(Gold), V(.15, 1.8, 1.45), scale: 6);
            }
        )
        .Solid(V(2.3, 5, 2.3));

    public static readonly Prop GiantFork = Prop.Fixed(
            "GiantFork",
            m =>
            {
                m.Capsule(V(0, .1, 0), V(0, 2.5, 0), .24f, .12f, Gold).Gloss();
                m.Box(V(0, 2.8, 0), V(1, .6, .2), .1f, Gold, 2).Gloss();
                // Prongs start inside the head, which reaches 3.1, and spread from .39 to .41. The
                // solid stops at 3, so it leaves them out.
                for (int i = -1; i <= 1; i++)
                    m.Capsule(V(i * .39, 3, 0), V(i * .41, 4, 0), .11f, .06f, Gold, 8).Gloss();
            }
        )
        .Solid(V(.4, 3, .4));

    public static readonly Prop GiantSpoon = Prop.Fixed(
            "GiantSpoon",
            m =>
            {
                m.Capsule(V(0, .1, 0), V(0, 2.6, 0), .24f, .12f, Gold).Gloss();
                // The bowl reaches down to 3.3 - .82 = 2.48, covering the handle's end at 2.6.
                m.Ellipsoid(V(0, 3.3, 0), V(.58, .82, .16), Gold, 16).Gloss();
            }
        )
        .Solid(V(.4, 3, .4));

    public static readonly Prop Sunblind = Prop.Fixed("Sunblind", (m, stripe) => m.Awning(default, 4.6f, 1.4f, stripe), Tomato).Flat();

    public static readonly Prop DoorCanopy = Prop.Fixed("DoorCanopy", (m, stripe) => m.Awning(default, 2.8f, 1.3f, stripe), Leaf).Flat();

    public static readonly Prop Hood = Prop.Fixed(
            "Hood",
            m =>
            {
                m.Box(V(0, .25, .42), V(2, .5, .84), .04f, Clay).Taper(.45f, .7f).Gloss();
                // The flue starts at .45, just inside the .5 high hood, which hides the seam.
                m.Box(V(0, .85, .3), V(.7, .8, .5), .04f, Clay).Gloss();
            }
        )
        .Flat();

    public static readonly Prop Carpet = Prop.Fixed(
            "Carpet",
            (m, pile) =>
            {
                m.Box(V(0, .012, 0), V(1.9, .04, 4), .015f, Gold).Detail();
                // The pile's top is at .04 against the gold's .032, so the two never share a plane
                // and flicker. Being smaller, it leaves a gold border .15 wide at the sides and .1
                // at the ends.
                m.Box(V(0, .02, 0), V(1.6, .04, 3.8), .015f, pile).Detail();
            },
            Mix(Tomato, Plum, .25f)
        )
        .Flat();

    public static readonly Prop RoofVent = Prop.Medium(
        "RoofVent",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .3, 0), V(.9, .6, .9), .06f, Steel);
            m.Torus(V(0, .61, 0), .32f, .045f, White, 14, 4);
            // Three full-width slats at 60 degrees look like six spokes, their ends tucked under
            // the ring.
            for (int i = 0; i < 3; i++)
                m.Box(V(0, .61, 0), V(.58, .02, .1), 0, Slate).Turn(0, i * 60).Detail();
        }
    );
}
