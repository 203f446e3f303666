/*
 * Runs a play function on a new seeded Session and reports how it ended. A normal return prints
 * the figures and gives 0; any exception thrown by the play prints the trail and gives 1.
 */
using System.CommandLine;

namespace Knockabout.Playtest;

/// <summary>Turns a session of play into a last line of figures and an exit code.</summary>
internal static class Verdict
{
    public static Option<int> SeedOption() =>
        new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };

    public static int Of(string name, int seed, Func<Session, string> play)
    {
        using Session game = new(seed);
        try
        {
            string figures = play(game);
            if (game.Footnote is { } footnote)
                Console.WriteLine(footnote());
            Console.WriteLine($"{name}, seed {seed}: passed in {game.Elapsed / 60:0.0} game minutes; {figures}");
            return 0;
        }
        catch (Exception fault)
        {
            Console.WriteLine(string.Join('\n', game.Trail));
            // A PlayFailure is told by its message in the last line; anything else is unexpected,
            // so its type and stack are printed too.
            if (fault is not PlayFailure)
                Console.WriteLine(fault);
            if (game.Footnote is { } footnote)
                Console.WriteLine(footnote());
            Console.WriteLine($"{name}, seed {seed}: FAILED. {fault.Message.Split('\n')[0]} ({game.Describe()})");
            return 1;
        }
    }
}
