using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>
/// A vertex as the shaders read it: 14 bytes, packed without the two that would round it up to 16, since the software
/// renderer keeps the whole vertex buffer in memory. The position is in steps of its section's box, which the placing
/// undoes. The normal's fourth byte is the gloss, the colour's is the glow.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 2)]
internal readonly record struct PackedVertex(short X, short Y, short Z, uint Normal, uint Colour)
{
    public const int NormalAt = 3 * sizeof(short),
        ColourAt = NormalAt + sizeof(uint);
}

/// <summary>One placing of a model: the columns of its matrix, and four bytes each of tint, flash and style.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, uint Tint, uint Flash, uint Style)
{
    public static Instance At(in Matrix4x4 world, uint tint, uint flash, uint style)
    {
        var columns = Matrix4x4.Transpose(world);
        return new(columns.X, columns.Y, columns.Z, tint, flash, style);
    }

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;

    /// <summary>The same placing of positions stored in the box: its scale and centre are folded into the matrix.</summary>
    public Instance Within(in PositionBox box) =>
        box == PositionBox.Unit ? this : this with { X = Fold(X, box), Y = Fold(Y, box), Z = Fold(Z, box) };

    static Vector4 Fold(Vector4 row, in PositionBox box) =>
        new(row.AsVector3() * box.Scale, row.W + Vector3.Dot(row.AsVector3(), box.Centre));
}

/// <summary>A run of triangles in the shared buffers, and the box that their positions are stored in.</summary>
internal readonly record struct IndexRange(int First, int Count, int BaseVertex, PositionBox Box);

/// <summary>One draw, in the order of fields that OpenGL reads.</summary>
internal record struct DrawCommand(int Count, int Instances, int First, int BaseVertex, int FirstInstance);
