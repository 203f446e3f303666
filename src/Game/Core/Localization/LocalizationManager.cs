using static Knockabout.Game.LocalizationConstant;

namespace Knockabout.Game;

/// <summary>The table of texts: key, then language, then text.</summary>
public sealed class LocalizationManager : CatUtilities.Singleton<LocalizationManager>
{
    public const string TablePath = "_Data/LocalizationData";

    internal string localizationFileName = TablePath;

    readonly Dictionary<string, Dictionary<string, string>> localizedText = [];
    readonly HashSet<string> untranslated = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Resources.Load<string>(localizationFileName) is not { } table)
        {
            Log.Error("Failed to load localization file from Resources with path: " + localizationFileName);
            return;
        }

        Log.Info("CSV file loaded, parsing...");
        Parse(table);
    }

    /// <summary>The translation, or the key's name when there is none.</summary>
    public string GetLocalizedValue(KeyType key, LanguageType language)
    {
        Log.Info($"Looking up Key: {key}, Language: {language}");
        if (!localizedText.TryGetValue(key.ToString(), out var texts))
            Log.Error($"Không tìm thấy Key: {key}");
        else if (!texts.TryGetValue(language.ToString(), out var text))
            Log.Error($"Không tìm thấy bản dịch cho Language: {language}");
        else
        {
            Log.Info(text);
            return text;
        }
        return key.ToString();
    }

    /// <summary>The translation of a text whose key is its English wording; the wording itself when there is none.</summary>
    public string Translate(string english, LanguageType language)
    {
        // The table has no quoting, so it spells a comma ";" and a line break "\n".
        string key = english.Trim().Replace(',', ';').Replace("\n", "\\n");
        if (!localizedText.TryGetValue(key, out var texts) || !texts.TryGetValue(language.ToString(), out var text))
        {
            if (key.Count(char.IsLetter) > 1 && untranslated.Add(key))
                Log.Warning($"\"{key}\" has no translation into {language}.");
            return english;
        }
        return english.Replace(english.Trim(), text.Replace(';', ',').Replace("\\n", "\n"));
    }

    void Parse(string table)
    {
        localizedText.Clear();
        string[] lines = table.Split('\n');
        if (lines.Length < 2)
            return;

        string[] header = Fields(lines[0]);
        Log.Info("Headers: " + string.Join(", ", header));
        foreach (string[] row in lines.Skip(1).Where(line => !string.IsNullOrWhiteSpace(line)).Select(Fields))
        {
            if (!localizedText.TryGetValue(row[0], out var texts))
                localizedText[row[0]] = texts = [];
            // Only the named keys are echoed: the hundreds of phrases would drown the log.
            bool echo = Enum.IsDefined(typeof(KeyType), row[0]);
            for (int i = 1; i < Math.Min(header.Length, row.Length); i++)
            {
                texts[header[i]] = row[i];
                if (echo)
                    Log.Info($"Key: {row[0]}, Language: {header[i]}, Value: {row[i]}");
            }
        }
        Log.Info("Localization data loaded successfully from Resources.");
    }

    static string[] Fields(string line) => [.. line.Split(',').Select(field => field.Trim().Replace("\"", ""))];
}
