namespace Knockabout.Game.Tests;

public class DamagedSaveTests
{
    [Fact]
    public void The_game_starts_with_garbage_in_each_of_its_files_in_turn()
    {
        using var game = GameRun.AtLevel(3);
        DataFolder.WriteAtomic(RemoteConfigService.FileName, "{}");
        game.Seconds(2);
        game.Relaunch();

        foreach (string file in Directory.GetFiles(game.Folder))
        {
            game.Relaunch(whileClosed: () => File.WriteAllBytes(file, [0xFF, 0xFE, 0, (byte)'{', 7]));
            game.Boot();
            Assert.True(UIManager.Instant.IsOpened<SelectModePopup>(), file);
            Assert.Equal(3, UserData.Ins.level);
        }
        Assert.True(game.Logged("set aside") && game.Logged(RemoteConfigService.FileName));
    }
}
