namespace Knockabout.Engine.Storage;

/// <summary>Holds the preferences, and writes them off the game thread so that no frame waits for the disk.</summary>
sealed class PrefsStore : IDisposable
{
    const float SaveDelay = .8f;
    const float RetryDelay = 5;

    static readonly Task<Exception?> Written = Task.FromResult<Exception?>(null);

    readonly PrefsFile file = new();

    Task<Exception?> writing = Written;
    float? saveAt;
    bool failing;

    public PrefsStore() => Values = file.Read();

    public Dictionary<string, object> Values { get; }

    public void Set(string key, object? value)
    {
        if (Equals(Values.GetValueOrDefault(key), value))
            return;
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
        saveAt ??= Clock.RealTime + SaveDelay;
    }

    public void SaveSoon() => saveAt = saveAt is null ? null : 0;

    public void SaveIfDue()
    {
        if (!writing.IsCompleted)
            return;
        if (writing.Result is not null)
        {
            saveAt ??= Clock.RealTime + RetryDelay;
            writing = Written;
        }
        if (saveAt <= Clock.RealTime)
            BeginWriting();
    }

    public void Flush()
    {
        writing.Wait();
        // A write that failed is owed again, even before the next frame has seen that it failed.
        if (saveAt is not null || writing.Result is not null)
            BeginWriting();
        writing.Wait();
    }

    public void Dispose() => Flush();

    void BeginWriting()
    {
        saveAt = null;
        var snapshot = Values.ToArray();
        writing = Task.Run(() => Report(file.Write(snapshot)));
    }

    /// <summary>A failed save is tried again, and logged only when it begins to fail or stops failing.</summary>
    Exception? Report(Exception? fault)
    {
        DataFolder.Note(PrefsFile.Name, fault);
        if (fault is not null && !failing)
            Log.Error($"The preferences could not be saved, and will be tried again: {fault.Message}");
        else if (fault is null && failing)
            Log.Info("The preferences are being saved again.");
        failing = fault is not null;
        return fault;
    }
}
