namespace Knockabout.Engine;

/// <summary>A list of listeners that drops destroyed ones and contains their faults.</summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    List<(TListener Call, IDestructible? Owner)>? listeners;
    int raises;

    public int Count => listeners?.Count(IsLive) ?? 0;

    public void Add(TListener? listener)
    {
        if (listener is null)
            return;
        var list = Changeable();
        // Sweeping only before the list grows keeps a thousand subscriptions from costing a million steps.
        if (list.Count == list.Capacity)
            list.RemoveAll(static each => !IsLive(each));
        list.Add((listener, Liveness.OwnerOf(listener)));
    }

    /// <summary>Removes the latest subscription of this listener, if it has one.</summary>
    public void Remove(TListener? listener)
    {
        for (int i = (listeners?.Count ?? 0) - 1; i >= 0; i--)
            if (listeners![i].Call.Equals(listener))
            {
                Changeable().RemoveAt(i);
                return;
            }
    }

    public void Clear() => listeners = null;

    private protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        if (listeners is null)
            return;
        raises++;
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
        raises--;
    }

    /// <summary>A raise in progress keeps the list that it started with.</summary>
    List<(TListener Call, IDestructible? Owner)> Changeable() =>
        listeners =
            listeners is null ? []
            : raises > 0 ? [.. listeners]
            : listeners;

    static bool IsLive((TListener Call, IDestructible? Owner) listener) => listener.Owner is not { IsDestroyed: true };
}
