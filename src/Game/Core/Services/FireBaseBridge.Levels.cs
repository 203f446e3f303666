/*
 * Reports the start and the finish of levels to analytics. LogLevelStart records the clock, a time
 * stamp and the level; LogFinish uses them to work out the play time and to check that the
 * finished level is the one started. A finish clears the current level and world but keeps the
 * start time.
 */
namespace WEXA;

/// <summary>How a level ended; the name is sent as its status.</summary>
public enum LevelState
{
    win,
    lose,
    skip,
}

public sealed partial class FireBaseBridge
{
    DateTime _timePlay;
    long _timeStamp;

    public int CurrentLevel { get; private set; }
    public int CurrentWorldID { get; private set; }

    public void LogLevelStart(int level, int worldID)
    {
        try
        {
            _timePlay = Clock.Now;
            // Kept in whole seconds and sent again with the finish, so both events of one play
            // carry the same time_stamp.
            _timeStamp = new DateTimeOffset(_timePlay).ToUnixTimeSeconds();
            (CurrentLevel, CurrentWorldID) = (level, worldID);
            LogEventWithParameterAsync(
                "level_start",
                [
                    new("level", level),
                    new("world_id", worldID),
                    new("time_stamp", _timeStamp),
                    new("play_mode", $"{worldID}_{level}"),
                ]
            );
        }
        catch (ArgumentException)
        {
            LibLog.Error(" ==> Error on log start level!");
        }
    }

    public void LogLevelEnd(int level, LevelState state, int worldID) => LogFinish("level_end", level, worldID, state);

    public void LogLevelWin(int level, int worldID) => LogFinish("level_win", level, worldID, null);

    public void LogLevelLose(int level, int worldID) => LogFinish("level_lose", level, worldID, null);

    /// <summary>
    /// Win and lose pass a null state, which leaves out status and success. With a state, success
    /// is "true" for win alone, so skip counts as "false".
    /// </summary>
    void LogFinish(string eventName, int level, int worldID, LevelState? state)
    {
        try
        {
            List<Parameter> parameters = [new("level", level)];
            if (state is not null)
                parameters.Add(new("status", $"{state}"));
            parameters.Add(new("world_id", worldID));
            parameters.Add(new("time_play", (float)(Clock.Now - _timePlay).TotalSeconds));
            parameters.Add(new("time_stamp", _timeStamp));
            if (state is not null)
                parameters.Add(new("success", state == LevelState.win ? "true" : "false"));
            parameters.Add(new("play_mode", $"{worldID}_{level}"));
            // After level 5 is started, finishing 5 sends "none" and finishing 6 sends
            // "6_not_start!". The comparison needs CurrentLevel, so it must come before the reset
            // below.
            parameters.Add(new("error", level == CurrentLevel ? "none" : $"{level}_not_start!"));

            LogEventWithParameterAsync(eventName, parameters.ToArray());
            CurrentLevel = CurrentWorldID = 0;
        }
        catch (ArgumentException)
        {
            LibLog.Error(" ==> Error on log end level!");
        }
    }
}
