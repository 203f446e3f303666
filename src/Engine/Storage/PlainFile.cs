using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Knockabout.Engine.Storage;

/// <summary>
/// Opens a file of the data folder only when it is a plain file: never through a link, and never a pipe or a device,
/// whose opening could wait for ever or lead anywhere.
/// </summary>
static class PlainFile
{
    const int NoSuchFile = 2;

    public static FileStream OpenRead(string path) => Open(path, FileAccess.Read);

    /// <summary>Creates the file when there is none, and stands at its end.</summary>
    public static FileStream OpenAppend(string path)
    {
        try
        {
            // Creating anew never follows a link that is in the way: it fails instead.
            new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (File.Exists(path) || IsLink(path)) { }
        var stream = Open(path, FileAccess.Write);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Gives nothing when there is no such file.</summary>
    public static string? ReadText(string path, long mostBytes)
    {
        FileStream stream;
        try
        {
            stream = OpenRead(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        using (stream)
        {
            // Counted as read, not as told: a device may tell a length of nothing and never end.
            var bytes = new MemoryStream();
            var buffer = new byte[64 << 10];
            for (int read; (read = stream.Read(buffer)) > 0; )
            {
                if (bytes.Length + read > mostBytes)
                    throw new IOException($"{Path.GetFileName(path)} is larger than {mostBytes >> 10} KB.");
                bytes.Write(buffer, 0, read);
            }
            bytes.Position = 0;
            using var reader = new StreamReader(bytes);
            return reader.ReadToEnd();
        }
    }

    /// <summary>Makes the latest renames in a folder last, where the system allows.</summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int descriptor = Posix.open(folder, Posix.ReadOnly | Posix.CloseOnExec);
        if (descriptor < 0)
            return;
        Posix.fsync(descriptor);
        Posix.close(descriptor);
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static FileStream Open(string path, FileAccess access)
    {
        string name = Path.GetFileName(path);
        if (IsLink(path))
            throw new IOException($"{name} is a link, and the game follows none.");
        if (Directory.Exists(path))
            throw new IOException($"{name} is a folder.");
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

        // Without waiting, so that a pipe with nobody at the other end cannot hold the game up.
        int flags =
            (access == FileAccess.Read ? Posix.ReadOnly : Posix.WriteOnly)
            | Posix.NoFollow
            | Posix.NoWait
            | Posix.CloseOnExec;
        int descriptor = Posix.open(path, flags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            string message = $"{name}: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error == NoSuchFile ? new FileNotFoundException(message, path) : new IOException(message);
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        FileStream stream;
        try
        {
            stream = new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new IOException($"{name} is not a plain file.");
        }
        return stream;
    }

    /// <summary>The few calls that .NET does not offer: opening without following a link or waiting, and syncing a folder.</summary>
    static class Posix
    {
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public static readonly int NoWait = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
        public static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        public static readonly int NoFollow =
            OperatingSystem.IsMacOS() ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000
            : 0x20000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int descriptor);
    }
}
