using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>
/// What one shader draws in one frame. Placings of the same triangles are merged into instanced draws; where the order
/// does not matter, small models placed once or twice go into one shared draw instead.
/// </summary>
internal sealed class Batch(Pass pass, bool sharesSmall = false)
{
    const ulong MirroredKey = 1UL << 63;

    /// <summary>A model placed more often than this is cheaper drawn as instances than copied.</summary>
    const int SharedPlacings = 2;

    readonly List<(IndexRange Range, Instance Instance)> items = [];
    readonly List<ulong> keys = [];
    readonly List<int> order = [];

    /// <summary>Which pass the frame's cost counts these triangles under.</summary>
    public Pass Pass { get; } = pass;

    public List<Instance> Instances { get; } = [];
    public List<DrawCommand> Commands { get; } = [];

    /// <summary>Placings of small models, drawn together as one stream of triangles.</summary>
    public List<(IndexRange Range, Instance Instance, bool IsMirrored)> Shared { get; } = [];

    /// <summary>Commands from here on are for mirrored placings, whose triangles wind the other way.</summary>
    public int FirstMirrored { get; private set; }

    /// <param name="turn">Lower turns are drawn first; 0 to 32767.</param>
    public void Add(IndexRange range, in Instance instance, int turn = 0)
    {
        if (range.Count == 0)
            return;
        keys.Add(
            (instance.IsMirrored ? MirroredKey : 0) | (ulong)turn << 48 | (ulong)range.First << 16 | (ushort)range.Count
        );
        order.Add(items.Count);
        items.Add((range, instance));
    }

    public void Clear()
    {
        items.Clear();
        keys.Clear();
        order.Clear();
    }

    public void Compile()
    {
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));
        Instances.Clear();
        Commands.Clear();
        Shared.Clear();
        FirstMirrored = 0;
        for (int start = 0, end; start < order.Count; start = end)
        {
            var range = items[order[start]].Range;
            bool isMirrored = keys[start] >= MirroredKey;
            for (end = start + 1; end < order.Count; end++)
                if ((keys[end] >= MirroredKey) != isMirrored || items[order[end]].Range != range)
                    break;
            if (sharesSmall && range.Kept is not null && end - start <= SharedPlacings)
            {
                for (int i = start; i < end; i++)
                    Shared.Add((range, items[order[i]].Instance, isMirrored));
                continue;
            }
            Commands.Add(new(range.Count, end - start, range.First, range.BaseVertex, Instances.Count));
            for (int i = start; i < end; i++)
                Instances.Add(items[order[i]].Instance);
            if (!isMirrored)
                FirstMirrored = Commands.Count;
        }
    }
}
