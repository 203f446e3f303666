namespace Knockabout.Engine.Physics;

/// <summary>Works out what has entered and left each trigger, looking only at colliders that have stirred.</summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private enum Change
    {
        Entered,
        Stayed,
        Exited,
    }

    private readonly List<ColliderProxy> stirred = [];
    private readonly List<ColliderProxy> reportingStay = [];
    private readonly List<ColliderProxy> near = [];
    private readonly List<(ColliderProxy A, ColliderProxy B, Change Change)> changes = [];

    public void Add(ColliderProxy proxy)
    {
        if (proxy.Collider.ReportsStay)
            reportingStay.Add(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.Collider.ReportsStay)
            reportingStay.Remove(proxy);
        if (proxy.Touching is null)
            return;
        foreach (var other in proxy.Touching)
            other.Touching!.Remove(proxy);
    }

    public void Stir(ColliderProxy proxy)
    {
        if (!proxy.IsStirred)
            stirred.Add(proxy);
        proxy.IsStirred = true;
    }

    public void Step()
    {
        foreach (var proxy in stirred)
        {
            proxy.IsStirred = false;
            if (!proxy.IsRemoved)
                Compare(proxy);
        }
        stirred.Clear();
        foreach (var proxy in reportingStay)
            for (int i = 0; i < proxy.Touching?.Count; i++)
                changes.Add((proxy, proxy.Touching[i], Change.Stayed));

        foreach (var (a, b, change) in changes)
        {
            // An earlier listener may have switched either of them off.
            if (a.IsRemoved || b.IsRemoved)
                continue;
            Tell(a.Collider, b.Collider, change);
            Tell(b.Collider, a.Collider, change);
        }
        changes.Clear();
    }

    private void Compare(ColliderProxy proxy)
    {
        var partners = world.Settings.PartnersOf(proxy.Layer);
        near.Clear();
        world.Triggers.Collect(proxy.Bounds, partners, near);
        if (proxy.IsTrigger)
            world.Solids.Collect(proxy.Bounds, partners, near);
        for (int i = near.Count - 1; i >= 0; i--)
            if (near[i].Collider.Obj == proxy.Collider.Obj || !proxy.Volume.Overlaps(near[i].Volume))
                near.RemoveAt(i);

        for (int i = (proxy.Touching?.Count ?? 0) - 1; i >= 0; i--)
        {
            var other = proxy.Touching![i];
            if (near.Remove(other))
                continue;
            proxy.Touching.RemoveAt(i);
            other.Touching!.Remove(proxy);
            changes.Add((proxy, other, Change.Exited));
        }
        foreach (var other in near)
        {
            (proxy.Touching ??= []).Add(other);
            (other.Touching ??= []).Add(proxy);
            changes.Add((proxy, other, Change.Entered));
        }
    }

    private static void Tell(Collider own, Collider other, Change change) =>
        own.Obj.Send(
            change switch
            {
                Change.Entered => static (listener, other) => listener.OnZoneEntered(other),
                Change.Stayed => static (listener, other) => listener.OnZoneStay(other),
                _ => static (Component listener, Collider other) => listener.OnZoneExited(other),
            },
            other
        );
}
