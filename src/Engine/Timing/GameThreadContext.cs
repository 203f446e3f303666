/*
 * Queues continuations posted from any thread and runs them on the thread that calls RunPosted,
 * each through Guard.Invoke.
 */
using System.Collections.Concurrent;

namespace Knockabout.Engine.Timing;

/// <summary>Brings the continuations of async methods back to the game thread.</summary>
sealed class GameThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is taken once, so a job posted by a running job waits for the next call
        // instead of prolonging this one.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var job); left--)
            Guard.Invoke(static next => next.Call(next.State), job);
    }
}
