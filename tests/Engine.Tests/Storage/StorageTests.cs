namespace Knockabout.Engine.Tests;

public sealed class StorageTests
{
    static readonly RunLocal<int> ClassWide = new(() => 7);

    [Fact]
    public void Two_launches_share_nothing_but_what_was_saved()
    {
        using var run = new TestRun();
        float firstRoll = Rng.Value;
        (ClassWide.Value, Clock.Scale) = (8, 0);
        SceneObject.Create("Kept").KeepAcrossScenes();
        Prefs.SetInt("whole", 3);
        Prefs.SetFloat("real", 3);
        Prefs.SetString("text", "кот");

        run.Relaunch();
        Assert.Equal((7, 1f, firstRoll), (ClassWide.Value, Clock.Scale, Rng.Value));
        Assert.Empty(SceneLoader.Roots(includeInactive: true));
        Assert.Equal(
            (3, 3f, "кот", -1),
            (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetString("text"), Prefs.GetInt("real", -1))
        );
    }

    [Fact]
    public void A_change_reaches_the_disk_without_being_asked_to()
    {
        using var run = new TestRun();
        Prefs.SetInt("Money", 123);
        run.Seconds(1);
        Assert.True(
            SpinWait.SpinUntil(
                () => DataFolder.ReadText("preferences.json")?.Contains("123") == true,
                TimeSpan.FromMinutes(1)
            )
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"Money\": 1")]
    [InlineData("{\"ints\": {\"Money\": \"lots\"}, \"floats\": {}, \"texts\": {}}")]
    public void A_damaged_store_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        using var run = new TestRun();
        Prefs.SetInt("Money", 123);
        string path = DataFolder.PathOf("preferences.json");
        run.Relaunch(whileClosed: () => File.WriteAllText(path, damage));
        Assert.Equal(123, Prefs.GetInt("Money"));
        Assert.Equal(damage, File.ReadAllText(path + ".damaged"));
        Assert.True(run.Logged("set aside"));
    }

    [Fact]
    public void A_capped_file_keeps_its_latest_lines_within_the_cap()
    {
        using var run = new TestRun();
        string path = DataFolder.PathOf("lines.txt");
        using (var file = new CappedFile(path, maxBytes: 100))
            for (int i = 0; i < 100; i++)
                file.AppendLine($"line {i}");
        Assert.EndsWith("line 99\n", File.ReadAllText(path));
        Assert.All(Directory.GetFiles(run.Folder), name => Assert.InRange(new FileInfo(name).Length, 1, 100));
    }
}
