/*
 * Runs a scripted session of the game from the command line. Create gathers the options into the
 * drive command, and Execute does the work: it opens a launch and a driver, stores the
 * preferences, loads the scene and then performs the steps in order. The exit code tells a calling
 * script whether the launch counted any faults.
 */
using System.CommandLine;
using Knockabout.Content;

namespace Knockabout.Playtest;

/// <summary>Plays the game by a short script, and draws only the frames that it photographs.</summary>
internal static class DriveVerb
{
    static readonly Argument<string[]> Script = new("script")
    {
        Description = "Steps, parted by semicolons: " + Driver.Help,
        Arity = ArgumentArity.OneOrMore,
    };
    static readonly Option<string> Scene = new("--scene")
    {
        Description = "The scene to start in, or none.",
        DefaultValueFactory = _ => Shipped.FirstScene,
    };
    static readonly Option<string?> Folder = new("--data-dir")
    {
        Description = "The data folder; a temporary one when not given.",
    };
    static readonly Option<string[]> Preferences = new("--pref")
    {
        Description = "KEY=VALUE, set before the launch. May be repeated.",
    };
    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<bool> Development = new("--dev") { Description = "A development build." };

    public static Command Create()
    {
        Command command = new("drive", "Plays the game by a script and takes pictures.")
        {
            Script,
            Scene,
            Folder,
            Preferences,
            Seed,
            Development,
        };
        command.SetAction(Execute);
        return command;
    }

    static int Execute(ParseResult given)
    {
        // Disposal runs in reverse, so the driver goes before the launch that it was built on.
        using var launch = new Launch(given.GetValue(Folder), given.GetValue(Seed), given.GetValue(Development));
        using var driver = new Driver(launch, given.GetRequiredValue(Scene));
        // Preferences are stored before the scene loads, so that its start-up can read them. Only
        // the first equals sign parts key from value: "a=b=c" sets "a" to "b=c".
        foreach (string preference in given.GetValue(Preferences) ?? [])
            Preset(preference.Split('=', 2));
        driver.LoadScene();

        // Script arguments are split one by one and run on as a single list, blank steps dropped:
        // "a; b;" and "c" give a, b, c.
        var steps = given
            .GetRequiredValue(Script)
            .SelectMany(text =>
                text.Split([';', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            );
        foreach (string step in steps)
            Guard.Invoke(() => driver.Perform(step));
        Console.WriteLine($"{Clock.RealTime:0.0} s played, {launch.Faults} faults");
        // Faults turn into exit code 1 even when the script ran to its end.
        return launch.Faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// The narrowest type that fits decides how the value is stored: 3 becomes an integer, and a
    /// number with a fraction a float. Quotes force text, since "12" in quotes parses as neither
    /// and is stored without them.
    /// </summary>
    static void Preset(string[] pair)
    {
        if (int.TryParse(pair[1], out int whole))
            Prefs.SetInt(pair[0], whole);
        else if (float.TryParse(pair[1], out float fraction))
            Prefs.SetFloat(pair[0], fraction);
        else
            Prefs.SetString(pair[0], pair[1].Trim('"'));
    }
}
