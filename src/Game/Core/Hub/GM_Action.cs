/*
 * Gathers the game's signals in one component, reached as GM.Instant.action, so that a sender and
 * its listeners need to know only the hub. A listener adds a method to a signal, and the owner of
 * a change raises it with the signal's typed values. The signals are readonly and made with the
 * component, so they can be subscribed to as soon as the hub has this part.
 */
namespace Knockabout.Game;

/// <summary>The game's events. Whoever owns a change raises it; a pair of values is always (from, to).</summary>
public sealed class GM_Action : Component
{
    public readonly Signal<Vector2> OnMoveInput = new();
    /// <summary>
    /// GM_Flow compares the second value with each pack's remote level to decide whether to offer
    /// that pack.
    /// </summary>
    public readonly Signal<int, int> OnCatLevelChange = new();
    /// <summary>
    /// True hides the HUD and false brings it back, so a cutscene that raises true must raise false
    /// when it ends.
    /// </summary>
    public readonly Signal<bool> OnCutsceneActive = new();
    public readonly Signal<EPackType> OnClaimBannerPack = new();

    /// <summary>A kind of chest, and whether the player is near one.</summary>
    public readonly Signal<PoolType, bool> OnChestActiveChange = new();
    public readonly Signal<bool> OnPopupPackBaseActiveChange = new();
    public readonly Signal OnHalloweenLoadingStart = new();
    public readonly Signal OnHalloweenLoadingDone = new();
    /// <summary>
    /// GM_Flow_DogAlert counts these towards its alert, and reads the item's location from the
    /// argument.
    /// </summary>
    public readonly Signal<Item> OnPlayerDestroyMapItem = new();
    public readonly Signal<EGameplayMode, EGameplayMode> OnGameplayModeChange = new();
    public readonly Signal OnPlayerDie = new();
    public readonly Signal OnPlayerClickRevive = new();
    public readonly Signal OnReviveDone = new();
    public readonly Signal OnLevelManagerInit = new();
    public readonly Signal<int> OnPlayerLevelUpTo = new();
    public readonly Signal<bool> OnAttackUIChange = new();

    /// <summary>An object announces that it is ready.</summary>
    public readonly Signal<SceneObject> OnObjStarted = new();
    public readonly Signal<ItemCurrency> OnPlayerClaimItem = new();
    /// <summary>
    /// Either side may be null, so a listener must check both before use.
    /// </summary>
    public readonly Signal<SceneObject?, SceneObject?> OnAimAssisChange = new();
    public readonly Signal<ZoneArea, ZoneArea> OnPlayerZoneAreaChange = new();
    public readonly Signal OnResetAllItems = new();
    public readonly Signal OnUnlockSkin = new();
    public readonly Signal<bool> OnTutSpaceShip = new();
    /// <summary>
    /// The character comes first, then the old and the new weapon type.
    /// </summary>
    public readonly Signal<Character, EWeaponType, EWeaponType> OnCharacterWeaponTypeChangeFromTo = new();
    public readonly Signal<bool> OnShootBtnHoldingChange = new();
    public readonly Signal<bool> OnStopShoot = new();
    public readonly Signal<Weapon_Gun> OnWeaponGunShoot = new();
    public readonly Signal OnPlayerPickItemUp = new();

    /// <summary>The gun's display must be redrawn.</summary>
    public readonly Signal OnPlayerWeaponUI = new();
    public readonly Signal<EBossSceneState, EBossSceneState> OnEBossSceneStateChange = new();
    public readonly Signal<StateMode> OnEStateModeChange = new();
    public readonly Signal<SceneObject> OnBossDie = new();

    /// <summary>The seconds left of the boss room's cool-down.</summary>
    public readonly Signal<float> OnBossCountingDownTo = new();
    public readonly Signal OnPlayBananaIsland = new();
    public readonly Signal OnPlayHalloween = new();
    /// <summary>
    /// GM_Flow_DogAlert raises true once its cutscene has ended, not when the alert is triggered.
    /// </summary>
    public readonly Signal<bool> OnDogBotAlertActive = new();
    public readonly Signal<CutScene> OnCutSceneBotAlertActive = new();
}
