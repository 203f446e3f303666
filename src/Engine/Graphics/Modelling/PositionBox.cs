namespace Knockabout.Engine.Graphics;

/// <summary>
/// The box that a part of a model stores its positions in, as whole steps of a 16-bit number either way from its centre,
/// which the renderer reads as a share of the scale. Small things, within a metre of their origin, are kept about the
/// origin as they are, to a thirtieth of a millimetre, so that a shader may read a unit square's corners as they were
/// made. Larger parts are scaled alike along every axis, so that their normals are not skewed by the placing, in steps of
/// a power of two from a centre on those steps: a corner on a round measure, such as the ground's level, stays exactly
/// there, and parts with steps of a size put alike corners alike, so that faces laid on one another do not flicker. A
/// step of the largest, some 340 m across, is under 8 mm.
/// </summary>
public readonly record struct PositionBox(Vector3 Centre, float Scale)
{
    public const float Steps = short.MaxValue;

    public static readonly PositionBox Unit = new(default, 1);

    public float Step => Scale / Steps;

    public static PositionBox Around(in Extent extent)
    {
        if (extent.IsEmpty)
            return Unit;
        var reach = Vector3.Max(Vector3.Abs(extent.Min), Vector3.Abs(extent.Max));
        if (MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)) <= 1)
            return Unit;
        var size = extent.Size;
        float half = MathF.Max(MathF.Max(size.X, size.Y), size.Z) / 2;
        // One step is kept spare for the centre's rounding.
        float step = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(half, 1) / (Steps - 1))));
        return new(Vector3.Round(extent.Centre / step) * step, step * Steps);
    }

    public (short X, short Y, short Z) Store(Vector3 position)
    {
        var steps = Vector3.Clamp(Vector3.Round((position - Centre) / Step), new(-Steps), new(Steps));
        return ((short)steps.X, (short)steps.Y, (short)steps.Z);
    }

    /// <summary>A stored position, as the renderer places it.</summary>
    public Vector3 Read(short x, short y, short z) => Centre + new Vector3(x, y, z) * Step;
}
