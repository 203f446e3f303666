using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Knockabout.Desktop;

/// <summary>
/// Draws the placings of many small models, such as loose pieces, as one stream of triangles whose every vertex carries
/// its placing. A software renderer pays for each draw, and copying a few dozen vertices costs less than one.
/// </summary>
internal sealed unsafe class SharedDraw
{
    /// <summary>Models of at most so many vertices keep a copy of their triangles to be drawn this way.</summary>
    public const int LargestModel = 600;

    const uint Attributes = 9;

    readonly uint layout = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer = Gl.NewBuffer();
    readonly uint indexBuffer = Gl.NewBuffer();
    PlacedVertex[] vertices = new PlacedVertex[1 << 14];
    int[] indices = new int[1 << 15];

    public SharedDraw()
    {
        Rlgl.EnableVertexArray(layout);
        for (uint i = 0; i < Attributes; i++)
            Rlgl.EnableVertexAttribute(i);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Mirrored placings have their triangles turned, so that all of them face the same way.</summary>
    /// <returns>How many triangles went into each of the draws, which are at most the portion each.</returns>
    public (int Triangles, int Draws) Draw(
        List<(IndexRange Range, Instance Instance, bool IsMirrored)> placings,
        uint front,
        int portion
    )
    {
        var (vertexCount, indexCount) = Fill(CollectionsMarshal.AsSpan(placings));
        if (indexCount == 0)
            return default;
        Rlgl.EnableVertexArray(layout);
        Gl.Stream<int>(Gl.IndexBuffer, indexBuffer, indices.AsSpan(0, indexCount));
        Gl.Stream<PlacedVertex>(Gl.VertexBuffer, vertexBuffer, vertices.AsSpan(0, vertexCount));
        PointAttributes();
        Gl.FrontFace(front);
        int draws = 0;
        for (int first = 0; first < indexCount; first += portion * 3, draws++)
        {
            if (draws > 0 && Gl.IsSoftware)
                Gl.Flush();
            int count = Math.Min(portion * 3, indexCount - first);
            Gl.DrawInstances(Gl.Triangles, count, Gl.UnsignedInt, (nint)first * sizeof(int), 1, 0);
        }
        Gl.FrontFace(Gl.Anticlockwise);
        Rlgl.DisableVertexArray();
        return (indexCount / 3, draws);
    }

    (int Vertices, int Indices) Fill(ReadOnlySpan<(IndexRange Range, Instance Instance, bool IsMirrored)> placings)
    {
        int vertexCount = 0,
            indexCount = 0;
        foreach (var (range, instance, isMirrored) in placings)
        {
            var kept = range.Kept!;
            var corners = kept.Indices.AsSpan(range.First - kept.FirstIndex, range.Count);
            int lowest = int.MaxValue,
                highest = -1;
            foreach (int corner in corners)
                (lowest, highest) = (Math.Min(lowest, corner), Math.Max(highest, corner));
            int added = highest - lowest + 1;
            if (added <= 0)
                continue;
            Reserve(ref vertices, vertexCount + added);
            Reserve(ref indices, indexCount + corners.Length);

            var from = kept.Vertices.AsSpan(lowest, added);
            var to = vertices.AsSpan(vertexCount, added);
            for (int i = 0; i < from.Length; i++)
                to[i] = new(from[i], instance);
            int shift = vertexCount - lowest;
            var into = indices.AsSpan(indexCount, corners.Length);
            for (int i = 0; i + 2 < corners.Length; i += 3)
                (into[i], into[i + 1], into[i + 2]) = isMirrored
                    ? (corners[i] + shift, corners[i + 2] + shift, corners[i + 1] + shift)
                    : (corners[i] + shift, corners[i + 1] + shift, corners[i + 2] + shift);
            (vertexCount, indexCount) = (vertexCount + added, indexCount + corners.Length);
        }
        return (vertexCount, indexCount);
    }

    static void PointAttributes()
    {
        int stride = sizeof(PlacedVertex),
            placing = sizeof(PackedVertex);
        Gl.AttributePointer(0, 3, Gl.Float, 0, stride, 0);
        Gl.AttributePointer(1, 4, Gl.SignedByte, 1, stride, 12);
        Gl.AttributePointer(2, 4, Gl.Byte, 1, stride, 16);
        for (int i = 0; i < 3; i++)
        {
            Gl.AttributePointer((uint)(3 + i), 4, Gl.Float, 0, stride, placing + i * sizeof(Vector4));
            Gl.AttributePointer((uint)(6 + i), 4, Gl.Byte, 1, stride, placing + 3 * sizeof(Vector4) + i * sizeof(uint));
        }
    }

    static void Reserve<T>(ref T[] buffer, int length)
    {
        if (length > buffer.Length)
            Array.Resize(ref buffer, Math.Max(length, buffer.Length * 2));
    }
}
