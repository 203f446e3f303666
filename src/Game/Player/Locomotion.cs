namespace Knockabout.Game;

/// <summary>The arithmetic of running, turning, jumping and falling on a character controller.</summary>
public sealed class Locomotion(CharacterController controller, PlayerSO tuning)
{
    const float MaxFallSpeed = 20;
    const float groundedGravity = -0.01f;

    // X and Z are the direction of travel; Y is the vertical speed, which is averaged over a frame when applied.
    Vector3 currentMovement;
    Vector3 appliedMovement;
    Vector2 currentMovementInput;
    float gravity = -9.81f;
    float initialJumpVelocity;
    bool isTakingOff;

    public bool isMovementPressed { get; set; }
    public bool isFalling { get; set; }
    public bool IsPastApex => currentMovement.Y < 0;

    public void HandleMove(Vector2 dir)
    {
        currentMovementInput = dir;
        (currentMovement.X, currentMovement.Z) = (dir.X, dir.Y);
        isMovementPressed = dir != Vector2.Zero;
    }

    public void SetupJumpVaruables()
    {
        float timeToApex = tuning.maxJumpTime / 2;
        gravity = -2 * tuning.maxJumpHeight / (timeToApex * timeToApex);
        initialJumpVelocity = 2 * tuning.maxJumpHeight / timeToApex;
    }

    public void Launch(float verticalSpeed) => currentMovement.Y = appliedMovement.Y = verticalSpeed;

    public void TakeOff()
    {
        Launch(initialJumpVelocity);
        isTakingOff = true;
    }

    /// <summary>A whole frame at take-off speed would make the jump higher the slower the machine is.</summary>
    public void Rise()
    {
        if (isTakingOff)
            Accelerate(gravity);
        isTakingOff = false;
    }

    /// <summary>The speed scales the vertical movement too. While aiming, the body faces where the camera does.</summary>
    public void Move(float speed, bool isAiming)
    {
        HandleRotation(isAiming);
        (appliedMovement.X, appliedMovement.Z) = (currentMovement.X, currentMovement.Z);
        controller.Move(speed * Clock.Delta * appliedMovement);
    }

    public void HandleGravity()
    {
        isFalling = currentMovement.Y <= 0;
        if (controller.IsGrounded)
            currentMovement.Y = appliedMovement.Y = groundedGravity;
        else
            Accelerate(isFalling ? gravity * tuning.fallMultiplier : gravity);
    }

    void Accelerate(float acceleration)
    {
        float before = currentMovement.Y;
        currentMovement.Y += acceleration * Clock.Delta;
        appliedMovement.Y = MathF.Max((before + currentMovement.Y) / 2, -MaxFallSpeed);
    }

    void HandleRotation(bool isAiming)
    {
        var view = Rot.Yaw(Camera.Main?.Obj.Euler.Y ?? 0);
        if (isAiming)
            TurnTowards(view);
        if (!isMovementPressed)
            return;
        var direction = view.Rotate(new Vector3(currentMovementInput.X, 0, currentMovementInput.Y));
        (currentMovement.X, currentMovement.Z) = (direction.X, direction.Z);
        if (!isAiming)
            TurnTowards(Rot.Look(direction));
    }

    void TurnTowards(Quaternion heading) =>
        controller.Obj.Rotation = Rot.Slerp(controller.Obj.Rotation, heading, tuning.rotationSpeed * Clock.Delta);
}
