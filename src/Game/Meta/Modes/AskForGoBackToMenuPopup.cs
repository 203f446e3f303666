/*
 * Puts a two-button question whose wording and outcomes depend on the mode given to Init. Init
 * fills both buttons through Answer and notes which of them plays on, and KeyOf and BackKey rely
 * on that note. Deactivation clears the buttons, so Init has to run again for each showing.
 */
namespace Knockabout.Game;

/// <summary>Asks before going back to the mode screen, or before leaving the boss island.</summary>
public sealed class AskForGoBackToMenuPopup : RewardPopup
{
    internal UiButton yesButton = null!;
    internal UiButton noButton = null!;
    internal UiText des = null!;
    internal UiText yesText = null!;
    internal UiText noText = null!;
    internal UiText yesKey = null!;
    internal UiText noKey = null!;

    Action? carryOn;
    UiButton? carryOnButton;

    /// <summary>
    /// Empty because the handlers differ by mode; Init adds them instead.
    /// </summary>
    protected override (Signal, Action)[] Bindings => [];

    public override void Open()
    {
        base.Open();
        PlayPopupSound();
        GameManager.Instant.ChangeState(GameState.Setting);
    }

    public void Init(StateMode mode)
    {
        if (mode is StateMode.StoryMode or StateMode.EventMode)
        {
            des.Text = Localized.Text("DO YOU WANT TO GO BACK TO MAIN MENU?");
            Answer(yesButton, yesText, "Yes", GoToMenu);
            // The assignment inside the call hands Resume to the button and keeps it for BackKey
            // too.
            Answer(noButton, noText, "No", carryOn = Resume);
            carryOnButton = noButton;
        }
        else if (mode == StateMode.BananaIsland)
        {
            des.Text = Localized.Text("IF YOU EXIT YOU WILL LOSE YOUR REWARD.");
            Answer(yesButton, yesText, "Stay", carryOn = Stay);
            Answer(noButton, noText, "Leave", Leave);
            carryOnButton = yesButton;
            // The island is frozen only after CloseDelay; Stay and Leave both set the scale back
            // to 1.
            UpdateTimeScale(0);
        }
        // Must follow the branches, since KeyOf reads carryOnButton. On the island Stay gets Esc
        // and Leave gets Enter; elsewhere No gets Esc and Yes gets Enter.
        yesKey.Text = KeyOf(yesButton) == Key.Escape ? "Esc" : "Enter";
        noKey.Text = KeyOf(noButton) == Key.Escape ? "Esc" : "Enter";
    }

    /// <summary>Escape presses the button that plays on, Enter the other, so the keys mean the same on the island.</summary>
    public Key KeyOf(UiButton button) => button == (carryOnButton ?? noButton) ? Key.Escape : Key.Enter;

    /// <summary>Backing out means playing on, whichever of the two buttons says so.</summary>
    public override void BackKey()
    {
        // Calls the outcome directly, not through a button, so it needs its own IsDecided check.
        if (Devices.WasPressed(Key.Escape) && !IsDecided)
            carryOn?.Invoke();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Without this, the next Init would stack its handlers on the old ones and one press would
        // run both.
        yesButton.Clicked.Clear();
        noButton.Clicked.Clear();
    }

    static void UpdateTimeScale(float value) => Tween.Delay(CloseDelay, () => Clock.Scale = value);

    void Answer(UiButton button, UiText label, string english, Action outcome)
    {
        label.Text = Localized.Text(english);
        button.Clicked.Add(() =>
        {
            // Checked at the press, not when the handler is added, so a press after the decision
            // does nothing.
            if (!IsDecided)
                outcome();
        });
    }

    void GoToMenu()
    {
        Close(CloseDelay);
        // The mode screen opens once the same delay that closes this popup has passed.
        Tween.Delay(CloseDelay, () => UIManager.Instant.OpenUI_Immediately<SelectModePopup>());
    }

    void Resume()
    {
        Close(CloseDelay);
        GameManager.Instant.ChangeState(GameState.GamePlay);
    }

    void Stay()
    {
        UpdateTimeScale(1);
        Resume();
    }

    void Leave()
    {
        UpdateTimeScale(1);
        AdsManager.Instant.ShowInterAds(true);
        Close(CloseDelay);
        SceneManager_Boss.Instant.ForceExit();
    }
}
