namespace Knockabout.Game;

/// <summary>Hides the HUD for a recording with one button, and shows it again.</summary>
public sealed class CreativeBuild : Component
{
    internal UiButton button = null!;
    bool isAlphaZero;

    public void OnBtn()
    {
        isAlphaZero = !isAlphaZero;
        UIManager.Instant.GetUI<GamePlayUI>().canvasGroup.Alpha = isAlphaZero ? 0 : 1;
    }

    protected override void OnActivated() => button.Clicked.Add(OnBtn);

    protected override void OnDeactivated() => button.Clicked.Remove(OnBtn);
}

/// <summary>For recordings: switches the main canvas, and the menus that choose a level and a skin.</summary>
public sealed class CreativeSupport : Component
{
    internal SceneObject dropDown = null!,
        dropDownSkin = null!;
    internal UiButton toggleShowDropDown = null!,
        hideAllUIButton = null!;
    internal SceneObject mainCanvas = null!;

    public void OnToggleUIButton() => mainCanvas.SetActive(!mainCanvas.IsSelfActive);

    public void OnToggleDropdownSelectLevel()
    {
        bool show = !dropDown.IsSelfActive;
        dropDown.SetActive(show);
        dropDownSkin.SetActive(show);
    }

    protected override void OnStarted()
    {
        hideAllUIButton.Clicked.Add(OnToggleUIButton);
        toggleShowDropDown.Clicked.Add(OnToggleDropdownSelectLevel);
    }
}

/// <summary>Carries the conditions for the in-world ad channel. Nothing reads them.</summary>
public sealed class AutoChangeGasMeChanelType : Component
{
    internal List<string> condition = [];
}
