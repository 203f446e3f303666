using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>What one shader draws in one frame. Placings of the same triangles are merged into instanced draws.</summary>
internal sealed class Batch(Pass pass)
{
    const ulong MirroredKey = 1UL << 63;

    readonly List<(IndexRange Range, Instance Instance)> items = [];
    readonly List<ulong> keys = [];
    readonly List<int> order = [];

    /// <summary>Which pass the frame's cost counts these triangles under.</summary>
    public Pass Pass { get; } = pass;

    public List<Instance> Instances { get; } = [];
    public List<DrawCommand> Commands { get; } = [];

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
        items.Add((range, instance.Within(range.Box)));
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
        FirstMirrored = 0;
        (IndexRange Range, bool IsMirrored) last = default;
        for (int i = 0; i < order.Count; i++)
        {
            var (range, instance) = items[order[i]];
            bool isMirrored = keys[i] >= MirroredKey;
            if (last != (range, isMirrored))
                Commands.Add(new(range.Count, 0, range.First, range.BaseVertex, i));
            last = (range, isMirrored);
            CollectionsMarshal.AsSpan(Commands)[^1].Instances++;
            Instances.Add(instance);
            if (!isMirrored)
                FirstMirrored = Commands.Count;
        }
    }
}
