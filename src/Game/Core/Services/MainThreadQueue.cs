using System.Collections;
using System.Collections.Concurrent;

namespace WEXA;

/// <summary>Hands jobs from any thread to the main thread, which runs one a frame, oldest first.</summary>
public sealed class MainThreadQueue : Component
{
    static readonly RunLocal<MainThreadQueue?> live = new();

    readonly ConcurrentQueue<Action?> jobs = new();

    /// <summary>The run's queue. Read it on the main thread; another thread keeps the reference.</summary>
    public static MainThreadQueue wkr
    {
        get
        {
            if (live.Value.OrNull() is { } queue)
                return queue;
            LibLog.Warning("==> Creating the main-thread queue <==");
            return SceneObject.Create(nameof(MainThreadQueue)).Add<MainThreadQueue>();
        }
    }

    public void AddJob(params Action?[] batch)
    {
        // The lock keeps one call's jobs together.
        lock (jobs)
            foreach (var job in batch)
                jobs.Enqueue(job);
    }

    protected override void OnCreated()
    {
        if (live.Value.IsAlive() && live.Value != this)
        {
            Destroy();
            return;
        }

        live.Value = this;
        Obj.KeepAcrossScenes();
        StartRoutine(LoopUnScale());
    }

    protected override void OnFrame() => RunOne();

    protected override void OnDestroyed()
    {
        while (!jobs.IsEmpty)
            RunOne();
    }

    IEnumerator LoopUnScale()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Clock.Scale == 0)
                RunOne();
        }
    }

    void RunOne()
    {
        if (!jobs.TryDequeue(out var job))
            return;
        try
        {
            job?.Invoke();
        }
        catch (Exception error)
        {
            LibLog.Error($"==>: {error.GetBaseException()}<==");
            Log.Exception(error);
        }
    }
}
