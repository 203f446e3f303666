namespace Knockabout.Engine.Physics;

/// <summary>A shape that follows its object: solid, or a trigger that only reports what is inside it.</summary>
public abstract class Collider : Component
{
    /// <summary>Shapes thinner than this upset the solver.</summary>
    const float MinExtent = 0.002f;

    PhysicsWorld? world;
    Volume volume;

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            world?.Remove(this);
            field = value;
            world?.Add(this);
        }
    }

    /// <summary>Whether this trigger calls <c>OnZoneStay</c> at every step. Set it before the trigger wakes.</summary>
    public bool ReportsStay { get; init; }

    public float Friction { get; init; } = 0.6f;
    public float Bounce { get; init; } = 0.15f;

    /// <summary>The nearest rigid body on this object or above it.</summary>
    public RigidBody? Body => Obj.GetInParent<RigidBody>();

    /// <summary>The shape as it now stands in the world.</summary>
    public Volume Volume => world is null || IsStale ? Measure() : volume;

    public Bounds Bounds => Volume.Bounds;

    internal ColliderProxy? Proxy { get; set; }
    internal bool IsStale { get; set; }

    public Vector3 ClosestPoint(Vector3 point)
    {
        float distance = Volume.Distance(point, out var normal);
        return distance <= 0 ? point : point - normal * distance;
    }

    protected override void OnActivated()
    {
        world = Run.Get<PhysicsWorld>();
        world.Add(this);
    }

    protected override void OnDeactivated()
    {
        world?.Remove(this);
        world = null;
    }

    protected override void OnCreated()
    {
        Obj.Moved += MarkStale;
        Obj.LayerChanged += Relayer;
    }

    protected override void OnDestroyed()
    {
        Obj.Moved -= MarkStale;
        Obj.LayerChanged -= Relayer;
    }

    void MarkStale() => world?.MarkStale(this);

    void Relayer() => world?.Relayer(this);

    /// <summary>The shape at the origin, for an object of this (positive) scale.</summary>
    protected abstract Volume Shape(Vector3 scale);

    protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        world?.MarkStale(this);
    }

    protected static Volume Centred(VolumeKind kind, Vector3 extents, Vector3[]? points = null) =>
        new(kind, Vector3.Zero, Quaternion.Identity, Vector3.Max(extents, new Vector3(MinExtent)), points);

    internal Volume Remeasure()
    {
        IsStale = false;
        return volume = Measure();
    }

    Volume Measure() =>
        Shape(Vector3.Abs(Obj.WorldScale)) with
        {
            Position = Obj.ToWorld(Centre + ShapeOffset),
            Rotation = Obj.Rotation,
        };

    /// <summary>Where the middle of the shape lies, from <see cref="Centre"/>.</summary>
    private protected virtual Vector3 ShapeOffset => Vector3.Zero;
}
