namespace Knockabout.Content;

/// <summary>The localisation table: the named keys, then each area's phrases with their English wording as the key.</summary>
public static class TextTable
{
    const string Folder = "Texts/";
    const string Header = "English,Russian,Spanish";

    public static string Merged => string.Join('\n', [.. Tables.Lines("text-keys.csv"), .. Phrases.Select(row => $"{row.Split(',')[0]},{row}")]);

    public static IEnumerable<string> Phrases => Tables.FileNames.Where(name => name.StartsWith(Folder)).SelectMany(Tables.Lines).Where(row => row != Header);
}
