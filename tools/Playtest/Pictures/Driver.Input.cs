/*
 * Turns script steps into keyboard and pointer input, and plays frames between the changes so that
 * the game can react to each. Click looks a button up by name and hands its point to Drag, which
 * does the pointer work for clicks by position too. Hold presses and releases through SetKeys.
 */
namespace Knockabout.Playtest;

internal sealed partial class Driver
{
    /// <summary>
    /// Flips Y, as the script counts from the top and the game from the bottom: on a screen 720
    /// high, 100 becomes 620.
    /// </summary>
    static Vector2 Pixel(float[] numbers) => new(numbers[0], App.ScreenSize.Y - numbers[1]);

    void SetKeys(string keys, bool down)
    {
        // All keys of "A+B" change before the one frame below, so the game sees them together.
        foreach (string key in keys.Split('+'))
            Input.Set(Enum.Parse<Key>(key, ignoreCase: true), down);
        launch.Frames(1);
    }

    void Hold(string keys, float seconds)
    {
        SetKeys(keys, true);
        launch.Seconds(seconds);
        SetKeys(keys, false);
    }

    void Click(string name)
    {
        var buttons = Buttons();
        // The last match wins, and a whole name or text goes before a mere part of the path or
        // text.
        int found = buttons.FindLastIndex(button =>
            button.Obj.Name == name || TextOf(button.Obj).Equals(name, StringComparison.OrdinalIgnoreCase)
        );
        if (found < 0)
            found = buttons.FindLastIndex(button =>
                $"{button.Obj.Path} {TextOf(button.Obj)}".Contains(name, StringComparison.OrdinalIgnoreCase)
            );
        if (found < 0)
            throw new ArgumentException(
                $"No button \"{name}\" can be reached, only: {string.Join(", ", buttons.Select(button => button.Obj.Name))}."
            );
        Drag(buttons[found].Point, buttons[found].Point, 2);
    }

    void Drag(Vector2 from, Vector2 to, int frames)
    {
        Input.MovePointer(from);
        Input.Set(MouseButton.Left, true);
        // With 2 frames the pointer is half way after the first and at the end after the second.
        for (int i = 1; i <= frames; i++)
        {
            launch.Frames(1);
            Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
        }
        Input.Set(MouseButton.Left, false);
        launch.Frames(2);
    }
}
