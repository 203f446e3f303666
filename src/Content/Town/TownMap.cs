namespace Knockabout.Content;

/// <summary>One of the town's places: its ground, the level that opens it, its way in and where the cat revives.</summary>
public sealed record District(string Name, Plot Plot, int OpensAt, Spot Gate, Spot CheckPoint);

/// <summary>The plan of the town. All walkable ground is level, at a height of zero.</summary>
public static partial class TownMap
{
    public const float SeaLevel = -.9f;

    /// <summary>All that can be walked: hedges close it on three sides and the quay on the east.</summary>
    public static readonly Plot Bounds = new(-52, -50, 52, 54);

    // A gate stands on its plot's edge and faces out.
    public static readonly District Cottage = new("Cottage", new(-52, -50, -24, -26), 1, new(-42.3f, -26), new(-41, -36.6f, 270));
    public static readonly District Garden = new("Garden", new(-24, -50, 10, -26), 3, new(-24, -36, 270), new(-27, -36, 90));
    public static readonly District Square = new("Square", new(-16, -16, 16, 16), 4, new(0, -16, 180), new(0, -12));
    public static readonly District Restaurant = new("Restaurant", new(-52, -16, -26, 16), 5, new(-26, 0, 90), new(-25, 3, 270));
    public static readonly District Police = new("Police", new(-22, 26, 10, 54), 7, new(0, 26, 180), new(3, 25));
    public static readonly District Fairground = new("Fairground", new(26, -16, 52, 16), 9, new(26, 0, 270), new(25, -3, 90));
    public static readonly District Paddock = new("Paddock", new(10, -50, 52, -26), 12, new(21, -26), new(24, -25, 180));
    public static readonly District Airstrip = new("Airstrip", new(10, 26, 52, 54), 13, new(21, 26, 180), new(24, 25));
    public static readonly District PowerYard = new("PowerYard", new(-52, 26, -22, 54), 17, new(-36, 26, 180), new(-33, 25));

    public static readonly District[] Places = [Cottage, Garden, Square, Restaurant, Police, Fairground, Paddock, Airstrip, PowerYard];

    /// <summary>The garden's second gate, which opens with the streets.</summary>
    public static readonly Spot GardenStreetGate = new(0, -26);

    public static readonly Plot House = new(-46, -45, -32, -33);
    public static readonly Plot LivingRoom = new(-46, -39.5f, -38, -33);
    public static readonly Plot Kitchen = new(-38, -39.5f, -32, -33);
    public static readonly Plot Bedroom = new(-46, -45, -38, -39.5f);
    public static readonly Plot Laundry = new(-38, -45, -32, -39.5f);

    /// <summary>The middle of the banana island, which lies within <see cref="IslandRadius"/> of it.</summary>
    public static readonly Vector3 IslandOrigin = new(125, 0, 0);
    public const float IslandRadius = 36;

    public static readonly Vector3 GraveyardOrigin = new(0, -1000, 0);
}
