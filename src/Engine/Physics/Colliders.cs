namespace Knockabout.Engine.Physics;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    protected override Volume Shape(Vector3 scale) => Centred(VolumeKind.Box, Vector3.Abs(Size) * scale * 0.5f);
}

/// <summary>A ball, as large as the object's largest scale makes it.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    protected override Volume Shape(Vector3 scale) =>
        Centred(VolumeKind.Sphere, new Vector3(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
}

/// <summary>A round shape along the object's Y axis; its height is the whole height.</summary>
public abstract class UprightCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    private protected float ScaledRadius(Vector3 scale) => Radius * MathF.Max(scale.X, scale.Z);
}

/// <summary>A pill.</summary>
public class CapsuleCollider : UprightCollider
{
    protected override Volume Shape(Vector3 scale)
    {
        float radius = ScaledRadius(scale);
        return Centred(VolumeKind.Capsule, new(radius, MathF.Max(radius, Height * scale.Y * 0.5f), radius));
    }
}

/// <summary>A drum with flat ends.</summary>
public sealed class CylinderCollider : UprightCollider
{
    protected override Volume Shape(Vector3 scale)
    {
        float radius = ScaledRadius(scale);
        return Centred(VolumeKind.Cylinder, new(radius, Height * scale.Y * 0.5f, radius));
    }
}

/// <summary>The convex hull of a few points: ramps, roofs, rocks.</summary>
public sealed class ConvexCollider : Collider
{
    Vector3[] centred = [];
    Vector3 middle;

    public required IReadOnlyList<Vector3> Points
    {
        get;
        init
        {
            field = value;
            middle = value.Aggregate(Vector3.Add) / value.Count;
            centred = [.. value.Select(point => point - middle)];
        }
    }

    private protected override Vector3 ShapeOffset => middle;

    protected override Volume Shape(Vector3 scale) => Centred(VolumeKind.Convex, scale, centred);
}
