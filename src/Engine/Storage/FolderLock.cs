namespace Knockabout.Engine.Storage;

/// <summary>
/// Keeps a data folder to one copy of the game, so that two never save over each other. The system lets go of it
/// when the process ends, however it ends, so a killed copy leaves nothing stale behind.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = ".lock";

    const int HeldLinux = 11;
    const int HeldMac = 35;
    const int HeldWindows = unchecked((int)0x80070020);

    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    /// <summary>Gives nothing when another copy holds the folder; a folder that cannot be locked is a file fault.</summary>
    public static FolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        // Only to see that it is a plain file, or none: the lock itself needs a stream of .NET's own.
        try
        {
            PlainFile.OpenRead(path).Dispose();
        }
        catch (FileNotFoundException) { }
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException held) when (held.HResult is HeldLinux or HeldMac or HeldWindows)
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
