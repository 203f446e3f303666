/*
 * Checks how remote settings and analytics pass through FireBaseBridge. A settings test writes
 * JSON to the data folder under RemoteConfigService.FileName, lets the bridge fetch it, then reads
 * typed values through FirebaseKeys or the raw dictionary, so the file has to be written before
 * Fetch is called. Accepted values are cached in Prefs and serve the next launch, which is why
 * several tests relaunch or look at the cache. Events logged through the bridge wait for the fetch
 * and are then read from AnalyticsService.
 */
using System.Collections;
using System.Diagnostics;

namespace Knockabout.Game.Tests;

public class RemoteConfigTests
{
    static IReadOnlyCollection<AnalyticsEvent> Sent => Run.Get<AnalyticsService>().Recent;

    /// <summary>
    /// Asks for the bridge anew at each poll, so the first poll also brings it up if nothing has
    /// touched it yet. Tests of a stalled or failed fetch can't use this, as the flag would stay
    /// false.
    /// </summary>
    static void Fetch(TestRun run) => run.Until(() => FireBaseBridge.Instant.isFetchDOne, 1);

    [Fact]
    public void Every_key_has_a_shipped_value()
    {
        using var run = new GameRun();
        // Compares each property's own name with the key it looks up, so a property bound to a
        // misspelt key fails here. GetValue(null) works because the properties are static.
        Assert.All(
            typeof(FirebaseKeys).GetProperties(),
            key => Assert.Equal(key.Name, ((ZntConfigValue)key.GetValue(null)!).Name)
        );
        // A key that nobody knows answers "0", not null and not an exception.
        Assert.Equal("0", FireBaseBridge.GetValueRemote("unknown").StringValue);
    }

    [Fact]
    public void A_fetched_value_takes_effect_and_serves_the_next_launch_offline()
    {
        using var run = new GameRun();
        // The third key contains quotation marks, so it comes back after the relaunch only if the
        // cache escapes keys when it is written.
        DataFolder.WriteAtomic(
            RemoteConfigService.FileName,
            """{ "aoa_session": 2.9, "native_on_off": "OFF", "new \"key\"": "x" }"""
        );
        Fetch(run);
        // 2.9 becomes 2 because the fraction is cut off, not rounded, and the text "OFF" reads as
        // false.
        Assert.Equal((2, false), (FirebaseKeys.aoa_session.TruncatedValue, FirebaseKeys.native_on_off.BooleanValue));

        run.Relaunch();
        Run.Get<RemoteConfigService>().Answer = Answer.Fail;
        string? late = null;
        FireBaseBridge.Instant.GetValueRemoteAsync("new \"key\"", value => late = value.StringValue);
        Assert.Equal(2, FirebaseKeys.aoa_session.TruncatedValue);
        // A coarse frame keeps the long wait cheap. With the fetch failing, the callback is still
        // silent after 175 seconds and has come by 205, with the value cached by the launch
        // before.
        run.FrameSeconds = .1f;
        run.Seconds(175);
        Assert.Null(late);
        run.Seconds(30);
        Assert.Equal("x", late);
        Assert.False(FireBaseBridge.Instant.isFetchDOne);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "native_on_off": "maybe", "first_level_show_inter": "2.9", "Time_Chest_Fall": "soon" }""")]
    public void What_cannot_be_read_leaves_the_shipped_value(string json)
    {
        using var run = new GameRun();
        // The same bad text goes into both the cache and the remote file, since each is read by
        // its own route and either could let it in.
        Prefs.SetString(FireBaseBridge.CacheKey, json);
        DataFolder.WriteAtomic(RemoteConfigService.FileName, json);
        // Brings up the bridge without running a frame, so the first comparison judges what the
        // cache gave before the fetch has its turn.
        _ = FireBaseBridge.Instant;
        Assert.Equal(RemoteDefaults.Make(), FireBaseBridge.WEXA_Data.FirebaseRemoteDatas);
        Fetch(run);
        Assert.Equal(RemoteDefaults.Make(), FireBaseBridge.WEXA_Data.FirebaseRemoteDatas);
        Assert.True(run.Logged("shipped value"));
    }

    [Fact]
    public void Events_wait_for_the_fetch_and_loose_parameters_are_cleaned()
    {
        using var run = new GameRun();
        Run.Get<RemoteConfigService>().Answer = Answer.Stall;
        // Cleaning turns the space of "my key" into an underscore and drops the point of 2.5,
        // which leaves "25". The event with an empty table is never sent, hence the Assert.Single
        // below.
        FireBaseBridge.Instant.LogEventWithParameterAsync("loose", new Hashtable { ["my key"] = 2.5 });
        FireBaseBridge.Instant.LogEventWithParameterAsync("empty", new Hashtable());
        run.Seconds(3);
        Assert.Empty(Sent);

        // The stalled fetch picks up the new answer while the game runs, and the waiting event
        // follows within two seconds.
        Run.Get<RemoteConfigService>().Answer = Answer.Succeed;
        run.Seconds(2);
        Assert.Equal("25", Assert.Single(Sent)["my_key"]);
        run.Relaunch();
        Assert.Contains("\"my_key\":\"25\"", DataFolder.ReadText(AnalyticsService.FileName));
    }

    [Fact]
    public void A_level_end_is_measured_from_its_start_and_says_when_there_was_none()
    {
        using var run = new GameRun();
        Fetch(run);
        FirebaseLevelLogger.LogLevelStart(7, 1);
        run.Seconds(2);
        FirebaseLevelLogger.LogLevelEnd(7, 1);
        // The end before this one used up the start of level 7, so this one finds none and reports
        // "7_not_start!" as its error.
        FireBaseBridge.Instant.LogLevelEnd(7, LevelState.lose, 1);
        run.Frames(3);

        var (won, lost) = (Sent.ElementAt(1), Sent.ElementAt(2));
        // The order of the parameters is part of the check, not only their names. In play_mode the
        // second argument comes first: level 7 with 1 gives "1_7".
        Assert.Equal(
            ["level", "status", "world_id", "time_play", "time_stamp", "success", "play_mode", "error"],
            won.Parameters.Select(parameter => parameter.Name)
        );
        Assert.Equal(2, (double)won["time_play"]!, .05);
        Assert.Equal(("true", "1_7", "none"), (won["success"], won["play_mode"], won["error"]));
        Assert.Equal(("false", "7_not_start!"), (lost["success"], lost["error"]));
    }

    /// <summary>
    /// Counts every shipped value that doesn't parse as a bool as a number, so a new default that
    /// is plain text would also be asked for a range.
    /// </summary>
    static IEnumerable<string> NumberKeys =>
        RemoteDefaults.Make().Where(pair => !bool.TryParse(pair.Value, out _)).Select(pair => pair.Key);

    [Fact]
    public void Every_number_of_the_catalogue_is_held_to_a_range_that_takes_its_shipped_value()
    {
        var shipped = RemoteDefaults.Make();
        Assert.All(
            NumberKeys,
            key =>
            {
                Assert.Contains(key, RemoteValueCheck.RangedKeys);
                // Null means that the value fits. The shipped value is tested against itself, so a
                // range too narrow for its own default fails.
                Assert.Null(RemoteValueCheck.Misfit(key, shipped[key], shipped[key]));
            }
        );
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("0.0001")]
    [InlineData("1e12")]
    [InlineData("1e308")]
    public void Hostile_numbers_leave_play_as_it_was(string number)
    {
        // Gives every numeric key the same number at once, as in { "aoa_session": -1, ... }, so no
        // setting is left at a sensible value that could hide the harm of another.
        string hostile = $"{{ {string.Join(", ", NumberKeys.Select(key => $"\"{key}\": {number}"))} }}";
        using var game = new GameRun();
        GameRun.SkipFirstSteps(8);
        DataFolder.WriteAtomic(RemoteConfigService.FileName, hostile);
        // The ad policy sets itself up from the values that the last launch fetched.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            game.Boot();
            // Counting launches from 0 is a fair setting: it shows the app-open ad at once.
            if (SceneLoader.FindComponents<HoldsTheGame>().Any())
                game.WatchAd();
            game.EnterStory();
        }
        game.FrameSeconds = .05f;
        game.Seconds(60);

        // After a minute of play, no offer has opened by itself and at most one chest is active,
        // as a period or limit taken from the hostile number could have caused otherwise.
        Assert.False(UIManager.Instant.IsOpened<SpecialOfferPopup>());
        Assert.InRange(SceneLoader.FindComponents<Chest>().Count(chest => chest.IsActive), 0, 1);
        // One line for each of the two launches in the loop: the refusal is logged once a launch.
        Assert.Equal(
            2,
            game.Log.Count(entry =>
                entry.Text.Contains($"'{number}' of reward_gift_capping_time lies outside 10..604800")
            )
        );
    }

    [Theory]
    [InlineData(2000, 1000)]
    [InlineData(1, RemoteConfigService.MostValueLength + 1)]
    public void A_remote_file_too_large_or_with_too_long_a_value_is_refused_whole(int keys, int length)
    {
        using var run = new GameRun();
        string padding = new('x', length);
        string json =
            $"{{ \"aoa_session\": 2, {string.Join(", ", Enumerable.Range(0, keys).Select(n => $"\"pad{n}\": \"{padding}\""))} }}";
        DataFolder.WriteAtomic(RemoteConfigService.FileName, json);
        Fetch(run);

        // The file offers a valid 2 for aoa_session, yet the shipped 5 stays: one bad part costs
        // the whole file.
        Assert.Equal(5, FirebaseKeys.aoa_session.TruncatedValue);
        Assert.DoesNotContain("pad0", FireBaseBridge.WEXA_Data.FirebaseRemoteDatas.Keys);
        Assert.InRange(Prefs.GetString(FireBaseBridge.CacheKey).Length, 2, 10_000);
        Assert.Single(run.Log, entry => entry.Text.Contains("was ignored whole"));
    }

    [Fact]
    public void A_pipe_in_place_of_the_remote_file_holds_nothing_up()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var run = new GameRun();
        // Opening a pipe that has no writer would block, so the fetch can finish only if it looks
        // at the kind of file first. The wait makes sure that the pipe exists before the fetch.
        Process.Start("mkfifo", DataFolder.PathOf(RemoteConfigService.FileName)).WaitForExit();
        Fetch(run);
        Assert.Equal(RemoteDefaults.Make(), FireBaseBridge.WEXA_Data.FirebaseRemoteDatas);
        Assert.True(run.Logged("not a plain file"));
    }

    [Fact]
    public void A_level_event_that_cannot_be_built_is_dropped_with_its_error_line()
    {
        // A clock at the end of the calendar cannot tell the time, so neither a start nor an end can be measured.
        using var run = new GameRun(adjust: settings => settings with { StartTime = DateTime.MaxValue.AddSeconds(-2) });
        Fetch(run);
        // Uses up the two seconds left before DateTime.MaxValue, so the calls below run with the
        // clock at its limit.
        run.Seconds(2);
        FirebaseLevelLogger.LogLevelStart(7, 0);
        FirebaseLevelLogger.LogLevelEnd(7, 0);
        FireBaseBridge.Instant.LogLevelLose(7, 0);
        run.Seconds(2);

        Assert.True(run.Logged("[Zanth3rdLib] ==> Error on log start level!"));
        // Two lines, because LogLevelEnd and LogLevelLose each fail on their own.
        Assert.Equal(2, run.Log.Count(entry => entry.Text.Contains("[Zanth3rdLib] ==> Error on log end level!")));
        Assert.DoesNotContain(Sent, sent => sent.Name.StartsWith("level_"));
    }
}
