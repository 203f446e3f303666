/*
 * Checks the table that gives items their health and experience by level and tier. The first test
 * imports a small CSV with deliberate mistakes and looks at both the rows kept and the messages
 * logged. The second reads the table the game uses and holds its health values against the
 * player's damage.
 */
namespace Knockabout.Game.Tests;

public sealed class ItemTableTests
{
    [Fact]
    public void An_import_keeps_what_it_can_and_reports_the_rest()
    {
        using var run = new TestRun();
        var table = new ItemSO { filePath = Path.Combine(run.Folder, "items.csv") };
        Directory.CreateDirectory(run.Folder);
        // The first line is skipped as a header. After the level come pairs of health and
        // experience, one pair for each tier, so "1, 10,+5" gives tier one 10 and 5. Spaces, a
        // plus sign and surplus columns do no harm, and a bad number costs only its own tier. The
        // last line repeats level 1, and the earlier values win.
        File.WriteAllLines(
            table.filePath,
            [
                "9,9,9,9,9,9,9",
                "1, 10,+5,20,6,30,7,extra",
                "2,1,2,3,4",
                "x,1,1,1,1,1,1",
                "3,1,2,many,4,5,6",
                "1,0,0,0,0,0,0",
            ]
        );
        table.LoadDataFromCSV();
        table.BuildConfigDictionary();

        Assert.Equal(new(1, ItemTier.Type_1, 10, 5), table.GetConfig(1, ItemTier.Type_1));
        Assert.Equal(new(3, ItemTier.Type_3, 5, 6), table.GetConfig(3, ItemTier.Type_3));
        Assert.Null(table.GetConfig(3, ItemTier.Type_2));
        Assert.DoesNotContain(table.levelConfig, row => row.Level is 2 or 9);
        Assert.True(run.Logged("Invalid data at line 3: 2,1,2,3,4"));
        Assert.True(run.Logged("Invalid level value at line 4: x"));
        Assert.True(run.Logged("Invalid data for tier Type_2 at level 3: Health = many, Exp = 4"));

        File.Delete(table.filePath);
        table.LoadDataFromCSV();
        Assert.True(run.Logged("Error reading CSV file: "));
        // A failed read keeps the rows already loaded instead of emptying the table.
        Assert.NotEmpty(table.levelConfig);
    }

    [Fact]
    public void A_prop_of_the_players_level_breaks_in_one_to_three_blows()
    {
        using var game = new GameRun();
        var table = ItemTable.Asset.Value;
        Assert.Equal(30 * 3, table.levelConfig.Count);
        Assert.All(
            table.levelConfig,
            row =>
                Assert.Equal(
                    (int)row.itemTier + 1,
                    MathF.Ceiling(row.Health / (float)CoreAssets.GameData.Value.GetDamage(row.Level))
                )
        );
    }
}
