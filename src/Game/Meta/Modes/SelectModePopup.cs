/*
 * Builds a cell per mode and keeps one enter button that serves whichever cell is selected. A
 * click in a cell comes back through AddActionToBtnEnterMode, which stores the mode and rebinds
 * the button. Activation takes the game's current mode and selects its cell by simulating that
 * click. Unlock flags live in Prefs under the mode's name.
 */
namespace Knockabout.Game;

/// <summary>How a mode is meant to be opened.</summary>
public enum StateOpen
{
    Normal,
    Ads,
}

/// <summary>One play mode as the mode screen lists it.</summary>
public sealed record SelectMode(string name, int levelUnlock, StateOpen stateOpen, StateMode stateMode, Sprite sprite);

/// <summary>The first screen of the game, where a play mode is chosen and entered.</summary>
public sealed class SelectModePopup : UICanvas
{
    const string FirstSessionKey = "LogLevelStart";

    public readonly List<ModeItem> modeItems = [];
    public StateMode currentStateMode;
    internal List<SelectMode> selectModes = [];
    internal SceneObject content = null!;
    internal UiButton btnEnterMode = null!;
    internal Template<ModeItem> modeItem = null!;
    internal Sprite normalSprite = null!;
    internal Sprite adsSprite = null!;
    internal SceneObject normalObj = null!;
    internal SceneObject adsObj = null!;
    internal SceneObject tutObj = null!;

    /// <summary>Setting it to either value ends the first session.</summary>
    public bool IsFirstSession
    {
        // Only the key's presence counts, not its value.
        get => !Prefs.Has(FirstSessionKey);
        set => Prefs.SetInt(FirstSessionKey, value ? 1 : 0);
    }

    public override void Open()
    {
        base.Open();
        GameManager.Instant.ChangeState(GameState.MainMenu);
    }

    /// <summary>
    /// A missing key reads as 0, hence locked.
    /// </summary>
    public bool IsUnlockMode(string key) => Prefs.GetInt(key, 0) == 1;

    public void ForceModeChoice(StateMode mode)
    {
        currentStateMode = mode;
        UpdateSelectedItem();
    }

    public void UpdateSelectedItem()
    {
        // No cell matches when the mode is not among selectModes; the selection then stays as it
        // is.
        if (modeItems.Find(cell => cell.modeItem!.stateMode == currentStateMode) is not { } selected)
            return;
        selected.selectObj.SetActive(true);
        selected.OnClickBtn();
    }

    public void AddActionToBtnEnterMode(SelectMode mode, Action enter)
    {
        // Removes the handler of the mode selected before, or one press would enter both.
        btnEnterMode.Clicked.Clear();
        currentStateMode = mode.stateMode;
        DressEnterButton();
        btnEnterMode.Clicked.Add(() =>
        {
            // Asked at the press, so a mode unlocked since the selection needs no ad. A locked one
            // runs enter as the ad's reward.
            if (IsUnlockMode(mode.stateMode.ToString()))
                enter();
            else
                AdsManager.Instant.ShowReward(enter, "watch_ads_selectMode", false, false);
        });
    }

    /// <summary>
    /// Hides the button only for the island during its cooldown; in every other case it shows.
    /// </summary>
    public void CheckModeMonkeyCoolDown() =>
        btnEnterMode.Obj.SetActive(currentStateMode != StateMode.BananaIsland || !SceneManager_Boss.Instant.IsCoolDown);

    protected override void OnCreated()
    {
        currentStateMode = GameManager.Instant.CurrentState;
        foreach (var mode in selectModes)
        {
            var cell = modeItem.Instantiate(content);
            // Init precedes Add, so each listed cell already has the modeItem that
            // UpdateSelectedItem reads.
            cell.Init(mode, this);
            modeItems.Add(cell);
        }
    }

    protected override void OnActivated()
    {
        tutObj.SetActive(IsFirstSession);
        currentStateMode = GameManager.Instant.CurrentState;
        // Needed besides the selection below, which may find no cell or have its click refused in
        // the first session.
        DressEnterButton();
        UpdateSelectedItem();
    }

    void DressEnterButton()
    {
        bool unlocked = IsUnlockMode(currentStateMode.ToString());
        CheckModeMonkeyCoolDown();
        btnEnterMode.Obj.Require<UiImage>().Sprite = unlocked ? normalSprite : adsSprite;
        normalObj.SetActive(unlocked);
        adsObj.SetActive(!unlocked);
    }
}
