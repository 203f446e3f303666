using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Knockabout.Game.Tests;

/// <summary>Searches the source, for what the code asks for only on paths that no test takes.</summary>
static class Sources
{
    /// <summary>The pattern's first group at each match under a folder of <c>src</c>.</summary>
    public static IEnumerable<(string File, string Found)> Search(
        string folder,
        string pattern,
        [CallerFilePath] string here = ""
    ) =>
        Directory
            .EnumerateFiles(
                Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src", folder)),
                "*.cs",
                SearchOption.AllDirectories
            )
            .SelectMany(file =>
                Regex
                    .Matches(File.ReadAllText(file), pattern)
                    .Select(match => (Path.GetFileName(file), match.Groups[1].Value))
            );
}
