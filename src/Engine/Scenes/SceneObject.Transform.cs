/*
 * Stores position, rotation and scale relative to the parent and derives the world transform only
 * when it is read. Setters go through Change, which marks the object and its descendants stale,
 * and world getters go through Fresh, which recomputes from the top down. World setters convert to
 * local values first, so the local ones remain the single source.
 */
namespace Knockabout.Engine.Scenes;

public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    int version;
    bool isStale = true;

    /// <summary>Raised when the world transform first changes after it was last read. Listeners only take note.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rot.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // World rotation is parent times local, so the parent's is undone from the left. The
        // conjugate equals the inverse only for unit quaternions.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rot.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vec.Forward);
        set => Rotation = Rot.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vec.Right);
    public Vector3 Up => Rotation.Rotate(Vec.Up);
    public Vector3 WorldScale => Fresh().worldScale;
    public Matrix4x4 WorldMatrix => Fresh().worldMatrix;

    /// <summary>Changes whenever the world transform may have.</summary>
    public int TransformVersion => Fresh().version;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as with a scale of zero on one axis, gives the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() != default)
            Forward = point - Position;
    }

    /// <summary>Turns about its own axes by pitch, yaw and roll.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rot.Euler(degrees));

    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rot.Around(localAxis, degrees));

    void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }

    // All below a stale object are stale already, which keeps repeated changes cheap.
    void Invalidate()
    {
        // Stopping here relies on Fresh refreshing parents first, so that no fresh object sits
        // below a stale one.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
        // Raised once per stale spell: without a read in between, further changes raise nothing.
        Moved?.Invoke();
    }

    SceneObject Fresh()
    {
        if (!isStale)
            return this;
        worldMatrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        // Scaling the rows applies scale before rotation, and translation comes last.
        worldMatrix.X *= LocalScale.X;
        worldMatrix.Y *= LocalScale.Y;
        worldMatrix.Z *= LocalScale.Z;
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Fresh() is { } parent)
        {
            // Local goes on the left because vectors are rows. An unrotated parent at (10, 0, 0)
            // with scale 2 puts a child at local (1, 0, 0) at (12, 0, 0).
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }
        isStale = false;
        // Several changes between two reads count as one step, so compare versions for equality
        // only.
        version++;
        return this;
    }
}
