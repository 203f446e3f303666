namespace Knockabout.Content;

/// <summary>A room: its share of the building's plot, the colour of its walls and how its floor is laid.</summary>
public sealed record Room(Plot Plot, Vector3 Paper, Action<MeshBuilder, Plot> Floor)
{
    /// <summary>The panelling along the foot of the walls.</summary>
    public Vector3 Dado { get; init; } = Mix(Cream, White, .5f);
}

/// <summary>A doorway or a window. It is cut in whichever wall passes through its point.</summary>
public sealed record Opening(float X, float Z, float Width = 1.8f)
{
    public Vector3 Position => new(X, 0, Z);
}

/// <summary>A one-storey building whose rooms fill its plot. Keep it in a static field, so that its meshes are made once.</summary>
public sealed partial class Building(string name, Plot plot)
{
    /// <summary>How far each face of a wall stands from the wall's line.</summary>
    public const float Face = .12f;

    /// <summary>The height of a window's middle.</summary>
    public const float WindowHeight = 1.55f;

    const float DoorHeight = 2.45f;

    public Plot Plot => plot;
    public float Height { get; init; } = 3.2f;
    public Vector3 Walls { get; init; } = Cream;
    public Vector3 Trim { get; init; } = Teal;
    public Vector3 Roof { get; init; } = Tomato;

    /// <summary>The slope of a tiled roof, whose ridge runs east to west; zero gives a flat roof with a low parapet.</summary>
    public float RoofPitch { get; init; }
    public Lighting Light { get; init; } = Lighting.Interior;
    public Room[] Rooms { get; init; } = [];
    public Opening[] Doors { get; init; } = [];
    public Opening[] Windows { get; init; } = [];

    IEnumerable<WallRun> Faces => WallRun.Of(plot).Concat(Rooms.SelectMany(room => WallRun.Of(room.Plot, inward: true)));
    Mesh Outside => field ??= new(DrawOutside);
    Mesh Inside => field ??= new(DrawInside);

    public SceneObject Build(Site site)
    {
        var root = site.Root.Child(name).Draw(Outside);
        root.Child("Rooms").Draw(Inside, Material.Backdrop);
        AddRoofColliders(root);
        AddScorch(root);
        foreach (var wall in Faces)
        {
            var solid = root.Child("Wall", wall.Frame.Position, wall.Frame.Yaw);
            foreach (var (from, to, foot) in Stretches(wall))
            {
                solid.Add(new BoxCollider { Centre = V((from + to) / 2, (foot + Height) / 2, 0), Size = V(to - from, Height - foot, Face * 2) });
                // Carried on below the ground, it hides the floor behind it too.
                if (foot == 0)
                    solid.Add(new Occluder(V(from, -Height), V(to, Height)));
            }
        }
        root.Child("Light", plot.Centre).Add(new LightingZone(Light) { Size = V(plot.Width, Height, plot.Depth), IsIndoors = true });
        return root;
    }

    /// <summary>The solid parts of a wall: the lengths between its doors, and the lintels over them.</summary>
    IEnumerable<(float From, float To, float Foot)> Stretches(WallRun wall)
    {
        foreach (var (from, to) in wall.Between(Doors.Select(door => (door.Position, door.Width))))
            yield return (from, to, 0);
        foreach (var (x, width) in On(wall, Doors))
            yield return (x - width / 2, x + width / 2, DoorHeight);
    }

    static IEnumerable<(float X, float Width)> On(WallRun wall, Opening[] openings)
    {
        foreach (var opening in openings)
            if (wall.Along(opening.Position) is { } x)
                yield return (x, opening.Width);
    }

    /// <summary>A whole wall in the shade would turn grey, so walls keep some of their own colour.</summary>
    static void Brighten(MeshBuilder m, float glow)
    {
        foreach (var piece in m.Pieces.Where(piece => piece.Unlit == 0 && piece.Bounds.Max.Y > Face))
            piece.Glow(glow);
    }

    /// <summary>Half of a doorway's frame: the room on the other side draws the rest.</summary>
    static void DoorFrame(MeshBuilder m, float x, float width, Vector3 paint)
    {
        const float Depth = Face + .1f;
        foreach (int s in Sides)
            m.Box(V(x + s * (width / 2 + .05), DoorHeight / 2, Depth / 2 - .03), V(.2, DoorHeight, Depth + .06), .03f, paint);
        m.Box(V(x, DoorHeight + .06, Depth / 2 - .02), V(width + .46, .22, Depth + .08), .04f, paint);
    }

    static MeshBuilder Sash(float width, bool isSeenFromInside)
    {
        var m = new MeshBuilder();
        m.Box(V(0, 0, .02), V(width, 1.25, .1), .035f, White);
        m.Box(V(0, 0, .06), V(width - .18, 1.07, .03), .005f, Lighter(Sky, isSeenFromInside ? .15f : 0))
            .Fade(Lighter(Haze, .4f))
            .Glow(isSeenFromInside ? 1 : .7f)
            .Detail();
        for (int i = -1; i <= 1 && isSeenFromInside; i++)
            m.Prism(V(i * (width / 2 - .31), -.53, .078 + Abs(i) * .003), .006f, .001f, Lime, Arch(.16f + Abs(i) * .05f, .22f + Abs(i) * .08f))
                .Fade(Grass)
                .Glow()
                .Detail();
        m.Box(V(0, 0, .09), V(.06, 1.1, .04), .015f, White).Detail();
        m.Box(V(0, .1, .09), V(width - .16, .06, .04), .015f, White).Detail();
        m.Box(V(0, -.64, .09), V(width + .16, .07, .22), .03f, White);
        return m;
    }
}
