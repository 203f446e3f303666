namespace Knockabout.Engine.Timing;

/// <summary>Waits for async methods, bound to the frame loop. One with an owner never ends once that is destroyed.</summary>
public static class Later
{
    /// <summary>In game time.</summary>
    public static Task Delay(float milliseconds, CancellationToken cancel = default, IDestructible? owner = null) =>
        For(Wait.Seconds(milliseconds / 1000), cancel, owner);

    public static Task RealDelay(float milliseconds, CancellationToken cancel = default, IDestructible? owner = null) =>
        For(Wait.RealSeconds(milliseconds / 1000), cancel, owner);

    public static Task NextFrame(CancellationToken cancel = default, IDestructible? owner = null) =>
        For(Wait.NextFrame, cancel, owner);

    public static Task EndOfFrame(CancellationToken cancel = default, IDestructible? owner = null) =>
        For(Wait.EndOfFrame, cancel, owner);

    /// <summary>Polls once a frame, from the next update point on.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default, IDestructible? owner = null) =>
        For(Wait.Until(condition), cancel, owner);

    /// <summary>Lets a task run on by itself. Its exception is logged; being cancelled is no fault.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static Task For(Wait wait, CancellationToken cancel, IDestructible? owner) =>
        Run.Get<WaitList>().Add(wait, cancel, owner);
}

/// <summary>The async waits that have not ended yet.</summary>
sealed class WaitList
{
    readonly List<Entry?> entries = [];

    public Task Add(Wait wait, CancellationToken cancel, IDestructible? owner)
    {
        Entry entry = new(new(wait), cancel, owner);
        entries.Add(entry);
        return entry.Task;
    }

    public void Poll(ResumePoint point)
    {
        for (int i = 0, count = entries.Count; i < count; i++)
            if (entries[i]!.TryEnd(point))
                entries[i] = null;
        entries.RemoveAll(static entry => entry is null);
    }

    sealed class Entry(Waiting waiting, CancellationToken cancel, IDestructible? owner) : TaskCompletionSource
    {
        public bool TryEnd(ResumePoint point)
        {
            try
            {
                if (owner is { IsDestroyed: true })
                    return true;
                return cancel.IsCancellationRequested
                    ? TrySetCanceled(cancel)
                    : waiting.IsOver(point) && TrySetResult();
            }
            catch (Exception exception)
            {
                return TrySetException(exception);
            }
        }
    }
}
