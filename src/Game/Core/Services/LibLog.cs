namespace WEXA;

/// <summary>Writes log lines under the library's tag.</summary>
public static class LibLog
{
    public const string Tag = "[Zanth3rdLib]";

    public static void Info(string message) => Log.Info(Tag + message);

    public static void Warning(string message) => Log.Warning(Tag + message);

    public static void Error(string message) => Log.Error(Tag + message);
}
