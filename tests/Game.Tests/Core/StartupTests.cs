/*
 * Follows a launch from the first scene to the game scene under different devices, networks and
 * saved sessions. BeforeBareHub keeps the real start-up scenes but swaps the game scene for a bare
 * hub, or for nothing at all. Tests set prefs and service answers before loading the first scene,
 * then check how long each stage took and which scenes and managers exist.
 */
namespace Knockabout.Game.Tests;

public class StartupTests
{
    /// <summary>The real start-up scenes before a game scene that holds only a hub.</summary>
    static GameRun BeforeBareHub(int megabytes = 8192, bool withHub = true) =>
        new(
            catalog => catalog.Scene(Constants.BaseScene, root => _ = withHub ? BareHub.Make() : null),
            settings => settings with { Device = new() { MemoryMegabytes = megabytes } }
        )
        {
            // Long frames, so that launches of ten seconds and more take few steps. The time
            // limits below are wide enough for them.
            FrameSeconds = .1f,
        };

    [Theory]
    [InlineData(2047, "DeviceUnder2G", 0, 30, 0)]
    [InlineData(2100, "DeviceUnder2G", 0, 30, 1)]
    [InlineData(2101, "Device2GTo3G", 1, 60, 1)]
    [InlineData(4096, "Device3GTo4G", 2, 80, 1)]
    [InlineData(4097, "Device4GTo5G", 3, 80, 1)]
    [InlineData(5121, "DeviceOver4G", 4, 100, 1)]
    public void The_memory_size_decides_the_tier(int megabytes, string key, int quality, int clip, int sessions)
    {
        using var run = BeforeBareHub(megabytes).Boot();
        Assert.Equal(
            (1, quality, clip, sessions),
            (
                Prefs.GetInt(key),
                App.QualityLevel,
                Prefs.GetInt(Constants.NearClipCamValue),
                Prefs.GetInt(Constants.Aoa_Session)
            )
        );
        // Scenes without a name are left out, and of the named ones just the game scene may
        // remain.
        Assert.Equal([Constants.BaseScene], SceneLoader.Loaded.Select(scene => scene.Name).Where(name => name != ""));
        Assert.InRange(Clock.RealTime, 2, 7);
    }

    [Fact]
    public void A_network_that_never_gets_ready_holds_the_title_for_only_ten_seconds()
    {
        using var run = BeforeBareHub();
        Run.Get<MaxSdk>().Faults.NeverGetsReady = true;
        SceneLoader.Load(Shipped.FirstScene);
        run.Until(() => LoadingManager.Existing is not null);
        // The ten seconds of waiting come on top of about two that the start-up takes anyway.
        Assert.InRange(Clock.RealTime, 12, 13);
    }

    [Fact]
    public void Too_little_free_memory_stops_at_a_warning_that_quits()
    {
        // Gives the device exactly the shipped limit, so being equal to it already counts as too
        // little.
        using var run = BeforeBareHub((int)long.Parse(RemoteDefaults.Make()["allow_free_ram"]));
        SceneLoader.Load(Shipped.FirstScene);
        run.Seconds(6);
        Assert.Null(SceneLoader.Find(Constants.BaseScene));
        run.Click(SceneLoader.FindComponent<PopupWarning>()!.btnClose);
        Assert.True(run.Run.IsQuitRequested);
    }

    [Theory]
    [InlineData(Answer.Stall, true)]
    [InlineData(Answer.Succeed, false)]
    public void The_bar_takes_its_full_time_without_the_fetch_or_the_hub_and_makes_no_hub(Answer fetch, bool withHub)
    {
        using var run = BeforeBareHub(withHub: withHub);
        Run.Get<RemoteConfigService>().Answer = fetch;
        SceneLoader.Load(Shipped.FirstScene);
        run.Until(() => LoadingManager.Existing is { IsDone: true });
        Assert.InRange(Clock.Time, 12, 14);
        // Existing only looks, so a hub that the loading code made by itself would show up in the
        // second case.
        Assert.Equal(withHub, GM.Existing is not null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void A_bar_stopped_early_leads_to_the_game_through_the_audio_ad_scene(int earlierSessions)
    {
        using var run = BeforeBareHub();
        Prefs.SetInt(Constants.Aoa_Session, earlierSessions);
        SceneLoader.Load(Shipped.FirstScene);
        // Stopping makes sense only once the bar is running, so the test waits for the line that
        // says so.
        run.Until(() => run.Logged("Loading Start!"));
        LoadingManager.Instant.StopLoading();
        if (earlierSessions > 0)
        {
            // With earlier sessions saved an ad holds the clock, and the launch can't go on until
            // it is watched. With 0 there is none.
            run.Until(() => Clock.IsHeld);
            run.WatchAd();
            Assert.True(run.Logged("Close AOA"));
        }

        run.Until(() => run.Logged("Load gameplay done"));
        Assert.NotNull(AudioAdsManager.Existing);
        Assert.Equal(Constants.BaseScene, SceneLoader.Loaded.Single().Name);
    }
}
