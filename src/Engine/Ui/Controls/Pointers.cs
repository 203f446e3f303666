/*
 * Step turns the mouse's state into one press at a time: Begin stores the topmost control in
 * pressed, and later drags and the release go to that control wherever the pointer is. Press,
 * Release and Click address a control directly and leave pressed alone, so a key can hold one
 * control while the mouse holds another. Both routes end in Send, which passes the message to the
 * object's enabled pointer targets.
 */
namespace Knockabout.Engine.Ui;

/// <summary>Hands presses, drags and releases of the pointer, and the wheel, to the controls beneath it.</summary>
public sealed partial class Pointers : IFrameSystem
{
    const float ScrollThreshold = 14;

    SceneObject? pressed;
    Vector2 pressedAt;
    Vector2 last;

    internal enum Message
    {
        Down,
        Drag,
        Up,
        Cancel,
    }

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The control that the pointer is holding down.</summary>
    public static SceneObject? Pressed => Run.Get<Pointers>().pressed.OrNull();

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => Run.Get<Pointers>().Focus.IsAlive();

    internal UiTextField? Focus { get; set; }

    /// <summary>Presses a control as a finger would, unless it is hidden or covered.</summary>
    public static bool Press(SceneObject control)
    {
        if (!TryReach(control, out var point))
            return false;
        Send(control, Message.Down, new(point));
        return true;
    }

    public static void Release(SceneObject control)
    {
        // A control hidden since its press gets a cancel, so it does not click. The centre is
        // given as the position so that a button finds the release inside its rectangle.
        if (control.IsAlive())
            Send(control, control.IsActive ? Message.Up : Message.Cancel, new(control.Rect().ScreenBox.Centre));
    }

    public static bool Click(SceneObject control)
    {
        if (!Press(control))
            return false;
        Release(control);
        return true;
    }

    public void Step()
    {
        var mouse = Devices.Pointer;
        var pointer = new PointerEvent(mouse.Position, mouse.Position - last);
        last = mouse.Position;
        // A control that was hidden while pressed must let go without clicking.
        if (pressed != null && !(pressed.IsAlive() && pressed.IsActive))
            Finish(Message.Cancel, pointer);

        if (mouse.WasPressed(MouseButton.Left))
            Begin(pointer with { Delta = default });
        else if (pressed != null && pointer.Delta != default)
            Drag(pointer);
        // Comes after Begin, so a press and release within one frame still arrive as down, then
        // up. With nothing pressed it has no effect.
        if (!mouse.IsDown(MouseButton.Left))
            Finish(Message.Up, pointer);
        if (mouse.Scroll != 0)
            TopAt(pointer.Position)?.GetInParent<ScrollView>()?.Wheel(mouse.Scroll);
    }

    void Begin(PointerEvent pointer)
    {
        Finish(Message.Up, pointer);
        Focus.OrNull()?.Blur();
        var hit = Hit(Run.Get<Canvases>().Collect(), pointer.Position, out bool interactable);
        (pressed, pressedAt) = (interactable ? hit : null, pointer.Position);
        // A control that is not interactable leaves pressed null, so the press is swallowed rather
        // than passed to what lies beneath.
        Send(pressed, Message.Down, pointer);
    }

    void Drag(PointerEvent pointer)
    {
        // The threshold is in canvas units: on a 1280 by 720 screen the scale is 2/3, so a press
        // wanders after about 9.3 pixels.
        bool wandered = Vector2.Distance(pointer.Position, pressedAt) > ScrollThreshold * Canvas.ScreenScale;
        if (wandered && pressed!.Get<IButton>() != null && pressed.GetInParent<ScrollView>() is { } scroll)
        {
            // The button springs back without a click, and the scroll view needs its own down
            // because it follows drags only while held.
            Finish(Message.Cancel, pointer);
            pressed = scroll.Obj;
            Send(pressed, Message.Down, pointer);
        }
        Send(pressed, Message.Drag, pointer);
    }

    void Finish(Message message, PointerEvent pointer)
    {
        var control = pressed;
        // Cleared before sending, so that handlers already see the press as over.
        pressed = null;
        Send(control, message, pointer);
    }

    internal static void Send(SceneObject? control, Message message, PointerEvent pointer)
    {
        // Liveness and count are checked on each pass because a handler may destroy the control or
        // change its components.
        for (int i = 0; control.IsAlive() && i < control!.Components.Count; i++)
        {
            if (control.Components[i] is not (IPointerTarget target and Component { Enabled: true }))
                continue;
            try
            {
                Deliver(target, message, pointer);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    static void Deliver(IPointerTarget target, Message message, PointerEvent pointer)
    {
        if (message == Message.Down)
            target.OnPointerDown(pointer);
        else if (message == Message.Drag)
            target.OnDrag(pointer);
        else if (message == Message.Up)
            target.OnPointerUp(pointer);
        else
            target.OnPointerCancel();
    }
}
