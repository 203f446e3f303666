using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Knockabout.Engine.Storage;

/// <summary>The preferences on disk, with a second copy to fall back on.</summary>
sealed partial class PrefsFile
{
    public const string Name = "preferences.json";
    const string LastGoodName = "preferences.last-good.json";

    static readonly JsonTypeInfo<Contents> Format = FileFormat.Default.Contents;

    // The copy to fall back on goes first, so that it holds the latest progress whenever the main file cannot.
    readonly string[] paths = [DataFolder.PathOf(LastGoodName), DataFolder.PathOf(Name)];

    /// <summary>
    /// The later of the two copies. The main file is written last, so it is the later unless it could not be
    /// written, as when it is held read-only.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        var main = TryRead(Name);
        var lastGood = TryRead(LastGoodName);
        if (main is null || lastGood is null)
            return main ?? lastGood ?? [];
        return WrittenAt(LastGoodName) > WrittenAt(Name) ? lastGood : main;
    }

    /// <summary>Writes both copies, each whatever befalls the other. Gives the first fault, or none.</summary>
    public Exception? Write(KeyValuePair<string, object>[] values)
    {
        Dictionary<string, T> Only<T>() =>
            values
                .Where(pair => pair.Value is T)
                .OrderBy(pair => pair.Key)
                .ToDictionary(pair => pair.Key, pair => (T)pair.Value);

        string text = JsonSerializer.Serialize(new Contents(Only<int>(), Only<float>(), Only<string>()), Format);
        Exception? first = null;
        foreach (string path in paths)
            try
            {
                DataFolder.Replace(path, text);
            }
            catch (Exception exception) when (DataFolder.IsFileFault(exception))
            {
                first ??= exception;
            }
        return first;
    }

    static DateTime WrittenAt(string name) => File.GetLastWriteTimeUtc(DataFolder.PathOf(name));

    static Dictionary<string, object>? TryRead(string name)
    {
        try
        {
            if (DataFolder.ReadText(name) is not { } text)
                return null;
            var contents =
                JsonSerializer.Deserialize<Contents>(text, Format) ?? throw new JsonException("It is empty.");
            Dictionary<string, object> values = [];
            CopyInto(values, contents.Ints);
            CopyInto(values, contents.Floats);
            CopyInto(values, contents.Texts);
            return values;
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFault(exception))
        {
            DataFolder.SetAside(name, exception.Message);
            return null;
        }
    }

    static void CopyInto<T>(Dictionary<string, object> values, Dictionary<string, T> section)
    {
        foreach (var (key, value) in section)
            if (value is not null)
                values[key] = value;
    }

    sealed record Contents(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts
    );

    /// <summary>The file's layout, written out at build time so that reading and writing it makes no code at run time.</summary>
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true
    )]
    [JsonSerializable(typeof(Contents))]
    sealed partial class FileFormat : JsonSerializerContext;
}
