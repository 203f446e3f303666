using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Knockabout.Engine.Physics;

/// <summary>Simulates the loose bodies. Every other solid collider is an obstacle that stands where its object does.</summary>
sealed class Solver : IDisposable
{
    const float ResizeTolerance = 0.005f;

    readonly PhysicsSettings settings;
    readonly List<ColliderProxy> unsolved = [];

    public Solver(PhysicsSettings settings)
    {
        this.settings = settings;
        World = new World
        {
            // The other mode differs from one process to the next.
            SolveMode = SolveMode.Deterministic,
            Gravity = settings.Gravity,
        };
        World.DynamicTree.Filter = CanEverTouch;
    }

    // Before the first world, as no world may step while the pool is sized.
    static Solver() => SolverThreads.Prepare();

    public World World { get; }
    public ContactReporter Contacts { get; } = new();
    public List<RigidBody> Loose { get; } = [];

    /// <summary>Takes note of a collider that has appeared, moved, or changed its size or its body.</summary>
    public void Refresh(ColliderProxy proxy, in Volume before)
    {
        if (proxy.IsTrigger)
            return;
        if (Vector3.Distance(before.Extents, proxy.Volume.Extents) > ResizeTolerance)
            Remove(proxy);
        if (proxy.Carrier is null)
            Queue(proxy);
    }

    public void Queue(ColliderProxy proxy)
    {
        if (!proxy.IsUnsolved && !proxy.IsTrigger)
            unsolved.Add(proxy);
        proxy.IsUnsolved = true;
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.Carrier?.Drop(proxy);
        if (proxy.Obstacle is null)
            return;
        if (!World.IsDisposed)
            World.Remove(proxy.Obstacle);
        proxy.Obstacle = null;
    }

    public void Step(float delta)
    {
        foreach (var proxy in unsolved)
            Place(proxy);
        unsolved.Clear();
        foreach (var body in Loose)
            body.BeforeStep(delta);
        if (Loose.Count > 0)
            World.Step(delta, multiThread: settings.SolvesOnThreads && SolverThreads.Worth(Loose.Count));
        foreach (var body in Loose)
            body.AfterStep();
    }

    /// <summary>
    /// Pairs are sorted out by layer once, as they first come near, so a collider that changes layer is taken out and
    /// put back, to be paired afresh.
    /// </summary>
    public void Relayer(ColliderProxy proxy)
    {
        if (proxy.IsTrigger)
            return;
        Remove(proxy);
        Queue(proxy);
    }

    public void Dispose() => World.Dispose();

    // Asked whenever two shapes come near: it must be cheap.
    bool CanEverTouch(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        var (first, second) = ((SolverShape)a, (SolverShape)b);
        return (first.IsLoose || second.IsLoose)
            && first.RigidBody != second.RigidBody
            && first.Partners.Contains(second.Layer);
    }

    void Place(ColliderProxy proxy)
    {
        proxy.IsUnsolved = false;
        if (proxy.IsRemoved || proxy.Carrier is not null)
            return;
        if (proxy.Collider.Body is { IsLoose: true } body)
        {
            Remove(proxy);
            body.Carry(proxy);
            return;
        }
        bool isNew = proxy.Obstacle is null;
        var obstacle = proxy.Obstacle ??= World.CreateRigidBody();
        obstacle.MotionType = MotionType.Static;
        // Each move files the obstacle afresh in the solver's tree, so an obstacle that has turned as well as slid, as
        // a walker does, is turned in the same move as it slides.
        if (obstacle.Orientation != (JQuaternion)proxy.Volume.Rotation)
            obstacle.Data.Orientation = proxy.Volume.Rotation;
        obstacle.Position = proxy.Volume.Position;
        if (!isNew)
            return;
        obstacle.Friction = proxy.Collider.Friction;
        obstacle.AddShape(
            new SolverShape(proxy, proxy.Volume.Position, proxy.Volume.Rotation, isLoose: false, settings),
            MassInertiaUpdateMode.Preserve
        );
    }
}
