using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>The software renderer frees and takes back megabytes each frame; glibc would hand them to the system each time.</summary>
internal static unsafe class Allocator
{
    const int TrimThreshold = -1,
        TopPadding = -2,
        MapThreshold = -3;

    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 1 << 30);
        set(TopPadding, 64 << 20);
        set(MapThreshold, 4 << 20);
    }
}
