namespace Knockabout.Game;

/// <summary>Passes a named animation event on to the owner of the animated object.</summary>
public sealed class EventHandle : Component
{
    public Action<string>? Callback;

    public void OnEventCustom(string name) => Callback?.Invoke(name);
}
