namespace Knockabout.Content;

/// <summary>Lets keys, mouse and gamepad work the on-screen controls, which alone reach the cat.</summary>
static class DesktopControls
{
    /// <summary>How fast a key or a fully tilted stick drags the view, in canvas units a second.</summary>
    static readonly Vector2 LookSpeed = new(720, 380);

    public static GamePlayActions Actions => CoreAssets.Input.Value.Actions.GamePlay;

    /// <summary>Stops the buttons' keys from reaching the cat past a hidden or covered control.</summary>
    public static void RouteThroughHud()
    {
        foreach (var action in (InputAction[])[Actions.Fire, Actions.Jump, Actions.Switch, Actions.UseSkill])
            action.HearsDevices = false;
    }

    /// <summary>Makes a control the way to an action, by finger or by the action's own keys.</summary>
    public static SceneObject Works(this SceneObject control, InputAction action, string cap) =>
        control.With(new OnScreenButton(action)).PressedBy(action, cap, face: control);

    public static SceneObject PressedBy(this SceneObject control, InputAction action, string cap, SceneObject face)
    {
        bool isFire = action == Actions.Fire;
        control.Add(new ButtonRelay(() => action.ReadDevices() != default || (isFire && Devices.Pointer.IsDown(MouseButton.Right))));
        face.KeyCap(cap).At(Anchor.Bottom, 0, -2);
        return control.With(new PressSquash(face));
    }

    public static void AddKeys(FloatingJoystick stick)
    {
        stick.Obj.Add(new StickRelay(Actions.Move.ReadDevices));
        foreach (var (cap, side) in new[] { ("W", Anchor.Top), ("A", Anchor.Left), ("S", Anchor.Bottom), ("D", Anchor.Right) })
            stick.Background.Obj.KeyCap(cap).At(side);
    }

    public static DragRelay LookKeys()
    {
        var look = Actions.Look;
        return new(() => (look.ReadDevices() + Devices.Direction(Key.Up, Key.Down, Key.Left, Key.Right)) * LookSpeed);
    }

    /// <summary>Shrinks a control's face while it is held.</summary>
    sealed class PressSquash(SceneObject face) : Component, IPointerTarget
    {
        public void OnPointerDown(PointerEvent pointer) => face.LocalScale = new(.9f);

        public void OnPointerUp(PointerEvent pointer) => OnPointerCancel();

        public void OnPointerCancel() => face.LocalScale = Vector3.One;
    }
}
