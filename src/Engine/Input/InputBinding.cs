namespace Knockabout.Engine.Input;

/// <summary>A control, named by a path such as "&lt;Keyboard&gt;/j" or "&lt;Gamepad&gt;/buttonEast".</summary>
public sealed record InputBinding(string Path, Func<Vector2> Read)
{
    const string KeyboardPrefix = "<Keyboard>/";
    const string ButtonPrefix = "<Gamepad>/button";

    public static InputBinding Parse(string path)
    {
        if (path == "<Gamepad>/leftStick")
            return new(path, () => Devices.Gamepad.LeftStick);
        if (path == "<Gamepad>/rightStick")
            return new(path, () => Devices.Gamepad.RightStick);
        if (path.StartsWith(ButtonPrefix, StringComparison.Ordinal))
        {
            var button = Enum.Parse<GamepadButton>(path[ButtonPrefix.Length..]);
            return new(path, () => Devices.Gamepad.IsDown(button) ? Vector2.UnitX : default);
        }
        var key = KeyOf(path);
        return new(path, () => Devices.IsDown(key) ? Vector2.UnitX : default);
    }

    /// <summary>Four keys that act as one stick.</summary>
    public static InputBinding Composite(string name, string up, string down, string left, string right)
    {
        var keys = Array.ConvertAll([up, down, left, right], KeyOf);
        return new(name, () => Devices.Direction(keys[0], keys[1], keys[2], keys[3]));
    }

    static Key KeyOf(string path) =>
        path.StartsWith(KeyboardPrefix, StringComparison.Ordinal)
        && Enum.TryParse(path[KeyboardPrefix.Length..], ignoreCase: true, out Key key)
            ? key
            : throw new FormatException($"There is no control \"{path}\".");
}
