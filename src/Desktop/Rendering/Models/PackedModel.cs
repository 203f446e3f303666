namespace Knockabout.Desktop;

/// <summary>
/// The pieces of one cell of a model at one level of detail. Details run from small to large and then solids from large
/// to small, so that everything above any size is one run of indices.
/// </summary>
internal sealed class Section
{
    public const int SizeClasses = 20;
    const float SmallestSize = .01f;

    public readonly int[] Details = new int[SizeClasses];
    public readonly int[] Solids = new int[SizeClasses];
    public (int X, int Z, int Part) Cell;
    public Extent Bounds;
    public PositionBox Box;
    public int FirstSolid;

    /// <summary>Where its vertices start in the model; its indices count from there.</summary>
    public int FirstVertex;
    public int BaseVertex;

    /// <summary>Some piece of it has a highlight, which the shader for matte things leaves out.</summary>
    public bool Shines;

    public static int ClassOf(float size) =>
        (int)Math.Clamp(MathF.Log2(size / SmallestSize + 1e-6f) * 2, 0, SizeClasses - 1);

    public IndexRange All(int sizeClass) =>
        new(FirstSolid - Details[sizeClass], Details[sizeClass] + Solids[sizeClass], BaseVertex, Box);

    public IndexRange Solid(int sizeClass) => new(FirstSolid, Solids[sizeClass], BaseVertex, Box);
}

/// <summary>
/// One level of a mesh, ready to upload. Large meshes are cut into cells that are culled on their own. Indices are of
/// 16 bits and count from their section's first vertex, which halves the index buffer; a cell with more vertices than
/// they reach is cut into parts.
/// </summary>
internal sealed class PackedModel
{
    const float CellSize = 9;
    public const int MostVertices = ushort.MaxValue + 1;

    public readonly List<Section> Sections = [];
    public readonly PackedVertex[] Vertices;
    public readonly ushort[] Indices;
    public readonly Vector3[] Extremes;
    readonly Vector3[] extremes = new Vector3[27];
    readonly float[] furthest = new float[27];
    int vertexCount;
    int indexCount;

    public PackedModel(MeshBuilder model)
    {
        var pieces = model.Pieces.FindAll(piece => piece.Triangles.Count > 0);
        Array.Fill(furthest, float.MinValue);
        Vertices = new PackedVertex[pieces.Sum(piece => piece.Vertices.Count)];
        Indices = new ushort[pieces.Sum(piece => piece.Triangles.Count * 3)];
        // Only while packing: a level waits to be uploaded behind hundreds of others during loading.
        Dictionary<PackedVertex, int> shared = [];
        List<int> renumbered = [];
        foreach (
            var cell in pieces.GroupBy(piece =>
                (X: (int)MathF.Round(piece.Anchor.X / CellSize), Z: (int)MathF.Round(piece.Anchor.Z / CellSize))
            )
        )
        foreach (var (part, partPieces) in PartsOf(cell))
        {
            var bounds = Extent.Of(partPieces);
            var section = new Section
            {
                Cell = (cell.Key.X, cell.Key.Z, part),
                Bounds = bounds,
                Box = PositionBox.Around(bounds),
                FirstVertex = vertexCount,
                Shines = partPieces.Any(piece => piece.Shine > 0),
            };
            var bySize = partPieces
                .Select(piece => (Piece: piece, Class: Section.ClassOf(piece.Bounds.Radius * 2)))
                .OrderBy(p => p.Class)
                .ToList();
            foreach (var (piece, sizeClass) in bySize.Where(p => p.Piece.IsDetail))
                Append(piece, section, section.Details.AsSpan(0, sizeClass + 1), shared, renumbered);
            section.FirstSolid = indexCount;
            foreach (var (piece, sizeClass) in bySize.Where(p => !p.Piece.IsDetail).OrderByDescending(p => p.Class))
                Append(piece, section, section.Solids.AsSpan(0, sizeClass + 1), shared, renumbered);
            Sections.Add(section);
        }
        Array.Resize(ref Vertices, vertexCount);
        Extremes = vertexCount == 0 ? [] : extremes;
    }

    /// <summary>The cell's pieces in runs whose vertices the indices reach.</summary>
    static List<(int Part, List<Piece> Pieces)> PartsOf(IEnumerable<Piece> cell)
    {
        List<(int, List<Piece>)> parts = [];
        List<Piece> part = [];
        int vertices = 0;
        foreach (var piece in cell)
        {
            if (piece.Vertices.Count > MostVertices)
                throw new InvalidOperationException(
                    $"A piece has {piece.Vertices.Count} vertices; at most {MostVertices} can be drawn as one."
                );
            if (vertices + piece.Vertices.Count > MostVertices)
            {
                parts.Add((parts.Count, part));
                (part, vertices) = ([], 0);
            }
            part.Add(piece);
            vertices += piece.Vertices.Count;
        }
        parts.Add((parts.Count, part));
        return parts;
    }

    /// <summary>
    /// Keeps the vertices that reach furthest in each of 26 directions: enough to frame the model from any side. They are
    /// found before the positions are stored in steps, as which of two that reach as far is kept moves the frame.
    /// </summary>
    void Reach(Vector3 position)
    {
        for (int i = 0; i < extremes.Length; i++)
            if (Vector3.Dot(position, new(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1)) is var reach && reach > furthest[i])
                (furthest[i], extremes[i]) = (reach, position);
    }

    /// <summary>
    /// Corners that pack alike are stored once: a flat face's corners would otherwise repeat on every triangle that
    /// meets there, and the renderer shades each distinct vertex of a draw once.
    /// </summary>
    void Append(
        Piece piece,
        Section section,
        Span<int> counts,
        Dictionary<PackedVertex, int> shared,
        List<int> renumbered
    )
    {
        foreach (ref int count in counts)
            count += piece.Triangles.Count * 3;
        int first = vertexCount - section.FirstVertex;
        shared.Clear();
        renumbered.Clear();
        foreach (var (position, normal, colour) in piece.Vertices)
        {
            var (x, y, z) = section.Box.Store(position);
            var vertex = new PackedVertex(
                x,
                y,
                z,
                Pack.Signed(new(normal, piece.Shine)),
                Pack.Unsigned(new Vector4(colour, piece.Unlit))
            );
            if (!shared.TryGetValue(vertex, out int index))
            {
                shared[vertex] = index = vertexCount - section.FirstVertex - first;
                Vertices[vertexCount++] = vertex;
                Reach(position);
            }
            renumbered.Add(index);
        }
        foreach (var (a, b, c) in piece.Triangles)
        foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
            Indices[indexCount++] = (ushort)(first + renumbered[corner]);
    }
}
