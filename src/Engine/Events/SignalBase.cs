namespace Knockabout.Engine;

/// <summary>A list of listeners that drops destroyed ones and contains their faults.</summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    // Replaced on every change, so that a raise in progress keeps the list that it started with.
    (TListener Call, IDestructible? Owner)[] listeners = [];

    public int Count => listeners.Count(IsLive);

    public void Add(TListener? listener)
    {
        if (listener is not null)
            listeners = [.. listeners.Where(IsLive), (listener, Liveness.OwnerOf(listener))];
    }

    /// <summary>Removes the latest subscription of this listener, if it has one.</summary>
    public void Remove(TListener? listener)
    {
        for (int i = listeners.Length - 1; i >= 0; i--)
            if (listeners[i].Call.Equals(listener))
            {
                listeners = [.. listeners.AsSpan(0, i), .. listeners.AsSpan(i + 1)];
                return;
            }
    }

    public void Clear() => listeners = [];

    private protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (var listener in listeners)
            try
            {
                if (IsLive(listener))
                    call(listener.Call, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
    }

    static bool IsLive((TListener Call, IDestructible? Owner) listener) => listener.Owner is not { IsDestroyed: true };
}
