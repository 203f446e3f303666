/*
 * Builds the monkey command, whose action hands Verdict.Of the seed and a function that plays a
 * Monkey on the game it is given and returns its summary.
 */
using System.CommandLine;

namespace Knockabout.Playtest;

/// <summary>Lets the monkey loose on the game, with no window.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes") { Description = "Game minutes.", DefaultValueFactory = _ => 30 };
        Option<FileInfo> remote = new("--remote-config")
        {
            Description = "A remote-configuration file to plant in the data folder of every launch.",
            HelpName = "FILE",
        };
        // A path to a missing file is refused while the command line is parsed, before a game
        // starts.
        remote.AcceptExistingOnly();
        var seed = Verdict.SeedOption();
        Command command = new("monkey", "Random keys, clicks, minimising and relaunches.") { minutes, seed, remote };
        // Without the option the monkey gets null and plants no configuration.
        command.SetAction(given =>
            Verdict.Of(
                "monkey",
                given.GetValue(seed),
                game =>
                    new Monkey(game, given.GetValue(remote) is { } file ? File.ReadAllText(file.FullName) : null).Play(
                        given.GetValue(minutes)
                    )
            )
        );
        return command;
    }
}
