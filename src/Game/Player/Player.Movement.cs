namespace Knockabout.Game;

public sealed partial class Player
{
    const float MaxFallSpeed = 20;
    const float groundedGravity = -0.01f;

    internal CharacterController _characterController = null!;
    internal Player_SpeedMultiper _playerSpeedMultiper = null!;

    // X and Z are the direction of travel; Y is the vertical speed, which is averaged over a frame when applied.
    Vector3 currentMovement;
    Vector3 appliedMovement;
    Vector2 currentMovementInput;
    float gravity = -9.81f;
    float initialJumpVelocity;

    public bool isMovementPressed { get; private set; }
    public bool isJumping { get; private set; }
    public bool isFalling { get; private set; }

    public void HandleMove(Vector2 dir)
    {
        currentMovementInput = dir;
        (currentMovement.X, currentMovement.Z) = (dir.X, dir.Y);
        isMovementPressed = dir != Vector2.Zero;
    }

    public void HandleJump()
    {
        if (_characterController.IsGrounded && !isJumping && !IsDown)
            stateMachine.ChangeState(JumpState);
    }

    public void SetupJumpVaruables()
    {
        float timeToApex = playerSO.maxJumpTime / 2;
        gravity = -2 * playerSO.maxJumpHeight / (timeToApex * timeToApex);
        initialJumpVelocity = 2 * playerSO.maxJumpHeight / timeToApex;
    }

    public void Move()
    {
        if (GameManager.Instant.IsPopupOpening || CutSceneSPManager.Existing is { IsShowCutScene: true })
            return;
        HandleRotation();
        (appliedMovement.X, appliedMovement.Z) = (currentMovement.X, currentMovement.Z);
        finalSpeed =
            playerSO.moveSpeed * (isTwoFoot ? playerSO.speedMultiplier : 1) * _playerSpeedMultiper.fSpeedMultiper;
        _characterController.Move(finalSpeed * Clock.Delta * appliedMovement);
    }

    public void HandleGravity()
    {
        isFalling = currentMovement.Y <= 0;
        if (_characterController.IsGrounded)
            currentMovement.Y = appliedMovement.Y = groundedGravity;
        else
            Accelerate(isFalling ? gravity * playerSO.fallMultiplier : gravity);
    }

    void Accelerate(float acceleration)
    {
        float before = currentMovement.Y;
        currentMovement.Y += acceleration * Clock.Delta;
        appliedMovement.Y = MathF.Max((before + currentMovement.Y) / 2, -MaxFallSpeed);
    }

    void HandleRotation()
    {
        var view = Rot.Yaw(Camera.Main?.Obj.Euler.Y ?? 0);
        if (IsWeaponShooting)
            TurnTowards(view);
        if (!isMovementPressed)
            return;
        var direction = view.Rotate(new Vector3(currentMovementInput.X, 0, currentMovementInput.Y));
        (currentMovement.X, currentMovement.Z) = (direction.X, direction.Z);
        if (!IsWeaponShooting)
            TurnTowards(Rot.Look(direction));
    }

    void TurnTowards(Quaternion heading) =>
        TF.Rotation = Rot.Slerp(TF.Rotation, heading, Scalar.Clamp01(playerSO.rotationSpeed * Clock.Delta));
}
