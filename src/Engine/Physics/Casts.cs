namespace Knockabout.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Obj => Collider.Obj;
}

/// <summary>Asks the world what lies along a line or within a shape.</summary>
public static class Casts
{
    const float Unlimited = 10_000;

    /// <summary>Up to this length, searching the box around a ray is quicker than following its endless line.</summary>
    const float ShortRay = 6;

    /// <summary>The first collider along a ray, leaving out any that the ray starts inside.</summary>
    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Unlimited,
        LayerMask? mask = null,
        bool triggers = true
    ) => Sphere(origin, 0, direction, out hit, maxDistance, mask, triggers);

    /// <summary>The first collider that a moving ball touches, leaving out any that it touches from the start.</summary>
    public static bool Sphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Unlimited,
        LayerMask? mask = null,
        bool triggers = true
    )
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return false;
        float reach = MathF.Min(maxDistance, Unlimited);
        var world = Synced();
        var layers = mask ?? world.Settings.DefaultRayLayers;
        if (radius > 0 || reach <= ShortRay)
            Collect(world, Bounds.Around(origin, new Vector3(radius)).Swept(direction * reach), layers, triggers);
        else
        {
            world.Solids.Collect(origin, direction, layers, world.Scratch);
            if (triggers)
                world.Triggers.Collect(origin, direction, layers, world.Scratch);
        }
        foreach (var proxy in world.Scratch)
            if (proxy.Volume.Cast(origin, direction, radius, reach, out float distance, out var normal))
            {
                reach = distance;
                hit = new RayHit(proxy.Collider, origin + direction * distance - normal * radius, normal, distance);
            }
        return hit.Collider is not null;
    }

    /// <summary>Replaces the results with every collider that a moving ball meets on its way, nearest first.</summary>
    public static void Along(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float maxDistance,
        List<RayHit> results,
        LayerMask mask,
        bool triggers = true
    )
    {
        results.Clear();
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return;
        var world = Synced();
        foreach (
            var proxy in Collect(
                world,
                Bounds.Around(origin, new Vector3(radius)).Swept(direction * maxDistance),
                mask,
                triggers
            )
        )
            if (proxy.Volume.Cast(origin, direction, radius, maxDistance, out float distance, out var normal))
                results.Add(
                    new RayHit(proxy.Collider, origin + direction * distance - normal * radius, normal, distance)
                );
        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Replaces the results with every collider that reaches into a ball.</summary>
    public static void Overlap(
        Vector3 centre,
        float radius,
        List<Collider> results,
        LayerMask? mask = null,
        bool triggers = true
    ) => Overlap(Volume.Sphere(centre, radius), results, mask, triggers);

    public static void OverlapBox(
        Vector3 centre,
        Vector3 size,
        Quaternion rotation,
        List<Collider> results,
        LayerMask? mask = null,
        bool triggers = true
    ) => Overlap(new Volume(VolumeKind.Box, centre, rotation, size / 2), results, mask, triggers);

    /// <summary>Replaces the results with an area's solid colliders, but for loose bodies and character controllers.</summary>
    public static void CollectFixed(List<Collider> results, Bounds area, LayerMask mask)
    {
        results.Clear();
        foreach (var proxy in Collect(Synced(), area, mask, triggers: false))
            if (proxy.Collider is not (CharacterController or { Body.IsLoose: true }))
                results.Add(proxy.Collider);
    }

    static void Overlap(in Volume volume, List<Collider> results, LayerMask? mask, bool triggers)
    {
        results.Clear();
        foreach (var proxy in Collect(Synced(), volume.Bounds, mask ?? LayerMask.All, triggers))
            if (volume.Overlaps(proxy.Volume))
                results.Add(proxy.Collider);
    }

    static PhysicsWorld Synced()
    {
        var world = Run.Get<PhysicsWorld>();
        world.Sync();
        world.Scratch.Clear();
        return world;
    }

    static List<ColliderProxy> Collect(PhysicsWorld world, in Bounds area, LayerMask mask, bool triggers)
    {
        world.Solids.Collect(area, mask, world.Scratch);
        if (triggers)
            world.Triggers.Collect(area, mask, world.Scratch);
        return world.Scratch;
    }
}
