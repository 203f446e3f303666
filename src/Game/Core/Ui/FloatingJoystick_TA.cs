/*
 * Moves the joystick to the point of a press and shows it until the pointer is lifted or
 * cancelled. A press raises a signal of this instance, while a release raises a static one that
 * listeners can reach without an instance.
 */
namespace Knockabout.Game;

/// <summary>A touch area that shows a joystick where the finger lands.</summary>
public sealed class FloatingJoystick_TA : Component, IPointerTarget
{
    static readonly RunLocal<Signal> released = new(() => new());

    public readonly Signal OnJoyStickPointerDown = new();

    internal SceneObject joystickBg = null!;
    internal UiImage joystickImage = null!;

    /// <summary>A resting joystick, shown until the first touch.</summary>
    internal SceneObject joystickFake = null!;

    public static Signal OnJoyStickPointerUp => released.Value;

    protected override void OnCreated()
    {
        Show(false);
        joystickFake.SetActive(true);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        joystickFake.SetActive(false);
        joystickBg.Position = new Vector3(pointer.Position, 0);
        Show(true);
        OnJoyStickPointerDown.Raise();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Show(false);
        OnJoyStickPointerUp.Raise();
    }

    /// <summary>
    /// Ends a cancelled touch like a lifted one, so the joystick does not stay on screen. An empty
    /// event will do, as OnPointerUp does not read it.
    /// </summary>
    public void OnPointerCancel() => OnPointerUp(default);

    void Show(bool shown)
    {
        joystickImage.Colour = shown ? Colour.White : Colour.Clear;
        joystickBg.SetActive(shown);
    }
}
