namespace Knockabout.Engine.Physics;

/// <summary>Gravity and which layers meet. A game registers its own as the resource at <see cref="Path"/>.</summary>
public sealed class PhysicsSettings
{
    public const string Path = "PhysicsSettings";
    const int LayerCount = 32;

    readonly LayerMask[] partners = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    public Vector3 Gravity { get; init; } = new(0, -9.81f, 0);

    /// <summary>
    /// Whether the solver may spread a busy step over a few threads. That halves its search for contacts in a riot, but
    /// bodies thrown hard then land a little differently from one run to the next, so a step stays on one thread unless
    /// asked.
    /// </summary>
    public bool SolvesOnThreads { get; init; }

    /// <summary>What a cast can hit when it names no layers.</summary>
    public LayerMask DefaultRayLayers { get; init; } = LayerMask.All;

    public LayerMask PartnersOf(int layer) => partners[layer];

    /// <summary>Parts a layer from every layer but these.</summary>
    public PhysicsSettings MeetsOnly(string layer, params string[] others)
    {
        int own = Layers.Named(layer);
        var kept = LayerMask.Of(others);
        partners[own] &= kept;
        for (int other = 0; other < LayerCount; other++)
            if (!kept.Contains(other))
                partners[other] &= ~LayerMask.Of(layer);
        return this;
    }
}
