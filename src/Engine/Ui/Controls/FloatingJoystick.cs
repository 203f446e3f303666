namespace Knockabout.Engine.Ui;

/// <summary>A stick that jumps to wherever its area is pressed, and returns to its resting place afterwards.</summary>
public class FloatingJoystick : UiComponent, IPointerTarget
{
    const float DeadZone = .05f;

    public readonly Signal Pressed = new();
    public readonly Signal Released = new();
    Vector2 restingPlace;
    bool followsPointer;

    /// <summary>The ring, a child of this object. Its radius is the stick's full travel.</summary>
    public UiRect Background { get; set; } = null!;

    /// <summary>The knob, centred in the ring.</summary>
    public UiRect Handle { get; set; } = null!;

    /// <summary>At most 1 long; zero when released.</summary>
    public Vector2 Direction { get; private set; }
    public bool IsHeld { get; private set; }

    float Radius => Background.Size.X / 2;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!followsPointer)
            restingPlace = Background.AnchoredPosition;
        followsPointer = true;
        Background.Obj.Position = new(pointer.Position, Obj.Position.Z);
        Tilt(Vector2.Zero);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (followsPointer)
            Tilt(Background.ScreenToLocal(pointer.Position) / Radius);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => OnPointerCancel();

    public void OnPointerCancel()
    {
        if (followsPointer)
            Background.AnchoredPosition = restingPlace;
        followsPointer = false;
        LetGo();
    }

    /// <summary>Tilts the stick where it rests, for keys and gamepads. The pointer has precedence.</summary>
    public void Hold(Vector2 direction)
    {
        if (!followsPointer)
            Tilt(direction);
    }

    public void LetGo()
    {
        if (!IsHeld || followsPointer)
            return;
        IsHeld = false;
        Handle.AnchoredPosition = Direction = Vector2.Zero;
        Released.Raise();
    }

    void Tilt(Vector2 direction)
    {
        float length = direction.Length();
        Direction = length < DeadZone ? Vector2.Zero : direction / MathF.Max(length, 1);
        Handle.AnchoredPosition = Direction * Radius;
        if (IsHeld)
            return;
        IsHeld = true;
        Pressed.Raise();
    }
}
