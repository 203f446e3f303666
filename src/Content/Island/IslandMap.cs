namespace Knockabout.Content;

/// <summary>The plan of the banana island. Its ground is level, at a height of zero; the camp is in the west and the arena in the east.</summary>
public static class IslandMap
{
    public const float ArenaRadius = 13;
    public const float GatewayWidth = 4;

    public static readonly Vector3 ArenaCentre = TownMap.IslandOrigin + V(8, 0, 0);

    /// <summary>Where the cat arrives, facing the arena.</summary>
    public static readonly Spot Landing = At(-22, 0, 90);
    public static readonly Spot HomeGate = At(-27, 0, 90);

    /// <summary>The one gap in the arena's wall, facing in.</summary>
    public static readonly Spot Gateway = At(-5, 0, 90);
    public static readonly Spot FightStart = At(-1, 0, 90);

    /// <summary>The king's seat, facing the gateway. It is level with the ground.</summary>
    public static readonly Spot Throne = At(17, 0, 270);

    public static readonly Vector3[] CampGuns = [At(-15, 3).Position, At(-15, -3).Position];
    public static readonly Vector3 CampReload = At(-10, 4).Position;
    public static readonly Vector3[] ArenaGuns = [At(0, 5).Position, At(0, -5).Position];
    public static readonly Vector3[] ArenaReloads = [At(6, 9.5f).Position, At(6, -9.5f).Position];
    public static readonly Vector3[] Heals = [At(14, 8.5f).Position, At(14, -8.5f).Position];
    public static readonly Vector3[] JumpPoints = [At(8, 0).Position, At(11, 5.5f).Position, At(11, -5.5f).Position, At(15, 0).Position];

    static Spot At(float east, float north, float yaw = 0) => new(TownMap.IslandOrigin + V(east, 0, north), yaw);
}
