/*
 * Defines the states of the test cat as methods that fill in callbacks for the state machine. Idle
 * and move swap as movement is pressed or let go, a jump turns into a fall at its apex, and a fall
 * ends in idle on the ground. DieState sets no onExecute, so only a call from outside the state
 * leads out of it.
 */
namespace Knockabout.Game;

public sealed partial class PlayerTest
{
    const int FirstLevelThatDies = 6;
    const float GetUpDelay = .7f;

    bool AimsUpright => IsShotingWeappon && isTwoFoot;

    public void ChangeIdleState() => stateMachine.ChangeState(IdleState);

    public void OnDie() => stateMachine.ChangeState(DieState);

    public void ChangeAnimDie() => currentSkin.ChangeAnim(Constants.ANIM_IDLE);

    void IdleState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit)
    {
        // The pose is chosen on entry, so a change of aim while idle does not show by itself.
        onEnter = () => currentSkin.ChangeAnim(AimsUpright ? Constants.ANIM_IDLE_GUN : Constants.ANIM_IDLE);
        onExecute = () => MoveOn(Legs.isMovementPressed, MoveState);
    }

    void MoveState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit)
    {
        onEnter = () => currentSkin.ChangeAnim(AimsUpright ? Constants.ANIM_RUN_GUN : Constants.ANIM_RUN);
        onExecute = () => MoveOn(!Legs.isMovementPressed, IdleState);
    }

    void JumpState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit)
    {
        onEnter = () =>
        {
            currentSkin.ChangeAnim(Constants.ANIM_JUMP);
            isJumping = true;
            Legs.TakeOff();
        };
        onExecute = () =>
        {
            Legs.Rise();
            MoveOn(Legs.IsPastApex, FallState);
        };
        // Also here, or a jump that is cut short would block every later one.
        onExit = () => isJumping = Legs.IsPastApex;
    }

    void FallState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit)
    {
        // There is no onEnter, so the jump animation carries on until the next state changes it.
        onExecute = () => MoveOn(_characterController.IsGrounded, IdleState);
        // A jump that passed its apex arrives with isJumping still true. Clearing it on exit lets
        // HandleJump accept a press again.
        onExit = () => isJumping = false;
    }

    void DieState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit) =>
        onEnter = () =>
        {
            // At level 5 the cat goes to its idle animation after 0.7 seconds; from level 6 it
            // plays the death animation at once.
            if (UserData.Ins.level < FirstLevelThatDies)
                Schedule(ChangeAnimDie, GetUpDelay);
            else
                currentSkin.ChangeAnim(Constants.ANIM_DIE);
        };

    /// <summary>Changes state if it is time to, and moves in either case.</summary>
    void MoveOn(bool isOver, StateMachine.StateAction next)
    {
        if (isOver)
            stateMachine.ChangeState(next);
        Move();
    }
}
