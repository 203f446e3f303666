/*
 * Raises the player from level 1 to 30 and presses whatever buttons appear, to prove that no chain
 * of reward popups leaves the game stuck. Each circumstance prepares a different save or ad
 * supply, which changes the popups that come up. The names of the screens pressed are collected
 * and checked at the end.
 */
namespace Knockabout.Game.Tests.Meta;

public class RewardChainTests
{
    public enum Circumstance
    {
        Ordinary,
        EverythingOwned,
        AdItemsOwned,
        NoAdLoaded,
    }

    [Theory]
    [InlineData(Circumstance.Ordinary)]
    [InlineData(Circumstance.EverythingOwned)]
    [InlineData(Circumstance.AdItemsOwned)]
    [InlineData(Circumstance.NoAdLoaded)]
    public void Every_level_up_can_be_clicked_through_to_play(Circumstance circumstance)
    {
        using var game = GameRun.AtLevel(1, () => Arrange(circumstance));
        game.FrameSeconds = .1f;
        HashSet<string> seen = [];

        for (int level = 2; level <= 30; level++)
        {
            bool finished = false;
            ExperienceManager.Instant.ForceLevelUp();
            // Queued behind the level-up's own actions, so it runs only once they are through. It
            // must call ActionDone itself to release the queue for the next level.
            GM.Instant.actionQueue.AddAction(() =>
            {
                finished = true;
                GM.Instant.actionQueue.ActionDone();
            });
            // Allows 200 presses of .4 seconds, or 80 seconds of game time, per level. An empty
            // queue is not enough: play must also have resumed with no popup open.
            for (int turn = 0; turn < 200 && !(finished && IsPlaying); turn++)
            {
                seen.Add(PressSomething(turn));
                game.Seconds(.4f);
            }
            Assert.True(finished && IsPlaying, $"Level {level} is stuck at {UIManager.Instant.currentPopup}.");
        }

        Assert.Contains(nameof(LevelUpPopup), seen);
        // With everything owned there is no skin left to win, so that popup must not appear.
        Assert.Equal(circumstance != Circumstance.EverythingOwned, seen.Contains(nameof(SkinCongratulationPopup)));
    }

    static bool IsPlaying => GameManager.Instant.IsState(GameState.GamePlay) && !GameManager.Instant.IsPopupOpening;

    static void Arrange(Circumstance circumstance)
    {
        Prefs.SetInt(UserData.Key_Money, 100_000);
        Rewards.UnclaimPacks();
        if (circumstance == Circumstance.NoAdLoaded)
            Rewards.WithholdAds();
        else if (circumstance != Circumstance.Ordinary)
            Rewards.OwnAll(item => circumstance == Circumstance.EverythingOwned || item.eCostType == ECostType.Ads);
    }

    /// <summary>Presses each of a popup's buttons in turn, leaving the HUD alone, and names the screen.</summary>
    static string PressSomething(int turn)
    {
        List<ReachableButton> buttons = [];
        Pointers.ListButtons(buttons);
        buttons.RemoveAll(button => !button.IsVisible || button.Obj.GetInParent<GamePlayUI>() is not null);
        if (buttons.Count == 0)
            return "";
        // The turn number cycles through the list, so a button that leads nowhere cannot hold up
        // the chain: turn 5 with 3 buttons presses index 2.
        var chosen = buttons[turn % buttons.Count].Obj;
        string screen = chosen.GetInParent<UICanvas>()?.GetType().Name ?? "";
        Pointers.Click(chosen);
        return screen;
    }
}
