namespace Knockabout.Engine.Graphics;

/// <summary>The space inside four planes, which are kept one to a lane so that a box is tested against all at once.</summary>
public readonly struct Wedge
{
    readonly Matrix4x4 lanes;

    /// <summary>Each plane is a normal that points inward, and an offset.</summary>
    public Wedge(Vector4 a, Vector4 b, Vector4 c, Vector4 d) =>
        lanes = Matrix4x4.Transpose(Matrix4x4.Create(a, b, c, d));

    /// <summary>Whether any of the box may be inside, there or anywhere along a sweep from there.</summary>
    public bool Touches(in Extent box, Vector3 sweep = default) =>
        Vector4.GreaterThanOrEqualAll(
            Depth(box) + Reach(box) + Vector4.MaxNative(Vector4.Zero, Along(sweep)),
            Vector4.Zero
        );

    public bool Holds(in Extent box) => Vector4.GreaterThanOrEqualAll(Depth(box), Reach(box));

    Vector4 Along(Vector3 v) => lanes.X * v.X + lanes.Y * v.Y + lanes.Z * v.Z;

    Vector4 Depth(in Extent box) => Along((box.Min + box.Max) / 2) + lanes.W;

    Vector4 Reach(in Extent box)
    {
        var half = (box.Max - box.Min) / 2;
        return Vector4.Abs(lanes.X) * half.X + Vector4.Abs(lanes.Y) * half.Y + Vector4.Abs(lanes.Z) * half.Z;
    }
}
