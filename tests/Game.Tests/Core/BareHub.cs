/*
 * Builds a GM from a template, with its action, queue and interface parts on the hub's own object
 * and its pool on a child named Pool.
 */
namespace Knockabout.Game.Tests;

/// <summary>A hub with only the parts that need no content.</summary>
static class BareHub
{
    public static GM Make() =>
        new Template<GM>(
            nameof(GM),
            obj =>
                obj.Add(
                    new GM
                    {
                        action = obj.Add<GM_Action>(),
                        actionQueue = obj.Add<GM_ActionQueue>(),
                        pool = obj.Child("Pool").Add<PoolObjects>(),
                        ui = obj.Add<GM_UI>(),
                    }
                )
        ).Instantiate();
}
