using System.Text;

namespace Knockabout.Engine.Storage;

/// <summary>The folder that holds all that outlives a run.</summary>
public static class DataFolder
{
    /// <summary>Waits for the writes that are under way, so that whoever uses the path finds them done.</summary>
    public static string PathOf(string fileName)
    {
        Run.Get<PendingWrites>().Last.Wait();
        return Locate(fileName);
    }

    /// <summary>Larger files are refused rather than read: far above any of ours, even a store swollen by old caches.</summary>
    public const long MostReadBytes = 256 << 20;

    public static bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public static void Delete(string fileName) => File.Delete(PathOf(fileName));

    /// <summary>
    /// Why a file's latest write failed, or <see cref="SaveProblem.None"/> while every file's latest write worked.
    /// Callable from any thread.
    /// </summary>
    public static SaveProblem Problem => Run.Get<PendingWrites>().Problem;

    /// <summary>
    /// Gives nothing when there is no such file. One that is too large, or that is not a plain file (a link, a
    /// pipe, a folder) is a file fault.
    /// </summary>
    public static string? ReadText(string fileName, long mostBytes = MostReadBytes) =>
        PlainFile.ReadText(PathOf(fileName), mostBytes);

    /// <summary>Writes real bytes into the folder and reads them back, so that a full disk is found at once.</summary>
    public static void Probe(string folder)
    {
        const int Bytes = 16 << 10;
        string path = Path.Combine(folder, $".probe-{Environment.ProcessId}.tmp");
        byte[] written = new byte[Bytes];
        Random.Shared.NextBytes(written);
        try
        {
            using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(written);
                file.Flush(flushToDisk: true);
            }
            if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(written))
                throw new IOException("What was written there did not read back the same.");
        }
        finally
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception fault) when (IsFileFault(fault)) { }
        }
    }

    /// <summary>Replaces a file so that, whenever the process dies, it holds either the old text or the new.</summary>
    public static void WriteAtomic(string fileName, string text) => Replace(PathOf(fileName), text);

    /// <summary>As <see cref="WriteAtomic"/>, off the game thread, where the outcome is also told: a fault, or none.</summary>
    public static void WriteSoon(string fileName, string text, Action<Exception?> done)
    {
        string path = Locate(fileName);
        var pending = Run.Get<PendingWrites>();
        pending.Last = pending.Last.ContinueWith(
            _ =>
            {
                try
                {
                    Replace(path, text);
                    Note(fileName, null);
                    done(null);
                }
                catch (Exception fault) when (IsFileFault(fault))
                {
                    Note(fileName, fault);
                    done(fault);
                }
            },
            TaskScheduler.Default
        );
    }

    /// <summary>Renames an unreadable file, so that it is neither read again nor overwritten, and logs that.</summary>
    public static void SetAside(string fileName, string reason)
    {
        string aside = $"{fileName}.damaged";
        for (int n = 2; Exists(aside); n++)
            aside = $"{fileName}.damaged{n}";
        try
        {
            File.Move(PathOf(fileName), PathOf(aside));
            Log.Warning($"{fileName} is unreadable ({reason}); it was set aside as {aside}.");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"{fileName} is unreadable ({reason}) and could not be set aside: {exception.Message}");
        }
    }

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Tells a full disk from a folder or file that refuses to be written.</summary>
    public static SaveProblem ProblemOf(Exception fault)
    {
        const int NoSpace = 28;
        const int NoQuotaLinux = 122;
        const int NoQuotaMac = 69;
        const int DiskFullWindows = unchecked((int)0x80070070);
        const int HandleDiskFullWindows = unchecked((int)0x80070027);
        return fault.HResult is NoSpace or NoQuotaLinux or NoQuotaMac or DiskFullWindows or HandleDiskFullWindows
            ? SaveProblem.DiskFull
            : SaveProblem.NotWritable;
    }

    /// <summary>Keeps the outcome of a file's latest write: a fault, or none.</summary>
    internal static void Note(string fileName, Exception? fault) =>
        Run.Get<PendingWrites>().Note(fileName, fault is null ? SaveProblem.None : ProblemOf(fault));

    internal static void Replace(string path, string text)
    {
        string temporary = path + ".tmp";
        try
        {
            // What a killed launch left, or a link put in the way: creating anew never writes through either.
            File.Delete(temporary);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (IsFileFault(again)) { }
            throw;
        }
        PlainFile.SyncFolder(Path.GetDirectoryName(path)!);
    }

    static string Locate(string fileName) => Path.Combine(Run.Current.Settings.DataFolder, fileName);

    sealed class PendingWrites : IDisposable
    {
        readonly Lock gate = new();
        readonly Dictionary<string, SaveProblem> failing = [];
        volatile SaveProblem problem;

        public Task Last { get; set; } = Task.CompletedTask;

        public SaveProblem Problem => problem;

        public void Note(string fileName, SaveProblem outcome)
        {
            lock (gate)
            {
                if (outcome == SaveProblem.None)
                    failing.Remove(fileName);
                else
                    failing[fileName] = outcome;
                problem = SaveProblem.None;
                foreach (var each in failing.Values)
                    problem = each;
            }
        }

        public void Dispose() => Last.Wait();
    }
}
