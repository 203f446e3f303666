namespace Knockabout.Content;

public static partial class TownMap
{
    public const float RoadWidth = 6;
    public const float PavementWidth = 2;

    /// <summary>How far each road's centre line is from the middle of the square.</summary>
    public const float RoadOffset = 21;

    public static readonly Plot SouthStreet = new(-52, -24, 52, -18);
    public static readonly Plot NorthStreet = new(-52, 18, 52, 24);
    public static readonly Plot WestAvenue = new(-24, -18, -18, 18);
    public static readonly Plot EastAvenue = new(18, -18, 24, 18);
    public static readonly Plot[] Roads = [SouthStreet, NorthStreet, WestAvenue, EastAvenue];

    /// <summary>The roads, their pavements and the blocks between them.</summary>
    public static readonly Plot Downtown = new(-52, -26, 52, 26);

    public static readonly Plot[] Pavements =
    [
        new(-52, -26, 52, -24),
        new(-52, 24, 52, 26),
        new(-52, -18, -24, -16),
        new(-52, 16, -24, 18),
        new(-26, -16, -24, 16),
        new(24, -18, 52, -16),
        new(24, 16, 52, 18),
        new(24, -16, 26, 16),
        new(-18, -18, 18, -16),
        new(-18, 16, 18, 18),
        new(-18, -16, -16, 16),
        new(16, -16, 18, 16),
    ];

    /// <summary>Closed loops in driving order, keeping right: one hugs the square, the other visits every street's end.</summary>
    public static readonly Vector3[][] TrafficRoutes =
    [
        InFourQuarters((-19.5f, 0), (-19.5f, 17.5f), (-18.9f, 18.9f), (-17.5f, 19.5f)),
        InFourQuarters(
            (22.5f, 0),
            (22.5f, 17.5f),
            (23.1f, 18.9f),
            (24.5f, 19.5f),
            (36, 19.5f),
            (47.5f, 19.5f),
            (49, 20.2f),
            (49, 21.8f),
            (47.5f, 22.5f),
            (30, 22.5f),
            (12, 22.5f)
        ),
    ];

    /// <summary>Completes a loop by mirroring its first quarter, which starts on the east-west axis.</summary>
    private static Vector3[] InFourQuarters(params (float X, float Z)[] quarter)
    {
        var first = quarter.Select(p => new Vector3(p.X, 0, p.Z)).ToArray();
        Vector3[] half = [.. first, .. first.Skip(1).Reverse().Select(p => p with { X = -p.X })];
        return [.. half, .. half.Select(p => new Vector3(-p.X, 0, -p.Z))];
    }
}
