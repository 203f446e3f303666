/*
 * Turns the pointer's offset from where the press began into a knob position and a direction.
 * ButtonDown fixes the start point and sets active, OnFrame then refreshes the knob and the static
 * direct, and ButtonUp zeroes both.
 */
namespace Knockabout.Game;

/// <summary>A pointer-driven joystick that gives a direction on the ground plane.</summary>
public sealed class JoystickControl : Component, IPointerTarget
{
    const float DeadZone = 0.00001f;

    static readonly RunLocal<Vector3> direction = new();

    internal UiRect joystickBG = null!;
    internal UiRect joystickControl = null!;

    /// <summary>How far the knob may travel from where the press began.</summary>
    internal float magnitude;

    Vector2 screen;
    Vector2 startPoint;
    bool active;

    public static Vector3 direct => direction.Value;

    /// <summary>Measured from the screen's centre.</summary>
    public Vector2 MousePosition => Devices.Pointer.Position - screen / 2;

    protected override void OnCreated() => (screen, direction.Value) = (App.ScreenSize, Vector3.Zero);

    protected override void OnDeactivated() => active = false;

    protected override void OnFrame()
    {
        if (!active)
            return;
        var offset = MousePosition - startPoint;
        float length = offset.Length();
        // Dividing a zero offset by its length would give NaN, so inside the dead zone the
        // direction is zero. An offset of (30, 40) has length 50 and gives (0.6, 0.8), so direct
        // becomes (0.6, 0, 0.8). Only the knob is limited by magnitude: direct has length 1
        // however short or long the drag.
        var unit = length > DeadZone ? offset / length : Vector2.Zero;
        joystickControl.AnchoredPosition = startPoint + unit * Math.Min(length, magnitude);
        direction.Value = new Vector3(unit.X, 0, unit.Y);
    }

    public void ButtonDown()
    {
        joystickBG.AnchoredPosition = startPoint = MousePosition;
        active = true;
    }

    public void ButtonUp()
    {
        joystickControl.AnchoredPosition = Vector2.Zero;
        direction.Value = Vector3.Zero;
        active = false;
    }

    void IPointerTarget.OnPointerDown(PointerEvent pointer) => ButtonDown();

    void IPointerTarget.OnPointerUp(PointerEvent pointer) => ButtonUp();

    void IPointerTarget.OnPointerCancel() => ButtonUp();
}
