namespace Knockabout.Desktop;

/// <summary>A vertex as the shaders read it. The normal's fourth byte is the gloss, the colour's is the glow.</summary>
internal readonly record struct PackedVertex(Vector3 Position, uint Normal, uint Colour);

/// <summary>One placing of a model: the columns of its matrix, and four bytes each of tint, flash and style.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, uint Tint, uint Flash, uint Style)
{
    public static Instance At(in Matrix4x4 world, uint tint, uint flash, uint style)
    {
        var columns = Matrix4x4.Transpose(world);
        return new(columns.X, columns.Y, columns.Z, tint, flash, style);
    }

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}

/// <summary>A run of triangles in the shared buffers.</summary>
internal readonly record struct IndexRange(int First, int Count, int BaseVertex);

/// <summary>One draw, in the order of fields that OpenGL reads.</summary>
internal record struct DrawCommand(int Count, int Instances, int First, int BaseVertex, int FirstInstance);
