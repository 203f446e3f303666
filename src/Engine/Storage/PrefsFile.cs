using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Knockabout.Engine.Storage;

/// <summary>The preferences on disk, with a second copy to fall back on.</summary>
sealed partial class PrefsFile
{
    const string Name = "preferences.json";
    const string LastGoodName = "preferences.last-good.json";

    static readonly JsonTypeInfo<Contents> Format = FileFormat.Default.Contents;

    readonly string[] paths = [DataFolder.PathOf(Name), DataFolder.PathOf(LastGoodName)];

    public Dictionary<string, object> Read() => TryRead(Name) ?? TryRead(LastGoodName) ?? [];

    public void Write(KeyValuePair<string, object>[] values)
    {
        Dictionary<string, T> Only<T>() =>
            values
                .Where(pair => pair.Value is T)
                .OrderBy(pair => pair.Key)
                .ToDictionary(pair => pair.Key, pair => (T)pair.Value);

        string text = JsonSerializer.Serialize(new Contents(Only<int>(), Only<float>(), Only<string>()), Format);
        try
        {
            foreach (string path in paths)
                DataFolder.Replace(path, text);
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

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
