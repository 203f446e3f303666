namespace Knockabout.Desktop;

/// <summary>One growing GPU buffer that many models share, so that drawing them needs no rebinding.</summary>
internal sealed unsafe class Arena<T>
    where T : unmanaged
{
    const int FirstCapacity = 1 << 18;

    /// <summary>Growing adds an eighth: while growing, the old buffer is held beside the new one.</summary>
    const int GrowthShare = 8;

    readonly List<(int Start, int Length)> gaps = [];
    int capacity;
    int used;

    public uint Buffer { get; private set; }

    /// <summary>The most room that has been in use at once, in bytes.</summary>
    public long MostUsed { get; private set; }

    public long Room => (long)capacity * sizeof(T);

    /// <returns>The index of the first item.</returns>
    public int Add(T[] items)
    {
        int start = Reserve(items.Length);
        Gl.BindBuffer(Gl.CopyTarget, Buffer);
        fixed (T* data = items)
            Gl.BufferSubData(Gl.CopyTarget, (nint)start * sizeof(T), (nint)items.Length * sizeof(T), data);
        return start;
    }

    /// <summary>Growing copies everything, which is too slow to be left to the middle of play.</summary>
    public void MakeRoom(int megabytes) => Grow(megabytes * (1 << 20) / sizeof(T));

    public void Free(int start, int length)
    {
        for (int i = gaps.Count - 1; i >= 0; i--)
        {
            if (gaps[i].Start + gaps[i].Length != start && gaps[i].Start != start + length)
                continue;
            (start, length) = (Math.Min(start, gaps[i].Start), length + gaps[i].Length);
            gaps.RemoveAt(i);
        }
        // Room freed at the end is given back to the end, where anything fits.
        if (start + length == used)
            used = start;
        else
            gaps.Add((start, length));
    }

    int Reserve(int length)
    {
        int gap = gaps.FindIndex(g => g.Length >= length);
        if (gap >= 0)
        {
            var (start, room) = gaps[gap];
            if (room == length)
                gaps.RemoveAt(gap);
            else
                gaps[gap] = (start + length, room - length);
            return start;
        }
        if (used + length > capacity || Buffer == 0)
            Grow(used + length + Math.Max(FirstCapacity, (used + length) / GrowthShare));
        used += length;
        MostUsed = Math.Max(MostUsed, (long)used * sizeof(T));
        return used - length;
    }

    void Grow(int wanted)
    {
        uint larger = Gl.NewBuffer();
        Gl.BindBuffer(Gl.CopyTarget, larger);
        Gl.BufferData(Gl.CopyTarget, (nint)wanted * sizeof(T), null, Gl.WrittenRarely);
        if (Buffer != 0)
        {
            Gl.BindBuffer(Gl.CopySource, Buffer);
            Gl.CopyBuffer(Gl.CopySource, Gl.CopyTarget, 0, 0, (nint)used * sizeof(T));
            Raylib_cs.Rlgl.UnloadVertexBuffer(Buffer);
        }
        (Buffer, capacity) = (larger, wanted);
        GiveBackRoom();
    }

    /// <summary>
    /// The software renderer keeps a buffer in plain memory, and fills a new one with zeros, which makes the whole of it
    /// resident at once. The room that nothing uses yet is handed back, zeros as it was, and comes back a page at a time
    /// as models are written into it.
    /// </summary>
    void GiveBackRoom()
    {
        long from = (long)used * sizeof(T),
            length = (long)capacity * sizeof(T) - from;
        if (!Gl.IsSoftware || length <= 0)
            return;
        Gl.BindBuffer(Gl.CopyTarget, Buffer);
        void* room = Gl.MapBufferRange(Gl.CopyTarget, (nint)from, (nint)length, Gl.MapWrite | Gl.MapUnsynchronised);
        if (room is null)
            return;
        Libc.Discard(room, (nint)length);
        Gl.UnmapBuffer(Gl.CopyTarget);
    }
}
