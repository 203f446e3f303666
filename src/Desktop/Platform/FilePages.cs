using System.Diagnostics;
using System.Globalization;

namespace Knockabout.Desktop;

/// <summary>
/// Loading runs much code that play seldom runs again: the software renderer's shader compiler, a library of some 100
/// MB of code, the runtime's and the libraries' start-up, and the reading of the game's assemblies. Those pages are
/// copies of their files, so they can leave the game's memory at any time; whatever is used again is read back from
/// the file as it was, which for code in use every frame happens within the frame.
/// </summary>
internal static unsafe class FilePages
{
    const int NotNeeded = 4;

    /// <summary>
    /// Not once only: a scene's first seconds compile the shaders that its sights need, and a new sight in the middle of
    /// play runs the compiler again. Reading the process's map of its memory takes a few milliseconds.
    /// </summary>
    static readonly TimeSpan DroppingEvery = TimeSpan.FromSeconds(5);

    static int dropping;
    static long lastDropped;

    /// <summary>Has the next call drop them, whenever they were last dropped.</summary>
    public static void DropSoon() => lastDropped = 0;

    /// <summary>Call once a frame; drops them now and then, on another thread.</summary>
    public static void DropNowAndThen()
    {
        if (!OperatingSystem.IsLinux() || Stopwatch.GetElapsedTime(lastDropped) < DroppingEvery)
            return;
        lastDropped = Stopwatch.GetTimestamp();
        if (Interlocked.Exchange(ref dropping, 1) == 1)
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

    /// <summary>
    /// Only pages that no one can have changed are dropped: those of files mapped for reading, not writing, of which the
    /// process holds no altered copy.
    /// </summary>
    static void Drop()
    {
        if (!Libc.TryGet("madvise", out nint address))
            return;
        var advise = (delegate* unmanaged<nint, nuint, int, int>)address;
        // Read a piece at a time: the map runs to some 40,000 lines.
        Span<byte> buffer = stackalloc byte[1 << 14];
        using var file = File.OpenRead("/proc/self/smaps");
        (ulong Start, ulong End)? readOnly = null;
        int kept = 0;
        for (int read; (read = file.Read(buffer[kept..])) > 0; )
        {
            var text = buffer[..(kept + read)];
            for (int end; (end = text.IndexOf((byte)'\n')) >= 0; text = text[(end + 1)..])
                readOnly = Take(text[..end], readOnly, advise);
            text.CopyTo(buffer);
            kept = text.Length;
        }
    }

    /// <summary>
    /// A mapping's first line reads "start-end rights offset device file-number path", and the lines after it, each
    /// "Name: amount kB", say how much of it is held; "Anonymous" is the part changed since it was read from its file.
    /// </summary>
    /// <returns>The range of the mapping that the line belongs to, while it may still be dropped.</returns>
    static (ulong Start, ulong End)? Take(
        ReadOnlySpan<byte> line,
        (ulong Start, ulong End)? readOnly,
        delegate* unmanaged<nint, nuint, int, int> advise
    )
    {
        if (line.IsEmpty)
            return readOnly;
        if (char.IsAsciiHexDigitLower((char)line[0]))
            return ReadOnlyFile(line);
        if (!line.StartsWith("Anonymous:"u8) || readOnly is not var (start, end))
            return readOnly;
        if (line["Anonymous:".Length..].Trim((byte)' ').StartsWith("0 "u8))
            advise((nint)start, (nuint)(end - start), NotNeeded);
        return null;
    }

    /// <summary>The range of a mapping of a file for reading only, from the mapping's first line; else null.</summary>
    static (ulong, ulong)? ReadOnlyFile(ReadOnlySpan<byte> header)
    {
        Span<Range> fields = stackalloc Range[5];
        int count = 0,
            pathAt = header.Length;
        foreach (var field in header.Split((byte)' '))
        {
            if (field.Start.Value == field.End.Value)
                continue;
            if (count == fields.Length)
            {
                pathAt = field.Start.Value;
                break;
            }
            fields[count++] = field;
        }
        ReadOnlySpan<byte> range = header[fields[0]],
            path = header[pathAt..];
        if (path.IsEmpty || header[fields[1]][1] != (byte)'-' || path[0] != (byte)'/' || path.EndsWith("(deleted)"u8))
            return null;
        int dash = range.IndexOf((byte)'-');
        return (
            ulong.Parse(range[..dash], NumberStyles.HexNumber),
            ulong.Parse(range[(dash + 1)..], NumberStyles.HexNumber)
        );
    }
}
