using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>
/// Asks Mesa to run its driver on a thread of its own. On a software renderer the driver shades the vertices of every
/// draw on the thread that calls it; on its own thread that work overlaps the simulation of the next frame. Setting
/// the variable beforehand, to false for one, leaves the choice to whoever set it; other drivers never read it.
/// </summary>
internal static class DriverThread
{
    const string Variable = "mesa_glthread";

    /// <summary>Must be called before the window's context is made, which is when Mesa reads its settings.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null)
            return;
        // The runtime keeps its own copy of the environment; Mesa reads the process's.
        if (
            NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "setenv", out nint set)
        )
            Set(set, Variable, "true");
    }

    static unsafe void Set(nint setenv, string name, string value)
    {
        fixed (byte* n = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        fixed (byte* v = System.Text.Encoding.ASCII.GetBytes(value + '\0'))
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(n, v, 0);
    }
}
