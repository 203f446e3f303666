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

    public static bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public static void Delete(string fileName) => File.Delete(PathOf(fileName));

    /// <summary>Gives nothing when there is no such file.</summary>
    public static string? ReadText(string fileName) => Exists(fileName) ? File.ReadAllText(PathOf(fileName)) : null;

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
                    done(null);
                }
                catch (Exception fault) when (IsFileFault(fault))
                {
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

    internal static void Replace(string path, string text)
    {
        string temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    static string Locate(string fileName) => Path.Combine(Run.Current.Settings.DataFolder, fileName);

    sealed class PendingWrites : IDisposable
    {
        public Task Last { get; set; } = Task.CompletedTask;

        public void Dispose() => Last.Wait();
    }
}
