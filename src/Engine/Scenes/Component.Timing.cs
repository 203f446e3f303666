using System.Collections;

namespace Knockabout.Engine.Scenes;

public abstract partial class Component
{
    List<Routine>? routines;
    List<IDisposable>? subscriptions;

    /// <summary>Runs the steps at once up to their first wait. They end when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Obj.IsActive || IsDestroyed)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Run.Get<RoutineRunner>().Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Calls after a delay in game time, also if the object has been deactivated by then.</summary>
    public void Schedule(Action action, float delay) => Run.Get<Scheduler>().Add(this, action, delay, null);

    public void ScheduleRepeating(Action action, float delay, float every) =>
        Run.Get<Scheduler>().Add(this, action, delay, every);

    /// <summary>Cancels this component's scheduled calls of one action, or all of them.</summary>
    public void CancelScheduled(Action? action = null) => Run.Get<Scheduler>().Cancel(this, action);

    public bool IsScheduled(Action action) => Run.Get<Scheduler>().Has(this, action);

    // Unlike the plain waits of Later, these four never resume once the component is destroyed.
    protected Task Delay(float milliseconds, CancellationToken cancel = default) =>
        Later.Delay(milliseconds, cancel, this);

    protected Task RealDelay(float milliseconds, CancellationToken cancel = default) =>
        Later.RealDelay(milliseconds, cancel, this);

    protected Task Until(Func<bool> condition, CancellationToken cancel = default) =>
        Later.Until(condition, cancel, this);

    protected Task NextFrame(CancellationToken cancel = default) => Later.NextFrame(cancel, this);

    internal void Own(IDisposable subscription) => (subscriptions ??= []).Add(subscription);

    void ReleaseSubscriptions() => subscriptions?.ForEach(static subscription => subscription.Dispose());
}
