namespace Knockabout.Game;

/// <summary>Passes the on-screen stick's direction to the hub, every frame.</summary>
public sealed class FloatingJoyStickInputReader : ExtendBehaviour
{
    internal FloatingJoystick _joyStick = null!;
    internal InputReader? _inputReader;

    protected override void OnFrame() => GM.Existing?.action.OnMoveInput.Raise(_joyStick.Direction);

    protected override void OnDeactivated()
    {
        _joyStick.OnPointerUp(default);
        // Or the cat would run on for as long as the HUD is hidden.
        GM.Existing?.action.OnMoveInput.Raise(Vector2.Zero);
    }
}

/// <summary>Takes a stuck cat back to its check-point.</summary>
public sealed class UIElement_RespawnButton : Component
{
    public void OnClickRespawnButton() => LevelManager.Instant.TeleToCurrentCP(true);

    protected override void OnCreated() => Obj.Require<UiButton>().Clicked.Add(OnClickRespawnButton);
}

/// <summary>Marks the skill button.</summary>
public sealed class SkillBtn : Component
{
    public void ActiveSkillBtn() { }

    public void DisableSkillBtn() { }
}

/// <summary>A screen for the boss mode, with no behaviour of its own.</summary>
public sealed class MonkeyGamePlayUI : UICanvas;

/// <summary>Marks the place of a medium rectangle.</summary>
public sealed class MrecShowSP : Component;
