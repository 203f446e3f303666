namespace Knockabout.Desktop;

/// <summary>How badly a level of a model is wanted; the most urgent is built first.</summary>
internal enum Need
{
    Never,
    Someday,
    Soon,
    Now,
    Building,
}

/// <summary>One cell of a model, at the levels of detail that have been built so far.</summary>
internal sealed class ModelCell((int X, int Z, int Part) key)
{
    public readonly (int X, int Z, int Part) Key = key;
    public readonly Section?[] Levels = new Section?[Mesh.LevelCount];
    public Extent Bounds = Extent.Empty;
}

/// <summary>What the GPU holds of one mesh. It does not keep the mesh alive, and is freed after it.</summary>
internal sealed class GpuModel(Mesh mesh)
{
    public readonly WeakReference<Mesh> Source = new(mesh);
    public readonly List<ModelCell> Cells = [];
    public readonly Need[] Needs = new Need[Mesh.LevelCount];
    readonly (int Vertex, int Vertices, int Index, int Indices)?[] storage = new (int, int, int, int)?[Mesh.LevelCount];

    public bool HasAnyLevel { get; private set; }

    /// <summary>How many sweeps of the cache have passed since its finest level was last wanted.</summary>
    public int IdleSweeps { get; set; }

    public Vector3[] Extremes { get; private set; } = [];

    public bool Has(int level) => storage[level] is not null;

    /// <summary>The built level nearest to the wanted one, the finer of two.</summary>
    public int Nearest(int level)
    {
        for (int step = 0; step < storage.Length; step++)
        {
            if (level - step >= 0 && Has(level - step))
                return level - step;
            if (level + step < storage.Length && Has(level + step))
                return level + step;
        }
        return level;
    }

    public void Upload(int level, PackedModel packed, GeometryStore store)
    {
        var (vertex, index) = (store.Vertices.Add(packed.Vertices), store.Indices.Add(packed.Indices));
        storage[level] = (vertex, packed.Vertices.Length, index, packed.Indices.Length);
        HasAnyLevel = true;
        if (level == 0)
            Extremes = packed.Extremes;
        foreach (var section in packed.Sections)
        {
            (section.BaseVertex, section.FirstSolid) = (vertex + section.FirstVertex, section.FirstSolid + index);
            var cell = Cells.Find(known => known.Key == section.Cell);
            if (cell is null)
                Cells.Add(cell = new(section.Cell));
            cell.Levels[level] = section;
            cell.Bounds = cell.Bounds.With(section.Bounds);
        }
    }

    public void Free(int level, GeometryStore store)
    {
        if (storage[level] is not var (vertex, vertices, index, indices))
            return;
        store.Vertices.Free(vertex, vertices);
        store.Indices.Free(index, indices);
        (storage[level], Needs[level]) = (null, Need.Never);
        foreach (var cell in Cells)
            cell.Levels[level] = null;
    }
}
