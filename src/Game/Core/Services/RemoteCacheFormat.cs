using System.Text.Json.Serialization;

namespace Knockabout.Game;

/// <summary>The layout of the remote values kept for the next launch, written out at build time.</summary>
[JsonSerializable(typeof(IReadOnlyDictionary<string, string>))]
internal sealed partial class RemoteCacheFormat : JsonSerializerContext;
