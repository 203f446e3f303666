using System.Text.Json.Serialization;

namespace Knockabout.Game;

/// <summary>A check-point as its file lays it out.</summary>
internal readonly record struct CheckPointFile(CheckPointFile.Place Position, CheckPointFile.Turn Rotation)
{
    internal readonly record struct Place(float X, float Y, float Z);

    internal readonly record struct Turn(float X, float Y, float Z, float W);
}

/// <summary>The check-point file's layout, written out at build time so that saving makes no code at run time.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(CheckPointFile))]
internal sealed partial class CheckPointFormat : JsonSerializerContext;
