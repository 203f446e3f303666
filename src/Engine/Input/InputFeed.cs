namespace Knockabout.Engine.Input;

/// <summary>Where the window, a test or the autopilot pushes input. It reaches the devices, in order, as frames begin.</summary>
public sealed class InputFeed
{
    const float DeadZone = .15f;

    // Each event says whether it could be delivered; one that could not waits, with all behind it, for the next frame.
    readonly Queue<Func<bool>> events = new();
    Vector2? lastQueuedPosition;

    public Finger[] Touches { get; set; } = [];

    internal ButtonStates<Key> Keyboard { get; } = new();
    internal PointerState Pointer { get; } = new();
    internal GamepadState Gamepad { get; } = new();
    internal string TypedText { get; private set; } = "";

    public void Set(Key key, bool down) => events.Enqueue(() => Keyboard.TrySet(key, down));

    // A click may move the keyboard to another field, so it waits for a frame in which the letters typed before it have been read.
    public void Set(MouseButton button, bool down) =>
        events.Enqueue(() => TypedText.Length == 0 && Pointer.TrySet(button, down));

    public void Set(GamepadButton button, bool down) => events.Enqueue(() => Gamepad.TrySet(button, down));

    public void Tap(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MovePointer(position);
        Set(button, true);
        Set(button, false);
    }

    public void MovePointer(Vector2 position)
    {
        if (position != lastQueuedPosition)
            QueueMove(position, position - (lastQueuedPosition ?? position));
        lastQueuedPosition = position;
    }

    public void Scroll(float notches) => Queue(() => Pointer.Scroll += notches);

    public void Type(string text) => Queue(() => TypedText += text);

    public void SetSticks(Vector2 left, Vector2 right) =>
        (Gamepad.LeftStick, Gamepad.RightStick) = (WithoutDrift(left), WithoutDrift(right));

    internal void Deliver()
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        Gamepad.BeginFrame();
        (Pointer.Delta, Pointer.Scroll, TypedText) = (default, 0, "");
        while (events.TryPeek(out var next) && next())
            events.Dequeue();
    }

    void QueueMove(Vector2 position, Vector2 delta) =>
        events.Enqueue(() =>
        {
            // A press or a release keeps the place where it happened.
            if (Pointer.HasChanged)
                return false;
            (Pointer.Position, Pointer.Delta) = (position, Pointer.Delta + delta);
            return true;
        });

    void Queue(Action change) =>
        events.Enqueue(() =>
        {
            change();
            return true;
        });

    static Vector2 WithoutDrift(Vector2 stick) => stick.Normalized() * Scalar.InverseLerp(DeadZone, 1, stick.Length());
}
