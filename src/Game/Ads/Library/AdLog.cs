namespace WEXA;

/// <summary>Writes log lines under the library's tag.</summary>
static class AdLog
{
    public const string Tag = "[Zanth3rdLib]";

    public static void Info(string text) => Log.Info(Tag + text);

    public static void Error(string text) => Log.Error(Tag + text);
}
