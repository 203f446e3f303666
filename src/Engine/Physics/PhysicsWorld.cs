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
            proxy.Bounds = proxy.Volume.Bounds;
            IndexOf(proxy).File(proxy);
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

    ColliderIndex IndexOf(ColliderProxy proxy) => proxy.IsTrigger ? Triggers : Solids;
}
