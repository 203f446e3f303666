/*
 * Checks how preferences, capped text files and the folder lock behave across launches and when
 * the disk is damaged or refuses a write. Each test starts a TestRun, changes state through Prefs
 * or DataFolder, and often tampers with the files behind their back. Relaunch then ends one launch
 * and begins the next on the same folder, with whileClosed run in between. What is read afterwards
 * can therefore come only from disk.
 */
using System.Diagnostics;

namespace Knockabout.Engine.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// The factory gives the value that each launch starts from: the test sets 8 and expects 7
    /// again after a relaunch.
    /// </summary>
    static readonly RunLocal<int> ClassWide = new(() => 7);

    [Fact]
    public void Two_launches_share_nothing_but_what_was_saved()
    {
        using var run = new TestRun();
        // This must be the first roll of the launch, as it is compared with the first roll after
        // the relaunch; they match only if the generator starts over from the same state.
        float firstRoll = Rng.Value;
        (ClassWide.Value, Clock.Scale) = (8, 0);
        SceneObject.Create("Kept").KeepAcrossScenes();
        Prefs.SetInt("whole", 3);
        Prefs.SetFloat("real", 3);
        Prefs.SetString("text", "кот");

        run.Relaunch();
        Assert.Equal((7, 1f, firstRoll), (ClassWide.Value, Clock.Scale, Rng.Value));
        Assert.Empty(SceneLoader.Roots(includeInactive: true));
        // The last value is -1 because "real" was saved as a float: a key is looked up by type,
        // and an int lookup falls back to its default.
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
        // Nothing calls Flush here. The wait is in real time, since the write need not be finished
        // when the simulated second is over, and a file that does not exist yet reads as null and
        // counts as not written.
        Assert.True(
            SpinWait.SpinUntil(
                () => DataFolder.ReadText("preferences.json")?.Contains("123") == true,
                TimeSpan.FromMinutes(1)
            )
        );
    }

    /// <summary>
    /// The cases run from an empty file, through valid JSON without the expected contents, to a
    /// file cut off midway and one with a wrong type. The cut-off text holds 1 and not 123, so a
    /// partly read file would be noticed.
    /// </summary>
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
        // The damaged text must be kept unchanged beside the original for inspection, not just
        // discarded.
        Assert.Equal(damage, File.ReadAllText(path + ".damaged"));
        Assert.True(run.Logged("set aside"));
    }

    [Fact]
    public void A_damaged_copy_to_fall_back_on_is_set_aside_rather_than_silently_replaced()
    {
        using var run = new TestRun();
        Prefs.SetInt("Money", 123);
        string path = DataFolder.PathOf("preferences.last-good.json");
        run.Relaunch(whileClosed: () => File.WriteAllText(path, "{"));
        // The main file is intact, so the value proves little about the copy; the next assertion
        // is the one that shows the bad copy was kept.
        Assert.Equal(123, Prefs.GetInt("Money"));
        Assert.Equal("{", File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void A_capped_file_keeps_its_latest_lines_within_the_cap()
    {
        using var run = new TestRun();
        string path = DataFolder.PathOf("lines.txt");
        // The hundred lines come to 790 bytes (10 of 7 and 90 of 8), far past the cap of 100, so
        // old lines have to go.
        using (var file = new CappedFile(path, maxBytes: 100))
            for (int i = 0; i < 100; i++)
                file.AppendLine($"line {i}");
        Assert.EndsWith("line 99\n", File.ReadAllText(path));
        // Looks at every file in the folder, so any that holds earlier lines must also keep to the
        // cap and must not be empty.
        Assert.All(Directory.GetFiles(run.Folder), name => Assert.InRange(new FileInfo(name).Length, 1, 100));
    }

    [Theory]
    [InlineData("a folder in its place")]
    [InlineData("an older copy that could not be replaced")]
    public void A_main_file_that_cannot_be_written_loses_no_progress(string damage)
    {
        using var run = new TestRun();
        string path = DataFolder.PathOf("preferences.json");
        Prefs.SetInt("Money", 1);
        Prefs.Flush();
        string older = File.ReadAllText(path);
        if (damage.StartsWith("a folder"))
        {
            // A folder at the file's path makes each later write of the main file fail, whatever
            // the user's rights.
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        Prefs.SetInt("Money", 2);
        Prefs.Flush();
        Prefs.SetInt("Money", 3);
        Prefs.Flush();
        if (damage.StartsWith("an older"))
        {
            // Puts the first save, with Money at 1, back over the third. The time is set back an
            // hour because writing the file has just stamped it as new, and it has to look older
            // than the other copy.
            File.WriteAllText(path, older);
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-1));
        }
        else
        {
            Assert.Equal(SaveProblem.NotWritable, DataFolder.Problem);
            // Two flushes failed, with 2 and with 3, but the player's log gets a single entry.
            Assert.Single(run.Log, entry => entry.Text.Contains("could not be saved"));
        }
        Assert.Empty(Directory.GetFiles(run.Folder, "*.tmp"));

        run.Relaunch();
        Assert.Equal(3, Prefs.GetInt("Money"));
    }

    [Fact]
    public void A_full_disk_is_told_from_a_file_that_refuses_to_be_written()
    {
        // The device exists on Linux, where every write to it fails as if the disk were full;
        // elsewhere the test passes without checking anything.
        if (!File.Exists("/dev/full"))
            return;
        using var run = new TestRun();
        var full = Assert.ThrowsAny<IOException>(() =>
        {
            // A buffer size of 1 turns off the stream's own buffering, so the error comes from the
            // write and not from a later flush or dispose.
            using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1);
            device.Write(new byte[4096]);
            device.Flush();
        });
        Directory.CreateDirectory(DataFolder.PathOf("checkpoint.json"));
        Exception? refused = null;
        DataFolder.WriteSoon("checkpoint.json", "{}", fault => refused = fault);
        // Called for its effect and not its result: refused is read straight afterwards, so the
        // test counts on the queued write having failed by the time this returns.
        _ = DataFolder.PathOf("checkpoint.json");

        Assert.Equal(
            (SaveProblem.DiskFull, SaveProblem.NotWritable, SaveProblem.NotWritable),
            (DataFolder.ProblemOf(full), DataFolder.ProblemOf(refused!), DataFolder.Problem)
        );
        Assert.Empty(Directory.GetFiles(run.Folder, "*.tmp"));
    }

    [Fact]
    public void Files_are_opened_only_when_plain_and_lines_are_cut_short()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var run = new TestRun();
        string elsewhere = Path.Combine(run.Folder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "mine");
        File.CreateSymbolicLink(DataFolder.PathOf("linked.txt"), elsewhere);
        // Opening a named pipe normally blocks until the other end is opened, so code that opened
        // this one without a check would hang the test instead of failing it.
        Process.Start("mkfifo", DataFolder.PathOf("piped.txt")).WaitForExit();

        using (var linked = new CappedFile(DataFolder.PathOf("linked.txt")))
            Assert.False(linked.AppendLine("theirs"));
        using (var piped = new CappedFile(DataFolder.PathOf("piped.txt")))
            Assert.False(piped.AppendLine("theirs"));
        Assert.Equal("mine", File.ReadAllText(elsewhere));
        Assert.ThrowsAny<IOException>(() => DataFolder.ReadText("linked.txt"));
        Assert.ThrowsAny<IOException>(() => DataFolder.ReadText("piped.txt"));

        string log = DataFolder.PathOf("log.txt");
        using (var capped = new CappedFile(log, mostLineLength: 100))
            capped.AppendLine(new string('x', 100_000));
        // The range leaves room around the limit of 100 for a line ending or a mark where the text
        // was cut.
        Assert.InRange(new FileInfo(log).Length, 90, 110);
    }

    [Fact]
    public void One_copy_holds_a_folder_at_a_time()
    {
        using var run = new TestRun();
        // The inner block ends the first lock before the folder is taken again, so the later
        // success shows that disposal releases it.
        using (var first = FolderLock.TryTake(run.Folder))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(run.Folder));
        }
        using var again = FolderLock.TryTake(run.Folder);
        Assert.NotNull(again);
        if (OperatingSystem.IsWindows())
            return;
        string other = Directory.CreateTempSubdirectory("knockabout-").FullName;
        Process.Start("mkfifo", Path.Combine(other, FolderLock.FileName)).WaitForExit();
        // A held lock gives null, whereas a lock file that is not a plain file throws, so callers
        // can tell the two apart.
        Assert.ThrowsAny<IOException>(() => FolderLock.TryTake(other));
        Directory.Delete(other, recursive: true);
    }
}
