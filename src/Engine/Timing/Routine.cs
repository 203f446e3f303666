using System.Collections;

namespace Knockabout.Engine.Timing;

/// <summary>Steps that wait between them. They yield a wait, nothing for one frame, other steps or a routine.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> callers = new();
    Waiting waiting;

    internal Routine(IEnumerator steps) => callers.Push(steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Goes on if the wait is over at this point; with no point, goes on regardless.</summary>
    internal void Resume(ResumePoint? point)
    {
        try
        {
            if (!IsDone && (point is null || waiting.IsOver(point.Value)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone && callers.TryPeek(out var steps))
            if (!steps.MoveNext())
                callers.Pop();
            else if (steps.Current is IEnumerator nested)
                callers.Push(nested);
            else
            {
                waiting = new(WaitFor(steps.Current));
                return;
            }
        Stop();
    }

    static Wait WaitFor(object? yielded) =>
        yielded switch
        {
            null => Wait.NextFrame,
            Wait wait => wait,
            Routine routine => Wait.Until(() => routine.IsDone),
            SceneLoad load => Wait.Until(() => load.IsDone),
            Task task => Wait.Until(() => task.IsCompleted),
            _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
        };
}

/// <summary>Resumes the run's routines in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.Resume(null);
        if (!routine.IsDone)
            routines.Add(routine);
    }

    public void Resume(ResumePoint point)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(point);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
