/*
 * Runs the cat's movement as four states: idle, move, jump and fall. Each state method fills in
 * callbacks for the state machine, which OnFrame executes. Idle and move swap on
 * isMovementPressed, jump turns into fall past the apex, and fall returns to idle on landing.
 * Every execute step calls Move, so the cat can also be steered in the air.
 */
namespace Knockabout.Game;

public sealed partial class Player
{
    readonly StateMachine stateMachine = new();

    /// <summary>The animation for standing or running, with or without a gun.</summary>
    public string GetAnimByMoveState =>
        isMovementPressed ? RunAnim
        : IsHoldingGun ? Constants.ANIM_IDLE_GUN
        : Constants.ANIM_IDLE;

    string RunAnim => IsHoldingGun ? Constants.ANIM_RUN_GUN : Constants.ANIM_RUN;

    void ChangeToIdle()
    {
        // A dead cat keeps the state it is in, whoever asks for idle.
        if (!IsDead)
            stateMachine.ChangeState(IdleState);
    }

    /// <summary>Plays an animation of a living cat; one that is down stays down.</summary>
    void Animate(string animName)
    {
        if (!IsDown)
            ChangeAnim(animName, this);
    }

    void IdleState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit)
    {
        onEnter = () =>
        {
            // Only a skin that has no state yet is initialised, so coming back to idle does not
            // set it up again.
            if (currentSkin is { CurrentPlayerState: null })
                currentSkin.OnInit(isTwoFoot, true);
            VFX_WalkSmoke?.SetActive(isTwoFoot);
            Animate(GetAnimByMoveState);
        };
        onExecute = () =>
        {
            if (isMovementPressed)
                stateMachine.ChangeState(MoveState);
            // Also runs in the frame that changes state, so the switch costs no movement.
            Move();
        };
    }

    void MoveState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit)
    {
        onEnter = () => Animate(RunAnim);
        onExecute = () =>
        {
            if (!isMovementPressed)
                ChangeToIdle();
            Move();
        };
    }

    void JumpState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit)
    {
        onEnter = () =>
        {
            Animate(Constants.ANIM_JUMP);
            PlayJumpSmoke();
            VFX_WalkSmoke?.SetActive(false);
            isJumping = true;
            Legs.TakeOff();
            GameSFXManager.PlaySFXByType(SFXType.SFX_CatJump);
        };
        onExecute = () =>
        {
            Legs.Rise();
            if (Legs.IsPastApex)
                stateMachine.ChangeState(FallState);
            Move();
        };
        onExit = () => isJumping = false;
    }

    void FallState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit)
    {
        // JumpState lowers this flag on its exit, so it must be raised here for the descent to
        // count as jumping too.
        onEnter = () => isJumping = true;
        onExecute = () =>
        {
            if (_characterController.IsGrounded)
            {
                PlayJumpSmoke();
                // A cat that lands with the input held passes through idle, whose next execute
                // step sends it on to MoveState.
                ChangeToIdle();
            }
            Move();
        };
        onExit = () =>
        {
            isJumping = false;
            GameSFXManager.PlaySFXByType(SFXType.SFX_Catjump_Fall);
        };
    }

    void PlayJumpSmoke()
    {
        if (isTwoFoot)
            VFX_JumpSmoke?.Play();
    }
}
