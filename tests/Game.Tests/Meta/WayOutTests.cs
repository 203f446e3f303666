/*
 * Opens each screen template found in the screen folder, except the gameplay HUD, and tries to
 * leave it with Escape and then, if it is still active, with Enter. Types that stay open are
 * collected, so one failure lists them together.
 */
namespace Knockabout.Game.Tests.Meta;

public class WayOutTests
{
    [Fact]
    public void Every_screen_can_be_left_by_Escape_or_Enter()
    {
        using var game = GameRun.AtLevel(2, Rewards.WithholdAds);
        game.FrameSeconds = .1f;
        var trapped = Resources
            .LoadAll<Template>(CatalogExtensions.ScreenFolder)
            .Select(template => template.Prototype.Require<UICanvas>().GetType())
            .Where(type => type != typeof(GamePlayUI) && !CanBeLeft(game, type))
            .ToList();
        Assert.Empty(trapped);
    }

    static bool CanBeLeft(GameRun game, Type type)
    {
        // Open takes its screen as a type argument, and the type is known only at run time, hence
        // the reflection.
        var screen = (UICanvas)
            typeof(GameRun).GetMethod(nameof(game.Open))!.MakeGenericMethod(type).Invoke(game, null)!;
        (screen as AskForGoBackToMenuPopup)?.Init(StateMode.StoryMode);
        // The last of the buttons that are held back appears after three seconds.
        game.Seconds(3);
        foreach (var key in (Key[])[Key.Escape, Key.Enter])
            if (screen.IsActive)
            {
                game.Press(key);
                game.Seconds(.5f);
            }
        // The toasts have no buttons: each goes by itself.
        bool isLeft = !screen.IsActive || screen is CollectionNotification or SaveProblemNotice;
        // Clears what the keys opened or left behind before the next screen is tried.
        UIManager.Instant.CloseAllExcept(typeof(GamePlayUI));
        game.Seconds(2);
        return isLeft;
    }
}
