/*
 * Keeps one-off and repeating calls in a list, each with an absolute due time on the game clock.
 * Cancel only marks entries and RunDue removes them after its pass, so an action may add or cancel
 * calls while the list is being walked.
 */
namespace Knockabout.Engine.Timing;

/// <summary>Calls that are due at a game time, for as long as their owner exists.</summary>
sealed class Scheduler
{
    readonly List<Call> calls = [];

    public void Add(IDestructible owner, Action action, float delay, float? every) =>
        calls.Add(new(owner, action, every) { Due = Run.Current.Time.Game + delay });

    /// <summary>
    /// Delegates are equal when method and target match, so a lambda that captures afresh does not
    /// match an earlier one.
    /// </summary>
    public bool Has(IDestructible owner, Action action) => calls.Exists(call => call.Is(owner, action));

    public void Cancel(IDestructible owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Is(owner, action);
    }

    public void RunDue()
    {
        double now = Run.Current.Time.Game;
        // With the count fixed here, a call added by an action waits for the next RunDue, even
        // with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || now < call.Due)
                continue;
            // Set before the action runs, so that the action can cancel its own repeat. A null,
            // zero or negative interval runs once.
            call.IsOver = call.Every is not > 0;
            // Counts from the old due time, so lateness does not add up: due at 1, every 0.5, run
            // at 1.2, next due at 1.5.
            call.Due += call.Every ?? 0;
            Guard.Invoke(call.Action);
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    sealed record Call(IDestructible Owner, Action Action, float? Every)
    {
        public double Due;
        public bool IsOver;

        public bool Is(IDestructible owner, Action? action) =>
            !IsOver && Owner == owner && (action is null || Action == action);
    }
}
