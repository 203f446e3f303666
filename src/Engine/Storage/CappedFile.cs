using System.Text;

namespace Knockabout.Engine.Storage;

/// <summary>A file of lines that never grows past its cap: when full, it replaces its ".old" and starts again.</summary>
public sealed class CappedFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    FileStream? file;

    /// <summary>Callable from any thread. Gives false when the line could not be written.</summary>
    public bool AppendLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
            try
            {
                file ??= Open();
                if (file.Position > 0 && file.Position + bytes.Length > maxBytes)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    file = Open();
                }
                file.Write(bytes);
                return true;
            }
            catch (Exception exception) when (DataFolder.IsFileFault(exception))
            {
                return false;
            }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    FileStream Open() =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
}
