using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>
/// The console of a windowed program on Windows, which has none of its own: it borrows the one it was started from,
/// if any, and otherwise sends standard error to a file.
/// </summary>
internal static partial class ParentConsole
{
    const uint ParentProcess = unchecked((uint)-1);
    const int StandardError = -12;

    static FileStream? errors;

    /// <summary>Called before anything is written, so that the help, the errors and the development log can be read.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    /// <summary>Started with no console and no redirection, standard error would go nowhere.</summary>
    public static void KeepStandardErrorIn(string path)
    {
        if (!OperatingSystem.IsWindows() || errors is not null || GetStdHandle(StandardError) is not (0 or -1))
            return;
        errors = new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        SetStdHandle(StandardError, errors.SafeFileHandle.DangerousGetHandle());
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int kind);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int kind, nint handle);
}
