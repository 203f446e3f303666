using Jitter2.Collision;

namespace Knockabout.Engine.Physics;

/// <summary>
/// Finds the colliders near a place or along a ray. Each layer has its own tree, so that a search walks past none of
/// the many colliders on layers that it does not ask for.
/// </summary>
sealed class ColliderIndex
{
    const float MovingMargin = 0.4f;
    const int LayerCount = 32;

    readonly DynamicTree?[] trees = new DynamicTree?[LayerCount];
    readonly List<IDynamicTreeProxy> found = [];

    /// <summary>The layers that have a tree.</summary>
    LayerMask planted;

    public void File(ColliderProxy proxy)
    {
        if (!proxy.IsFiled)
        {
            proxy.FiledBounds = proxy.Bounds;
            proxy.IsFiled = true;
            Plant(proxy);
        }
        else if (!proxy.FiledBounds.Contains(proxy.Bounds))
        {
            proxy.FiledBounds = proxy.Bounds.Grown(MovingMargin);
            trees[proxy.IndexedLayer]!.Update(proxy);
        }
    }

    /// <summary>Moves a collider whose object has changed layer to that layer's tree, where searches will look.</summary>
    public void Relayer(ColliderProxy proxy)
    {
        if (!proxy.IsFiled || proxy.IndexedLayer == proxy.Layer)
            return;
        trees[proxy.IndexedLayer]!.RemoveProxy(proxy);
        Plant(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.IsFiled)
            trees[proxy.IndexedLayer]!.RemoveProxy(proxy);
    }

    public void Collect(in Bounds area, LayerMask mask, List<ColliderProxy> results)
    {
        var box = area.ToJitter();
        for (int bits = (mask & planted).Bits; bits != 0; bits &= bits - 1)
            trees[BitOperations.TrailingZeroCount(bits)]!.Query(found, box);
        foreach (ColliderProxy proxy in found)
            if (proxy.Bounds.Intersects(area))
                results.Add(proxy);
        found.Clear();
    }

    public void Collect(Vector3 origin, Vector3 direction, LayerMask mask, List<ColliderProxy> results)
    {
        for (int bits = (mask & planted).Bits; bits != 0; bits &= bits - 1)
            trees[BitOperations.TrailingZeroCount(bits)]!.Query(found, origin, direction);
        foreach (ColliderProxy proxy in found)
            results.Add(proxy);
        found.Clear();
    }

    void Plant(ColliderProxy proxy)
    {
        int layer = proxy.IndexedLayer = proxy.Layer;
        if (trees[layer] is not { } tree)
        {
            tree = trees[layer] = new DynamicTree(static (_, _) => false);
            planted |= LayerMask.Of(layer);
        }
        tree.AddProxy(proxy, false);
    }
}
