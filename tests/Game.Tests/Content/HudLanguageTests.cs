namespace Knockabout.Game.Tests;

/// <summary>The HUD and the town's signs follow the language that is chosen in the settings, which hide the HUD's top bar.</summary>
public sealed class HudLanguageTests
{
    [Fact]
    public void The_level_is_reworded_at_once()
    {
        using var game = GameRun.AtLevel(3);
        game.Open<SettingUI>();
        game.Seconds(.5f);

        SceneLoader.FindComponent<LanguageSelect>()!.dropdown.Value = (int)LocalizationConstant.LanguageType.Russian;

        Assert.Equal("Уровень 3", UIManager.Instant.GetUI<GamePlayUI>().levelText.Text);
    }

    [Fact]
    public void The_signs_in_the_town_are_reworded_too()
    {
        using var game = GameRun.AtLevel(3);
        var signs = SceneLoader.FindComponents<Text3D>().FindAll(text => text.Text == "Reload");
        Assert.NotEmpty(signs);

        game.Open<SettingUI>();
        SceneLoader.FindComponent<LanguageSelect>()!.dropdown.Value = (int)LocalizationConstant.LanguageType.Spanish;
        game.Frames();

        Assert.All(signs, sign => Assert.Equal("Recarga", sign.Text));
    }
}
