namespace Knockabout.Desktop;

/// <summary>
/// A buffer that stays mapped, into which each frame writes what it draws from only once: placings, draw lists, quads.
/// Each frame has a part of its own, which the GPU is done with when a later frame writes it again. Handing the data
/// over copies nothing and waits for nothing, where a fresh upload of each would wait for a driver on its own thread.
/// Making a larger buffer, or handing over what does not fit, waits for the driver's thread to do all that it was
/// given, which in the middle of a frame held the game thread for 20 to 45 ms. So a ring starts with room for the
/// busiest frames that it is known to have, and one that came near the end of its room grows as the next frame is
/// begun, when that driver has nothing queued.
/// </summary>
internal sealed unsafe class StreamRing
{
    const int Alignment = 64;

    /// <summary>The window's rings, made once with it.</summary>
    static readonly List<StreamRing> all = [];

    /// <summary>Holds what does not fit, and everything where buffers cannot stay mapped.</summary>
    readonly uint spare = Gl.NewBuffer();
    readonly int firstPart;
    uint buffer;
    byte* mapped;
    int part;
    int used;
    int wanted;
    long frame = -1;

    /// <param name="firstKilobytes">Each frame's room from the start.</param>
    public StreamRing(int firstKilobytes = 64)
    {
        firstPart = firstKilobytes << 10;
        all.Add(this);
    }

    /// <summary>Call as a frame is begun, once the last is shown.</summary>
    public static void BeginFrames()
    {
        foreach (var ring in all)
            ring.BeginFrame();
    }

    /// <summary>Binds to the target a buffer that holds the items.</summary>
    /// <returns>Where in that buffer the items begin, in bytes.</returns>
    public int Write<T>(uint target, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        if (frame != FrameFences.Current)
            BeginFrame();
        int start = (used + Alignment - 1) & -Alignment;
        int bytes = items.Length * sizeof(T);
        used = start + bytes;
        wanted = Math.Max(wanted, used);
        if (mapped is null || used > part)
        {
            Gl.Stream(target, spare, items);
            return 0;
        }
        int at = (int)(frame % FrameFences.InFlight) * part + start;
        items.CopyTo(new Span<T>(mapped + at, items.Length));
        Gl.BindBuffer(target, buffer);
        return at;
    }

    void BeginFrame()
    {
        frame = FrameFences.Current;
        used = 0;
        // The parts grow while frames still fit them.
        if (!Gl.HasLastingMaps || wanted <= part / 4 * 3 && buffer != 0)
            return;
        // The old buffer stays alive in the driver until the frames that draw from it are done.
        if (buffer != 0)
            Raylib_cs.Rlgl.UnloadVertexBuffer(buffer);
        part = Math.Max(firstPart, wanted + wanted / 2);
        const uint Access = Gl.MapWrite | Gl.MapPersistent | Gl.MapCoherent;
        buffer = Gl.NewBuffer();
        Gl.BindBuffer(Gl.CopyTarget, buffer);
        Gl.BufferStorage(Gl.CopyTarget, (nint)part * FrameFences.InFlight, null, Access);
        mapped = (byte*)Gl.MapBufferRange(Gl.CopyTarget, 0, (nint)part * FrameFences.InFlight, Access);
        if (mapped is null)
            part = int.MaxValue;
    }
}
