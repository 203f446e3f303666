/*
 * Adds the "icon" command, which turns the cat of the game's icons into an icon file and writes it
 * to the given path, without starting a run of the game.
 */
using System.CommandLine;
using Knockabout.Content;
using Knockabout.Desktop;

namespace Knockabout.Playtest;

/// <summary>Draws the program's icon for Windows from the cat of the game's icons.</summary>
internal static class IconVerb
{
    /// <summary>
    /// The default path is relative, so it counts from the folder in which the command is run.
    /// </summary>
    static readonly Option<string> Output = new("--out", "-o")
    {
        Description = "The icon file to write.",
        DefaultValueFactory = _ => "src/Desktop/Knockabout.ico",
    };

    public static Command Create()
    {
        Command command = new("icon", "Writes the program's icon, which the Windows build carries.") { Output };
        command.SetAction(given =>
            File.WriteAllBytes(given.GetRequiredValue(Output), IconFile.Of((SvgSprite)Icons.Cat))
        );
        return command;
    }
}
