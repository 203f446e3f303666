namespace Knockabout.Engine.Graphics;

/// <summary>A shading program, found by name. The engine ships one.</summary>
public sealed class Shader
{
    public const string Toon = "Toon";

    static readonly RunLocal<Dictionary<string, Shader>> known = new(() => new() { [Toon] = new() });

    public int MaximumLod { get; set; } = -1;

    public static Shader? Find(string name) => known.Value.GetValueOrDefault(name);

    public static Shader Register(string name) => known.Value[name] = new();
}
