using Jitter2.Collision;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Knockabout.Engine.Physics;

/// <summary>What the physics world keeps about one active collider.</summary>
sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public readonly Collider Collider = collider;
    public readonly bool IsTrigger = collider.IsTrigger;
    public Volume Volume;
    public Bounds Bounds;

    /// <summary>The roomier box under which the index files it, so that small moves cost nothing.</summary>
    public Bounds FiledBounds;

    public int FiledLayer;

    /// <summary>The layer whose tree in the index holds it.</summary>
    public int IndexedLayer;
    public bool IsFiled;
    public bool IsRemoved;

    /// <summary>Has appeared or moved since triggers were last checked.</summary>
    public bool IsStirred;

    /// <summary>Has appeared or moved since the solver last saw it.</summary>
    public bool IsUnsolved;

    /// <summary>The colliders that it overlaps, where one of the two is a trigger.</summary>
    public List<ColliderProxy>? Touching;

    /// <summary>Its stand-in in the solver while it is not part of a loose body.</summary>
    public JitterBody? Obstacle;

    /// <summary>The loose body that carries it.</summary>
    public RigidBody? Carrier;

    /// <summary>Its object's layer, kept here as the solver asks for it of every pair at every step.</summary>
    public int Layer = collider.Obj.Layer;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => FiledBounds.ToJitter();
}
