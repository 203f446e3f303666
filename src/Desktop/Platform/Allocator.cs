using System.Diagnostics;

namespace Knockabout.Desktop;

/// <summary>
/// The software renderer frees and takes back megabytes each frame; glibc would hand them to the system each time. And each of
/// its threads would keep a heap of its own, whose freed memory no other thread can reuse.
/// </summary>
internal static unsafe class Allocator
{
    const int TrimThreshold = -1,
        TopPadding = -2,
        MapThreshold = -3,
        MostHeaps = -8;

    /// <summary>More than a frame's churn, so that frames do not give memory back, but not so much that a big release is kept.</summary>
    const int KeptMegabytes = 96;
    const int Heaps = 4;

    /// <summary>A hand-back takes 2 to 5 ms, and holds each heap's lock meanwhile.</summary>
    static readonly TimeSpan GivingBackEvery = TimeSpan.FromSeconds(1);

    /// <summary>Frames that leave the GPU idle (a paused game, a menu) still hand back now and then.</summary>
    static readonly TimeSpan OverdueAfter = TimeSpan.FromSeconds(10);

    static delegate* unmanaged<nuint, int> giveBack;
    static int givingBack;
    static long lastGiven;

    public static void KeepFreedMemory()
    {
        if (!Libc.TryGet("mallopt", out nint address))
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, KeptMegabytes << 20);
        set(TopPadding, 32 << 20);
        set(MapThreshold, 4 << 20);
        set(MostHeaps, Heaps);
        if (Libc.TryGet("malloc_trim", out nint trim))
            giveBack = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>
    /// Hands back, on another thread, what a load freed: more than frames churn, and kept for good by the settings above
    /// since it lies below memory still in use. Frames take back their own churn within a few frames.
    /// </summary>
    public static void GiveBackSoon()
    {
        if (giveBack is null || Interlocked.Exchange(ref givingBack, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                giveBack(0);
                Volatile.Write(ref givingBack, 0);
            },
            null
        );
    }

    /// <summary>
    /// Whether the memory that frames leave free is due to be handed back. The pages that frames leave free between blocks
    /// still in use build up out of the trim threshold's reach, by some 20 MB over a riot; now and then they are handed back.
    /// </summary>
    public static bool IsGivingBackDue =>
        giveBack is not null
        && Volatile.Read(ref givingBack) == 0
        && Stopwatch.GetElapsedTime(lastGiven) >= GivingBackEvery;

    /// <summary>Whether nothing has been handed back for so long that it is done even when it costs the next frame.</summary>
    public static bool IsGivingBackOverdue => IsGivingBackDue && Stopwatch.GetElapsedTime(lastGiven) >= OverdueAfter;

    /// <summary>
    /// Hands back, here and now, what frames left free. Call while the GPU's threads still draw the last frame: the
    /// software renderer's scene data for it is in use then, so only memory that no frame needs goes back. Handed back
    /// between frames, that scene data went too and was faulted in again by the next frame, some 25 MB of it in a riot,
    /// which made that frame 20 to 40 ms slower once a second.
    /// </summary>
    public static void GiveBackNow()
    {
        lastGiven = Stopwatch.GetTimestamp();
        giveBack(0);
    }
}
