/*
 * Builds the leftovers of a disaster as meshes from code: a flat soot patch as a bare Mesh, and
 * heaps of stone, burnt beams and coals as props. Each builder places its parts in a loop,
 * deriving angle, distance, size and shade from the loop index, so the result is the same on each
 * run. The two mixed colours are static fields, which initialise in textual order, so they stay
 * above the props that use them.
 */
namespace Knockabout.Content;

/// <summary>What a disaster leaves behind.</summary>
public static class Wreckage
{
    static readonly Vector3 Charcoal = Mix(Mix(Ink, Cocoa, .3f), Slate, .3f);
    static readonly Vector3 Ember = Mix(Rust, Gold, .35f);

    /// <summary>A ragged patch of soot, about two metres across, to be drawn see-through.</summary>
    public static readonly Mesh Smear = new(m =>
        m.Start(default)
            .Detail()
            .Grid(2, 60, true, (ring, i) => new(Around(i * 6, ring * (.85f + .12f * Sin(i * Tau / 12) + .07f * Sin(i * Tau / 5))), Vector3.UnitY, Ink))
    );

    public static readonly Prop Rubble = Prop.Small(
        "Rubble",
        Stuff.Stone,
        (m, brick) =>
        {
            m.Ellipsoid(default, V(.42, .14, .36), Stone, 9);
            // Steps of 137 degrees keep the bricks from lining up, while the distance grows from
            // .05 to .3. The shade cycles through 0, .12 and .24.
            for (int i = 0; i < 6; i++)
                m.Box(Around(i * 137, .05f + i * .05f, .24f - i * .03f), V(.26, .11, .14), .02f, Lighter(brick, i % 3 * .12f)).Turn(i * 17 - 30, i * 50, i * 9);
        },
        Clay,
        Cream
    );

    public static readonly Prop CharredBeams = Prop.Medium(
        "CharredBeams",
        Stuff.Wood,
        m =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Each beam is shorter and higher than the last: lengths 1.3, 1.15 and 1, turned
                // to -35, 5 and 45 degrees.
                m.Box(V(0, .1 + i * .11, i * .1 - .1), V(1.3 - i * .15, .15, .17), .03f, Mix(Charcoal, Cocoa, i * .2f)).Turn(0, i * 40 - 35, i * 7);
                m.Ellipsoid(Around(i * 130, .22f, .08f), V(.1, .07, .1), Ember, 6).Glow().Detail();
            }
        }
    );

    public static readonly Prop Embers = Prop.Fixed(
            "Embers",
            m =>
            {
                // The sine gives the round disc five lobes, moving each point by up to a fifth of
                // its distance from the axis, so the rim at .9 runs between .72 and 1.08.
                m.Lathe(V(0, .028, 0), Charcoal, 22, 0, V(.9, 0), V(.6, .012), V(0, .03))
                    .Detail()
                    .Edit(v => v with { Position = v.Position + v.Position.Flat() * .2f * Sin(5 * Atan2(v.Position.X, v.Position.Z)) });
                // Lumps 0, 3 and 6 are dead slate without glow; the other six are lit.
                for (int i = 0; i < 9; i++)
                    m.Box(Around(i * 137, .08f + i * .05f, .06f), V(.11, .08, .09), .03f, i % 3 == 0 ? Slate : Ember)
                        .Turn(0, i * 40)
                        .Glow(i % 3 == 0 ? 0 : 1)
                        .Detail();
            }
        )
        .Flat();
}
