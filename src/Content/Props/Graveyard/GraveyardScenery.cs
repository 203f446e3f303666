/*
 * Builds the graveyard's fixed scenery: a dead tree, a lamp post, a railing, a crypt and a pumpkin
 * house. Colours, the skull and the lantern are borrowed from the sibling classes through the
 * static imports. Each prop states its solid boxes separately from its mesh, as hand-written
 * numbers, so moving or resizing a part means checking the matching box too.
 */
using static Knockabout.Content.Graves;
using static Knockabout.Content.Witchcraft;

namespace Knockabout.Content;

/// <summary>What cannot be broken in the graveyard.</summary>
public static class GraveyardScenery
{
    public static readonly Vector3 LampHead = V(.55, 1.75, 0);

    public static readonly Prop DeadTree = Prop.Fixed(
            "DeadTree",
            (m, bark) =>
            {
                // The radius tapers from .4 through about .19 halfway to .04; the added .04 keeps
                // the tip from closing to nothing.
                m.Tube([V(0, -.2, 0), V(.16, 1, .05), V(-.18, 2.1, 0), V(.2, 3.1, -.1), V(.05, 4, 0)], t => .36f * (1 - t) * (1 - t * .3f) + .04f, bark, 8, 10);
                for (int i = 0; i < 5; i++)
                {
                    // Higher boughs are shorter: from height 1.5 with reach 1.6 to height 3.02
                    // with reach .8.
                    var (yaw, y, reach) = (i * 140f, 1.5f + i * .38f, 1.6f - i * .2f);
                    // The yaw drifts by 14 and then 30 degrees and the reach falls back to .8 of
                    // its length, so the bough twists and curls in at the tip.
                    Vector3[] bough =
                    [
                        V(0, y, 0),
                        Around(yaw, reach * .6f, y + .25f),
                        Around(yaw + 14, reach, y + .8f),
                        Around(yaw + 30, reach * .8f, y + 1.2f),
                    ];
                    m.Tube(bough, t => .12f - .1f * t, bark, 6, 7);
                    m.Capsule(V(0, .35, 0), Around(i * 72, .62f), .18f, .07f, bark, 6);
                }
                // The eyes are centred on x = .14 rather than 0 because the trunk bends to about
                // .16 at that height.
                foreach (int s in Sides)
                    m.Ellipsoid(V(.14 + s * .09, 1.15, .26), V(.04, .065, .04), Gold, 6).Glow().Detail();
            },
            Mix(Cocoa, Plum, .35f),
            Mix(Cocoa, Slate, .4f)
        )
        .Solid(V(.6, 2.5, .6));

    public static readonly Prop LampPost = Prop.Fixed(
            "CrookedLamp",
            m =>
            {
                m.Cone(default, .16f, .07f, .3f, Pitch, 8);
                m.Tube([default, V(-.06, 1.2, 0), V(.02, 2.2, 0), V(.35, 2.42, 0), V(.55, 2.15, 0)], t => .055f - .03f * t, Pitch, 6, 12);
                // The flame's centre is .19 up inside the lantern, about .23 at this scale, so
                // lowering it by .22 puts the light at LampHead.
                m.Add(Lantern.Mesh, LampHead - V(0, .22, 0), scale: 1.2f);
            }
        )
        .Solid(V(.2, 2, .2));

    public static readonly Prop Spikes = Prop.Fixed(
            "Spikes",
            m =>
            {
                m.Box(V(0, .2, 0), V(2, .44, .4), .05f, Darker(Granite, .25f));
                // The only pillar is at the left end, so sections set side by side, 2 apart, share
                // pillars instead of doubling them.
                m.Box(V(-1, .85, 0), V(.42, 1.7, .46), .05f, Granite);
                m.Ellipsoid(V(-1, 1.84, 0), V(.18), Granite, 8);
                m.Box(V(0, 1.25, 0), V(2, .05, .05), 0, Pitch);
                for (int i = -2; i <= 2; i++)
                {
                    m.Box(V(i * .31, .95, 0), V(.045, 1.1, .045), 0, Pitch);
                    m.Cone(V(i * .31, 1.48, 0), .065f, .004f, .2f, Pitch, 4);
                }
            }
        )
        .Solid(V(2, 1.6, .4));

    public static readonly Prop Crypt = Prop.Fixed(
            "Crypt",
            m =>
            {
                m.Box(V(0, .06, .3), V(6, .14, 5), .04f, Darker(Granite, .3f));
                // Courses are .57 tall on a .56 pitch, so they overlap slightly and leave no
                // slits.
                for (int row = 0; row < 5; row++)
                    m.Box(V(0, .4 + row * .56, -.3), V(4.8, .57, 3.2), .06f, Darker(Granite, row % 2 * .15f));
                m.Box(V(0, 3, .2), V(5.4, .3, 4.5), .06f, Lighter(Granite, .25f));
                m.Prism(V(0, 3.1, .2), 4.2f, .05f, Granite, V(-2.5, 0), V(2.5, 0), V(0, 1.45));
                m.Prism(V(0, .1, 1.3), .2f, .04f, Lighter(Granite, .3f), Arch(1, 2.5f));
                m.Prism(V(0, .1, 1.34), .2f, .01f, Lighter(Lime, .3f), Arch(.78f, 2.28f)).Fade(Leaf).Glow();
                // The squared term drops the outer bars to follow the arch: tops at 2.3, 2.25 and
                // 2.1.
                for (int i = -2; i <= 2; i++)
                    m.Rod(V(i * .28, .1, 1.48), V(i * .28, 2.3 - i * i * .05, 1.48), .035f, Ink);
                foreach (int s in Sides)
                {
                    // The 30 degrees match the gable, which rises 1.45 over a half-width of 2.5.
                    m.Box(V(s * 1.4, 3.88, .2), V(3.3, .22, 4.7), .07f, Plum).Turn(0, 0, s * -30);
                    // The two narrow boxes in Solid surround these columns, at x = 2.1 either side
                    // and z = 2.
                    m.Lathe(V(s * 2.1, .1, 2), Lighter(Granite, .3f), 10, .03f, V(.38, 0), V(.38, .2), V(.25, .28), V(.22, 2.5), V(.38, 2.6), V(.38, 2.8));
                }
                m.Add(Skull(), V(0, 3.2, 2.25), scale: 2.8f);
            }
        )
        .Solid([
            new Extent(V(-2.4, 0, -1.9), V(2.4, 3.2, 1.5)),
            new(V(-2.4, 0, 1.7), V(-1.8, 3, 2.3)),
            new(V(1.8, 0, 1.7), V(2.4, 3, 2.3)),
            new(V(-3, 0, -2.2), V(3, .13, 2.8)),
        ]);

    /// <summary>The witch lives in a pumpkin that wears her hat.</summary>
    public static readonly Prop PumpkinHouse = Prop.Fixed(
            "PumpkinHouse",
            m =>
            {
                // Ribs sit 1.15 out with a radius of 1.15, so the body reaches 2.3. The crossed
                // boxes in Solid approximate that round shape without filling its corners.
                for (int i = 0; i < 11; i++)
                    m.Ellipsoid(Around(i * 360f / 11, 1.15f, 1.45f), V(1.15, 1.6, 1.15), Mix(Ginger, Rust, .3f + i % 2 * .25f), 14).Glow(.3f);
                m.Prism(V(0, 0, 2), .7f, .06f, Cocoa, Arch(.62f, 1.6f));
                m.Prism(V(0, 0, 2.1), .6f, .03f, Plum, Arch(.48f, 1.46f));
                m.Ellipsoid(V(.28, .7, 2.42), V(.06), Gold, 6).Glow();
                // The yaw of 32 is the angle of the window's own position, atan(1.15 / 1.85), so
                // it faces straight out.
                foreach (int s in Sides)
                    m.Prism(V(s * 1.15, 1.65, 1.85), .4f, .03f, Pumpkins.Candlelight, V(-.42, 0), V(.42, 0), V(0, .62)).Turn(-12, s * 32).Glow();
                m.Lathe(V(0, 2.8, 0), Darker(Plum, .4f), 18, 0, V(0, 0), V(2.7, -.05), V(2.6, .12), V(1.4, .35));
                m.Tube([V(0, 3, 0), V(0, 4.3, 0), V(.35, 5.5, 0), V(1.2, 5.9, 0)], t => 1.35f * (1 - t) * (1 - t * .5f) + .06f, Darker(Plum, .4f), 14, 10);
                m.Torus(V(0, 3.3, 0), 1.2f, .2f, Lime, 16).Glow(.4f);
            }
        )
        .Solid(V(4.4, 3, 3), V(3, 3, 4.4));
}
