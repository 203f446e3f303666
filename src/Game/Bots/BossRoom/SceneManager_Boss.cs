/*
 * Connects the boss room to the game's events and leads a visitor from the gate into the fight.
 * GetReady opens the room once the player is alive, an item picked up outside story mode moves it
 * to Prepare, and the arena trigger plays the cut scene or goes straight to CutSceneEnd, which
 * starts the fight. The cool-down runs beside these states: countdown events set bCanPlay and the
 * text at the gate.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>The boss room on the banana island: who may enter, and how a fight starts and ends.</summary>
public sealed partial class SceneManager_Boss : WEXA.Singleton<SceneManager_Boss>
{
    const float StartDelay = 1;

    static readonly RunLocal<bool> hasReloaded = new();

    /// <summary>Raised each time a fight starts.</summary>
    public readonly Signal OnCutSceneMonkeyBossEnd = new();

    internal int _iLevelUnlock;
    internal Text3D levelRequiredText = null!;
    internal SceneObject _objLevelRequired = null!;
    internal ColliderContacter3D _gateToLandTriggerBox = null!,
        _gateToIslandTriggerBox = null!,
        _colCutSceneTrigger = null!;
    internal CutScene _cutScene = null!;

    // A scene with the phased boss has neither of these.
    internal Bot_Sample? _botSample_Boss;
    internal BehaviorBase? _behavior_Boss_Die;

    /// <summary>
    /// True until a countdown event reports time remaining.
    /// </summary>
    bool bCanPlay = true;

    /// <summary>A gun has been reloaded since the room was last made ready.</summary>
    public static bool BIsOnReloadGun
    {
        get => hasReloaded.Value;
        set => hasReloaded.Value = value;
    }

    public int iLevelUnlock => _iLevelUnlock;
    /// <summary>
    /// Either condition is enough, and for the saved key its presence counts, not its value: with
    /// an unlock level of 5, a level 3 player who has the key gets in.
    /// </summary>
    public bool IsModeUnlocked => UserData.Ins.level >= _iLevelUnlock || Prefs.Has(nameof(StateMode.BananaIsland));
    public bool IsCoolDown => !bCanPlay;

    static GM_UI Popups => GM.Instant.ui;

    /// <summary>
    /// While the mode is locked only the level sign is updated; once it is unlocked, the text is
    /// visible only during a cool-down.
    /// </summary>
    public void UpdateObjBlockByLevel()
    {
        _objLevelRequired.SetActive(!IsModeUnlocked);
        if (IsModeUnlocked)
            levelRequiredText.Obj.SetActive(IsCoolDown);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _gateToLandTriggerBox.OnActionTriggerEnter.Add(OnGateToLandTriggerEnter);
        _gateToIslandTriggerBox.OnActionTriggerEnter.Add(OnGateToIslandTriggerEnter);
        // Without this behaviour, the boss's death is learned from OnBossDie alone.
        _behavior_Boss_Die?.ON_CONDITION_VALUE_CHANGE.Add(OnBossDeathWanted);
    }

    protected override void OnStarted()
    {
        var events = GM.Instant.action;
        events.OnPlayerPickItemUp.Add(OnPlayerPickItemUp);
        events.OnBossDie.Add(OnBossDie);
        events.OnPlayerDie.Add(OnPlayerDie);
        events.OnPlayBananaIsland.Add(UpdateObjBlockByLevel);
        events.OnBossCountingDownTo.Add(OnBossCountingDownTo);
        events.OnEStateModeChange.Add(OnEStateModeChange);
        Popups.ON_UI_CLOSE.Add(OnPopupClosed);
        _colCutSceneTrigger.OnActionTriggerEnter.Add(OnCutSceneTriggerEnter);
        _cutScene.OnCutSceneEnd.Add(CutSceneEnd);
        StartRoutine(GetReady());
    }

    static void LogEvent(string name) => FireBaseBridge.Instant.LogEventWithOneParam(name);

    IEnumerator GetReady()
    {
        // The room stays unopened until the player is alive, and then for one more second.
        while (!LevelManager.Instant.player.IsAlive())
            yield return Wait.EndOfFrame;
        yield return WaitCoroutineUtils.Wait(StartDelay);
        eCurrentBossState = EBossSceneState.ReadyToPlay;
        UpdateObjBlockByLevel();
        // The same text object later shows the cool-down, which overwrites this line.
        levelRequiredText.Text = Localized.Format("Level Required: {0}", _iLevelUnlock);
    }

    void OnGateToIslandTriggerEnter(Collider other)
    {
        if (other.Obj.Tag != Constants.TAG_PLAYER)
            return;
        LogEvent("banana_mode_log_in");
        UpdateObjBlockByLevel();
    }

    void OnPlayerPickItemUp()
    {
        // A pick-up during the fight must not lead back to Prepare, which would open the gate and
        // remove the wall.
        if (GameManager.Instant.CurrentState != StateMode.StoryMode && eCurrentBossState != EBossSceneState.Playing)
            eCurrentBossState = EBossSceneState.Prepare;
    }

    // The mode screen takes the cat off the island without passing the gate.
    void OnEStateModeChange(StateMode mode)
    {
        // Leaving from Prepare resets the room, so it does not stay prepared for a visitor who has
        // gone.
        if (mode != StateMode.BananaIsland && eCurrentBossState == EBossSceneState.Prepare)
            eCurrentBossState = EBossSceneState.ReadyToPlay;
    }

    void OnCutSceneTriggerEnter(Collider other)
    {
        // Other colliders, such as those of bots or items, must not start the fight, so the
        // player's own component is required.
        if (other.Obj.Get<PlayerCollider>() is null)
            return;
        // Once the scene has been shown, entering the arena starts the fight directly.
        if (GM.Instant.dynamicData.MonkeyBossCutsceneShowed)
        {
            CutSceneEnd();
            return;
        }
        Log.Info($"SceneManager_Boss -> OnCutSceneTriggerEnter : {other.Obj.Name}");
        _cutScene.Obj.SetActive(true);
        // Set when the scene starts, not when it ends, so touching the trigger again while it
        // plays goes straight to the fight.
        GM.Instant.dynamicData.MonkeyBossCutsceneShowed = true;
        CloseHud();
    }

    void CutSceneEnd()
    {
        // The state comes first: it raises the wall, switches off the trigger and opens the HUD
        // before the health bars are added.
        eCurrentBossState = EBossSceneState.Playing;
        var bars = Popups.GetAndOpenUI<UI_HealthBar_BossFight>();
        if (_botSample_Boss is not null)
            bars.RegisterBoss(_botSample_Boss);
        // Raised last, so listeners find the state at Playing and the bars open.
        OnCutSceneMonkeyBossEnd.Raise();
    }

    void OnBossCountingDownTo(float seconds)
    {
        // Zero or less ends the cool-down and hides the text; with 90 seconds left the text is
        // shown and rewritten on each call.
        bCanPlay = seconds <= 0;
        levelRequiredText.Obj.SetActive(!bCanPlay);
        if (!bCanPlay)
            levelRequiredText.Text = Localized.Format("Cool Down: {0}", UI_Ele_Btn_BossCD.MinutesAndSeconds(seconds));
    }
}
