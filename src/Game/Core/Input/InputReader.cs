/*
 * Registers itself as a receiver of the GamePlay actions and passes them on as signals without the
 * input context. The first activation builds the bindings and registers; every activation enables
 * the map. Deactivation only disables it, so bindings and registration last until the next
 * activation.
 */
namespace GameInputSpace;

/// <summary>Turns the input actions into plain events.</summary>
public sealed class InputReader : DataAsset, IGamePlayActions
{
    public readonly Signal<Vector2> MoveEvent = new();

    /// <summary>Not raised when the stick is let go.</summary>
    public readonly Signal<Vector2> LookEvent = new();
    public readonly Signal JumpEvent = new();
    public readonly Signal FireEvent = new();
    public readonly Signal SwitchEvent = new();
    public readonly Signal UseSkillEvent = new();

    /// <summary>
    /// Null until the first activation: Actions may be read only after that, while the enable and
    /// disable methods do nothing before it.
    /// </summary>
    GameInput? gameInput;

    /// <summary>The actions themselves, for the on-screen controls that work them.</summary>
    public GameInput Actions => gameInput!;

    protected override void OnActivated()
    {
        if (gameInput is null)
        {
            gameInput = new GameInput();
            gameInput.GamePlay.SetCallbacks(this);
        }
        EnableAllInput();
    }

    protected override void OnDeactivated() => DisableAllInput();

    public void EnableAllInput() => gameInput?.GamePlay.Enable();

    public void DisableAllInput() => gameInput?.GamePlay.Disable();

    /// <summary>
    /// The phase is not checked, unlike in OnLook, so listeners also get the value that comes with
    /// the end of a move.
    /// </summary>
    public void OnMove(InputContext context) => MoveEvent.Raise(context.Value);

    public void OnLook(InputContext context)
    {
        if (context.Phase == InputPhase.Performed)
            LookEvent.Raise(context.Value);
    }

    public void OnFire(InputContext context) => Press(context, FireEvent);

    public void OnJump(InputContext context) => Press(context, JumpEvent);

    public void OnSwitch(InputContext context) => Press(context, SwitchEvent);

    public void OnUseSkill(InputContext context) => Press(context, UseSkillEvent);

    static void Press(InputContext context, Signal pressed)
    {
        if (context.Phase != InputPhase.Performed)
            return;
        // Logged before listeners run, under one name for all four buttons, so the event does not
        // tell which was pressed.
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.USER_Click);
        pressed.Raise();
    }
}
