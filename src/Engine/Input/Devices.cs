namespace Knockabout.Engine.Input;

/// <summary>Keyboard, mouse and gamepad as they stand in this frame.</summary>
public static class Devices
{
    public static PointerState Pointer => Feed.Pointer;
    public static GamepadState Gamepad => Feed.Gamepad;

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText => Feed.TypedText;

    /// <summary>The fingers on a touch screen, oldest first.</summary>
    public static ReadOnlySpan<Finger> Touches => Feed.Touches;

    static InputFeed Feed => Run.Get<InputFeed>();

    public static bool IsDown(Key key) => Feed.Keyboard.IsDown(key);

    public static bool WasPressed(Key key) => Feed.Keyboard.WasPressed(key);

    public static bool WasReleased(Key key) => Feed.Keyboard.WasReleased(key);

    /// <summary>Four keys read as a stick.</summary>
    public static Vector2 Direction(Key up, Key down, Key left, Key right) =>
        new Vector2(Axis(left, right), Axis(down, up)).Normalized();

    /// <summary>"Mouse X" or "Mouse Y": how far the pointer has moved in this frame, in tens of pixels.</summary>
    public static float NamedAxis(string name) =>
        name switch
        {
            "Mouse X" => Pointer.Delta.X / 10,
            "Mouse Y" => Pointer.Delta.Y / 10,
            _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
        };

    public static float Axis(Key negative, Key positive) => (IsDown(positive) ? 1 : 0) - (IsDown(negative) ? 1 : 0);
}

/// <summary>A finger on the screen; one that is lifting is there for a last frame.</summary>
public readonly record struct Finger(Vector2 Position, bool IsLifting = false);

/// <summary>Which buttons of one device are held, and which changed in this frame.</summary>
public class ButtonStates<T>
    where T : struct, Enum
{
    readonly HashSet<T> held = [];
    readonly HashSet<T> changed = [];

    public bool IsDown(T button) => held.Contains(button);

    public bool WasPressed(T button) => changed.Contains(button) && IsDown(button);

    public bool WasReleased(T button) => changed.Contains(button) && !IsDown(button);

    internal bool HasChanged => changed.Count > 0;

    internal void BeginFrame() => changed.Clear();

    /// <summary>Refuses a second change of one button in one frame, so that the shortest tap is still seen.</summary>
    internal bool TrySet(T button, bool down)
    {
        if (down == IsDown(button))
            return true;
        return changed.Add(button) && (down ? held.Add(button) : held.Remove(button));
    }
}

/// <summary>The mouse. Positions are pixels from the bottom left of the window.</summary>
public sealed class PointerState : ButtonStates<MouseButton>
{
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Scroll { get; internal set; }
}

/// <summary>The gamepad. A stick pushed forward has a positive Y.</summary>
public sealed class GamepadState : ButtonStates<GamepadButton>
{
    public Vector2 LeftStick { get; internal set; }
    public Vector2 RightStick { get; internal set; }
}
