using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Knockabout.Engine.Physics;

/// <summary>The shapes that a collider can have.</summary>
public enum VolumeKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    Convex,
}

/// <summary>A convex shape at a place. Extents are half sizes, or for a convex hull the scale of its points.</summary>
public readonly partial record struct Volume(
    VolumeKind Kind,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Extents,
    Vector3[]? Points = null
) : ISupportMappable
{
    public static Volume Sphere(Vector3 centre, float radius) =>
        new(VolumeKind.Sphere, centre, Quaternion.Identity, new Vector3(radius));

    public Bounds Bounds
    {
        get
        {
            if (Kind == VolumeKind.Sphere)
                return Bounds.Around(Position, Extents);
            var half = HalfSize;
            var turned =
                Vector3.Abs(Vector3.Transform(Vector3.UnitX, Rotation)) * half.X
                + Vector3.Abs(Vector3.Transform(Vector3.UnitY, Rotation)) * half.Y
                + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, Rotation)) * half.Z;
            return Bounds.Around(Position, turned);
        }
    }

    /// <summary>Half the size of the box around the shape, along its own axes.</summary>
    internal Vector3 HalfSize
    {
        get
        {
            if (Points is null)
                return Extents;
            var half = Vector3.Zero;
            foreach (var point in Points)
                half = Vector3.Max(half, Vector3.Abs(point * Extents));
            return half;
        }
    }

    public bool Overlaps(in Volume other)
    {
        if (Kind == VolumeKind.Sphere)
            return other.Distance(Position, out _) <= Extents.X;
        if (other.Kind == VolumeKind.Sphere)
            return Distance(other.Position, out _) <= other.Extents.X;
        return NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Position - Position);
    }

    /// <summary>
    /// The shape's farthest point in a direction, both in its own space. The solver asks it many times for every pair
    /// that it tests at every step, so it is made part of its callers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Vector3 Farthest(Vector3 direction) =>
        Kind switch
        {
            VolumeKind.Box => Vector3.CopySign(Extents, direction),
            VolumeKind.Sphere => Unit(direction) * Extents.X,
            VolumeKind.Capsule => Unit(direction) * Extents.X
                + Vector3.UnitY * MathF.CopySign(Extents.Y - Extents.X, direction.Y),
            VolumeKind.Cylinder => Unit(direction with { Y = 0 }) * Extents.X
                + Vector3.UnitY * MathF.CopySign(Extents.Y, direction.Y),
            _ => FarthestPoint(direction),
        };

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    Vector3 FarthestPoint(Vector3 direction)
    {
        var best = Points![0];
        direction *= Extents;
        foreach (var point in Points)
            if (Vector3.Dot(point - best, direction) > 0)
                best = point;
        return best * Extents;
    }

    static Vector3 Unit(Vector3 v)
    {
        float length = v.Length();
        return length > 1e-12f ? v / length : Vector3.Zero;
    }
}
