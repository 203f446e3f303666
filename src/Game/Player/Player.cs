/*
 * Connects the cat to input, game events and the frame loop. Input handlers are attached on
 * activation and removed on deactivation, while OnStarted subscribes to the level, weapon and
 * stance events. During GamePlay, OnFrame runs the state machine and then gravity. OnInit resets
 * the cat for a new life, and OnLevelManagerInit follows it with Revive.
 */
namespace Knockabout.Game;

/// <summary>The cat that the user steers.</summary>
public sealed partial class Player : Character, IHit
{
    static readonly RunLocal<bool> isInsidePolice = new();

    public SceneObject coinSpawnTF = null!;
    public SceneObject cameraAnchor = null!;
    public CatSkinType catSkinType = CatSkinType.Skin_Default;
    public HatType hatType;

    /// <summary>The melee area is on.</summary>
    public bool IsBreakingItem;

    public bool IsChasedByBot;
    public bool IsWeaponShooting;

    internal BoolVariable boolIsDebug = null!;
    internal Canvas debugCanvas = null!;
    internal InputReader inputReader = null!;
    internal PlayerSO playerSO = null!;
    internal FreeLookCamera? freeLookCamera;
    internal Template vfx_UnlockChest = null!;

    public static bool IsInsidePolice
    {
        get => isInsidePolice.Value;
        set => isInsidePolice.Value = value;
    }

    /// <summary>
    /// A gun counts as held only on two feet. Ammo is enough anywhere; without it, a boss fight and
    /// a selected weapon are both needed. With 0 ammo and a weapon selected, this is true in a boss
    /// fight and false outside it.
    /// </summary>
    public bool IsHoldingGun =>
        isTwoFoot
        && (
            UserData.Ins.TotalAmmoCurrent > 0 || (BossFight.IsPlaying && UserData.Ins.currentWeapon != WeaponType.None)
        );

    public bool IsUsingSkill => isAttacking;

    /// <summary>Brings the cat to life, freshly dressed, wherever it stands.</summary>
    public override void OnInit()
    {
        SetupJumpVaruables();
        actionDie = ActionDie.GetKicked;
        IsDead = isKnockedOut = false;
        Legs.isMovementPressed = Legs.isFalling = isJumping = false;
        // Drops an attack left over from the last life, which could otherwise keep the new one
        // busy.
        AbandonAttack();
        OnTakeClothsData();
        ChangeClothes();
        Hits.ShowEffect(vfx_UnlockChest, TF.Position);
        isTwoFoot = UserData.Ins.isTwoFoot;
    }

    public void OnLevelManagerInit()
    {
        OnInit();
        Revive();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        debugCanvas.Obj.SetActive(boolIsDebug.Value);
    }

    protected override void OnActivated()
    {
        // Each Add here has its Remove in OnDeactivated. Keep the pairs matched, or input would go
        // on reaching a hidden cat.
        GM.Instant.action.OnMoveInput.Add(HandleMove);
        inputReader.JumpEvent.Add(HandleJump);
        inputReader.FireEvent.Add(HandleFire);
        inputReader.SwitchEvent.Add(HandleSwitch);
        inputReader.UseSkillEvent.Add(HandleUseSkill);
    }

    protected override void OnStarted()
    {
        fCurrentHealth = fMaxHealth;
        var action = GM.Instant.action;
        action.OnLevelManagerInit.Add(OnLevelManagerInit);
        action.OnPlayerLevelUpTo.Add(OnPlayerLevelUpTo);
        action.OnEBossSceneStateChange.Add(OnEBossSceneStateChange);
        action.OnWeaponGunShoot.Add(TriggerShake);
        action.OnShootBtnHoldingChange.Add(ChangeIdleState);
        action.OnStopShoot.Add(OnStopShoot);
        // Raised after the level and weapon handlers are in place, so the cat hears any of those
        // events that a listener raises in reply.
        action.OnObjStarted.Raise(Obj);
        OnTwoFootValueChange.Add(OnTwoFootValueChangeFuntion);
        VFX_WalkSmoke?.SetActive(isTwoFoot);
    }

    protected override void OnFrame()
    {
        // Outside GamePlay neither the states nor gravity advance, so a jump that is interrupted
        // goes on from the same state.
        if (!GameManager.Instant.IsState(GameState.GamePlay))
            return;
        stateMachine.Execute();
        HandleGravity();
    }

    protected override void OnDeactivated()
    {
        // Uses Existing with a null check, so the cat can also be hidden when there is no GM.
        GM.Existing?.action.OnMoveInput.Remove(HandleMove);
        inputReader.JumpEvent.Remove(HandleJump);
        inputReader.FireEvent.Remove(HandleFire);
        inputReader.SwitchEvent.Remove(HandleSwitch);
        inputReader.UseSkillEvent.Remove(HandleUseSkill);
        // Hiding ends the cool-down routine, which would leave the cat busy for good.
        if (isAttacking)
            EndAttack();
    }
}
