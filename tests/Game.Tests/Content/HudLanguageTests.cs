namespace Knockabout.Game.Tests;

/// <summary>The HUD follows the language that is chosen in the settings, which hide its top bar.</summary>
public sealed class HudLanguageTests
{
    [Fact]
    public void TheLevelIsRewordedAtOnce()
    {
        using var game = GameRun.AtLevel(3);
        game.Open<SettingUI>();
        game.Seconds(.5f);

        SceneLoader.FindComponent<LanguageSelect>()!.dropdown.Value = (int)LocalizationConstant.LanguageType.Russian;

        Assert.Equal("Уровень 3", UIManager.Instant.GetUI<GamePlayUI>().levelText.Text);
    }
}
