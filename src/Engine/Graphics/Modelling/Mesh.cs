using System.Collections.Concurrent;

namespace Knockabout.Engine.Graphics;

/// <summary>
/// An immutable model, kept as its recipe and built only when needed. The recipe runs once for each level of detail,
/// on any thread, so it must touch nothing but its builder and give the same model every time.
/// </summary>
public sealed class Mesh
{
    /// <summary>Chunks have but one level of detail, and hundreds of them may be in the air.</summary>
    internal const int ChunkLevel = 1;

    readonly Func<MeshBuilder> recipe;
    readonly Lazy<Extent> bounds;
    ConcurrentDictionary<(int Count, int Level), Lazy<MeshChunk[]>>? splits;

    public Mesh(Func<MeshBuilder> recipe)
    {
        this.recipe = recipe;
        bounds = new(() => Extent.Of(Follow(Fineness.Unpainted).Pieces));
    }

    public Mesh(Action<MeshBuilder> recipe)
        : this(() =>
        {
            var builder = new MeshBuilder();
            recipe(builder);
            return builder;
        }) { }

    /// <summary>How many levels of detail there are; 0 is the finest.</summary>
    public static int LevelCount => Fineness.Levels.Length;

    /// <summary>The recipe gives the same model at every level of detail, so one of them will do for all.</summary>
    public bool HasOneLevel { get; init; }

    public Extent Bounds => bounds.Value;

    /// <summary>How far, in metres, a level's surface strays from the finest.</summary>
    public static float ToleranceOf(int level) => Fineness.Levels[level].Tolerance;

    /// <summary>Follows the recipe afresh.</summary>
    public MeshBuilder Build(int level = 0) => Follow(Fineness.Levels[level]);

    /// <summary>Breaks the model into chunks: small pieces stay whole, large ones are cut through.</summary>
    /// <param name="level">Chunks that are shown smaller than the model can be cut from a coarser level.</param>
    /// <remarks>Each cut is made once: a thread that asks for it while another makes it waits for that one.</remarks>
    public IReadOnlyList<MeshChunk> Split(int count, int level = ChunkLevel)
    {
        var key = KeyOf(count, level);
        var cuts = LazyInitializer.EnsureInitialized(ref splits);
        if (!cuts.TryGetValue(key, out var cut))
            cut = cuts.GetOrAdd(key, new Lazy<MeshChunk[]>(() => MeshSplitter.Split(Build(key.Level), key.Count)));
        return cut.Value;
    }

    /// <summary>Whether <see cref="Split"/> has its chunks ready, so that asking for them would cost nothing.</summary>
    public bool IsSplit(int count, int level = ChunkLevel) =>
        splits is { } cuts && cuts.TryGetValue(KeyOf(count, level), out var cut) && cut.IsValueCreated;

    static (int Count, int Level) KeyOf(int count, int level) => (count, Math.Clamp(level, ChunkLevel, LevelCount - 1));

    internal MeshBuilder Follow(Fineness fineness) => fineness.Follow(recipe);
}

/// <summary>A fragment of a model. Its mesh is centred on its own origin, which lies at <c>Centre</c> in the model.</summary>
public readonly record struct MeshChunk(Mesh Mesh, Vector3 Centre, Vector3 Size);
