namespace Knockabout.Engine.Storage;

/// <summary>Holds the preferences, and writes them off the game thread so that no frame waits for the disk.</summary>
sealed class PrefsStore : IDisposable
{
    const float SaveDelay = .8f;

    readonly PrefsFile file = new();
    Task writing = Task.CompletedTask;
    float? saveAt;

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
        if (saveAt <= Clock.RealTime && writing.IsCompleted)
            BeginWriting();
    }

    public void Flush()
    {
        writing.Wait();
        if (saveAt is not null)
            BeginWriting();
        writing.Wait();
    }

    public void Dispose() => Flush();

    void BeginWriting()
    {
        saveAt = null;
        var snapshot = Values.ToArray();
        writing = Task.Run(() => file.Write(snapshot));
    }
}
