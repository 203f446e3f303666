namespace Knockabout.Content;

/// <summary>The story's cut-scenes.</summary>
public static partial class CutSceneLibrary
{
    /// <summary>All that the scenes behind a gate need cleared.</summary>
    static Plot GateStage => new(-4.5f, -3, 4.5f, 5.5f);

    /// <summary>A set some way inside a place's gate. It faces the gate, so that the place itself is the backdrop.</summary>
    static Spot Inside(District place, float depth = 5.5f) => place.Gate with { Position = place.Gate.ToWorld(V(0, 0, -depth)) };
}
