namespace Knockabout.Engine.Storage;

/// <summary>The saved key-value preferences. A key that holds another type reads as the fallback.</summary>
public static class Prefs
{
    static PrefsStore Store => Run.Get<PrefsStore>();

    public static IEnumerable<string> Keys => Store.Values.Keys;

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll() => Keys.ToList().ForEach(Delete);

    /// <summary>Writes the changes at the end of this frame; without it they are written within a second.</summary>
    public static void Save() => Store.SaveSoon();

    /// <summary>Returns only when every change is on the disk.</summary>
    public static void Flush() => Store.Flush();

    static T Get<T>(string key, T fallback) => Store.Values.GetValueOrDefault(key) is T value ? value : fallback;
}
