/*
 * Draws a building's walls and roof as seen from outside, and makes the collider for climbing the
 * roof. RoofHeightAt ties these together: the tiled roof takes its ridge from it, the collider its
 * corners, and the scorch marks their height, so a change to the slope must go through it.
 * DrawOutside finishes the walls first and then adds either a flat or a tiled roof.
 */
namespace Knockabout.Content;

public sealed partial class Building
{
    const float Eaves = .45f;
    const float RoofThickness = .26f;
    const float Parapet = .18f;
    const float TileSize = .85f;
    const float OutdoorGlow = .55f;

    /// <summary>The height at which the cat stands on the roof, at a distance north.</summary>
    public float RoofHeightAt(float z) => Height + RoofThickness + (plot.Depth / 2 - Abs(z - plot.Centre.Z)) * Tan(RoofPitch * Degree);

    void DrawOutside(MeshBuilder m)
    {
        foreach (var wall in WallRun.Of(plot))
            m.Add(OuterFace(wall), wall.Frame.Position, wall.Frame.Yaw);
        // These two steps come before the roof is added, so that Brighten's glow reaches the walls
        // and not the roof.
        m.Grounded(2.2f, .2f);
        Brighten(m, OutdoorGlow);
        if (RoofPitch == 0)
            FlatRoof(m);
        else
            TiledRoof(m);
    }

    MeshBuilder OuterFace(WallRun wall)
    {
        const float Course = .4f;
        var m = new MeshBuilder();
        foreach (var (from, to, foot) in Stretches(wall))
        {
            // Rounding up keeps a course no taller than .4. A wall of 3.2 has 8 courses of .4; a
            // lintel from 2.45 has .75 / .4 = 1.9, so 2 of .375.
            int courses = (int)Ceiling((Height - foot) / Course);
            float middle = (from + to) / 2,
                height = (Height - foot) / courses;
            // The extra .03 makes neighbouring courses overlap, which leaves no gaps.
            for (int i = 0; i < courses; i++)
                m.Box(V(middle, foot + (i + .5) * height, Face / 2 - .02), V(to - from, height + .03, Face + .04), .025f, Darker(Walls, i % 2 * .08f));
            // Lintels get no stone footing, as it would block the doorway.
            if (foot == 0)
                m.Box(V(middle, .15, Face), V(to - from, .44, .14), .05f, Stone);
        }
        // Each wall draws the post at one end only; the next wall round supplies the other.
        m.Box(V(wall.Length / 2 + .04, Height / 2, .04), V(.3, Height, .3), .05f, White);
        foreach (var (x, width) in On(wall, Doors))
            DoorFrame(m, x, width, White);
        foreach (var (x, width) in On(wall, Windows))
        {
            m.Add(Sash(width, isSeenFromInside: false), V(x, WindowHeight, Face));
            // A shutter is .36 wide and centred .19 beyond the window's edge, so it starts .01
            // clear of the sash.
            foreach (int s in Sides)
                m.Box(V(x + s * (width / 2 + .19), WindowHeight, Face + .02), V(.36, 1.2, .1), .04f, Trim);
        }
        return m;
    }

    void FlatRoof(MeshBuilder m)
    {
        var top = plot.Inset(-Eaves);
        float height = Height + RoofThickness;
        // The top comes out level with height, where the cat stands: the centre is at height -
        // .115 and half the thickness is .115.
        m.Box(plot.Centre.WithY(height - RoofThickness / 2 + .015f), V(top.Width, RoofThickness - .03, top.Depth), .08f, White);
        var deck = new MeshBuilder();
        deck.Paving(plot, Roof, 1.5f);
        m.Add(deck, V(0, height, 0));
        foreach (var wall in WallRun.Of(plot.Inset(-Eaves / 3)))
            m.Box(wall.Frame.Position.WithY(height + Parapet / 2), V(wall.Length + .3, Parapet + wall.Frame.Yaw % 180 / 9000, .34), .06f, Trim)
                .Turn(0, wall.Frame.Yaw);
    }

    /// <summary>
    /// Each slope is built level, running along Z from the ridge, then pitched and set at the ridge
    /// height; the second is the same thing turned by 180.
    /// </summary>
    void TiledRoof(MeshBuilder m)
    {
        float half = plot.Depth / 2,
            ridge = RoofHeightAt(plot.Centre.Z),
            width = plot.Width + Eaves * 2;
        // Measured along the slope: at a pitch of 30 with a half depth of 4, 4.45 / .866 = 5.14.
        float length = (half + Eaves) / Cos(RoofPitch * Degree);
        // Rounded down, then the tiles are stretched to fill: a width of 13.9 gives 16 columns of
        // .87. Columns, rows and the tile sizes below must use the same counts.
        int columns = (int)(width / TileSize),
            rows = (int)(length / TileSize);
        foreach (int s in Sides)
        {
            var slope = new MeshBuilder();
            slope.Box(V(0, -.17, length / 2), V(width + .1, .14, length + .06), .05f, White);
            for (int row = 0; row < rows; row++)
            for (int i = 0; i < columns; i++)
            {
                var at = V((i + .5) * width / columns - width / 2, -.06, (row + .5) * length / rows + i % 2 * .05);
                slope
                    .Box(at, V(width / columns + .02, .14, length / rows + .12), .06f, Mix(Darker(Roof, .15f), Lighter(Roof, .15f), Surfaces.Speckle(at)))
                    .Turn(-6);
            }
            m.Add(slope, plot.Centre.WithY(ridge), s > 0 ? 0 : 180, pitch: RoofPitch);

            // Here s picks the east or west end, whereas for the slopes it picked north or south.
            var gable = plot.Centre + V(s * (plot.Width / 2 + Face / 2), Height, 0);
            m.Prism(gable, Face + .04f, .02f, Lighter(Trim, .55f), V(-half - Face, 0), V(half + Face, 0), V(0, ridge - Height - .15)).Turn(0, 90);
            m.Torus(gable + V(s * .1, (ridge - Height) * .4, 0), .42f, .08f, White).Turn(0, 0, 90);
            m.Ellipsoid(gable + V(s * .08, (ridge - Height) * .4, 0), V(.04, .42, .42), Sky).Fade(Haze).Glow(.7f);
        }
        // The cap hides the seam where the two slopes meet.
        m.Capsule(plot.Centre + V(-width / 2, ridge - .06, 0), plot.Centre + V(width / 2, ridge - .06, 0), .17f, .17f, Darker(Roof, .2f), 8);
    }

    void AddRoofColliders(SceneObject root)
    {
        var top = plot.Inset(-Eaves);
        var roof = root.Child("Roof");
        roof.Layer = Layers.Named(PhysicsLayers.Climbable);
        // Above the rooms the roof's underside is the ceiling, so nothing of it may hang below the walls' top.
        List<Vector3> corners = [];
        // Two X by three Z, each with a lower and an upper point, give 12 corners; the middle Z
        // carries the ridge. At the eaves a pitch of 45 would give 3.46 - .45 = 3.01, which is
        // raised to the 3.2 of the walls.
        foreach (float x in (float[])[top.West, top.East])
        foreach (float z in (float[])[top.South, top.Centre.Z, top.North])
            corners.AddRange([V(x, Height - .05, z), V(x, Max(RoofHeightAt(z), Height), z)]);
        roof.Add(new ConvexCollider { Points = corners });
    }
}
