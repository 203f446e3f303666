/*
 * Shows one mode with its lock, and turns a click into a selection. Init ties the cell to its mode
 * and to the owning popup. OnClickBtn then hands OnEnterMode to the popup's enter button, which
 * runs it at once or after an ad. Unlocking goes through LevelManager, while the lock state is
 * read back through the popup.
 */
namespace Knockabout.Game;

/// <summary>One mode's cell on the mode screen.</summary>
public sealed class ModeItem : Component
{
    internal UiImage imageMode = null!;
    internal UiText textMode = null!;
    internal UiText textLevelRequired = null!;
    internal SceneObject lockObj = null!;
    internal SceneObject selectObj = null!;
    internal ButtonBase button = null!;
    internal SelectMode? modeItem;

    SelectModePopup? selectModePopup;

    StateMode Mode => modeItem!.stateMode;
    bool IsUnlocked => selectModePopup!.IsUnlockMode(Mode.ToString());
    bool IsLevelReached => UserData.Ins.level >= modeItem!.levelUnlock;

    public void Init(SelectMode mode, SelectModePopup owner)
    {
        (modeItem, selectModePopup) = (mode, owner);
        imageMode.Sprite = mode.sprite;
        selectObj.SetActive(Mode == GameManager.Instant.CurrentState);
        button.onClick.Add(OnClickBtn);
        if (Mode == StateMode.StoryMode)
        {
            // Comes before Unlock because it picks the capping time from whether the story is
            // already unlocked.
            StartInterstitialClock();
            Unlock();
            // The story is selected by default. The popup adds this cell to its list only after
            // Init, so the deselecting loop does not reach it yet.
            OnClickBtn();
        }
        SetupLock();
        if (Mode == StateMode.BananaIsland)
            GM.Instant.action.OnBossCountingDownTo.Add(OnBossCountingDownTo);
    }

    public void SetupLock()
    {
        // Either condition opens the mode: at level 3 with levelUnlock 5 it is locked, unless it
        // was unlocked earlier.
        bool locked = !IsLevelReached && !IsUnlocked;
        textMode.Text = Localized.Text(modeItem!.name);
        textLevelRequired.Text = Localized.Format("Level Required: {0}", modeItem.levelUnlock);
        lockObj.SetActive(locked);
        textLevelRequired.Obj.SetActive(locked);
    }

    public void OnClickBtn()
    {
        // In the first session only the story can be chosen.
        if (selectModePopup!.IsFirstSession && Mode != StateMode.StoryMode)
            return;
        // Reaching the level unlocks the mode on selection, before AddActionToBtnEnterMode dresses
        // the button by that state.
        if (IsLevelReached)
            Unlock();
        // Clears every mark first, so that a single cell ends up selected.
        foreach (var cell in selectModePopup.modeItems)
            cell.selectObj.SetActive(false);
        selectObj.SetActive(true);
        selectModePopup.AddActionToBtnEnterMode(modeItem!, OnEnterMode);
    }

    /// <summary>
    /// Borrows the level label for the boss countdown. At zero the label goes and the enter button
    /// returns.
    /// </summary>
    public void OnBossCountingDownTo(float seconds)
    {
        textLevelRequired.Obj.SetActive(seconds > 0);
        if (seconds > 0)
            textLevelRequired.Text = Localized.Format("Cool Down: {0}", UI_Ele_Btn_BossCD.MinutesAndSeconds(seconds));
        else
            selectModePopup!.btnEnterMode.Obj.SetActive(true);
    }

    protected override void OnActivated()
    {
        // An activation before Init has no mode to show yet.
        if (modeItem is not null)
            SetupLock();
    }

    void Unlock() => LevelManager.Instant.SetModeUnlocked(Mode);

    // The story has not been unlocked yet on the day of installation.
    void StartInterstitialClock()
    {
        float seconds = (
            IsUnlocked ? FirebaseKeys.inter_ad_capping_time : FirebaseKeys.inter_ad_capping_time_d0
        ).FloatValue;
        AdBridge.Instant.SetCappingTime(() => seconds, AD_TYPE.Inter, true, 0);
    }

    void OnEnterMode()
    {
        // Also reached after a watched ad, which is how a mode opens below its level.
        Unlock();
        if (Mode == StateMode.EventMode)
            GameManager.Instant.OpenHalloween();
        else if (Mode == StateMode.BananaIsland)
            LevelManager.Instant.GoToBananaIslandByUI();
        else
            EnterStory();
        selectModePopup!.CloseDirectly();
        // Set last, because EnterStory has to see the mode being left.
        GameManager.Instant.CurrentState = Mode;
    }

    void EnterStory()
    {
        // Leaving the event closes it towards the story; from any other mode the base screen is
        // turned on.
        if (GameManager.Instant.CurrentState == StateMode.EventMode)
            LevelManager.Instant.CloseModeEvent(StateMode.StoryMode);
        else
            LevelManager.Instant.TurnOnBaseScreenFrom(null, null);
        if (GameManager.Instant.CurrentState == StateMode.BananaIsland)
            FireBaseBridge.Instant.LogEventWithOneParam("banana_mode_log_out_success");
        // What follows runs once, on the first entry into the story, and ends the first session.
        if (!selectModePopup!.IsFirstSession)
            return;
        FirebaseLevelLogger.LogLevelStart(1, 0);
        selectModePopup.IsFirstSession = false;
    }
}
