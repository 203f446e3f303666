/*
 * Keeps members in a list of slots, with a dictionary from each member to its slot. Removal
 * empties the slot instead of shifting the rest, so running loops keep their place; gaps are
 * closed later, when no loop is running.
 */
namespace Knockabout.Engine.Scenes;

/// <summary>Members in the order they joined. A loop skips those that leave during it and misses those that join.</summary>
public sealed class ActiveSet<T>
    where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Enumerators not yet disposed. Each must be disposed exactly once, as foreach does, or gaps
    /// are closed too early or never.
    /// </summary>
    int loops;

    public int Count => places.Count;

    public bool Contains(T member) => places.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out int place))
            slots[place] = null;
    }

    public List<T> ToList() => [.. slots.OfType<T>()];

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        loops++;
        return new(this, slots.Count);
    }

    void CloseGaps()
    {
        // With 100 members, 41 gaps are tolerated and the 42nd lets the list be packed, which
        // changes places and so must wait for loops to end.
        if (loops > 0 || slots.Count - places.Count <= 16 + places.Count / 4)
            return;
        slots.RemoveAll(static member => member is null);
        for (int i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    /// <summary>Walks the set without allocating.</summary>
    public struct Enumerator(ActiveSet<T> set, int end) : IDisposable
    {
        int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
                if (set.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            return false;
        }

        public readonly void Dispose() => set.loops--;
    }
}
