namespace Knockabout.Engine.Physics;

/// <summary>Keeps track of every active collider, and does work only for those that have changed.</summary>
sealed class PhysicsWorld : IFrameSystem, IDisposable
{
    readonly List<ColliderProxy> stale = [];
    readonly TriggerTracker triggers;

    public PhysicsWorld()
    {
        Settings = Resources.Load<PhysicsSettings>(PhysicsSettings.Path) ?? new PhysicsSettings();
        triggers = new TriggerTracker(this);
        Solver = new Solver(Settings);
    }

    public PhysicsSettings Settings { get; }
    public Solver Solver { get; }
    public ColliderIndex Solids { get; } = new();
    public ColliderIndex Triggers { get; } = new();

    /// <summary>Working room for queries, which never run inside one another.</summary>
    public List<ColliderProxy> Scratch { get; } = [];

    /// <summary>
    /// Raised with the bounds and layer of each place that a fixed solid collider leaves or comes to. A collider that a
    /// loose body takes up leaves its place, and one that it puts down comes to where it lies; between the two it is not
    /// fixed, and its moves are not told.
    /// </summary>
    public event Action<Bounds, int>? SolidChanged;

    public FramePhase Phase => FramePhase.Physics;

    public void Add(Collider collider)
    {
        collider.Proxy = new ColliderProxy(collider);
        collider.IsStale = false;
        MarkStale(collider);
        triggers.Add(collider.Proxy);
    }

    public void Remove(Collider collider)
    {
        var proxy = collider.Proxy!;
        collider.Proxy = null;
        proxy.IsRemoved = true;
        Announce(proxy);
        IndexOf(proxy).Remove(proxy);
        triggers.Remove(proxy);
        Solver.Remove(proxy);
    }

    public void MarkStale(Collider collider)
    {
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        stale.Add(collider.Proxy!);
    }

    /// <summary>Files a collider whose object has changed layer where searches of its new layer look.</summary>
    public void Relayer(Collider collider)
    {
        if (collider.Proxy is not { } proxy)
            return;
        proxy.Layer = collider.Obj.Layer;
        IndexOf(proxy).Relayer(proxy);
        Solver.Relayer(proxy);
    }

    /// <summary>Catches up with the objects that have moved, so that a query sees the world as it is now.</summary>
    public void Sync()
    {
        foreach (var proxy in stale)
        {
            if (proxy.IsRemoved)
                continue;
            var before = proxy.Volume;
            proxy.Volume = proxy.Collider.Remeasure();
            if (proxy.IsFiled && proxy.Volume == before)
                continue;
            Announce(proxy);
            (proxy.Bounds, proxy.FiledLayer) = (proxy.Volume.Bounds, proxy.Layer);
            IndexOf(proxy).File(proxy);
            Announce(proxy);
            triggers.Stir(proxy);
            Solver.Refresh(proxy, before);
        }
        stale.Clear();
    }

    public void Step()
    {
        Sync();
        Solver.Step(Clock.PhysicsDelta);
        // Triggers and listeners must see bodies where the solver has them, not where they were last drawn.
        foreach (var body in Solver.Loose)
            body.Show(1);
        Sync();
        triggers.Step();
        Solver.Contacts.Report();
    }

    public void Dispose() => Solver.Dispose();

    public void Announce(ColliderProxy proxy)
    {
        if (proxy is { IsFiled: true, IsTrigger: false, Carrier: null })
            SolidChanged?.Invoke(proxy.Bounds, proxy.FiledLayer);
    }

    ColliderIndex IndexOf(ColliderProxy proxy) => proxy.IsTrigger ? Triggers : Solids;
}
