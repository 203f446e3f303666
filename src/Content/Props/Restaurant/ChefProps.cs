/*
 * Defines kitchen models as static fields. A factory on Prop takes a name, a material and a lambda
 * that adds shapes to a MeshBuilder; where the lambda has a second parameter, the colours listed
 * after it are the values for it. Shapes share one frame, with the floor at y = 0 and the front
 * towards +Z, and parts that must look joined are sunk slightly into each other. The shared colour
 * Crust is declared first because static fields initialise in textual order.
 */
namespace Knockabout.Content;

/// <summary>What the chef cooks and bakes with.</summary>
public static class ChefProps
{
    /// <summary>
    /// Read inside the Baguette and BreadRack lambdas. Declared below them, it would still be zero
    /// if a lambda ran during class initialisation.
    /// </summary>
    static readonly Vector3 Crust = Mix(Wood, Gold, .35f);

    public static readonly Prop Stove = Prop.Large(
            "Stove",
            Stuff.Metal,
            m =>
            {
                m.Box(V(0, .4, 0), V(1.9, .8, .8), .06f, Tomato, 2).Gloss(.5f);
                m.Box(V(0, .81, 0), V(1.96, .06, .86), .025f, Steel);
                for (int i = -1; i <= 1; i++)
                {
                    // The body is .8 deep, so its front face lies at z = .4. A door .03 thick
                    // centred there stands .015 proud, and the rail at .44 with radius .018 just
                    // clears it.
                    m.Box(V(i * .6, .34, .4), V(.48, .36, .03), .012f, Cocoa).Fade(Gold).Glow(.8f);
                    m.Rod(V(i * .6 - .2, .58, .44), V(i * .6 + .2, .58, .44), .018f, Gold);
                    m.Disc(V(i * .6, .7, .4), .04f, White, .04f);
                    // The slab above the body ends at .84. Starting the plate at .835 sinks it by
                    // .005, so no gap shows beneath it.
                    m.Cylinder(V(i * .6, .835, 0), .2f, .02f, Rubber).Detail();
                }
            }
        )
        .Counts(EItemCollection.Restaurant_Bep_1);

    public static readonly Prop Worktop = Prop.Medium(
            "Worktop",
            Stuff.Metal,
            m =>
            {
                m.Legs(1.4f, .6f, .72f, .035f, Slate);
                m.Box(V(0, .74, 0), V(1.6, .08, .76), .03f, Lighter(Steel, .3f)).Gloss();
                m.Box(V(0, .2, 0), V(1.46, .04, .64), .015f, Steel);
                // The pots start at .22, the top of the lower shelf (.2 + .02), and grow from left
                // to right: .13, .18 and .23 high.
                for (int i = -1; i <= 1; i++)
                    m.Cylinder(V(i * .45, .22, 0), .17f, .18f + i * .05f, Clay, 9).Gloss();
            }
        )
        .Counts(EItemCollection.Damge_Table);

    public static readonly Prop Stockpot = Prop.Small(
        "Stockpot",
        Stuff.Metal,
        (m, soup) =>
        {
            m.Cylinder(default, .2f, .32f, Steel).Gloss();
            m.Torus(V(0, .32, 0), .19f, .022f, White, 12, 4);
            // The pot is a solid cylinder ending at .32, so the soup must rise above it to be
            // seen: it runs from .31 to .33, and the rim ring hides its edge.
            m.Cylinder(V(0, .31, 0), .18f, .02f, soup, 10).Glow(.3f);
            m.Rod(V(0, .3, 0), V(.16, .52, .05), .016f, Wood);
        },
        Tomato,
        Lime,
        Gold
    );

    public static readonly Prop Baguette = Prop.Small(
            "Baguette",
            Stuff.Things,
            m =>
            {
                m.Capsule(V(0, .06, -.24), V(0, .06, .24), .06f, .06f, Crust, 8);
                // The loaf's top is at .12 and the slashes reach .124, so they show as thin raised
                // marks.
                for (int i = -1; i <= 1; i++)
                    m.Ellipsoid(V(0, .112, i * .15), V(.018, .012, .06), Cream, 5).Turn(0, 35).Detail();
            }
        )
        .Counts(EItemCollection.Restaurant_BanhMi_5);

    public static readonly Prop BreadRack = Prop.Large(
        "BreadRack",
        Stuff.Wood,
        m =>
        {
            m.Legs(1.2f, .4f, 1.6f, .04f, Cocoa);
            for (int row = 0; row < 4; row++)
            {
                m.Box(V(0, .25 + row * .42, 0), V(1.3, .05, .5), .02f, Lighter(Wood, .3f));
                // Four loaves on each of four shelves. Odd rows are longer (.22 against .14), and
                // (i + row) % 3 shifts the three crust shades along by one per shelf, so loaves
                // directly above each other differ.
                for (int i = 0; i < 4; i++)
                    m.Ellipsoid(V(i * .29 - .44, .33 + row * .42, .02), V(.12, .09, .14 + row % 2 * .08), Lighter(Crust, (i + row) % 3 * .15f), 7).Fade(Clay);
            }
        }
    );

    public static readonly Prop Mixer = Prop.Medium(
        "Mixer",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .05, 0), V(.5, .1, .66), .04f, Pink);
            m.Box(V(0, .5, -.22), V(.24, .9, .2), .08f, Pink, 2).Gloss();
            m.Capsule(V(0, .95, -.2), V(0, .95, .14), .17f, .14f, Pink).Gloss();
            // The points are radius and height pairs turned about Y. The last one returns to
            // radius 0 at .42, which closes the bowl, so its filling has to be heaped over that
            // lid.
            m.Lathe(V(0, .1, .12), Steel, 12, .02f, V(.1, 0), V(.24, .16), V(.26, .42), V(0, .42)).Gloss();
            m.Ellipsoid(V(0, .52, .12), V(.21, .09, .21), Cream, 9);
            m.Rod(V(0, .55, .12), V(0, .85, .12), .025f, Steel);
        }
    );

    public static readonly Prop PizzaOven = Prop.Large(
        "PizzaOven",
        Stuff.Stone,
        m =>
        {
            m.Box(V(0, .35, 0), V(1.7, .7, 1.7), .08f, Stone);
            m.Ellipsoid(V(0, .85, 0), V(.8, .8, .8), Clay, 16);
            // The arch is .3 thick around z = .7, so its front is at .85. The dark mouth is
            // centred on that plane and shows .015 in front of it.
            m.Prism(V(0, .7, .7), .3f, .04f, Cream, Arch(.45f, .64f));
            m.Prism(V(0, .72, .85), .03f, .005f, Cocoa, Arch(.32f, .48f)).Fade(Gold).Glow();
            // Starts at 1.5, below the dome's surface at this spot (about 1.6), so the curved roof
            // leaves no gap around the chimney's foot.
            m.Cone(V(0, 1.5, -.2), .17f, .14f, .6f, Cream, 9);
        }
    );

    public static readonly Prop HerbPot = Prop.Small(
            "HerbPot",
            Stuff.Stone,
            (m, fruit) =>
            {
                m.Cone(default, .15f, .21f, .3f, Clay, 9);
                m.Rod(V(0, .3, 0), V(0, .6, 0), .025f, Cocoa);
                m.Ellipsoid(V(0, .75, 0), V(.27), Mix(Leaf, Lime, .4f), 9).Fade(Leaf);
                // Steps of 72 degrees close the circle with five fruits. The radius of .25 keeps
                // their centres just inside the crown of .27, so they stay attached yet stick out.
                for (int i = 0; i < 5; i++)
                    m.Ellipsoid(Around(i * 72, .25f, .7f + i % 2 * .14f), V(.05), fruit, 5).Detail();
            },
            Gold,
            Tomato
        )
        .Counts(EItemCollection.Potted_Plant);

    public static readonly Prop Scooter = Prop.Medium(
        "Scooter",
        Stuff.Metal,
        (m, paint) =>
        {
            foreach (int s in Sides)
                m.Wheel(V(0, .18, s * .48), .18f, White);
            m.Box(V(0, .22, 0), V(.34, .08, .7), .035f, paint);
            m.Ellipsoid(V(0, .4, -.36), V(.22, .2, .36), paint).Gloss();
            m.Box(V(0, .55, .38), V(.38, .66, .1), .05f, paint, 2).Turn(-10).Gloss();
            m.Box(V(0, .62, -.2), V(.24, .08, .42), .04f, Cocoa);
            m.Rod(V(-.26, .92, .3), V(.26, .92, .3), .025f, Rubber);
            m.Ellipsoid(V(0, .92, .37), V(.08), Cream, 8).Glow(.7f);
            // The stripe function is zero at .78, the box's mid-height. Moving the box means
            // changing that number too.
            m.Box(V(0, .78, -.58), V(.4, .34, .36), .04f, White).Stripe(Leaf, .05f, p => p.Y - .78f);
        },
        Tomato,
        Teal
    );
}
