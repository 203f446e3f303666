namespace Knockabout.Content;

/// <summary>Somewhere to put props: a parent object, a frame of reference and the level that its items take.</summary>
public sealed partial record Site(SceneObject Root)
{
    public static readonly Colour Soot = new(.8f, .72f, .74f, 1);

    const int RuinLosesOneIn = 3;
    const float RuinSkew = 18;

    readonly Dictionary<string, int> turns = [];

    public int Level { get; init; } = 1;
    public ZoneType Version { get; init; } = ZoneType.ZoneFullItem;

    /// <summary>Added to every item's level: a ruin's props are worth what the player then needs.</summary>
    public int LevelBonus { get; init; }
    public ELocationType Location { get; init; } = ELocationType.Outside;
    public Spot Frame { get; init; }

    public Site AtLevel(int level) => this with { Level = level };

    /// <summary>The same site, measured from a point and turned, for a group that is laid out around its own middle.</summary>
    public Site At(double x, double z, float yaw = 0, double y = 0) => this with { Frame = new(Frame.ToWorld(V(x, y, z)), Frame.Yaw + yaw) };

    public Placed Put(Prop prop, double x, double z, float yaw = 0, int? level = null, double y = 0, float scale = 1)
    {
        int turn = turns[prop.Name] = turns.GetValueOrDefault(prop.Name, -1) + 1;
        if (IsLeftOut(prop, turn))
            return new(this, prop, null);
        bool isRuin = Version == ZoneType.ZoneDestroyed;
        if (isRuin && prop.Tier is ItemTier.Type_1 or ItemTier.Type_2 && y == 0)
            yaw += Sin(turn * 2.4f + 1) * RuinSkew;

        var obj = Root.Child(prop.Name, Frame.ToWorld(V(x, y, z)), Frame.Yaw + yaw);
        obj.LocalScale = new(scale);
        if (prop.Tier is null || Version == ZoneType.ZoneNoItem)
            prop.BuildScenery(obj, turn);
        else
            prop.BuildItem(obj, (level ?? Level) + LevelBonus, turn).locationType = Location;
        if (isRuin)
            Blacken(obj);
        Note(obj, prop, y == 0 ? Resting.Floor : Resting.Raised);
        return new(this, prop, obj);
    }

    public Placed Put(Prop prop, Spot spot, int? level = null) => Put(prop, spot.Position.X, spot.Position.Z, spot.Yaw, level, spot.Position.Y);

    /// <summary>Hangs a prop on a wall's face; the yaw looks out from the wall.</summary>
    public Placed Hang(Prop prop, double x, double y, double z, float yaw, int? level = null)
    {
        var hung = Put(prop, x, z, yaw, level, y);
        Renote(hung.Obj, placement => placement with { Resting = Resting.Wall });
        if (Version == ZoneType.ZoneDestroyed && prop.Tier is not null)
            hung.Obj?.LocalRotation *= Rot.Euler(0, 0, Sin((float)(x + z) * 7) > 0 ? RuinSkew : -RuinSkew);
        return hung;
    }

    /// <summary>Several of one prop, each turned its own way.</summary>
    public void Dot(Prop prop, params (double X, double Z)[] places)
    {
        foreach (var (x, z) in places)
            Put(prop, x, z, (float)(x * 131 + z * 71) % 360);
    }

    /// <summary>Evenly spaced from the first point to the second, both included.</summary>
    public void Row(Prop prop, int count, (double X, double Z) from, (double X, double Z) to, float yaw = 0, double y = 0)
    {
        for (int i = 0; i < count; i++)
        {
            double t = count == 1 ? .5 : i / (count - 1.0);
            Put(prop, double.Lerp(from.X, to.X, t), double.Lerp(from.Z, to.Z, t), yaw, y: y);
        }
    }

    /// <summary>Around a point, facing it.</summary>
    public void Ring(Prop prop, int count, double x, double z, float radius, float firstYaw = 0)
    {
        for (int i = 0; i < count; i++)
            At(x, z, firstYaw + i * 360f / count).Put(prop, 0, radius, 180);
    }

    public static void Blacken(SceneObject obj)
    {
        foreach (var renderer in obj.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Tint = Soot;
    }

    // A zone that is still shut shows only its big things, and a ruin has lost some of its small ones.
    bool IsLeftOut(Prop prop, int turn) =>
        Version switch
        {
            ZoneType.ZoneNoItem => prop.Tier is ItemTier.Type_1 or ItemTier.Type_2,
            ZoneType.ZoneDestroyed => prop is { Tier: ItemTier.Type_1, Achievement: null } && turn % RuinLosesOneIn == 1,
            _ => false,
        };
}
