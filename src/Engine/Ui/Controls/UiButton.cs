/*
 * The held flag pairs each shrink with one division that undoes it, and a release clicks only if
 * it ends such a press inside the rectangle.
 */
namespace Knockabout.Engine.Ui;

/// <summary>A plain button: it dips while held, and clicks when released over it.</summary>
public class UiButton : UiComponent, IButton
{
    const float PressedScale = .95f;

    public readonly Signal Clicked = new();
    bool held;

    public bool Interactable { get; set; } = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second press while held, say by hotkey and mouse, would shrink the object twice.
        if (!Interactable || held)
            return;
        held = true;
        Obj.LocalScale *= PressedScale;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        bool wasHeld = held;
        OnPointerCancel();
        if (wasHeld && Interactable && Rect.ContainsScreenPoint(pointer.Position))
            Click();
    }

    public void OnPointerCancel()
    {
        if (held)
            Obj.LocalScale /= PressedScale;
        held = false;
    }

    protected virtual void Click() => Clicked.Raise();
}
