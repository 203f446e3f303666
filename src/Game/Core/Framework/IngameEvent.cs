namespace Knockabout.Game;

/// <summary>An event that lives on a scene object.</summary>
public sealed class IngameEvent : Component
{
    internal readonly Signal m_MyEvent = new();

    public void AddListener(Action action) => m_MyEvent.Add(action);

    public void RemoveListener(Action action) => m_MyEvent.Remove(action);

    public void Raise() => m_MyEvent.Raise();
}

/// <summary>Answers an <see cref="IngameEvent"/> while it is enabled.</summary>
public sealed class IngameEventListener : Component
{
    internal IngameEvent eventToListen = null!;
    internal readonly Signal m_event = new();

    protected override void OnActivated() => eventToListen.AddListener(TriggerEvent);

    protected override void OnDeactivated() => eventToListen.RemoveListener(TriggerEvent);

    public void TriggerEvent() => m_event.Raise();
}
