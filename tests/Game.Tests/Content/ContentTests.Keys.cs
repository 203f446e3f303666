/*
 * Checks that the buttons a player can reach have a key and show it, noting those that fail in the
 * shared inspector's faults, which the calling test must then assert.
 */
namespace Knockabout.Game.Tests;

public sealed partial class ContentTests
{
    readonly List<ReachableButton> reachable = [];

    [Fact]
    public void Every_button_on_the_HUD_of_a_player_with_offers_to_come_shows_its_key()
    {
        // The saved state is arranged before Boot, so that the game starts with the first steps
        // done and no pack claimed. The wait for the pack's banner makes sure that its button is
        // among those examined.
        using var game = new GameRun();
        GameRun.SkipFirstSteps(12);
        foreach (var pack in Enum.GetValues<EPackType>())
            Prefs.Delete($"{pack}Claimed");
        game.Boot().EnterStory();
        game.Until(() => SceneLoader.FindComponent<ButtonBannerPack>() is { IsActive: true }, 10);
        FindKeylessButtons("the HUD");
        inspector.AssertSound();
    }

    /// <summary>Every button that can be clicked shows a key that presses it; the cheat panel is for the mouse alone.</summary>
    void FindKeylessButtons(string screen)
    {
        Pointers.ListButtons(reachable);
        foreach (var button in reachable)
        {
            var obj = button.Obj;
            if (!button.IsVisible || obj.GetInParent<Canvas>()?.SortOrder == CheatPanel.SortOrder)
                continue;
            // Within a GridKeys the grid's own cap decides alone; elsewhere an active image named
            // KeyCap must lie under the button.
            var grid = obj.GetInParent<GridKeys>();
            bool hasKey = obj.Get<Hotkey>() is not null || obj.Get<ButtonRelay>() is not null || grid is not null;
            bool showsKey =
                grid?.Cap.IsActive
                ?? obj.GetAllInChildren<UiImage>().Any(image => image.Obj.Name == "KeyCap" && image.Obj.IsActive);
            if (!hasKey || !showsKey)
                inspector.Faults.Add($"{obj.Path} on {screen} {(hasKey ? "shows no key cap" : "has no key")}");
        }
    }
}
