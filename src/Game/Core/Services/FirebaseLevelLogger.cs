/*
 * Passes each level event to FireBaseBridge first and then writes the same numbers to the log.
 */
namespace Knockabout.Game;

/// <summary>The level loop's two analytics calls.</summary>
public static class FirebaseLevelLogger
{
    public static void LogLevelStart(int level, int worldID)
    {
        FireBaseBridge.Instant.LogLevelStart(level, worldID);
        Log.Info($"Levellllll Start: {level}, WorldID: {worldID}");
    }

    public static void LogLevelEnd(int level, int worldID)
    {
        // The state is fixed to win, so a call stands for a level that was won.
        FireBaseBridge.Instant.LogLevelEnd(level, LevelState.win, worldID);
        Log.Info($"Levellllll End: {level}, WorldID: {worldID}");
    }
}
