/*
 * Grows an upright box from Empty by taking in points, other boxes or pieces' bounds, and boxes it
 * afresh after a transform.
 */
namespace Knockabout.Engine.Graphics;

/// <summary>The upright box around a model.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min starts above Max, so that the first point taken in becomes both.
    /// </summary>
    public static readonly Extent Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => IsEmpty ? default : (Min + Max) / 2;
    public Vector3 Size => IsEmpty ? default : Max - Min;
    public float Radius => Size.Length() / 2;

    public static Extent Of(IEnumerable<Piece> pieces) =>
        pieces.Aggregate(Empty, (all, piece) => all.With(piece.Bounds));

    public Extent With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent With(Extent other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Extent Transformed(in Matrix4x4 m)
    {
        if (IsEmpty)
            return this;
        var half = (Max - Min) / 2;
        var centre = Vector3.Transform(Min + half, m);
        // Adds up how far each turned half-side reaches along the axes: a unit cube turned 45
        // degrees about Y reaches .707 in X and Z, not .5.
        var reach = (Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z).AsVector3();
        return new(centre - reach, centre + reach);
    }
}
