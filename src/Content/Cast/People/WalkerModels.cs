/*
 * Defines the passers-by, each as a Human with clothes and hair given as lambdas built mainly from
 * the shared Wardrobe pieces. All calls each factory method once at class initialisation and keeps
 * the finished puppets in that order. To add a person, write another method that returns a Human
 * and list it there. Bag, Cane, Balloon and IceCream make things for the right hand, with the grip
 * at the origin.
 */
using static Knockabout.Content.CartoonFace;
using static Knockabout.Content.Wardrobe;

namespace Knockabout.Content;

/// <summary>The people who stroll the streets, each with one trade or errand to be known by.</summary>
internal static class WalkerModels
{
    static readonly Vector3 C = Human.Centre;
    static readonly Vector3 Tan = Mix(Human.Fair, Wood, .6f);
    static readonly Vector3 Brown = Mix(Wood, Cocoa, .55f);
    static readonly Vector3 Raven = Mix(Ink, Slate, .15f);
    static readonly Vector3 Navy = Mix(Blue, Ink, .45f);

    /// <summary>
    /// This must stay below the colour fields: static fields are set from top to bottom, and the
    /// factory methods read the colours at once. Placed above them, it would give people black skin
    /// and clothes, since an unset Vector3 is all zeros.
    /// </summary>
    public static readonly Puppet[] All =
    [
        .. new[] { Banker(), Jogger(), Grandpa(), Girl(), Tourist(), Builder(), Shopper(), Boy() }.Select(human => human.ToPuppet()),
    ];

    static Human Banker() =>
        new(
            "Banker",
            m =>
            {
                // Jacket and trousers share one colour, so the suit shows no join at the hips. The
                // decals sit at twice the usual gap, and the tie uses a higher layer than the
                // shirt front to lie over it.
                var front = new Decals(m, Top(m, Navy, Navy), 0, -8, Gap * 2);
                front.Stroke(White, 1, .1f, .1f, V(0, -.02), V(0, .2), V(0, .34));
                front.Fill(Tomato, 3, V(0, .25), V(-.032, .08), V(0, .02), V(.032, .08));
            },
            (m, _) =>
            {
                Fringe(m, Cocoa);
                Moustache(m, Cocoa, .55f);
                RoundHat(m, Raven, Tomato, .3f);
            }
        )
        {
            Sleeves = Navy,
            Cuffs = Navy,
            Trousers = Navy,
            Shoes = Raven,
            Carries = m => Bag(m, Cocoa, V(.08, .24, .34)),
        };

    static Human Jogger() =>
        new(
            "Jogger",
            m => Top(m, Pink, Plum, .2f).Stripe(White, .025f, p => p.Y - .27f),
            (m, _) =>
            {
                ShortHair(m, Raven);
                // The headband tilts with its front raised, and the ponytail below swells from .03
                // to .09 in the middle and narrows again.
                m.Torus(C + V(0, .15, -.025), .235f, .028f, Lime, 20).Turn(-14);
                m.Tube([C + V(0, .24, -.2), C + V(0, .28, -.36), C + V(0, .06, -.44)], t => .03f + .06f * Sin(t * PI), Raven, 10, 7);
            }
        )
        {
            Complexion = Brown,
            Brows = Raven,
            Sleeves = Pink,
            Trousers = Plum,
            Shoes = White,
            Brawn = .75f,
        };

    static Human Grandpa() =>
        new(
            "Grandpa",
            m => Buttons(m, Top(m, Leaf, Wood, .28f), Cream),
            (m, _) =>
            {
                Fringe(m, White);
                Moustache(m, White, .75f);
                Spectacles(m, Gold);
            }
        )
        {
            Brows = White,
            Sleeves = Leaf,
            Cuffs = Leaf,
            Trousers = Wood,
            Shoes = Cocoa,
            Scale = .94f,
            Carries = Cane,
        };

    static Human Girl() =>
        new(
            "Girl",
            m => Dots(m, Dress(m, Gold, .3f, -.1f), White, -.03f, .08f),
            (m, _) =>
            {
                ShortHair(m, Rust);
                foreach (int s in Sides)
                {
                    // Each bunch of hair is a tube that swells from .025 to .08, and the teal ball
                    // below covers its root.
                    m.Tube([C + V(s * .24, .16, -.06), C + V(s * .37, .12, -.07), C + V(s * .41, -.07, -.06)], t => .025f + .055f * Sin(t * PI), Rust, 10, 7);
                    m.Ellipsoid(C + V(s * .265, .17, -.05), V(.05), Teal, 8);
                }
            }
        )
        {
            Brows = Rust,
            Sleeves = White,
            Trousers = White,
            Shoes = Tomato,
            Brawn = .75f,
            Scale = .74f,
            Carries = Balloon,
        };

    static Human Tourist() =>
        new(
            "Tourist",
            m =>
            {
                Dots(m, Top(m, Teal, Sand, .3f), Lighter(Pink, .3f), -.07f, .08f, .034f);
                m.Box(V(0, .24, .25), V(.19, .12, .08), .025f, Raven).Turn(-14);
                // The lens starts inside the camera body, whose front is near Z = .29, and sticks
                // out to about .33.
                m.Cylinder(V(0, .245, .28), .045f, .05f, Haze).Turn(76).Gloss();
            },
            (m, _) =>
            {
                Fringe(m, Gold);
                RoundHat(m, Cream, Sky, .36f);
            }
        )
        {
            Complexion = Mix(Human.Fair, Pink, .25f),
            Brows = Wood,
            Sleeves = Teal,
            Trousers = Sand,
            Shoes = Wood,
            ShoulderWidth = .23f,
        };

    static Human Builder() =>
        new(
            "Builder",
            m => Top(m, Rust, Blue, .26f).Stripe(Haze, .025f, p => p.Y - .15f).Stripe(Haze, .025f, p => p.Y - .27f),
            (m, _) =>
            {
                Fringe(m, Raven);
                RoundHat(m, Gold, Gold, .29f);
            }
        )
        {
            Complexion = Tan,
            Brows = Raven,
            Sleeves = White,
            Trousers = Blue,
            Shoes = Cocoa,
            Brawn = 1.05f,
            ShoulderWidth = .23f,
            Scale = 1.05f,
        };

    static Human Shopper() =>
        new(
            "Shopper",
            m =>
            {
                // The stripe is centred at Y = -.07, on the lower skirt, since the function is
                // zero there.
                Dress(m, Sky).Stripe(White, .022f, p => p.Y + .07f);
                m.Torus(V(0, .18, 0), .2f, .024f, White, 18).Squash(1, 1, .9f);
            },
            (m, _) =>
            {
                // Nine curls arch over the head, from -1.8 to 1.8 radians measured from the top.
                // The middle one sits .26 above the centre of the skull and the last ones about
                // .01 below it, beside the ears; the large ellipsoid after the loop fills in the
                // back.
                for (int i = 0; i < 9; i++)
                    m.Ellipsoid(C + V(Sin((i - 4) * .45f) * .25, Cos((i - 4) * .45f) * .22 + .04, -.02), V(.125), Darker(Cocoa, .7f));
                m.Ellipsoid(C + V(0, .07, -.11), V(.28, .26, .22), Darker(Cocoa, .7f), 16);
                m.Prism(C + V(.2, .24, .1), .03f, .01f, Pink, Star(.08f, .05f, 6)).Turn(-20, 30);
            }
        )
        {
            Complexion = Brown,
            Brows = Raven,
            Sleeves = Sky,
            Trousers = Brown,
            Shoes = Tomato,
            Brawn = .75f,
            Carries = m => Bag(m, Tomato, V(.11, .2, .26)),
        };

    static Human Boy() =>
        new(
            "Boy",
            m => Top(m, White, Blue, .22f).Stripe(Tomato, .035f, p => p.Y - .13f).Stripe(Tomato, .035f, p => p.Y - .29f),
            (m, _) =>
            {
                Fringe(m, Cocoa);
                // The propeller cap is the cat's own mesh, set a little larger and lower than Hat
                // does by default.
                Hat(m, HatType.HAT_11, 2.35f, .17f);
            }
        )
        {
            Complexion = Tan,
            Sleeves = Tomato,
            Trousers = Blue,
            Shoes = White,
            Scale = .76f,
            Carries = IceCream,
        };

    /// <summary>
    /// The bag hangs down from the hand. Size is width, height and length, with the length along Z,
    /// so a small X makes a flat case seen broadside from the side.
    /// </summary>
    static void Bag(MeshBuilder m, Vector3 colour, Vector3 size)
    {
        // The ring is turned upright. Its top passes through the grip near Y = 0 and its bottom,
        // at -.13, is buried in the bag.
        m.Torus(V(0, -.06, 0), .07f, .013f, Darker(colour, .4f), 12, 5).Turn(0, 0, 90);
        // Half the height is taken off so that the top stays at -.09 for a bag of any height: the
        // banker's .24 puts the centre at -.21.
        m.Box(V(0, -.09 - size.Y / 2, 0), size, .03f, colour, 2);
        // The clasp is .015 wider than the bag, so it shows .0075 on either side.
        m.Box(V(0, -.11, 0), V(size.X + .015, .05, .05), .01f, Gold).Gloss();
    }

    /// <summary>
    /// The path begins at the tip of the crook, passes through the grip at the origin and runs down
    /// to the foot at -.58. The thickness is constant, so the function ignores its argument.
    /// </summary>
    static void Cane(MeshBuilder m) => m.Tube([V(0, 0, .12), V(0, .06, .06), V(0, 0, 0), V(.08, -.3, 0), V(.16, -.58, 0)], _ => .02f, Cocoa, 8, 12);

    static void Balloon(MeshBuilder m)
    {
        // The string ends at .95 and the balloon's lowest point is 1.17 - .23 = .94, so they just
        // meet. Move both together.
        m.Capsule(default, V(0, .95, 0), .006f, .006f, White, 4).Detail();
        m.Ellipsoid(V(0, 1.17, 0), V(.19, .23, .19), Tomato, 16).Taper(1.15f, 1.15f).Gloss();
    }

    static void IceCream(MeshBuilder m)
    {
        // The wafer widens upwards and its rim is at -.06 + .22 = .16. The lower scoop reaches
        // down to .11 inside it, and the upper scoop starts at .22, inside the lower one, which
        // ends at .27.
        m.Cone(V(0, -.06, 0), .012f, .07f, .22f, Wood, 10);
        m.Ellipsoid(V(0, .19, 0), V(.08), Pink);
        m.Ellipsoid(V(0, .29, 0), V(.07), Cream);
    }
}
