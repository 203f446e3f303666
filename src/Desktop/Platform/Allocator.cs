using System.Runtime.InteropServices;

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

    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, KeptMegabytes << 20);
        set(TopPadding, 32 << 20);
        set(MapThreshold, 4 << 20);
        set(MostHeaps, Heaps);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            giveBack = (delegate* unmanaged<nuint, int>)trim;
    }

    static delegate* unmanaged<nuint, int> giveBack;
    static int givingBack;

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
}
