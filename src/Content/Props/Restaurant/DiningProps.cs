/*
 * Defines dining furniture, tableware and food as static Prop fields, with shapes measured up from
 * y = 0. The plated foods go through the private helper Dish, which lays a plate and then lets the
 * caller's lambda add the food to the same mesh; the other props call a Prop factory directly. The
 * static import lets the collection names passed to Counts stand alone. Several props index the
 * shared Brights palette directly, so shortening that palette can break them.
 */
using static Knockabout.Game.EItemCollection;

namespace Knockabout.Content;

/// <summary>The restaurant's tables, and what is served on them.</summary>
public static class DiningProps
{
    /// <summary>
    /// Stands above BistroChair, Goblet and WineRack, which use it, so that it has its value before
    /// they are initialised.
    /// </summary>
    static readonly Vector3 Wine = Mix(Tomato, Plum, .35f);

    public static readonly Prop RoundTable = Prop.Medium(
            "RoundTable",
            Stuff.Wood,
            (m, cloth) =>
            {
                m.Cone(default, .28f, .06f, .1f, Cocoa);
                m.Cylinder(default, .06f, .5f, Cocoa, 8);
                // The profile runs from the axis at .42 out to the hem, then up and in to radius
                // .5 at .675. Its first point closes the underside of the cloth.
                m.Gores(default, 14, cloth, White, V(0, .42), V(.6, .42), V(.56, .66), V(.5, .675));
                // Covers the opening left at the cloth's upper edge: radius .53 overlaps .5, and
                // the top at .68 clears .675. That top is also the height given to Solid below.
                m.Cylinder(V(0, .64, 0), .53f, .04f, White, 20);
            },
            Tomato,
            Leaf
        )
        .Solid(V(.9, .68, .9))
        .Counts(Damge_Table);

    public static readonly Prop BistroChair = Prop.Small(
            "BistroChair",
            Stuff.Wood,
            (m, seat) =>
            {
                m.Legs(.3f, .3f, .38f, .026f, Cocoa);
                m.Cylinder(V(0, .36, 0), .23f, .08f, seat);
                // One tube goes up the left side, over the top at .88 and down the right, with
                // both ends at .38 inside the seat. The radius function ignores its argument, so
                // the thickness stays constant.
                m.Tube([V(-.17, .38, -.16), V(-.2, .72, -.2), V(0, .88, -.22), V(.2, .72, -.2), V(.17, .38, -.16)], _ => .024f, Cocoa, 5, 8);
                m.Ellipsoid(V(0, .69, -.2), V(.17, .15, .035), seat, 8);
            },
            Wine,
            Gold
        )
        .Counts(Chefs_Nightmare_2);

    public static readonly Prop Spaghetti = Dish(
        "Spaghetti",
        m =>
        {
            // Each ring is .022 higher and .022 narrower than the last: radii .08, .058 and .036.
            // The tubes are .036 thick, more than the step of about .031 between rings, so the
            // mound has no gaps.
            for (int i = 0; i < 3; i++)
                m.Torus(V(0, .04 + i * .022, 0), .08f - i * .022f, .018f, Lighter(Gold, .3f), 9, 4);
            m.Ellipsoid(V(0, .11, 0), V(.04), Tomato, 6);
        }
    );

    public static readonly Prop FishSupper = Dish(
        "FishSupper",
        m =>
        {
            // The pitch of 90 lays the upright fish model on its side, just above the plate's rim
            // at .03.
            m.Add(PlumpFish(Sky), V(.02, .055, 0), pitch: 90);
            m.Ellipsoid(V(-.02, .04, .09), V(.035, .02, .025), Gold, 6);
        }
    );

    public static readonly Prop Pizza = Dish(
        "Pizza",
        m =>
        {
            m.Cylinder(V(0, .02, 0), .12f, .02f, Gold, 10);
            m.Torus(V(0, .04, 0), .12f, .016f, Wood, 12, 4);
            // Five toppings 72 degrees apart. They are centred on the dough's top at .04, so their
            // upper halves show; the first is a leaf and the rest are tomato.
            for (int i = 0; i < 5; i++)
                m.Ellipsoid(Around(i * 72, .065f, .04f), V(.025, .008, .025), i == 0 ? Leaf : Tomato, 5).Detail();
        }
    );

    public static readonly Prop Goblet = Prop.Small(
            "Goblet",
            Stuff.Glass,
            m =>
            {
                m.Lathe(default, Haze, 8, 0, V(.05, 0), V(.012, .02), V(.012, .09), V(.06, .14), V(.05, .22)).Gloss().Glow(.3f);
                // The glass outline stops at its open rim, radius .05 at .22. This disc ends at
                // the same height and radius, so it fills the mouth.
                m.Cylinder(V(0, .2, 0), .05f, .02f, Wine, 8);
            }
        )
        .Counts(Chefs_Nightmare_1);

    public static readonly Prop Candelabra = Prop.Small(
        "Candelabra",
        Stuff.Metal,
        m =>
        {
            m.Cone(default, .07f, .015f, .14f, Gold, 8).Gloss();
            m.Rod(V(-.1, .14, 0), V(.1, .14, 0), .015f, Gold);
            for (int i = -1; i <= 1; i++)
            {
                m.Cylinder(V(i * .1, .14, 0), .018f, .16f - Abs(i) * .04f, Cream, 6);
                // Abs(i) shortens the outer candles by .04 and lowers their flames equally. The
                // middle candle ends at .30 and its flame starts at .298, so they touch; change
                // both lines together.
                m.Ellipsoid(V(i * .1, .33 - Abs(i) * .04, 0), V(.016, .032, .016), Gold, 5).Glow().Detail();
            }
        }
    );

    public static readonly Prop WineRack = Prop.Large(
        "WineRack",
        Stuff.Glass,
        m =>
        {
            m.Box(V(0, .85, -.08), V(1.2, 1.7, .26), .04f, Cocoa);
            for (int row = 0; row < 5; row++)
                m.Box(V(0, .1 + row * .39, .04), V(1.26, .06, .44), .02f, Wood);
            // Five columns by four rows, using i % 5 and the whole-number division i / 5. For i =
            // 7 that gives x = 0 and y = .52, exactly the top of the second shelf. The fifth shelf
            // is the lid and holds no bottles.
            for (int i = 0; i < 20; i++)
                m.Lathe(
                        V(i % 5 * .22 - .44, .13 + i / 5 * .39, .15),
                        i % 3 == 0 ? Leaf
                            : i % 3 == 1 ? Wine
                            : Gold,
                        6,
                        0,
                        V(.06, 0),
                        V(.06, .16),
                        V(.02, .22),
                        V(.02, .3)
                    )
                    .Gloss()
                    .Detail();
        }
    );

    public static readonly Prop Aquarium = Prop.Large(
            "Aquarium",
            Stuff.Glass,
            m =>
            {
                m.Box(V(0, .3, 0), V(1.7, .6, .6), .05f, Cocoa);
                m.Box(V(0, .98, 0), V(1.6, .78, .5), .04f, Lighter(Water, .35f)).Fade(Blue).Gloss().Glow(.6f);
                m.Box(V(0, 1.4, 0), V(1.7, .1, .6), .04f, Cocoa);
                for (int i = 0; i < 3; i++)
                {
                    // The water is a solid box whose front is at z = .25, so the fish are centred
                    // there to show half their bodies. Palette entries 0, 2 and 4 are used, and
                    // the middle fish swims higher and faces the other way.
                    m.Add(PlumpFish(Brights[i * 2]), V(i * .5 - .5, .92 + i % 2 * .24, .25), i % 2 * 180, 1.3f);
                    m.Ellipsoid(V(i * .55 - .66 + i % 2 * .1, .72, .25), V(.04, .2, .02), Lime, 6).Glow(.4f).Detail();
                }
            }
        )
        .Hoards(2);

    public static readonly Prop Till = Prop.Medium(
            "Till",
            Stuff.Metal,
            m =>
            {
                m.Box(V(0, .06, 0), V(.44, .12, .4), .03f, Cocoa);
                m.Box(V(0, .22, -.02), V(.4, .22, .34), .05f, Gold).Taper(.9f, .5f).Gloss();
                m.Box(V(0, .39, -.05), V(.26, .14, .06), .025f, White);
                // Two rows of three keys. The second row is .07 higher and .03 further back, which
                // follows the slope that Taper gives the front by halving its depth at the top.
                for (int i = 0; i < 6; i++)
                    m.Ellipsoid(V(i % 3 * .1 - .1, .19 + i / 3 * .07, .125 - i / 3 * .03), V(.025), i == 0 ? Tomato : White, 5).Detail();
            }
        )
        .Hoards(1);

    public static readonly Prop DessertTrolley = Prop.Medium(
        "DessertTrolley",
        Stuff.Metal,
        m =>
        {
            m.Legs(.8f, .42f, .68f, .025f, Gold);
            // A bare collection expression has no type for foreach to use, so the cast to float[]
            // is required.
            foreach (float y in (float[])[.24f, .68f])
                m.Box(V(0, y, 0), V(.92, .05, .52), .02f, White);
            // The index 3 - i * 3 gives 6, 3 and 0 from left to right, so Brights needs at least
            // seven entries.
            for (int i = -1; i <= 1; i++)
                m.Cone(V(i * .26, .26, 0), .1f, .07f, .13f, Brights[3 - i * 3], 8).Gloss();
        }
    );

    /// <summary>
    /// Runs food after adding the plate, on the same builder, so food positions are measured from
    /// the plate's underside and should start near its rim at .03. Size, material and collection
    /// are fixed here for the foods that use it.
    /// </summary>
    static Prop Dish(string name, Action<MeshBuilder> food) =>
        Prop.Small(
                name,
                Stuff.Glass,
                m =>
                {
                    m.Cone(default, .11f, .165f, .03f, Lighter(Sky, .6f)).Gloss();
                    food(m);
                }
            )
            .Counts(Chefs_Nightmare_1);
}
