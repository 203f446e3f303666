/*
 * Defines the gazebo, the pond and the rose arch as fixed props, each with a function that builds
 * its mesh around the prop's own origin. Whoever places one chooses the spot, so the shapes here
 * use local coordinates with the ground at y 0. The gazebo and the arch also list solid extents
 * for their uprights, and these must be kept in step with the mesh by hand.
 */
namespace Knockabout.Content;

/// <summary>The garden's lasting showpieces.</summary>
public static class GardenFeatures
{
    /// <summary>
    /// Places the posts, the greenery on them and the solid extents. The extents cover just the six
    /// posts, so the floor between them stays open for furniture.
    /// </summary>
    const float GazeboRadius = 2.5f;

    public static readonly Prop Gazebo = Prop.Fixed(
            "Gazebo",
            m =>
            {
                m.Lathe(default, Cream, 24, .02f, V(2.9, 0), V(2.88, .03), V(0, .03)).Detail();
                for (int i = 0; i < 6; i++)
                {
                    m.Lathe(Around(i * 60, GazeboRadius), White, 8, .02f, V(.17, 0), V(.15, .4), V(.09, .5), V(.09, 2.7), V(.16, 2.9));
                    m.Ellipsoid(Around(i * 60, GazeboRadius + .1f, 2.55f), V(.26, .34, .26), Mix(Leaf, Lime, .4f), 11).Fade(Leaf);
                    m.Add(Blossom(Pink), Around(i * 60, GazeboRadius + .36f, 2.55f), i * 60, 1.4f, 85);
                }
                m.Torus(V(0, 2.9, 0), GazeboRadius + .2f, .16f, White, 24);
                // The sine makes six waves round the roof, giving twelve stripes of 30 degrees,
                // two of the 24 segments each. The .01 moves the sign change off the exact
                // multiples of 30, where rounding could tip it either way.
                m.Lathe(V(0, 2.95, 0), Teal, 24, 0, V(0, .9), V(2.9, 0), V(3, .12), V(1.7, .7), V(.6, 1.5), V(0, 2.1))
                    .Paint(Cream, p => Sin(Atan2(p.X, p.Z) * 6 + .01f))
                    .Glow(.2f);
                m.Ellipsoid(V(0, 5.1, 0), V(.22), Gold).Gloss();
            }
        )
        .Solid([
            .. Enumerable.Range(0, 6).Select(i => new Extent(Around(i * 60, GazeboRadius) - V(.12, 0, .12), Around(i * 60, GazeboRadius) + V(.12, 2.9, .12))),
        ]);

    public static readonly Prop Pond = Prop.Fixed(
            "Pond",
            m =>
            {
                // Widens what is placed round the pond by the same 1.35 that the water is squashed
                // by. Change both together, or the stones leave the water's edge.
                var stretch = V(1.35, 1, 1);
                m.Lathe(V(0, .022, 0), Water, 24, 0, V(2, 0), V(1.2, .002), V(0, .004)).Fade(Lighter(Water, .35f)).Squash(1.35f, 1, 1).Glow(.5f).Detail();
                for (int i = 0; i < 26; i++)
                    m.Ellipsoid(Around(i * 360f / 26, 2.05f, .02f) * stretch, V(.3 + i % 3 * .04, .1 + i % 2 * .04, .22), Lighter(Stone, i * 7 % 4 * .14f), 8)
                        .Turn(0, i * 360f / 26);
                for (int i = 0; i < 6; i++)
                {
                    // Steps of 137 degrees with a growing radius, .6 up to 1.4, scatter the pads
                    // without lining them up.
                    var at = Around(i * 137, .6f + i * .16f, .03f) * stretch;
                    m.Cylinder(at, .22f, .015f, Mix(Leaf, Lime, .5f), 10).Detail();
                    if (i % 2 == 0)
                        m.Add(Blossom(Pink), at + V(0, .04, 0), scale: 1.5f);
                }
                for (int i = 0; i < 7; i++)
                {
                    // The reeds stand in one clump between 300 and 336 degrees, at radius 1.7 and
                    // 1.5 in turn, inside the water's radius of 2.
                    var foot = Around(300 + i * 6, 1.7f - i % 2 * .2f) * stretch;
                    var tip = foot + Around(i * 100, .1f, .7f + i % 3 * .12f);
                    m.Rod(foot, tip, .012f, Leaf);
                    m.Rod(tip, tip + V(0, .14, 0), .034f, Cocoa);
                }
            }
        )
        .Flat();

    /// <summary>
    /// The solid extents cover the two feet and leave 2.3 clear between them to walk through.
    /// </summary>
    public static readonly Prop RoseArch = Prop.Fixed(
            "RoseArch",
            m =>
            {
                Vector3[] hoop = [V(-1.3, 0, 0), V(-1.3, 1.6, 0), V(-.85, 2.5, 0), V(0, 2.8, 0), V(.85, 2.5, 0), V(1.3, 1.6, 0), V(1.3, 0, 0)];
                foreach (int s in Sides)
                    m.Tube([.. hoop.Select(p => p + V(0, 0, s * .25))], _ => .04f, White, 5, 18);
                // Runs from 1 to 15 so that no leaves sit on the hoop's two ends at the ground.
                for (int i = 1; i < 16; i++)
                {
                    var at = Spline(hoop, i / 16f);
                    m.Ellipsoid(at, V(.24, .26, .3), Mix(Leaf, Lime, .3f + i % 3 * .15f), 12).Fade(Leaf);
                    foreach (int s in Sides)
                        m.Ellipsoid(at + V(i % 2 * .1 - .05, .05, s * .28), V(.08), i % 2 == 0 ? Tomato : Pink, 9).Detail();
                }
            }
        )
        .Flat()
        .Solid([new Extent(V(-1.45, 0, -.3), V(-1.15, 2, .3)), new Extent(V(1.15, 0, -.3), V(1.45, 2, .3))]);
}
