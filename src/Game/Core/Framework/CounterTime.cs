namespace Knockabout.Game;

/// <summary>A one-shot count-down that its owner advances once a frame.</summary>
public sealed class CounterTime
{
    Action? doneAction;
    float time;

    public bool IsRunning => time > 0;

    public void Start(Action? doneAction, float time)
    {
        this.doneAction = doneAction;
        this.time = time;
    }

    public void Execute()
    {
        if (!IsRunning)
            return;
        time -= Clock.Delta;
        if (!IsRunning)
            Exit();
    }

    /// <summary>Runs the done action now, and leaves the count-down as it is.</summary>
    public void Exit() => doneAction?.Invoke();

    public void Cancel() => Start(null, -1);
}
