/*
 * Covers how the cat's check point is saved to a JSON file, loaded again, and defended against bad
 * files and failed writes. The tests move the cat onto a check point to cause a save, then look at
 * the file through DataFolder or relaunch the game. Writes run away from the game thread, so the
 * tests depend on DataFolder calls that wait for them before looking at an outcome.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class CheckPointTests
{
    const string File = "checkpoint.json";
    /// <summary>
    /// An identity rotation, spliced into the damaged texts so that the position is the only thing
    /// wrong with them.
    /// </summary>
    const string Upright = """ "rotation":{"x":0,"y":0,"z":0,"w":1} """;

    [Fact]
    public void The_last_check_point_passed_is_where_the_story_resumes_after_a_relaunch()
    {
        using var game = GameRun.AtLevel(4);
        var garden = TownMap.Garden.CheckPoint.Position;
        game.PutCat(garden);
        Assert.StartsWith(
            $$"""{"position":{"x":{{garden.X}},"y":0,"z":{{garden.Z}}},"rotation":{"x":0,""",
            DataFolder.ReadText(File)
        );

        game.Relaunch();
        game.Boot().EnterStory();
        Assert.True(Vector3.Distance(garden, Cat.Obj.Position) < .5f);
    }

    [Fact]
    public void An_unreadable_file_gives_way_to_the_levels_check_point()
    {
        using var game = GameRun.AtLevel(6);
        var manager = CheckPointManager.Instant;
        // In order: no file, an empty one, cut-off JSON, the wrong kind of JSON, missing fields, a
        // number too large for a float, text for a number, and two points far outside the town,
        // one sideways and one below ground.
        string?[] damaged =
        [
            null,
            "",
            "{",
            "[]",
            """{"position":{"x":1}}""",
            $$"""{"position":{"x":1e99,"y":0,"z":0},{{Upright}}}""",
            $$"""{"position":{"x":"NaN","y":0,"z":0},{{Upright}}}""",
            $$"""{"position":{"x":900,"y":0,"z":0},{{Upright}}}""",
            $$"""{"position":{"x":0,"y":-40,"z":0},{{Upright}}}""",
        ];
        foreach (string? text in damaged)
        {
            // Starts from the first level's point, so that ending at the restaurant, the point for
            // level 6, shows that loading chose it and did not just keep what was there.
            manager.SetCurrentCheckPoint(manager.checkPointFollowLevels[0].checkPoint, false);
            if (text is null)
                DataFolder.Delete(File);
            else
                DataFolder.WriteAtomic(File, text);
            manager.LoadCurrentCheckPoint();
            Assert.Equal(
                TownMap.Restaurant.CheckPoint.Position,
                CheckPointData.FromJson(DataFolder.ReadText(File)!).position
            );
        }
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file()
    {
        using var game = GameRun.AtLevel(4);
        string? saved = DataFolder.ReadText(File);
        // A folder that bears the temporary file's name makes the write fail before the real file
        // is touched.
        Directory.CreateDirectory(DataFolder.PathOf(File + ".tmp"));
        game.PutCat(TownMap.Garden.CheckPoint.Position);
        // Reading waits for the write, which is made off the game thread.
        Assert.Equal(saved, DataFolder.ReadText(File));
        Assert.True(game.Logged("Failed to save checkpoint: "));
    }

    [Fact]
    public void A_failed_save_is_tried_again_until_it_works()
    {
        using var game = GameRun.AtLevel(4);
        string blocker = DataFolder.PathOf(File + ".tmp");
        Directory.CreateDirectory(blocker);
        var garden = TownMap.Garden.CheckPoint.Position;
        game.PutCat(garden);
        // Each wait for the path lets the write under way end, and so tell its outcome, first.
        _ = DataFolder.PathOf(File);
        // Long enough for a retry to meet the folder that still blocks it; once that is gone, 11
        // more seconds must bring a retry that works.
        game.Seconds(12);
        Directory.Delete(blocker);
        _ = DataFolder.PathOf(File);
        game.Seconds(11);

        Assert.Contains($$"""{"position":{"x":{{garden.X}},""", DataFolder.ReadText(File));
        // Repeated failures are reported by one message, not by one for each attempt.
        Assert.Single(game.Log, entry => entry.Text.StartsWith("Failed to save checkpoint: "));
    }
}
