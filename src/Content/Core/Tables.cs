/*
 * Serves the embedded resources whose names begin with "Tables/". FileNames lists them in order
 * without that prefix, and Text and Lines expect names in the same form, so its results can be
 * passed straight to them.
 */
namespace Knockabout.Content;

/// <summary>Reads the files of the Tables folder, which are built into the assembly.</summary>
public static class Tables
{
    const string Prefix = "Tables/";

    public static IEnumerable<string> FileNames =>
        typeof(Tables).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(Prefix)).Select(name => name[Prefix.Length..]).Order();

    public static string Text(string fileName)
    {
        using var reader = new StreamReader(
            typeof(Tables).Assembly.GetManifestResourceStream(Prefix + fileName) ?? throw new FileNotFoundException($"There is no table \"{fileName}\".")
        );
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Blank lines are dropped, so "a\r\n\r\nb" gives two entries and an index is not a line
    /// number.
    /// </summary>
    public static string[] Lines(string fileName) => Text(fileName).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
