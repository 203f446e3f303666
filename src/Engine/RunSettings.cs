namespace Knockabout.Engine;

/// <summary>All that a run is told from outside when it starts.</summary>
public sealed record RunSettings
{
    public required string DataFolder { get; init; }
    public AssetCatalog Catalog { get; init; } = new();
    public int Seed { get; init; }
    public bool IsDevelopmentBuild { get; init; }
    public bool IsCreativeBuild { get; init; }
    public DeviceInfo Device { get; init; } = new();

    /// <summary>The wall clock at launch; from then on it advances with real time.</summary>
    public DateTime StartTime { get; init; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Receives every log entry, possibly from another thread.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}

/// <summary>What the program may ask about the machine that it runs on.</summary>
public sealed class DeviceInfo
{
    public int MemoryMegabytes { get; set; } = 8192;
    public long UsedMemoryBytes { get; set; }
    public bool IsNetworkReachable { get; set; } = true;
    public float DotsPerInch { get; set; } = 160;
}
