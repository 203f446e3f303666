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
    int[] path = new int[32];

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
        for (int bits = (mask & planted).Bits; bits != 0; bits &= bits - 1)
            CollectIn(trees[BitOperations.TrailingZeroCount(bits)]!, area, results);
    }

    /// <summary>
    /// Walks a tree in the order of its own search, but tests each collider's own bounds where that search would test
    /// the roomier box it is filed under, so that no list of candidates is kept between. The roomier box, which lies in
    /// the tree's own array, is tested first: a collider outside it is outside its own bounds, and is never fetched.
    /// </summary>
    void CollectIn(DynamicTree tree, in Bounds area, List<ColliderProxy> results)
    {
        int root = tree.Root;
        if (root == DynamicTree.NullNode)
            return;
        var nodes = tree.Nodes;
        var box = area.ToJitter();
        int count = 0;
        path[count++] = root;
        while (count > 0)
        {
            ref readonly var node = ref nodes[path[--count]];
            if (node.ExpandedBox.Disjoint(box))
                continue;
            if (node.IsLeaf)
            {
                var proxy = (ColliderProxy)node.Proxy!;
                if (proxy.Bounds.Intersects(area))
                    results.Add(proxy);
            }
            else
            {
                if (count + 2 > path.Length)
                    Array.Resize(ref path, 2 * path.Length);
                path[count++] = node.Left;
                path[count++] = node.Right;
            }
        }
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
