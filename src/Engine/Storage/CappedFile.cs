using System.Text;

namespace Knockabout.Engine.Storage;

/// <summary>
/// A file of lines that never grows past its cap: when full, it replaces its ".old" and starts again. A line too
/// long for a reader to make sense of is cut short.
/// </summary>
public sealed class CappedFile(string path, long maxBytes = 1 << 20, int mostLineLength = 8 << 10) : IDisposable
{
    const string Cut = " …";

    readonly Lock gate = new();
    FileStream? file;
    bool refused;

    /// <summary>Callable from any thread. Gives false when the line could not be written.</summary>
    public bool AppendLine(string line)
    {
        if (line.Length > mostLineLength)
            line = string.Concat(line.AsSpan(0, mostLineLength - Cut.Length), Cut);
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
            try
            {
                if (refused)
                    return false;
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

    /// <summary>A file that is not plain stays so: it is not tried again for every line.</summary>
    FileStream Open()
    {
        try
        {
            return PlainFile.OpenAppend(path);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            refused = true;
            throw;
        }
    }
}
