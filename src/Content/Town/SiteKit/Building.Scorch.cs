/*
 * Adds fire damage to a building as a child that starts hidden: soot on the walls, holes in the
 * roof and smoke from the first hole. Build adds it every time, and the public ScorchName lets
 * other code find it and switch it on. Both meshes are kept after first use. HoleAt places the
 * holes and the smoke, so they stay together.
 */
namespace Knockabout.Content;

public sealed partial class Building
{
    /// <summary>The hidden child that shows a building's fire damage.</summary>
    public const string ScorchName = "Scorch";

    const float SmudgeSpacing = 2.1f;
    const int RoofHoles = 4;

    /// <summary>
    /// The alpha of .4 lets the two layers of a smudge add up: where they overlap they cover 1 - .6
    /// × .6 = .64.
    /// </summary>
    static readonly Colour Smoked = new(1, 1, 1, .4f);

    Mesh Smudges => field ??= new(DrawSmudges);
    Mesh Holes => field ??= new(DrawHoles);

    void AddScorch(SceneObject root)
    {
        var scorch = root.Child(ScorchName);
        scorch.SetActive(false);
        scorch.Child("Smudges").Draw(Smudges, Material.Backdrop with { Tint = Smoked });
        scorch.Child("Holes").Draw(Holes, Material.Backdrop);
        Effects.Smoke.Attach(scorch, HoleAt(0), 1.6f);
    }

    /// <summary>
    /// Spreads the holes over .16, .39, .61 and .84 of the width, and by turns either side of the
    /// ridge. DrawHoles turns odd ones by 180 to suit their slope, so keep the two in step. The .07
    /// lifts them clear of the roof.
    /// </summary>
    Vector3 HoleAt(int index)
    {
        var at = plot.At((index + .7f) / (RoofHoles + .4f), index % 2 == 0 ? .74f : .27f);
        return at.WithY(RoofHeightAt(at.Z) + .07f);
    }

    /// <summary>Tongues of soot up every wall, each a smaller one over a larger so that it darkens toward its root.</summary>
    void DrawSmudges(MeshBuilder m)
    {
        foreach (var wall in Faces)
        foreach (var (from, to, _) in Stretches(wall).Where(stretch => stretch.Foot == 0))
            for (float x = from + .8f; x < to - .7f; x += SmudgeSpacing)
            {
                // A stretch of 1.5 or less gets no smudge, and lintels are left out.
                float size = .7f + .3f * Surfaces.Speckle(wall.Frame.ToWorld(V(x, 0, 0)));
                for (int layer = 0; layer < 2; layer++)
                    m.Add(Tongue(size * (1 - layer * .35f), x), wall.Frame.ToWorld(V(x, 0, Face + .078 + layer * .006)), wall.Frame.Yaw);
            }
    }

    static MeshBuilder Tongue(float size, float phase)
    {
        var m = new MeshBuilder();
        // The copies for far off may stray by a tenth of a metre or more, and their ripples then need fewer columns.
        int columns =
            m.Shows(.03f) ? 25
            : m.Shows(.07f) ? 13
            : 9;
        m.Start(default)
            .Detail()
            .Grid(
                2,
                columns,
                false,
                (row, column) =>
                {
                    float across = column * 2f / (columns - 1) - 1;
                    // A half ellipse with a ripple, falling to nothing at both edges. The phase is
                    // the place along the wall, so neighbours differ. At size 1 it reaches 2.6 at
                    // most, below the default wall height.
                    float top = Sqrt(1 - across * across) * (2.1f + .5f * Sin(across * 9 + phase * 3));
                    return new(V(across * .8, row * top, 0) * size, Vector3.UnitZ, Ink);
                }
            );
        return m;
    }

    void DrawHoles(MeshBuilder m)
    {
        for (int i = 0; i < RoofHoles; i++)
        {
            var hole = new MeshBuilder();
            // Adding i to the sampled point gives each hole its own ragged outline. The turn lays
            // it flat before the roof's pitch is applied.
            hole.Prism(default, .06f, .01f, Ink, [.. Star(1.25f, .85f, 7).Select(p => p * (.8f + .3f * Surfaces.Speckle(V(p.X, 0, p.Y + i))))]).Turn(90);
            for (int rafter = -1; rafter <= 1; rafter++)
                hole.Box(V(rafter * .5, .04, rafter * .1), V(.14, .1, 1.7 - Abs(rafter) * .4), .03f, Cocoa).Turn(0, rafter * 6);
            m.Add(hole, HoleAt(i), i % 2 * 180, pitch: RoofPitch);
        }
    }
}
