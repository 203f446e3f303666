/*
 * Connects the HUD to the rest of the game: its buttons open other screens, and events from the
 * hub and the game state switch its panels. Button clicks are added on activation and removed on
 * deactivation, while OnStarted subscribes the event handlers. The top panel is set from several
 * places (opening, popups, game state), and the latest call decides whether it shows.
 */
namespace Knockabout.Game;

/// <summary>The HUD that lies over the world while the player plays.</summary>
public sealed partial class GamePlayUI : UICanvas
{
    public ShineSweep shaderController = null!;
    public FloatingJoystick joyStickMove = null!;

    internal CanvasGroup canvasGroup = null!;
    internal SceneObject topPanel = null!;
    internal SceneObject _objNormalMode = null!;
    internal SceneObject _objBossMode = null!;
    internal SceneObject attackTutorial = null!;
    internal ButtonBase settingBtn = null!;
    internal ButtonBase skinBtn = null!;
    internal ButtonBase badgesBtn = null!;
    internal ButtonBase? openBtn_BossMode;

    (ButtonBase Button, Action Click)[] Clicks =>
        [
            (chestBtn, OnChestBtn),
            (chestSilverBtn, OnChestSilverBtn),
            (chestGoldBtn, OnChestGoldBtn),
            (settingBtn, OnSettingBtn),
            (badgesBtn, OnBadgesBtn),
        ];

    public override void Open()
    {
        base.Open();
        // The HUD may have been closed with a message still up, so each opening starts without the
        // old texts and the chest button.
        levelRequireText.Obj.SetActive(false);
        humanChatObject.SetActive(false);
        chestBtn.SetActive(false);
        ActiveTopPanel();
    }

    public void ActiveTopPanel() => topPanel.SetActive(true);

    public void DisableTopPanel() => topPanel.SetActive(false);

    public void OnPopupPackBaseActiveChange(bool shown) => topPanel.SetActive(!shown);

    /// <summary>Makes the HUD invisible for a recording, or visible again.</summary>
    public void OnCanvas() => canvasGroup.Alpha = canvasGroup.Alpha == 1 ? 0 : 1;

    public void ActiveAttackTutorial() => attackTutorial.SetActive(true);

    public void OnSettingBtn() => UIManager.Instant.OpenUI_Immediately<SettingUI>();

    public void OnShopBtn() => UIManager.Instant.OpenUI_Immediately<UIShop>();

    public void OnBadgesBtn()
    {
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.POPUP_COLLECTION);
        UIManager.Instant.OpenUI_Immediately<CollectionPopup>();
    }

    /// <summary>
    /// Does nothing when there is no hub, a case that matters because OnDeactivated calls this too.
    /// </summary>
    public void OnStopShot() => GM.Existing?.action.OnStopShoot.Raise(false);

    protected override void OnActivated()
    {
        base.OnActivated();
        foreach (var (button, click) in Clicks)
            button.onClick.Add(click);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // OnDeactivated does not remove these handlers, so a hidden HUD goes on following the
        // events.
        var action = GM.Instant.action;
        action.OnChestActiveChange.Add(OnChestActiveChange);
        action.OnGameplayModeChange.Add(OnGameplayModeChange);
        action.OnCharacterWeaponTypeChangeFromTo.Add(OnCharacterWeaponTypeChangeFromTo);
        action.OnEBossSceneStateChange.Add(OnEBossSceneStateChange);
        action.OnPlayerWeaponUI.Add(OnUpdateGunInfor);
        action.OnAttackUIChange.Add(ActiveAttackPanel);
        GameManager.Instant.OnGameStateChanged.Add(HandleGameStateChanged);
        // Raised last, so that whoever answers it finds the handlers above already in place.
        action.OnObjStarted.Raise(Obj);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Clicks builds new delegates at each read, but delegates to the same method of the same
        // object are equal, so these match the ones added in OnActivated.
        foreach (var (button, click) in Clicks)
            button.onClick.Remove(click);
        // A fire button held down while the HUD goes away may not get its release, so shooting is
        // stopped here.
        OnStopShot();
    }

    void HandleGameStateChanged(GameState state) => topPanel.SetActive(state == GameState.GamePlay);
}
