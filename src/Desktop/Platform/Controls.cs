/*
 * Polls Raylib once per Read and feeds the engine the changes in keys and buttons, found by
 * comparing each with the state kept from the last call. A press that begins and ends between two
 * polls shows no change, so keys are recovered from Raylib's queue of struck keys and mouse
 * buttons from QuickClicks. Window events must have been polled before Read, or it sees old state.
 */
using Raylib_cs;
using GamepadButton = Knockabout.Engine.Input.GamepadButton;
using MouseButton = Knockabout.Engine.Input.MouseButton;
using PadButton = Raylib_cs.GamepadButton;

namespace Knockabout.Desktop;

/// <summary>Passes the keyboard, the mouse and the first gamepad on to the engine.</summary>
internal sealed class Controls(InputFeed feed) : IDisposable
{
    const int Pad = 0;

    static readonly (Key Key, KeyboardKey Source)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (key, SourceOf(key))),
    ];
    static readonly MouseButton[] MouseButtons = Enum.GetValues<MouseButton>();
    static readonly (GamepadButton Button, PadButton Source)[] PadButtons =
    [
        (GamepadButton.North, PadButton.RightFaceUp),
        (GamepadButton.East, PadButton.RightFaceRight),
        (GamepadButton.South, PadButton.RightFaceDown),
        (GamepadButton.West, PadButton.RightFaceLeft),
        (GamepadButton.Start, PadButton.MiddleRight),
    ];

    readonly QuickClicks quickClicks = new();
    readonly HashSet<KeyboardKey> struck = [];
    readonly bool[] keysDown = new bool[Keys.Length];
    readonly bool[] mouseDown = new bool[MouseButtons.Length];
    readonly bool[] padDown = new bool[PadButtons.Length];
    /// <summary>
    /// One bit per mouse button, set for a press that polling has not shown: 5 stands for buttons 0
    /// and 2.
    /// </summary>
    int unseenPresses;

    public void Read()
    {
        ReadKeyboard();
        ReadMouse();
        ReadGamepad();
    }

    public void Dispose() => quickClicks.Dispose();

    void ReadKeyboard()
    {
        struck.Clear();
        while (Raylib.GetKeyPressed() is > 0 and var code)
            struck.Add((KeyboardKey)code);
        for (int i = 0; i < Keys.Length; i++)
        {
            var (key, source) = Keys[i];
            bool isDown = Raylib.IsKeyDown(source);
            // A key struck and let go between polls is up both times but is in the queue, so it
            // becomes a tap. A key whose state changed gets just the change, so no press is
            // counted twice.
            if (isDown != keysDown[i])
                feed.Set(key, keysDown[i] = isDown);
            else if (!isDown && struck.Contains(source))
                feed.Tap(key);
        }
        while (Raylib.GetCharPressed() is > 0 and var letter)
            feed.Type(char.ConvertFromUtf32(letter));
    }

    void ReadMouse()
    {
        var position = Raylib.GetMousePosition();
        // Raylib measures y from the top, the engine from the bottom: in a window 720 high, 20
        // becomes 700.
        feed.MovePointer(new(position.X, GameWindow.Size.Y - position.Y));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            feed.Scroll(notches);

        // A press is a quick click only if polling has still not seen it a frame later.
        int overdue = unseenPresses;
        // Replaces the bits just copied to overdue, so a press waits one frame. The cursor check
        // below drops new presses only; overdue ones still go through.
        unseenPresses = quickClicks.TakePresses();
        if (!Raylib.IsCursorOnScreen())
            unseenPresses = 0;
        foreach (var button in MouseButtons)
        {
            // The engine's button number serves as array index, bit position and Raylib button
            // alike, so the numbering must start at 0, have no gaps and match Raylib's.
            int i = (int)button;
            bool isDown = Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)i);
            if (isDown)
                unseenPresses &= ~(1 << i);
            if (isDown != mouseDown[i])
                feed.Set(button, mouseDown[i] = isDown);
            else if (!isDown && (overdue & 1 << i) != 0)
            {
                feed.Set(button, true);
                feed.Set(button, false);
            }
        }
    }

    void ReadGamepad()
    {
        // With the gamepad gone, the sticks read zero and the buttons read as up, so a button held
        // while it was unplugged is released.
        bool isThere = Raylib.IsGamepadAvailable(Pad);
        feed.SetSticks(
            isThere ? Stick(GamepadAxis.LeftX, GamepadAxis.LeftY) : default,
            isThere ? Stick(GamepadAxis.RightX, GamepadAxis.RightY) : default
        );
        for (int i = 0; i < PadButtons.Length; i++)
        {
            bool isDown = isThere && Raylib.IsGamepadButtonDown(Pad, PadButtons[i].Source);
            if (isDown != padDown[i])
                feed.Set(PadButtons[i].Button, padDown[i] = isDown);
        }
    }

    static Vector2 Stick(GamepadAxis x, GamepadAxis y) =>
        new(Raylib.GetGamepadAxisMovement(Pad, x), -Raylib.GetGamepadAxisMovement(Pad, y));

    /// <summary>
    /// Runs while the static table is built, so a Key whose name KeyboardKey lacks fails the first
    /// use of this class. Digits are mapped by distance: Digit7 is Zero + 7.
    /// </summary>
    static KeyboardKey SourceOf(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9
            ? KeyboardKey.Zero + (key - Key.Digit0)
            : Enum.Parse<KeyboardKey>(key.ToString());
}
