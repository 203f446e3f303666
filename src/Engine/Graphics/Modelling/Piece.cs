using System.Runtime.InteropServices;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

/// <summary>A corner of a piece.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Colour);

/// <summary>One primitive, with chainable ways to turn, squash and paint it.</summary>
public sealed partial class Piece(Vector3 pivot)
{
    public readonly Vector3 Pivot = pivot;
    public List<Vertex> Vertices = [];
    public List<(int A, int B, int C)> Triangles = [];
    public float Shine;
    public float Unlit;
    public bool IsDetail;

    /// <summary>Where the pivot has been moved to. Unlike the bounds, it is the same at every level of detail.</summary>
    public Vector3 Anchor { get; private set; } = pivot;

    /// <summary>The piece that this decal is drawn on.</summary>
    internal Piece? Host;

    public Extent Bounds
    {
        get
        {
            var bounds = Extent.Empty;
            foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
                bounds = bounds.With(vertex.Position);
            return bounds;
        }
    }

    public Piece Gloss(float amount = 1)
    {
        Shine = amount;
        return this;
    }

    public Piece Glow(float amount = 1)
    {
        Unlit = amount;
        return this;
    }

    /// <summary>Details get no outline and cast no shadow.</summary>
    public Piece Detail()
    {
        IsDetail = true;
        return this;
    }

    public Piece Turn(float pitch, float yaw = 0, float roll = 0) => AboutPivot(Rotation(new(pitch, yaw, roll)));

    public Piece Squash(float x, float y, float z) => AboutPivot(Matrix4x4.CreateScale(x, y, z));

    public Piece Transform(Matrix4x4 m)
    {
        var forNormals = Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        foreach (ref var v in CollectionsMarshal.AsSpan(Vertices))
            v = new(Vector3.Transform(v.Position, m), Unit(Vector3.TransformNormal(v.Normal, forNormals)), v.Colour);
        if (m.GetDeterminant() < 0)
            foreach (ref var triangle in CollectionsMarshal.AsSpan(Triangles))
                triangle = (triangle.A, triangle.C, triangle.B);
        Anchor = Vector3.Transform(Anchor, m);
        return this;
    }

    public Piece Edit(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
            vertex = change(vertex);
        return this;
    }

    /// <summary>Narrows the piece toward its top; nothing in a toy town is quite square.</summary>
    public Piece Taper(float x, float z)
    {
        var height = HeightFraction();
        return Edit(v =>
            v with
            {
                Position = Pivot + (v.Position - Pivot) * Vector3.Lerp(Vector3.One, V(x, 1, z), height(v)),
            }
        );
    }

    /// <summary>Blends to another colour at the bottom.</summary>
    public Piece Fade(Vector3 bottom)
    {
        var height = HeightFraction();
        return Edit(v => v with { Colour = Vector3.Lerp(bottom, v.Colour, height(v)) });
    }

    /// <summary>Stitches rows of vertices into a sheet.</summary>
    public Piece Grid(int rows, int columns, bool closed, Func<int, int, Vertex> vertex)
    {
        int first = Vertices.Count;
        Vertices.EnsureCapacity(first + rows * columns);
        Triangles.EnsureCapacity(Triangles.Count + (rows - 1) * columns * 2);
        for (int r = 0; r < rows; r++)
        for (int c = 0; c < columns; c++)
            Vertices.Add(vertex(r, c));
        for (int r = 0; r + 1 < rows; r++)
        for (int c = 0; c < (closed ? columns : columns - 1); c++)
        {
            var (a, b) = (first + r * columns + c, first + r * columns + (c + 1) % columns);
            Face(a, b, b + columns);
            Face(a, b + columns, a + columns);
        }
        return this;
    }

    /// <summary>Winds the triangle to agree with its normals, so mirrored shapes need no care.</summary>
    public void Face(int a, int b, int c)
    {
        var v = CollectionsMarshal.AsSpan(Vertices);
        var cross = Vector3.Cross(v[b].Position - v[a].Position, v[c].Position - v[a].Position);
        if (cross.LengthSquared() < 1e-14f)
            return;
        Triangles.Add(Vector3.Dot(cross, v[a].Normal + v[b].Normal + v[c].Normal) > 0 ? (a, b, c) : (a, c, b));
    }

    Piece AboutPivot(Matrix4x4 m) =>
        Transform(Matrix4x4.CreateTranslation(-Pivot) * m * Matrix4x4.CreateTranslation(Pivot));

    Func<Vertex, float> HeightFraction()
    {
        var bounds = Bounds;
        return v => (v.Position.Y - bounds.Min.Y) / MathF.Max(bounds.Size.Y, 1e-6f);
    }
}
