/*
 * Defines the distant scenery as props: a neighbour's house, a lighthouse and a sailing boat. Each
 * is built from simple solids around its own origin and marked flat. The house and the boat take a
 * paint, and list the colours they come in after the mesh function.
 */
namespace Knockabout.Content;

/// <summary>What stands beyond the hedges and the quay, where the cat never goes.</summary>
static class Skyline
{
    public static readonly Prop Neighbour = Prop.Fixed(
            "Neighbour",
            (m, roof) =>
            {
                // Mixed from the roof's colour, so each of the five paints also tints its walls.
                var wall = Lighter(Mix(roof, Cream, .6f), .4f);
                m.Box(V(0, 1.7, 0), V(4.8, 3.4, 3.2), .1f, wall);
                // Extruded 4.78 against the wall's 4.8, so the gable ends do not lie in the same
                // plane as the wall.
                m.Prism(V(0, 3.3, 0), 4.78f, .04f, wall, V(-1.6, 0), V(1.6, 0), V(0, 1.35)).Turn(0, 90);
                m.Box(V(-1.6, 4.8, .3), V(.55, 1.1, .55), .06f, Mix(Sand, Tomato, .3f)).Taper(1.15f, 1.15f);
                m.Capsule(V(-2.7, 4.85, 0), V(2.7, 4.85, 0), .15f, .15f, Darker(roof, .2f), 8);
                foreach (int s in Sides)
                {
                    // The slope is built flat, then pitched by 39 degrees and turned by 180 for
                    // the far side, so both halves of the roof come from the same code.
                    var slope = new MeshBuilder();
                    slope.Box(V(0, 0, 1.2), V(5.5, .16, 2.6), .06f, White);
                    // Rows .72 deep at steps of .62 overlap by .1, and the tilt of -8 lets each
                    // lap over its neighbour like tiles.
                    for (int row = 0; row < 4; row++)
                        slope.Box(V(0, .15, .3 + row * .62), V(5.4, .15, .72), .07f, Lighter(roof, row % 2 * .12f)).Turn(-8);
                    m.Add(slope, V(0, 4.68, 0), s > 0 ? 0 : 180, pitch: 39);
                }
                // The windows are on the +Z face alone, so the yaw given to the house decides who
                // sees them.
                for (int i = -1; i <= 1; i++)
                {
                    m.Box(V(i * 1.5, 2.35, 1.6), V(1.25, .9, .08), .03f, roof);
                    m.Box(V(i * 1.5, 2.35, 1.6), V(.8, .96, .16), .04f, White);
                    m.Box(V(i * 1.5, 2.35, 1.66), V(.62, .78, .08), .02f, Sky).Fade(Haze).Glow(.7f);
                }
            },
            Tomato,
            Blue,
            Plum,
            Teal,
            Rust
        )
        .Flat();

    public static readonly Prop Lighthouse = Prop.Fixed(
            "Lighthouse",
            m =>
            {
                for (int i = 0; i < 7; i++)
                    m.Ellipsoid(Around(i * 51, 1.8f), V(1.6, 1 + i % 3 * .3, 1.5), Lighter(Stone, i % 3 * .12f), 9);
                // Each band starts as wide as the one below ends: the first narrows from 1.6 to
                // 1.47, where the second begins. Bands are 1.8 high at steps of 1.7, so they
                // overlap by .1 and reach 9.4, just inside the gallery at 9.3.
                for (int i = 0; i < 5; i++)
                    m.Cone(V(0, .8 + i * 1.7, 0), 1.6f - i * .13f, 1.47f - i * .13f, 1.8f, i % 2 == 0 ? Tomato : White, 16);
                m.Cylinder(V(0, 9.3, 0), 1.45f, .25f, Iron, 16);
                m.Cylinder(V(0, 9.5, 0), .8f, 1.2f, Lighter(Gold, .5f), 10).Glow();
                m.Cone(V(0, 10.7, 0), 1.2f, .08f, 1, Tomato);
            }
        )
        .Flat();

    public static readonly Prop SailingBoat = Prop.Fixed(
            "SailingBoat",
            (m, paint) =>
            {
                // A round bowl stretched 2.4 times along Z becomes the hull. The rim below needs
                // the same stretch to fit it.
                m.Lathe(V(0, -.2, 0), paint, 14, .05f, V(0, 0), V(.6, 0), V(.85, .7), V(0, .7)).Squash(1, 1, 2.4f);
                m.Torus(V(0, .5, 0), .82f, .08f, White, 14).Squash(1, 1, 2.4f);
                m.Rod(V(0, .5, .3), V(0, 4.2, .3), .06f, Wood);
                m.Prism(V(0, .9, .2), .06f, .02f, White, V(0, 0), V(2, 0), V(0, 3.2)).Turn(0, 90).Glow(.4f);
                m.Prism(V(0, .9, .4), .06f, .02f, Gold, V(0, 0), V(1.4, 0), V(0, 2.7)).Turn(0, -90).Glow(.4f);
            },
            Tomato,
            Blue
        )
        .Flat();
}
