/*
 * Turns the text of a control's path into a function that reads the control. The path is resolved
 * once, when the binding is made, while the function asks Devices for the current state at each
 * call. Buttons and keys answer with an X of 1 when held and zero otherwise, so they read like
 * sticks.
 */
namespace Knockabout.Engine.Input;

/// <summary>The kinds of device that a control can belong to.</summary>
[Flags]
public enum InputDevices
{
    None = 0,
    Keyboard = 1,
    Gamepad = 2,
    All = Keyboard | Gamepad,
}

/// <summary>A named choice of devices to play with.</summary>
public sealed record ControlScheme(string Name, InputDevices Devices);

/// <summary>A control, named by a path such as "&lt;Keyboard&gt;/j" or "&lt;Gamepad&gt;/buttonEast".</summary>
public sealed record InputBinding(string Path, InputDevices Device, Func<Vector2> Read)
{
    const string KeyboardPrefix = "<Keyboard>/";
    const string ButtonPrefix = "<Gamepad>/button";

    public static InputBinding Parse(string path)
    {
        if (path == "<Gamepad>/leftStick")
            return new(path, InputDevices.Gamepad, () => Devices.Gamepad.LeftStick);
        if (path == "<Gamepad>/rightStick")
            return new(path, InputDevices.Gamepad, () => Devices.Gamepad.RightStick);
        if (path.StartsWith(ButtonPrefix, StringComparison.Ordinal))
        {
            // The rest of the path must match a member's case: "buttonEast" gives East, and an
            // unknown name throws.
            var button = Enum.Parse<GamepadButton>(path[ButtonPrefix.Length..]);
            return new(path, InputDevices.Gamepad, () => Devices.Gamepad.IsDown(button) ? Vector2.UnitX : default);
        }
        // Whatever matched nothing above must be a key. Resolving it outside the function makes a
        // bad path fail here, not at the first read.
        var key = KeyOf(path);
        return new(path, InputDevices.Keyboard, () => Devices.IsDown(key) ? Vector2.UnitX : default);
    }

    /// <summary>Four keys that act as one stick.</summary>
    public static InputBinding Composite(string name, string up, string down, string left, string right)
    {
        var keys = Array.ConvertAll([up, down, left, right], KeyOf);
        // The name stands in for a path, so a set's BindingMask is compared with it. Opposite keys
        // held together cancel out.
        return new(name, InputDevices.Keyboard, () => Devices.Direction(keys[0], keys[1], keys[2], keys[3]));
    }

    static Key KeyOf(string path) =>
        path.StartsWith(KeyboardPrefix, StringComparison.Ordinal)
        && Enum.TryParse(path[KeyboardPrefix.Length..], ignoreCase: true, out Key key)
            ? key
            : throw new FormatException($"There is no control \"{path}\".");
}
