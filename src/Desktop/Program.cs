/*
 * Declares the command line's options, parses the arguments and hands the values to
 * Launcher.Launch. Parsing runs nothing by itself; Invoke runs the action, or the library's own
 * answer to --help. Bad arguments and a StartupException from the launch meet in one catch, which
 * prints a line and returns 1.
 */
using System.CommandLine;
using Knockabout.Content;
using Knockabout.Desktop;

ParentConsole.Attach();

Option<string> dataFolder = new("--data-dir")
{
    Description = "The folder for saves and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Knockabout"
        ),
};
// Without a default factory its result is null when it is not given, which the action tests:
// --seed 0 stays 0, and no option draws a random seed.
Option<int> seed = new("--seed")
{
    Description = "Seeds the game's dice; a new seed each time when not given.",
    HelpName = "N",
};
Option<string> scene = new("--scene")
{
    Description = $"The scene to start in: {string.Join(", ", Shipped.StartingScenes)}.",
    HelpName = "NAME",
    DefaultValueFactory = _ => Shipped.FirstScene,
};
Option<bool> development = new("--dev") { Description = "A development build: cheats, and the log in the terminal." };
Option<bool> creative = new("--creative") { Description = "A build for recording trailers." };

RootCommand command = new("Knockabout: a cat smashes a small town.") { dataFolder, seed, scene, development, creative };
command.SetAction(given =>
    Launcher.Launch(
        new(
            given.GetRequiredValue(dataFolder),
            given.GetResult(seed) is null ? Random.Shared.Next() : given.GetValue(seed),
            given.GetRequiredValue(scene),
            given.GetValue(development),
            given.GetValue(creative)
        )
    )
);

var parsed = command.Parse(args);
try
{
    // Only the first parse error is told. The library's own handler is off so that a
    // StartupException reaches the catch below.
    return parsed.Errors is [var error, ..]
        ? throw new StartupException($"{error.Message} See --help.")
        : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"Knockabout: {problem.Message}");
    return 1;
}
