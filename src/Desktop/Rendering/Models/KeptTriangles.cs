namespace Knockabout.Desktop;

/// <summary>A small model's triangles as uploaded, kept so that they can be copied into a draw shared with others.</summary>
internal sealed class KeptTriangles(PackedModel packed, int firstIndex)
{
    public readonly PackedVertex[] Vertices = packed.Vertices;
    public readonly int[] Indices = packed.Indices;

    /// <summary>Where the indices begin in the shared index buffer.</summary>
    public readonly int FirstIndex = firstIndex;
}
