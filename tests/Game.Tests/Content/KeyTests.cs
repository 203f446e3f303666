/*
 * Plays short stretches of the game by keyboard and checks the state that a click would have led
 * to.
 */
namespace Knockabout.Game.Tests;

/// <summary>A key does what a click on the button that shows it does.</summary>
public sealed class KeyTests
{
    [Fact]
    public void U_refills_a_spent_skill_through_its_ad()
    {
        // The chosen skill is saved before the start; the active ad button then proves that it is
        // spent.
        using var game = GameRun.AtLevel(3, () => Prefs.SetInt(UserData.Key_Current_Skill, (int)SkillType.Bug));
        var picker = SceneLoader.FindComponent<SkillSelectedUI>()!;
        Assert.True(picker.skillBtnAds.Obj.IsActive);

        game.Press(Key.U);
        game.WatchAd();
        game.Press(Key.Enter);
        game.Seconds(3);
        Assert.Equal("x 1", picker.amountText.Text);
    }

    [Fact]
    public void The_arrows_walk_the_shop_and_a_digit_changes_its_tab()
    {
        using var game = GameRun.AtLevel(3);
        var shop = game.Open<UIShop>();
        // Taken before the keys are pressed, since currentItem moves with them. One step right
        // adds 1 and one step down a row of five adds 5, which makes the 6 below.
        var first = shop.currentItem;
        game.Press(Key.Right);
        game.Press(Key.Down);
        var cells = shop.content.GetAllInChildren<ShopItem>();
        Assert.Equal(cells.IndexOf(first!) + 6, cells.IndexOf(shop.currentItem!));

        game.Press(Key.Digit2);
        Assert.Equal(UIShop.ShopType.Hat, shop.currentBar!.Type);
    }

    /// <summary>
    /// The two modes swap the keys of yes and no, yet in both Escape must close the question
    /// without opening the mode selection.
    /// </summary>
    [Theory]
    [InlineData(StateMode.StoryMode, "Enter", "Esc")]
    [InlineData(StateMode.BananaIsland, "Esc", "Enter")]
    public void Escape_on_the_way_out_means_play_on_wherever_its_button_is(StateMode mode, string yes, string no)
    {
        using var game = GameRun.AtLevel(3);
        var question = game.Open<AskForGoBackToMenuPopup>();
        question.Init(mode);
        Assert.Equal((yes, no), (question.yesKey.Text, question.noKey.Text));

        game.Press(Key.Escape);
        game.Seconds(.5f);
        Assert.Equal((false, false), (question.IsActive, UIManager.Instant.IsOpened<SelectModePopup>()));
    }
}
