/*
 * Runs a test cat from input signals to movement. The signals record the wanted direction or start
 * a jump or an attack, and each frame executes the current state and then applies gravity. The
 * states call Move, which works out the speed and leaves the motion to Locomotion. Listeners are
 * added on activation and removed on deactivation, so they do not pile up when the cat is switched
 * off and on.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>A bare cat for trying movement, jumping and aiming, steered straight from the input actions.</summary>
public sealed partial class PlayerTest : Component
{
    internal InputReader inputReader = null!;
    internal PlayerSO playerSO = null!;
    internal CharacterController _characterController = null!;
    internal Anim currentSkin = null!;
    internal bool isTwoFoot;
    internal int damage;

    readonly StateMachine stateMachine = new();
    bool isAttacking;
    bool isJumping;

    public bool IsShotingWeappon { get; set; }
    public float finalSpeed { get; private set; }
    public int Damage => damage;

    /// <summary>
    /// Made on first use, because a field initializer cannot read other instance fields. The
    /// controller and playerSO must be set by then.
    /// </summary>
    Locomotion Legs => field ??= new(_characterController, playerSO);

    public void OnInit()
    {
        SetupJumpVaruables();
        ChangeIdleState();
        Legs.isMovementPressed = Legs.isFalling = isJumping = isAttacking = false;
    }

    public void SetupJumpVaruables() => Legs.SetupJumpVaruables();

    public void HandleGravity() => Legs.HandleGravity();

    public void Move()
    {
        // The multiplier counts only on two feet: a moveSpeed of 4 and a multiplier of 1.5 give 6
        // there and 4 on four feet.
        finalSpeed = playerSO.moveSpeed * (isTwoFoot ? playerSO.speedMultiplier : 1);
        Legs.Move(finalSpeed, IsShotingWeappon);
    }

    public void ActiveAttackArea() { }

    public void OnTakeClothsData() { }

    /// <summary>
    /// Ends an attack, despite its name: after the wait it clears isAttacking, so that HandleFire
    /// accepts a press again.
    /// </summary>
    public IEnumerator UseSkillCooldown(float time)
    {
        yield return Wait.Seconds(time);
        isAttacking = false;
        ChangeIdleState();
    }

    protected override void OnActivated() => AddEventInputReader();

    protected override void OnDeactivated() => RemoveEventInputReader();

    protected override void OnStarted() => OnInit();

    protected override void OnFrame()
    {
        stateMachine.Execute();
        HandleGravity();
    }

    void AddEventInputReader()
    {
        inputReader.MoveEvent.Add(HandleMove);
        foreach (var (pressed, handler) in Buttons())
            pressed.Add(handler);
    }

    void RemoveEventInputReader()
    {
        inputReader.MoveEvent.Remove(HandleMove);
        // Buttons builds a new array here, yet the handlers match those added, since delegates to
        // the same method of the same object are equal.
        foreach (var (pressed, handler) in Buttons())
            pressed.Remove(handler);
    }

    (Signal, Action)[] Buttons() =>
        [
            (inputReader.JumpEvent, HandleJump),
            (inputReader.FireEvent, HandleFire),
            (inputReader.SwitchEvent, HandleSwitch),
            (inputReader.UseSkillEvent, HandleUseSkill),
        ];

    void HandleMove(Vector2 direction) => Legs.HandleMove(direction);

    void HandleJump()
    {
        // The ground test alone is not enough, as the cat can still count as grounded just after
        // take-off. isJumping refuses a second press then.
        if (_characterController.IsGrounded && !isJumping)
            stateMachine.ChangeState(JumpState);
    }

    void HandleFire()
    {
        if (isAttacking)
            return;
        isAttacking = true;
        // Only the animation changes, not the state, so the cat can go on moving while it attacks.
        currentSkin.ChangeAnim(Constants.ANIM_ATTACK);
        StartRoutine(AttackCooldown());
    }

    void HandleSwitch() => ChangeIdleState();

    void HandleUseSkill() { }

    IEnumerator AttackCooldown() =>
        UseSkillCooldown(isTwoFoot ? playerSO._attackReloadDurationTwoFoot : playerSO._attackReloadDurationFourFoot);
}
