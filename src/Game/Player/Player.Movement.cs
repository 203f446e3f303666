/*
 * Passes movement on to Locomotion and adds the conditions that depend on the cat and the game.
 */
namespace Knockabout.Game;

public sealed partial class Player
{
    internal CharacterController _characterController = null!;
    internal Player_SpeedMultiper _playerSpeedMultiper = null!;

    public bool isMovementPressed => Legs.isMovementPressed;
    public bool isJumping { get; private set; }
    public bool isFalling => Legs.isFalling;

    /// <summary>
    /// Made on first use, by which time the controller and the tuning must be set.
    /// </summary>
    Locomotion Legs => field ??= new(_characterController, playerSO);

    public void HandleMove(Vector2 dir) => Legs.HandleMove(dir);

    public void HandleJump()
    {
        if (_characterController.IsGrounded && !isJumping && !IsDown)
            stateMachine.ChangeState(JumpState);
    }

    public void SetupJumpVaruables() => Legs.SetupJumpVaruables();

    public void Move()
    {
        // Legs.Move applies the fall as well, so a popup or cut-scene also holds the cat in
        // mid-air.
        if (GameManager.Instant.IsPopupOpening || CutSceneSPManager.Existing is { IsShowCutScene: true })
            return;
        finalSpeed =
            playerSO.moveSpeed * (isTwoFoot ? playerSO.speedMultiplier : 1) * _playerSpeedMultiper.fSpeedMultiper;
        Legs.Move(finalSpeed, IsWeaponShooting);
    }

    public void HandleGravity() => Legs.HandleGravity();
}
