/*
 * Runs the game on spoilt or unwritable files and checks that it still starts, keeps the player's
 * progress and says what is wrong.
 */
namespace Knockabout.Game.Tests;

public class DamagedSaveTests
{
    [Fact]
    public void The_game_starts_with_garbage_in_each_of_its_files_in_turn()
    {
        using var game = GameRun.AtLevel(3);
        // Puts this file in the folder too, so that the loop below spoils it in its turn.
        DataFolder.WriteAtomic(RemoteConfigService.FileName, "{}");
        game.Seconds(2);
        game.Relaunch();

        foreach (string file in Directory.GetFiles(game.Folder))
        {
            // Written while the game is closed, so that no save of its own can replace the garbage
            // before the next launch reads it.
            game.Relaunch(whileClosed: () => File.WriteAllBytes(file, [0xFF, 0xFE, 0, (byte)'{', 7]));
            game.Boot();
            Assert.True(UIManager.Instant.IsOpened<SelectModePopup>(), file);
            Assert.Equal(3, UserData.Ins.level);
        }
        Assert.True(game.Logged("set aside") && game.Logged(RemoteConfigService.FileName));
    }

    [Fact]
    public void The_player_is_told_once_that_progress_is_not_being_saved()
    {
        using var game = GameRun.AtLevel(3);
        string preferences = DataFolder.PathOf("preferences.json");
        // A save still under way would put the file back between the two steps below.
        Prefs.Flush();
        File.Delete(preferences);
        // A folder under the file's name makes each save fail until it is deleted further down.
        Directory.CreateDirectory(preferences);
        MoneySystem.Instant.AddMoney(5);
        Prefs.Flush();
        game.Frames(2);
        var notice = UIManager.Instant.GetUI<SaveProblemNotice>();
        Assert.True(notice.IsActive);
        Assert.Equal(SaveProblemNotice.NotWritable, notice.reasonText.Text);
        Assert.False(GameManager.Instant.IsPopupOpening);

        // Saving is tried again every few seconds, and fails each time, but the notice has said its piece.
        MoneySystem.Instant.AddMoney(5);
        game.Seconds(20);
        Assert.False(notice.IsActive);

        Directory.Delete(preferences);
        Prefs.Flush();
        Assert.Equal(SaveProblem.None, DataFolder.Problem);
        game.Relaunch();
        // Both gains of 5 were made while saving failed; they stayed in memory and reached the
        // file with the first flush that worked.
        Assert.Equal(10, Prefs.GetInt(UserData.Key_Money));
    }
}
