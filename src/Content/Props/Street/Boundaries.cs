/*
 * Models street boundaries as Prop.Fixed fields, usually with a Solid box set apart from the
 * visible mesh. Both hedges share the helper Clipped, and Pickets reuses a mesh method from
 * GardenProps. Sections are centred on x = 0 and reach from -1 to 1, so a row placed two apart
 * joins up. Some shapes overrun or leave out an end on purpose, which works when a neighbour
 * follows.
 */
namespace Knockabout.Content;

/// <summary>Unbreakable sections of hedge, fence and wall, each two metres along X, and the gateway between them.</summary>
public static class Boundaries
{
    /// <summary>
    /// The meshes and Solid boxes below write this length as a plain 2, so changing the constant
    /// alone would not resize them.
    /// </summary>
    public const float SectionLength = 2;
    /// <summary>
    /// Sets the pole spacing and the bunting's scale in GateFlags. ShutGate uses its own numbers
    /// and does not follow it.
    /// </summary>
    public const float GateWidth = 3.6f;

    public static readonly Prop Hedge = Prop.Fixed("Hedge", (m, leaves) => Clipped(m, leaves, 1.25f, .8f), Mix(Leaf, Grass, .35f), Mix(Leaf, Grass, .5f))
        .Solid(V(2, 1.25, .74));

    public static readonly Prop TallHedge = Prop.Fixed(
            "TallHedge",
            (m, leaves) => Clipped(m, leaves, 2, 1.3f),
            Mix(Leaf, Grass, .15f),
            Mix(Leaf, Grass, .3f),
            Leaf
        )
        .Solid(V(2, 2, 1.2));

    public static readonly Prop Pickets = Prop.Fixed("Pickets", GardenProps.Pickets, White).Solid(V(2, .75, .14));

    public static readonly Prop LowWall = Prop.Fixed(
            "LowWall",
            (m, brick) =>
            {
                // The lower row has three bricks of .667 and the upper two of 1, so both span 2.
                // Lower joints fall at x = -.333 and .333 and the upper at 0, which staggers them.
                for (int row = 0; row < 2; row++)
                for (int i = 0; i < 3 - row; i++)
                    m.Box(
                        V((i + row * .5 - 1) * (row == 0 ? .667 : 1), .14 + row * .28, 0),
                        V(row == 0 ? .667 : 1, .28, .36),
                        .03f,
                        Lighter(brick, (i + row) % 2 * .14f)
                    );
                m.Box(V(0, .61, 0), V(2, .12, .48), .04f, Cream);
            },
            Clay
        )
        .Solid(V(2, .67, .46));

    public static readonly Prop Railings = Prop.Fixed(
            "Railings",
            (m, paint) =>
            {
                foreach (float y in (float[])[.2f, .85f])
                    m.Box(V(0, y, 0), V(2, .05, .05), .015f, paint);
                // The float division spaces posts a third apart from -1 to .667; whole-number
                // division would pile them up at two places. None stands at x = 1, where the next
                // section's thick first post goes, so the end of a row stays without one.
                for (int i = 0; i < 6; i++)
                    m.Rod(V(i / 3f - 1, 0, 0), V(i / 3f - 1, 1, 0), i == 0 ? .055f : .022f, paint);
                m.Ellipsoid(V(-1, 1.1, 0), V(.09), Gold, 8).Gloss();
            },
            Iron
        )
        .Solid(V(2, 1, .12));

    public static readonly Prop GatePost = Prop.Fixed(
            "GatePost",
            (m, paint) =>
            {
                // Courses .31 high at steps of .3 overlap by .01. Every second one is .03 narrower
                // and lighter, which makes the bands.
                for (int i = 0; i < 5; i++)
                    m.Box(V(0, .15 + i * .3, 0), V(.5 - i % 2 * .03, .31, .5 - i % 2 * .03), .04f, Lighter(Clay, i % 2 * .2f));
                m.Box(V(0, 1.54, 0), V(.66, .14, .66), .05f, paint);
                m.Ellipsoid(V(0, 1.8, 0), V(.22), paint).Gloss(.5f);
            },
            Teal
        )
        .Solid(V(.5, 1.6, .5));

    /// <summary>The boards that close a gateway until its level.</summary>
    public static readonly Prop ShutGate = Prop.Fixed(
            "ShutGate",
            m =>
            {
                for (int row = 0; row < 2; row++)
                for (int i = -4; i <= 4; i++)
                    m.Box(V(i * .36, .35 + row * .45, 0), V(.365, .26, .08), .015f, (i + row) % 2 == 0 ? Tomato : White);
                m.Box(V(0, 1.36, 0), V(2.5, .56, .1), .045f, Blue, 2);
                foreach (int s in Sides)
                    m.Rod(V(s, 0, 0), V(s, 1.2, 0), .07f, Wood);
                m.Box(V(0, .52, 0), V(.42, .36, .2), .07f, Gold, 2).Gloss();
                // Stands the ring upright, then doubles its depth along Z; with the order swapped,
                // the stretch would act on another axis of the ring. Its lower half is hidden
                // inside the lock body, leaving a shackle.
                m.Torus(V(0, .73, 0), .14f, .045f, Steel, 12, 5).Turn(90).Squash(1, 1, 2).Gloss();
                m.Ellipsoid(V(0, .52, 0), V(.04, .07, .11), Ink, 7).Detail();
            }
        )
        .Soft();

    /// <summary>Hung over a gateway on the day that it opens.</summary>
    public static readonly Prop GateFlags = Prop.Fixed(
            "GateFlags",
            m =>
            {
                foreach (int s in Sides)
                    m.Rod(V(s * GateWidth / 2, 1.9, 0), V(s * GateWidth / 2, 3.2, 0), .025f, White);
                // The scale treats the bunting as 3 wide: 3.6 / 3 = 1.2 stretches it from pole to
                // pole.
                m.Add(WallThings.Bunting.Mesh, V(0, 3.12, -.06), scale: GateWidth / 3);
            }
        )
        .Flat();

    /// <summary>
    /// Builds a hedge from a rounded box with bulging ellipsoids, sized by height and depth so that
    /// one routine serves both hedges. The length is fixed.
    /// </summary>
    static void Clipped(MeshBuilder m, Vector3 leaves, float height, float depth)
    {
        var light = Mix(leaves, Lime, .55f);
        // At 2.3 wide it runs .15 past each end of the section, so neighbours merge without a
        // seam. For height 1.25 it spans -.15 to 1.2, which buries the rounded lower edge in the
        // ground.
        m.Box(V(0, height / 2 - .1, 0), V(2.3, height + .1, depth), depth * .3f, light, 2).Fade(Darker(leaves, .2f));
        for (int i = -1; i <= 1; i++)
        {
            m.Ellipsoid(V(i * .68, height - .2 - Abs(i) * .04, i * .04), V(.5, .32, depth * .58), light, 10).Fade(Mix(leaves, Lime, .35f));
            // The half-depth of .66 of depth exceeds the box's half, so these swell out of its
            // sides: .528 against .4 for a depth of .8. Their centres climb from left to right to
            // break up the regularity.
            m.Ellipsoid(V(i * .66 + .2, height * (.4 + i * .07), 0), V(.52, height * .3, depth * .66), Mix(leaves, Lime, .4f), 10).Fade(Darker(leaves, .15f));
        }
    }
}
