using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Knockabout.Content;

/// <summary>What a placed prop rests on, as its placing says.</summary>
public enum Resting
{
    /// <summary>The ground or the floor of its site.</summary>
    Floor,

    /// <summary>Something at the height it was given.</summary>
    Raised,
    Wall,

    /// <summary>The prop that it was stacked on.</summary>
    Prop,

    /// <summary>Nothing in particular: it was knocked over, and lies as it fell.</summary>
    Fallen,
}

/// <summary>Where a prop was put, and by which line of the content.</summary>
/// <param name="Line">The file and line of the call that put it, outside the placing methods themselves.</param>
public sealed record Placement(Prop Prop, string Zone, string Line, Resting Resting, SceneObject? Support = null);

public sealed partial record Site
{
    static readonly RunLocal<ConditionalWeakTable<SceneObject, Placement>?> placements = new();

    /// <summary>The zone and version that its props belong to, as a check names them.</summary>
    public string Zone { get; init; } = Root.Name;

    /// <summary>From now on this run notes where each prop is put. A check asks for it; play has no need of it.</summary>
    public static void NotePlacements() => placements.Value ??= [];

    public static Placement? PlacementOf(SceneObject obj) => placements.Value is { } known && known.TryGetValue(obj, out var placement) ? placement : null;

    void Note(SceneObject obj, Prop prop, Resting resting)
    {
        if (placements.Value is { } known)
            known.AddOrUpdate(obj, new(prop, Zone, CallingLine(), resting));
    }

    internal static void Renote(SceneObject? obj, Func<Placement, Placement> change)
    {
        if (obj is not null && PlacementOf(obj) is { } placement)
            placements.Value!.AddOrUpdate(obj, change(placement));
    }

    /// <summary>The first line on the stack that is not in the placing methods, as "File.cs:12".</summary>
    static string CallingLine()
    {
        foreach (var frame in new StackTrace(1, fNeedFileInfo: true).GetFrames())
            if (frame.GetFileName() is { } file && !IsPlacing(Path.GetFileName(file)))
                return $"{Path.GetFileName(file)}:{frame.GetFileLineNumber()}";
        return "an unknown line";
    }

    static bool IsPlacing(string file) => file.StartsWith("Site.", StringComparison.Ordinal) || file == "Placed.cs";
}
