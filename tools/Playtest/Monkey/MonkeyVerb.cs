using System.CommandLine;

namespace Knockabout.Playtest;

/// <summary>Lets the monkey loose on the game, with no window.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes") { Description = "Game minutes.", DefaultValueFactory = _ => 30 };
        var seed = Verdict.SeedOption();
        Command command = new("monkey", "Random keys, clicks, minimising and relaunches.") { minutes, seed };
        command.SetAction(given =>
            Verdict.Of("monkey", given.GetValue(seed), game => new Monkey(game).Play(given.GetValue(minutes)))
        );
        return command;
    }
}
