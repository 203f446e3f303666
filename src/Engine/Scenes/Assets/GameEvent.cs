namespace Knockabout.Engine.Scenes;

/// <summary>An event kept as an asset, so that its raiser and its listeners need not know each other.</summary>
public sealed class GameEvent : DataAsset
{
    readonly Signal listeners = new();

    public void Add(Action listener) => listeners.Add(listener);

    public void Remove(Action listener) => listeners.Remove(listener);

    public void Raise() => listeners.Raise();
}

/// <summary>An event asset that carries a number.</summary>
public sealed class IntGameEvent : DataAsset
{
    readonly Signal<int> listeners = new();

    public void Add(Action<int> listener) => listeners.Add(listener);

    public void Remove(Action<int> listener) => listeners.Remove(listener);

    public void Raise(int value) => listeners.Raise(value);
}

/// <summary>Answers an event asset while its object is active.</summary>
public sealed class GameEventListener(GameEvent gameEvent, Action response) : Component
{
    protected override void OnActivated() => gameEvent.Add(response);

    protected override void OnDeactivated() => gameEvent.Remove(response);
}

/// <summary>Answers an event asset that carries a number while its object is active.</summary>
public sealed class IntGameEventListener(IntGameEvent gameEvent, Action<int> response) : Component
{
    protected override void OnActivated() => gameEvent.Add(response);

    protected override void OnDeactivated() => gameEvent.Remove(response);
}
