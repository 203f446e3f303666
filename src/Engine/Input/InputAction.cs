namespace Knockabout.Engine.Input;

/// <summary>The moments of an action: its control leaves rest, has a new value, and returns to rest.</summary>
public enum InputPhase
{
    Started,
    Performed,
    Canceled,
}

/// <summary>What an action tells its listeners. A held button has an X of 1.</summary>
public readonly record struct InputContext(InputPhase Phase, Vector2 Value);

/// <summary>Something that the player can do, by any of the controls bound to it.</summary>
public sealed class InputAction(string name, bool isButton, IReadOnlyList<InputBinding> bindings)
{
    /// <summary>Raised for each phase.</summary>
    public readonly Signal<InputContext> Triggered = new();

    bool isEnabled,
        isHeldOnScreen;

    public string Name => name;
    public IReadOnlyList<InputBinding> Bindings => bindings;
    public Vector2 Value { get; private set; }

    /// <summary>When off, the action follows only <see cref="HoldOnScreen"/>, and its bindings are for others to relay.</summary>
    public bool HearsDevices { get; set; } = true;

    /// <summary>The set that decides which of the bindings count.</summary>
    internal InputActionSet? Set { get; set; }

    /// <summary>Holds the action down as an on-screen button does, or lets it go.</summary>
    public void HoldOnScreen(bool held)
    {
        isHeldOnScreen = held;
        if (isEnabled)
            Poll();
    }

    /// <summary>What the bound controls say at this moment.</summary>
    public Vector2 ReadDevices()
    {
        Vector2 strongest = default;
        for (int i = 0; i < bindings.Count; i++)
            if (
                Set?.Admits(bindings[i]) != false
                && bindings[i].Read() is var value
                && value.LengthSquared() > strongest.LengthSquared()
            )
                strongest = value;
        return strongest;
    }

    /// <summary>A button that is already held does not count as pressed; a stick that is already pushed does count.</summary>
    internal void Begin() => (isEnabled, Value) = (true, isButton ? Read() : default);

    internal void Poll() => Change(Read());

    internal void End()
    {
        isEnabled = false;
        Change(default);
    }

    void Change(Vector2 value)
    {
        if (value == Value)
            return;
        bool wasAtRest = Value == default;
        Value = value;
        if (wasAtRest)
            Triggered.Raise(new(InputPhase.Started, value));
        Triggered.Raise(new(value == default ? InputPhase.Canceled : InputPhase.Performed, value));
    }

    Vector2 Read() =>
        isHeldOnScreen ? Vector2.UnitX
        : HearsDevices ? ReadDevices()
        : default;
}
