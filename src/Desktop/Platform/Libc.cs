using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>The few calls into the C library that the runtime has no word for. Elsewhere than on Linux there are none.</summary>
internal static unsafe class Libc
{
    static readonly nint library =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) ? libc : 0;

    /// <summary>The address of one of its functions, if this system has it.</summary>
    public static bool TryGet(string name, out nint address)
    {
        address = 0;
        return library != 0 && NativeLibrary.TryGetExport(library, name, out address);
    }

    /// <summary>
    /// Hands the whole pages within these bytes of private memory back to the system, which gives them back filled with
    /// zeros when they are next touched.
    /// </summary>
    public static void Discard(void* start, nint length)
    {
        const int NotNeeded = 4;
        if (!TryGet("madvise", out nint madvise))
            return;
        nint page = Environment.SystemPageSize;
        nint first = ((nint)start + page - 1) & ~(page - 1),
            end = ((nint)start + length) & ~(page - 1);
        if (end > first)
            ((delegate* unmanaged<nint, nuint, int, int>)madvise)(first, (nuint)(end - first), NotNeeded);
    }

    /// <summary>
    /// Sets a variable in the process's own environment, where native libraries read it; the runtime keeps a copy of
    /// its own. A value set already, by the player or a script, stands.
    /// </summary>
    public static void SetEnvironment(string name, string value)
    {
        if (!TryGet("setenv", out nint setenv))
            return;
        fixed (byte* n = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        fixed (byte* v = System.Text.Encoding.ASCII.GetBytes(value + '\0'))
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(n, v, 0);
    }
}
