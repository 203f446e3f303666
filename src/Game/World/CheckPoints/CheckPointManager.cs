/*
 * Tracks the current and the previous revival point, and writes the current one to a file when
 * asked. LoadCurrentCheckPoint fills it from that file or, failing that, from the level table;
 * until then it is null and CheckPoint volumes do nothing. Later changes come through
 * SetCurrentCheckPoint, from volumes, level-ups and the boss island. Writes finish off the game
 * thread, so their failures are posted back to it and tried again there.
 */
namespace Knockabout.Game;

/// <summary>Where the cat revives while its level is in a range; both ends count.</summary>
public sealed record CheckPointFollowLevel(int levelStart, int levelEnd, SceneObject checkPoint);

/// <summary>Keeps the place where the cat revives, also from one launch to the next.</summary>
public sealed class CheckPointManager : CatUtilities.Singleton<CheckPointManager>
{
    const string FileName = "checkpoint.json";
    const string HasRunKey = "Have_a_CheckPoint";
    const float RetrySeconds = 5;

    internal CheckPointFollowLevel[] checkPointFollowLevels = [];
    internal IntGameEvent OnLevelUp = null!;

    /// <summary>Tells a place where the cat can stand from one that only a damaged file would name.</summary>
    internal Func<Vector3, bool> isInWorld = _ => true;

    string checkpointFilePath = "";
    /// <summary>
    /// Volatile because Report runs on the writer's thread as well as on the caller's.
    /// </summary>
    volatile bool failing;

    public SceneObject? currentCheckPoint { get; private set; }
    public SceneObject? previousCheckPoint { get; private set; }

    public SceneObject? GetCurrentCheckPoint() => currentCheckPoint;

    public void SetCurrentCheckPoint(SceneObject newCheckPoint, bool saveImmediately)
    {
        // With nothing current yet, the new point also counts as the previous one, so
        // previousCheckPoint is set after the first call.
        previousCheckPoint = currentCheckPoint.OrNull() ?? newCheckPoint;
        currentCheckPoint = newCheckPoint;
        if (saveImmediately)
            SaveCurrentCheckPoint();
    }

    public void ResetPreviousCheckPoint()
    {
        // Swaps the two: with A previous and B current, A becomes current and B previous, so a
        // second call goes back to B.
        if (previousCheckPoint.OrNull() is { } previous)
            SetCurrentCheckPoint(previous, true);
    }

    public void SaveCurrentCheckPoint()
    {
        if (currentCheckPoint is not { } point)
            return;
        try
        {
            DataFolder.WriteSoon(FileName, new CheckPointData(point.Position, point.Rotation).ToJson(), Report);
        }
        catch (ArgumentException error)
        {
            // Thrown for a pose that JSON cannot hold, such as a NaN coordinate, and handled like
            // a failed write.
            Report(error);
        }

        // Told off the game thread. A failed save is tried again until it works, and reported when it begins to fail.
        void Report(Exception? error)
        {
            if (error is null)
                Log.Info($"Checkpoint saved to: {checkpointFilePath}");
            else if (!failing)
                Log.Error($"Failed to save checkpoint: {error.Message}");
            // Updated only after the test above, so a run of failures logs its first error alone,
            // and a success arms the logging again.
            failing = error is not null;
            if (failing)
                Run.Current.Post(TryAgainLater);
        }
    }

    void TryAgainLater()
    {
        // Several failures within the five seconds share one retry. It saves whatever point is
        // current by then, not the one that failed.
        if (!IsDestroyed && !IsScheduled(SaveCurrentCheckPoint))
            Schedule(SaveCurrentCheckPoint, RetrySeconds);
    }

    public void LoadCurrentCheckPoint()
    {
        // On the first run the file is not even looked for; the key is set and the level table
        // decides.
        if (!Prefs.Has(HasRunKey))
            Prefs.SetInt(HasRunKey, 1);
        else if (TryLoadFile())
            return;
        LoadDefaultCheckPoint();
    }

    public void LoadDefaultCheckPoint()
    {
        int level = UserData.Ins.level;
        // The first matching row wins. With ranges 1-5 and 6-10, level 5 takes the first, level 6
        // the second, and level 12 falls back to row 0, so the table must not be empty.
        var row = Array.Find(checkPointFollowLevels, row => row.levelStart <= level && level <= row.levelEnd);
        SetCurrentCheckPoint((row ?? checkPointFollowLevels[0]).checkPoint, true);
        Log.Info(
            row is null
                ? "No checkpoint file found and no matching level range. Using default checkpoint."
                : $"Using checkpoint for level range {row.levelStart}-{row.levelEnd}"
        );
    }

    public void OnLevelUpHandler(int level)
    {
        // Only the start of a range moves the point: for 6-10, reaching level 6 does and level 7
        // does not. If rows share a start, the last one stays current.
        foreach (var row in checkPointFollowLevels)
            if (row.levelStart == level)
                SetCurrentCheckPoint(row.checkPoint, true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Used only in log lines; reading and writing go by FileName.
        checkpointFilePath = DataFolder.PathOf(FileName);
    }

    protected override void OnActivated() => OnLevelUp.Add(OnLevelUpHandler);

    protected override void OnDeactivated() => OnLevelUp.Remove(OnLevelUpHandler);

    bool TryLoadFile()
    {
        try
        {
            var data = CheckPointData.FromJson(
                DataFolder.ReadText(FileName) ?? throw new FileNotFoundException("There is no checkpoint file.")
            );
            if (!isInWorld(data.position))
                throw new InvalidDataException("The position lies outside the world.");
            var loaded = SceneObject.Create("LoadedCheckPoint");
            (loaded.Position, loaded.Rotation) = (data.position, data.rotation);
            // Assigned directly, not through SetCurrentCheckPoint, so loading does not write the
            // file again.
            currentCheckPoint = loaded;
            previousCheckPoint ??= loaded;
            Log.Info($"Checkpoint loaded from: {checkpointFilePath}");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Failed to load checkpoint: {error.Message}");
            return false;
        }
    }
}
