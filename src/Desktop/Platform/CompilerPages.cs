namespace Knockabout.Desktop;

/// <summary>
/// The software renderer compiles its shaders with a compiler library of some 100 MB of code, of which loading brings
/// about half into the game's memory, while frames after it seldom compile. Dropped once a scene is shown, that code
/// leaves the game's memory, and whatever a later compile runs is read back from the file as it was.
/// </summary>
internal static unsafe class CompilerPages
{
    const string Library = "libLLVM";
    const int NotNeeded = 4;

    static int dropping;

    /// <summary>Drops them on another thread: reading the process's map of its memory takes a millisecond or two.</summary>
    public static void DropSoon()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref dropping, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                Drop();
                Volatile.Write(ref dropping, 0);
            },
            null
        );
    }

    static void Drop()
    {
        if (!Libc.TryGet("madvise", out nint address))
            return;
        var advise = (delegate* unmanaged<nint, nuint, int, int>)address;
        // Each line reads "start-end rights offset device file-number path". Only code is dropped: it is never written,
        // so the file holds it as it is. Data, even read-only data, may have been changed when the library was loaded.
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (
                fields is not [var range, "r-xp", _, _, _, var path]
                || !Path.GetFileName(path).StartsWith(Library, StringComparison.Ordinal)
            )
                continue;
            int dash = range.IndexOf('-');
            ulong start = Convert.ToUInt64(range[..dash], 16),
                end = Convert.ToUInt64(range[(dash + 1)..], 16);
            advise((nint)start, (nuint)(end - start), NotNeeded);
        }
    }
}
