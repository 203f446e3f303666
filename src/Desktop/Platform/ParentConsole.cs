using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>The console that a windowed program on Windows was started from, which it has to ask for.</summary>
internal static partial class ParentConsole
{
    const uint ParentProcess = unchecked((uint)-1);

    /// <summary>
    /// Called before anything is written, so that the help, the errors and the development log can be read there. A
    /// program started from the desktop has no such console, and writes nowhere.
    /// </summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
