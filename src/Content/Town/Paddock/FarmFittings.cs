/*
 * Defines the farm's structures: windmill, silo, rails and barn door as fixed props, and the
 * windmill's sails as a separate mesh. The sails are modelled around their own centre, so they can
 * be placed at MillHub and turned without moving the mill. Round buildings are made solid with a
 * few overlapping boxes.
 */
namespace Knockabout.Content;

/// <summary>The farm's lasting structures.</summary>
public static class FarmFittings
{
    /// <summary>Where the windmill's sails turn, in its own frame.</summary>
    public static readonly Vector3 MillHub = V(0, 7.4, 2);

    public static readonly Prop Windmill = Prop.Fixed(
            "Windmill",
            m =>
            {
                m.Cone(default, 2.35f, 2.25f, .7f, Stone, 20);
                m.Cone(V(0, .6, 0), 2.2f, 1.4f, 6.3f, Cream, 20).Stripe(Teal, .18f, p => p.Y - 3.4f).Glow(.4f);
                m.Lathe(V(0, 6.8, 0), Tomato, 20, .06f, V(0, 0), V(1.75, 0), V(1.55, .9), V(.9, 1.7), V(0, 2.1));
                // The axle runs from the middle of the mill out to MillHub, so moving the hub
                // moves the axle with it.
                m.Rod(MillHub with { Z = 0 }, MillHub, .16f, Cocoa);
                m.Prism(V(0, 0, 2.1), .6f, .05f, White, Arch(.75f, 2.1f));
                m.Prism(V(0, 0, 2.4), .06f, .02f, Teal, Arch(.58f, 1.92f));
                m.Ellipsoid(V(.35, .9, 2.45), V(.06), Gold, 6);
                // The wall narrows by .8 over a height of 6.3, about 7 degrees, and the tilt of -7
                // lays the windows against it.
                for (int side = 0; side < 4; side++)
                    m.Prism(Around(side * 90, 1.66f, 4.3f), .2f, .03f, Sky, Arch(.3f, .85f)).Turn(-7, side * 90).Fade(Haze).Glow(.6f);
            }
        )
        .Solid(V(4.4, 7, 2.4), V(2.4, 7, 4.4), V(3.5, 8.4, 3.5));

    public static readonly Mesh Sails = new(m =>
    {
        m.Ellipsoid(default, V(.38), Gold).Gloss();
        for (int i = 0; i < 4; i++)
        {
            var sail = new MeshBuilder();
            sail.Box(V(0, 2.2, 0), V(.14, 4.4, .14), .04f, Cocoa);
            // Slats .62 high at steps of .68 leave gaps of .06. They sit to one side of the spar,
            // from .05 to 1.05, so all four sails trail the same way round.
            for (int slat = 0; slat < 5; slat++)
                sail.Box(V(.55, 1.4 + slat * .68, 0), V(1, .62, .06), .025f, slat == 4 ? Tomato : White).Glow(.4f);
            m.Add(sail, roll: i * 90);
        }
    });

    /// <summary>
    /// The three solid boxes, two crossed and one square, come close to the silo's round wall
    /// without filling the corners of a full square.
    /// </summary>
    public static readonly Prop Silo = Prop.Fixed(
            "Silo",
            m =>
            {
                m.Cylinder(default, 1.68f, .4f, Stone, 20);
                m.Cylinder(default, 1.6f, 7.2f, Lighter(Steel, .3f), 20).Glow(.3f);
                for (int i = 0; i < 5; i++)
                    m.Torus(V(0, .6 + i * 1.3, 0), 1.6f, .06f, White, 20, 4);
                m.Ellipsoid(V(0, 7.1, 0), V(1.68, 1.4, 1.68), Teal, 20).Gloss(.5f);
            }
        )
        .Solid(V(3.1, 7, 1.8), V(1.8, 7, 3.1), V(2.5, 7, 2.5));

    public static readonly Prop Rails = Prop.Fixed(
            "Rails",
            (m, paint) =>
            {
                foreach (int s in Sides)
                    m.Box(V(s * .92, .5, 0), V(.15, 1, .15), .04f, paint);
                // The tilt works out as -1 degree for the lower rail and 1 for the upper, so the
                // two are not quite parallel.
                for (int i = 0; i < 2; i++)
                    m.Box(V(0, .38 + i * .4, 0), V(2, .15, .07), .025f, Lighter(paint, .15f)).Turn(0, 0, i * 2 - 1);
            },
            Wood
        )
        .Solid(V(2, .95, .15));

    /// <summary>One leaf of the barn's door, slid open against the wall.</summary>
    public static readonly Prop BarnDoor = Prop.Fixed(
            "BarnDoor",
            m =>
            {
                m.Box(V(0, 1.25, .06), V(1.6, 2.5, .12), .03f, White).Glow(.4f);
                m.Box(V(0, 1.25, .08), V(1.3, 2.2, .12), .02f, Darker(Tomato, .25f)).Glow(.4f);
                // The crossed boards tilt by 30 degrees each way. The offset of .004 to either
                // side keeps their faces from sharing a plane where they cross, which would
                // flicker.
                foreach (int s in Sides)
                    m.Box(V(0, 1.25, .14 + s * .004), V(.14, 2.5, .04), .015f, White).Turn(0, 0, s * 30).Glow(.4f);
            }
        )
        .Flat();
}
