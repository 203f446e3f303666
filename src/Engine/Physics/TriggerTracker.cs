/*
 * Stir queues a collider once, and Step compares each queued one with its surroundings, then tells
 * both objects of what changed. A touching pair stands in the Touching lists of both colliders, so
 * Compare edits both. Notices wait in changes until the comparing is done, so a listener that
 * stirs or removes a collider disturbs no list being walked.
 */
namespace Knockabout.Engine.Physics;

/// <summary>Works out what has entered and left each trigger, looking only at colliders that have stirred.</summary>
sealed class TriggerTracker(PhysicsWorld world)
{
    readonly List<ColliderProxy> stirred = [];
    readonly List<ColliderProxy> reportingStay = [];
    readonly List<ColliderProxy> near = [];
    readonly List<(ColliderProxy A, ColliderProxy B, Touch Touch)> changes = [];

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
        // Only the partners' lists are edited, and no ZoneExited is queued.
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
        // Cleared before listeners run, so a collider that one of them stirs is compared at the
        // next step.
        stirred.Clear();
        // A pair that began in this step is already in Touching, so it gets ZoneEntered and then
        // ZoneStay.
        foreach (var proxy in reportingStay)
            for (int i = 0; i < proxy.Touching?.Count; i++)
                changes.Add((proxy, proxy.Touching[i], Touch.ZoneStay));

        foreach (var (a, b, change) in changes)
        {
            // An earlier listener may have switched either of them off.
            if (a.IsRemoved || b.IsRemoved)
                continue;
            Component.Tell(a.Collider.Obj, change, new Contact(b.Collider, default, default));
            Component.Tell(b.Collider.Obj, change, new Contact(a.Collider, default, default));
        }
        changes.Clear();
    }

    void Compare(ColliderProxy proxy)
    {
        var partners = world.Settings.PartnersOf(proxy.Layer);
        near.Clear();
        world.Triggers.Collect(proxy.Bounds, partners, near);
        // A solid looks only among triggers, so two solids are never paired here.
        if (proxy.IsTrigger)
            world.Solids.Collect(proxy.Bounds, partners, near);
        for (int i = near.Count - 1; i >= 0; i--)
            if (near[i].Collider.Obj == proxy.Collider.Obj || !proxy.Volume.Overlaps(near[i].Volume))
                near.RemoveAt(i);

        // Matches are taken out of near, which leaves only new partners for the last loop. When
        // both of a pair have stirred, the second comparison finds the pair listed and queues
        // nothing.
        for (int i = (proxy.Touching?.Count ?? 0) - 1; i >= 0; i--)
        {
            var other = proxy.Touching![i];
            if (near.Remove(other))
                continue;
            proxy.Touching.RemoveAt(i);
            other.Touching!.Remove(proxy);
            changes.Add((proxy, other, Touch.ZoneExited));
        }
        foreach (var other in near)
        {
            (proxy.Touching ??= []).Add(other);
            (other.Touching ??= []).Add(proxy);
            changes.Add((proxy, other, Touch.ZoneEntered));
        }
    }
}
