/*
 * Builds the play command, which looks up a route by name and runs it with an Autopilot and a
 * CameraReport on the session that Verdict.Of hands over.
 */
using System.CommandLine;

namespace Knockabout.Playtest;

/// <summary>Lets the autopilot play one of the routes, with no window.</summary>
internal static class PlayVerb
{
    static readonly Dictionary<string, Func<Autopilot, string>> Routes = new()
    {
        ["story"] = pilot => new StoryRoute(pilot).Play(),
        ["boss"] = pilot => new BossRoute(pilot).Play(),
        ["halloween"] = HalloweenRoute.Play,
        ["climb"] = ClimbRoute.Play,
    };

    public static Command Create()
    {
        // Only the keys of Routes are accepted, so the lookup by name below cannot miss.
        var route = new Argument<string>("route").AcceptOnlyFromAmong([.. Routes.Keys]);
        var seed = Verdict.SeedOption();
        Command command = new("play", "Plays a route through the game by keys and pointer alone.") { route, seed };
        command.SetAction(given =>
        {
            string name = given.GetRequiredValue(route);
            return Verdict.Of(
                name,
                given.GetValue(seed),
                game =>
                {
                    Autopilot pilot = new(game);
                    var camera = new CameraReport(game);
                    // Must be set before the route runs, because BossRoute sets the rival through
                    // it.
                    game.Camera = camera;
                    // Passed as a method, not as text, so the counts are those at the time of
                    // printing.
                    game.Footnote = camera.ToString;
                    // The route is played first, so Losses is read after its end.
                    return $"{Routes[name](pilot)}; {pilot.Losses} lives lost";
                }
            );
        });
        return command;
    }
}
