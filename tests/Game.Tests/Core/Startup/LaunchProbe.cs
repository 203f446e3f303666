using System.Diagnostics;
using System.Reflection.Emit;

namespace Knockabout.Game.Tests;

/// <summary>
/// The entry point of this assembly run as a program of its own, so that a launch can be watched in a process that has
/// compiled nothing before it: caches warmed by other tests would hide what a player's launch makes.
/// </summary>
public static class LaunchProbe
{
    public const string Launch = "--probe-launch";
    public const string Emit = "--probe-emit";
    const string Marker = "EndOfTheProbe";

    /// <summary>Plays, and prints the name of each dynamic method compiled meanwhile, one a line.</summary>
    public static int Main(string[] args)
    {
        Action? play = args switch
        {
            [Launch] => LaunchToTheTownTwice,
            [Emit] => () => Compile("MadeOnPurpose"),
            _ => null,
        };
        if (play is null)
            return 2;
        using var log = new DynamicMethodLog();
        var start = DateTime.UtcNow;
        play();
        // The events arrive on another thread; once the marker's has come, so have all those before it.
        Compile(Marker);
        var waited = Stopwatch.StartNew();
        List<string> made;
        while (!(made = log.Since(start)).Contains(Marker))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(20))
                return 3;
            Thread.Sleep(50);
        }
        foreach (string name in made.TakeWhile(name => name != Marker))
            Console.WriteLine(name);
        return 0;
    }

    /// <summary>A first launch, which saves a check-point, and a second one, which reads what the first saved.</summary>
    static void LaunchToTheTownTwice()
    {
        using var game = GameRun.FreshInstall().EnterStory();
        game.PutCat(TownMap.Garden.CheckPoint.Position);
        game.Seconds(2);
        game.Relaunch();
        game.Boot().EnterStory();
        game.Seconds(2);
    }

    static void Compile(string name)
    {
        var method = new DynamicMethod(name, null, null);
        method.GetILGenerator().Emit(OpCodes.Ret);
        method.CreateDelegate<Action>()();
    }
}
