/*
 * Models market stalls, goods and centrepieces as static Prop fields. Parts with a natural pivot
 * are built in their own MeshBuilder or come as ready models, and are then turned, scaled and
 * placed with Add. Round things use Lathe, which turns a list of radius and height pairs about the
 * vertical axis, or Around, which spreads copies by angle. Solid boxes, where given, are written
 * by hand and must be kept in step with the mesh.
 */
namespace Knockabout.Content;

/// <summary>The square's stalls, wares and monuments.</summary>
public static class MarketProps
{
    public static readonly Prop Stall = Prop.Large(
        "Stall",
        Stuff.Wood,
        (m, stripe) =>
        {
            for (int i = -3; i <= 3; i++)
            {
                var cloth = i % 2 == 0 ? stripe : White;
                // Adding 3 keeps the remainder at 0 or 1, so the panels are lightened by .12 or
                // .42. With i alone, negative odd values would give -1 and an amount below zero.
                m.Box(V(i * .33, .33, 0), V(.325, .66, .8), .02f, Lighter(stripe, .12f + (i + 3) % 2 * .3f));
                m.Box(V(i * .38, 2.2, .1), V(.385, .09, 1.5), .04f, cloth).Turn(14).Glow(.2f);
                // The awning is 1.5 deep and tilted by 14 degrees about (2.2, .1) in Y and Z,
                // which brings its front edge to about y = 2.02, z = .83. The scallops hang there,
                // so a new tilt or depth means new numbers here.
                m.Ellipsoid(V(i * .38, 1.99, .83), V(.19, .15, .03), cloth, 12).Glow(.3f).Detail();
            }
            m.Box(V(0, .68, 0), V(2.5, .07, .95), .03f, Cream);
            foreach (int s in Sides)
                m.Rod(V(s * 1.17, .7, -.4), V(s * 1.17, 2.28, -.4), .04f, White);
        },
        Tomato,
        Teal,
        Gold,
        Plum,
        Blue
    );

    public static readonly Prop FruitCrate = Prop.Small(
        "FruitCrate",
        Stuff.Wood,
        (m, fruit) =>
        {
            m.Slats(default, V(.5, .18, .36), Wood);
            // Three columns by two rows: i = 4 lies at x = 0, z = .08. Centres at .19 are just
            // over the crate's rim at .18, so about half of each fruit shows.
            for (int i = 0; i < 6; i++)
                m.Ellipsoid(V(i % 3 * .155 - .155, .19, i / 3 * .16 - .08), V(.08), Lighter(fruit, i % 2 * .15f), 7).Gloss();
        },
        Tomato,
        Lime,
        Gold,
        Plum
    );

    public static readonly Prop FishTray = Prop.Small(
        "FishTray",
        Stuff.Things,
        m =>
        {
            m.Box(V(0, .04, 0), V(.56, .08, .42), .025f, Blue);
            m.Box(V(0, .07, 0), V(.5, .05, .36), .02f, Haze).Glow(.3f);
            // The yaw of 90 turns the fish from lying across the tray to lying along Z, and the
            // pitch of 70 lays them nearly flat on the ice.
            for (int i = -1; i <= 1; i++)
                m.Add(PlumpFish(i == 0 ? Pink : Sky), V(i * .16, .12, -.02), 90, 1.1f, pitch: 70);
        }
    );

    public static readonly Prop Cheese = Prop.Small(
        "Cheese",
        Stuff.Things,
        m =>
        {
            m.Cylinder(default, .2f, .13f, Gold, 14);
            m.Cylinder(V(.02, .13, 0), .15f, .1f, Tomato, 12).Gloss(.5f);
            // The outline is drawn upright and Turn(90) lays it flat. At .08 thick around y = .27,
            // the wedge rests on the red cheese's top at .23.
            m.Prism(V(-.08, .27, 0), .08f, .01f, Lighter(Gold, .4f), V(0, 0), V(.18, -.07), V(.18, .07)).Turn(90);
        }
    );

    public static readonly Prop Chalkboard = Prop.Small(
        "Chalkboard",
        Stuff.Wood,
        m =>
        {
            foreach (int s in Sides)
            {
                // The board is built hanging from the origin, so that pitch swings it about the
                // hinge.
                var leaf = new MeshBuilder();
                leaf.Box(V(0, -.38, 0), V(.52, .78, .04), .015f, Wood);
                leaf.Box(V(0, -.34, .015), V(.42, .56, .02), .005f, Iron).Detail();
                for (int i = 0; i < 3; i++)
                    leaf.Box(V(i % 2 * .04, -.18 - i * .13, .026), V(.3 - i % 2 * .1, .03, .006), .002f, i == 0 ? Gold : White).Detail();
                // The yaw is 180 for s = 1 and 0 for s = -1, which sets the boards back to back.
                // At 16 degrees the .77 length reaches down about .74, so lifting it by .74 puts
                // the foot on the ground.
                m.Add(leaf, V(0, .74, 0), s * 90 + 90, pitch: -16);
            }
        }
    );

    public static readonly Prop CafeTable = Prop.Medium(
            "CafeTable",
            Stuff.Metal,
            m =>
            {
                m.Lathe(default, Iron, 10, .015f, V(.25, 0), V(.22, .04), V(.035, .1), V(.035, .6));
                m.Cylinder(V(0, .59, 0), .45f, .05f, White, 18).Gloss(.4f);
            }
        )
        .Counts(EItemCollection.Damge_Table);

    public static readonly Prop IceCreamCart = Prop.Large(
        "IceCreamCart",
        Stuff.Metal,
        m =>
        {
            m.Box(V(0, .6, 0), V(.75, .62, 1.3), .09f, Lighter(Pink, .3f), 2).Gloss(.5f);
            m.Box(V(0, .93, 0), V(.85, .07, 1.4), .03f, White);
            m.Rod(V(-.3, .85, -.85), V(.3, .85, -.85), .025f, Steel);
            m.Cone(V(0, .96, .25), .04f, .2f, .5f, Wood, 10);
            // Each part starts inside the one below: the cone ends at 1.46 and this scoop starts
            // at 1.35, the next at 1.60 and the cherry at 1.90.
            m.Ellipsoid(V(0, 1.54, .25), V(.23, .19, .23), Lighter(Teal, .5f));
            m.Ellipsoid(V(0, 1.76, .25), V(.18, .16, .18), Pink);
            m.Ellipsoid(V(0, 1.95, .25), V(.05), Tomato, 7).Gloss();
            foreach (int s in Sides)
            {
                m.Wheel(V(s * .42, .3, .25), .3f, Gold);
                m.Rod(V(s * .3, .02, -.5), V(s * .3, .85, -.6), .025f, Steel);
                m.Rod(V(s * .3, .85, -.6), V(s * .3, .85, -.85), .025f, Steel);
            }
        }
    );

    public static readonly Prop FishStatue = Prop.Large(
        "FishStatue",
        Stuff.Stone,
        m =>
        {
            m.Box(V(0, .12, 0), V(1.2, .24, 1.2), .05f, Stone);
            m.Box(V(0, .6, 0), V(.85, .8, .85), .05f, Lighter(Stone, .45f)).Taper(.85f, .85f);
            // The tapered plinth's front is at about z = .393 at half its height. The plaque, .04
            // thick around .39, therefore stands slightly proud.
            m.Box(V(0, .6, .39), V(.4, .22, .04), .012f, Gold).Gloss().Detail();
            // The roll of 62 tips the fish up on end, and the scale of 5.2 enlarges the shared
            // small model to statue size.
            m.Add(PlumpFish(Teal), V(.1, 1.72, 0), scale: 5.2f, roll: 62);
        }
    );

    /// <summary>Two poles with strings of flags between them, wide enough to span a walk.</summary>
    public static readonly Prop FlagPoles = Prop.Fixed(
            "FlagPoles",
            m =>
            {
                foreach (int s in Sides)
                {
                    // Eight pieces of .56 at steps of .55 overlap by .01 and reach 4.41. The two
                    // Extent boxes below cover the poles alone, leaving the way between them open.
                    for (int i = 0; i < 8; i++)
                        m.Cylinder(V(s * 3.2, i * .55, 0), .07f, .56f, i % 2 == 0 ? Tomato : White, 8);
                    m.Ellipsoid(V(s * 3.2, 4.5, 0), V(.14), Gold, 10).Gloss();
                }
                m.Add(WallThings.Bunting.Mesh, V(0, 4.3, -.1), scale: 2.12f);
            }
        )
        .Flat()
        .Solid([new Extent(V(-3.28, 0, -.08), V(-3.12, 4.4, .08)), new Extent(V(3.12, 0, -.08), V(3.28, 4.4, .08))]);

    /// <summary>
    /// The four Solid boxes stand in for round shapes. Three low ones, two crossed and one square,
    /// have corners about 2.17 to 2.19 from the centre, close to the basin's rim of 2.15; the
    /// fourth covers the pedestal.
    /// </summary>
    public static readonly Prop Fountain = Prop.Fixed(
            "Fountain",
            m =>
            {
                var marble = Lighter(Stone, .55f);
                m.Lathe(default, marble, 28, .05f, V(2.1, 0), V(2.15, .42), V(1.8, .42), V(1.8, .1));
                // Two points at one height make a flat disc. Its radius of 1.82 is just over the
                // basin's inner 1.8, so the edge is buried in the marble.
                m.Lathe(V(0, .3, 0), Water, 28, 0, V(1.82, 0), V(0, 0)).Glow(.5f).Detail();
                for (int i = 1; i <= 2; i++)
                    m.Torus(V(0, .3, 0), .75f + i * .35f, .025f, Haze, 24, 4).Glow().Detail();
                m.Lathe(default, marble, 16, .04f, V(.45, .2), V(.22, .6), V(.25, 1), V(.85, 1.25), V(.9, 1.38), V(.75, 1.38), V(0, 1.3));
                // The bowl dips from 1.38 near the rim to 1.3 at the centre, so water at 1.35
                // shows out to a radius of about .47 and is hidden by marble beyond.
                m.Lathe(V(0, 1.35, 0), Water, 16, 0, V(.76, 0), V(0, 0)).Glow(.5f).Detail();
                m.Add(PlumpFish(Gold), V(0, 2, 0), scale: 4.2f, roll: 80);
                // Six jets, 60 degrees apart, leave the upper bowl's rim at 1.38 and fall outwards
                // to .3, the level of the water below. The radius function thickens them from .035
                // to .055 along the way.
                for (int i = 0; i < 6; i++)
                    m.Tube(
                            [Around(i * 60, .8f, 1.38f), Around(i * 60, 1.05f, 1.25f), Around(i * 60, 1.2f, .8f), Around(i * 60, 1.25f, .3f)],
                            t => .035f + t * .02f,
                            Lighter(Sky, .55f),
                            5,
                            6
                        )
                        .Glow(.7f)
                        .Detail();
            }
        )
        .Solid(V(3.9, .4, 1.9), V(1.9, .4, 3.9), V(3.1, .4, 3.1), V(1.2, 1.38, 1.2));
}
