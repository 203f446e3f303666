namespace Knockabout.Engine.Ui;

/// <summary>A control that holds an input action down for as long as it is pressed.</summary>
public sealed class OnScreenButton(InputAction action) : Component, IPointerTarget
{
    public void OnPointerDown(PointerEvent pointer) => action.HoldOnScreen(true);

    public void OnPointerUp(PointerEvent pointer) => action.HoldOnScreen(false);

    public void OnPointerCancel() => action.HoldOnScreen(false);

    protected override void OnDeactivated() => action.HoldOnScreen(false);
}

/// <summary>Presses the control on its object for keys or buttons, provided that a finger could reach it.</summary>
public sealed class ButtonRelay(Func<bool> isDown) : Component
{
    bool wasDown;
    bool isPressing;

    // A key that is already down was meant for whatever was shown before.
    protected override void OnActivated() => wasDown = isDown();

    protected override void OnFrame()
    {
        if (isDown() == wasDown)
            return;
        wasDown = !wasDown;
        if (wasDown)
            isPressing = !Pointers.IsTyping && Pointers.Press(Obj);
        else
            LetGo();
    }

    protected override void OnDeactivated() => LetGo();

    void LetGo()
    {
        if (isPressing)
            Pointers.Release(Obj);
        isPressing = false;
    }
}

/// <summary>Tilts the on-screen stick on its object for keys or a gamepad, provided that a finger could reach it.</summary>
public sealed class StickRelay(Func<Vector2> read) : Component
{
    protected override void OnFrame()
    {
        var stick = Obj.Require<FloatingJoystick>();
        var direction = read();
        if (direction != Vector2.Zero && !Pointers.IsTyping && Pointers.CanReach(Obj))
            stick.Hold(direction);
        else
            stick.LetGo();
    }
}

/// <summary>Drags across the area on its object for keys or a gamepad, as a second finger would.</summary>
/// <param name="read">The finger's velocity, in canvas units a second.</param>
public sealed class DragRelay(Func<Vector2> read) : Component
{
    const int FingerId = 1;

    Vector2? finger;

    protected override void OnFrame()
    {
        var velocity = read();
        if (velocity == Vector2.Zero || Pointers.Pressed == Obj || Pointers.IsTyping || !Pointers.CanReach(Obj))
        {
            Lift();
            return;
        }
        if (finger is null)
        {
            finger = Obj.Rect().ScreenBox.Centre;
            Pointers.Send(Obj, Pointers.Message.Down, new(finger.Value, Id: FingerId));
        }
        var step = velocity * Clock.RealDelta * Canvas.ScreenScale;
        finger += step;
        Pointers.Send(Obj, Pointers.Message.Drag, new(finger.Value, step, FingerId));
    }

    protected override void OnDeactivated() => Lift();

    void Lift()
    {
        if (finger is { } position)
            Pointers.Send(Obj, Pointers.Message.Up, new(position, Id: FingerId));
        finger = null;
    }
}
