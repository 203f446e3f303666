using Jitter2.Collision;

namespace Knockabout.Engine.Physics;

/// <summary>Finds the colliders near a place or along a ray.</summary>
sealed class ColliderIndex
{
    const float MovingMargin = 0.4f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<IDynamicTreeProxy> found = [];

    public void File(ColliderProxy proxy)
    {
        if (!proxy.IsFiled)
        {
            proxy.FiledBounds = proxy.Bounds;
            proxy.IsFiled = true;
            tree.AddProxy(proxy, false);
        }
        else if (!proxy.FiledBounds.Contains(proxy.Bounds))
        {
            proxy.FiledBounds = proxy.Bounds.Grown(MovingMargin);
            tree.Update(proxy);
        }
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.IsFiled)
            tree.RemoveProxy(proxy);
    }

    public void Collect(in Bounds area, LayerMask mask, List<ColliderProxy> results)
    {
        tree.Query(found, area.ToJitter());
        foreach (ColliderProxy proxy in found)
            if (proxy.Bounds.Intersects(area) && mask.Contains(proxy.Layer))
                results.Add(proxy);
        found.Clear();
    }

    public void Collect(Vector3 origin, Vector3 direction, LayerMask mask, List<ColliderProxy> results)
    {
        tree.Query(found, origin, direction);
        foreach (ColliderProxy proxy in found)
            if (mask.Contains(proxy.Layer))
                results.Add(proxy);
        found.Clear();
    }
}
