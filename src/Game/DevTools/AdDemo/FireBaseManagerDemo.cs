namespace WEXA;

/// <summary>An example of a game's own layer over the analytics bridge, with its logging left for the game to fill.</summary>
public sealed class FireBaseManagerDemo : WEXA.Singleton<FireBaseManagerDemo>
{
    public bool IsFetchDone => FireBaseBridge.Instant.isFetchDOne;

    public void LogButtonGame(string name) { }

    public void LogSceneGame(string name) { }

    public void LogEvent(string name) { }

    public void LogEvent(string name, string parameterName, double value) { }

    public void LogEvent(string name, string parameterName, long value) { }

    public void LogEvent(string name, string parameterName, int value) { }

    public void LogEvent(string name, string parameterName, string value) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        _ = FireBaseBridge.Instant;
    }
}
