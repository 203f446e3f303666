namespace Knockabout.Engine.Graphics;

/// <summary>
/// The lists that a cut fills and throws away. Breaking a model cuts its pieces again and again, and painting cuts them
/// too; made afresh for each cut, they were most of what breaking allocated (cutting every prop into twelve took 670 MB
/// instead of 250), on the threads that cut ahead and build models. A few sets are kept for the next cuts instead.
/// </summary>
internal sealed class CutScratch : IDisposable
{
    /// <summary>About as many as cut at once: the builders, the piece cutter and a blow.</summary>
    const int MostKept = 4;

    /// <summary>A set that grew for a larger piece than this is let go, so that one rare giant is not kept for good.</summary>
    const int MostCornersKept = 16_384;

    static readonly Stack<CutScratch> kept = [];

    public readonly List<float> Values = [];
    public readonly List<bool> Inside = [];
    public readonly List<int> Border = [];
    public readonly List<int> Moved = [];
    public readonly List<Vertex> Vertices = [];
    public readonly List<Vertex> EdgeEnds = [];
    public readonly List<(int A, int B, int C)> Triangles = [];
    public readonly Dictionary<(int, int, bool), int> Shared = [];

    /// <summary>A set of empty lists, given back when disposed.</summary>
    public static CutScratch Take()
    {
        lock (kept)
            return kept.TryPop(out var scratch) ? scratch : new();
    }

    public void Dispose()
    {
        Values.Clear();
        Inside.Clear();
        Border.Clear();
        Moved.Clear();
        Vertices.Clear();
        EdgeEnds.Clear();
        Triangles.Clear();
        Shared.Clear();
        if (Vertices.Capacity > MostCornersKept || Values.Capacity > MostCornersKept)
            return;
        lock (kept)
            if (kept.Count < MostKept)
                kept.Push(this);
    }
}
