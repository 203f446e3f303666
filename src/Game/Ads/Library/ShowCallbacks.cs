namespace WEXA;

/// <summary>Delivers the states of a show to its callback.</summary>
static class ShowCallbacks
{
    /// <summary>Queues one state for the main thread.</summary>
    public static void Post(this Action<int, AdUnitState>? callback, int ID, AdUnitState state) =>
        MainThreadQueue.wkr.AddJob(() => callback.Call(ID, state));

    /// <summary>Calls each part of the callback whose owner still exists: a popup may be gone before its ad is.</summary>
    public static void Call(this Action<int, AdUnitState>? callback, int ID, AdUnitState state)
    {
        foreach (var part in Delegate.EnumerateInvocationList(callback))
            if (Liveness.OwnerOf(part) is not { IsDestroyed: true })
                part(ID, state);
    }
}
