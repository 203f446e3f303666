namespace Knockabout.Engine.Physics;

/// <summary>The motions that a loose body is denied.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePosition = 1,
    FreezeRotation = 2,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>Lets gravity, forces and contacts move an object, with the colliders on it and below it as its shape.</summary>
public sealed partial class RigidBody : Component
{
    PhysicsWorld? world;

    /// <summary>A kinematic body goes only where its object is put.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    public BodyConstraints Constraints
    {
        get;
        set => Change(ref field, value);
    }

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public float Drag
    {
        get;
        set => Change(ref field, value);
    }

    public float AngularDrag
    {
        get;
        set => Change(ref field, value);
    } = 0.05f;

    /// <summary>Keeps a fast body from passing through thin things, at some cost.</summary>
    public bool ContinuousDetection
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Position => Obj.Position;

    /// <summary>Whether the solver moves it. A body that cannot move costs no more than scenery.</summary>
    public bool IsLoose { get; private set; }

    bool CanMove => !IsKinematic && Constraints != BodyConstraints.FreezeAll;

    protected override void OnActivated()
    {
        world = Run.Get<PhysicsWorld>();
        SetLoose(CanMove);
    }

    protected override void OnDeactivated()
    {
        SetLoose(false);
        world = null;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        needsRebuild = true;
        if (world is not null)
            SetLoose(CanMove);
    }

    void SetLoose(bool loose)
    {
        if (IsLoose == loose)
            return;
        IsLoose = loose;
        if (loose)
        {
            Run.Get<PoseSmoother>();
            world!.Solver.Loose.Add(this);
            needsRebuild = true;
            foreach (var collider in Obj.GetAllInChildren<Collider>())
                if (collider.Proxy is { } proxy)
                    world.Solver.Queue(proxy);
            return;
        }
        world!.Solver.Loose.Remove(this);
        while (carried.Count > 0)
            Drop(carried[^1]);
        RemoveSolverBody();
        velocity = angularVelocity = push = twist = Vector3.Zero;
    }
}
