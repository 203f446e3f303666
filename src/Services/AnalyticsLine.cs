using System.Text.Json.Serialization;

namespace Knockabout.Services;

/// <summary>One line of the analytics file.</summary>
internal sealed record AnalyticsLine(DateTime Time, string Name, Dictionary<string, object> Parameters);

/// <summary>The analytics file's layout, written out at build time; the value types are those a <see cref="Parameter"/> holds.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
)]
[JsonSerializable(typeof(AnalyticsLine))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
internal sealed partial class AnalyticsFormat : JsonSerializerContext;
