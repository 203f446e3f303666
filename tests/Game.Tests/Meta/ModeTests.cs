/*
 * Follows the player's choice of mode: what the mode screen permits, how an ad opens a locked
 * mode, and how the return question pauses play. The tests press the real buttons and then read
 * the manager's state, the saved preference or the clock.
 */
namespace Knockabout.Game.Tests.Meta;

public class ModeTests
{
    [Fact]
    public void A_first_session_can_only_enter_the_story()
    {
        using var game = GameRun.FreshInstall();
        var screen = UIManager.Instant.GetUI<SelectModePopup>();
        game.Seconds(1);
        // The click itself must succeed; it is the selection that has to stay on the story.
        game.Click(CellOf(screen, StateMode.EventMode).button);
        Assert.Equal(StateMode.StoryMode, screen.currentStateMode);

        game.Click(screen.btnEnterMode);
        Assert.False(screen.IsFirstSession || screen.Obj.IsActive);
        Assert.True(GM.Instant.ui.GetUI<BaseScreenLoading>().Obj.IsActive);
    }

    [Fact]
    public void A_locked_mode_opens_for_good_after_one_ad()
    {
        using var game = GameRun.AtLevel(3);
        var question = game.Open<AskForGoBackToMenuPopup>();
        question.Init(StateMode.StoryMode);
        // Answering yes leads back to the mode screen, and the second click must do no harm.
        game.ClickTwice(question.yesButton);
        var screen = UIManager.Instant.GetUI<SelectModePopup>();
        var cell = CellOf(screen, StateMode.EventMode);

        game.Click(cell.button);
        Assert.True(cell.lockObj.IsActive && screen.adsObj.IsActive);
        game.Click(screen.btnEnterMode);
        game.WatchAd();
        Assert.Equal((StateMode.EventMode, 1), (GameManager.Instant.CurrentState, Prefs.GetInt("EventMode")));

        // Reopening shows that the lock and the ad sign stay away once the saved value is 1.
        game.Open<SelectModePopup>();
        Assert.False(cell.lockObj.IsActive || screen.adsObj.IsActive);
    }

    [Fact]
    public void The_island_question_pauses_the_game_until_it_is_answered()
    {
        using var game = GameRun.AtLevel(3);
        var question = game.Open<AskForGoBackToMenuPopup>();
        question.Init(StateMode.BananaIsland);
        // Frames keep running at a clock scale of 0, so the question can still open and take the
        // click.
        game.Seconds(.5f);
        Assert.Equal(0, Clock.Scale);

        game.Click(question.yesButton);
        game.Seconds(1);
        Assert.Equal((1, false), (Clock.Scale, question.Obj.IsActive));
        Assert.True(GameManager.Instant.IsState(GameState.GamePlay));
    }

    /// <summary>
    /// 125 seconds is 2 minutes and 5 seconds; 59.9 drops its fraction and shows 59, not a full
    /// minute.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(59.9f, "00:59")]
    public void The_cool_down_is_rounded_down(float seconds, string shown) =>
        Assert.Equal(shown, UI_Ele_Btn_BossCD.MinutesAndSeconds(seconds));

    /// <summary>
    /// Throws unless exactly one cell carries the mode.
    /// </summary>
    static ModeItem CellOf(SelectModePopup screen, StateMode mode) =>
        screen.modeItems.Single(cell => cell.modeItem!.stateMode == mode);
}
