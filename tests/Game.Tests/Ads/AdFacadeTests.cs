/*
 * Checks the ad facade from a caller's side: which states a show reports, what goes to analytics,
 * and how caps, missing modules and bad indexes are handled. Each test builds an AdRun for one
 * format and network, optionally adjusting the settings first. It then shows and finishes ads
 * through it and reads the states, the view or the log that it collected.
 */
using static WEXA.AD_NETWORK;
using static WEXA.AD_TYPE;

namespace Knockabout.Game.Tests;

public sealed class AdFacadeTests
{
    [Fact]
    public void A_closed_ad_caps_every_unit_of_its_format_until_the_time_is_up()
    {
        // Adds a second unit on another network, so that index 1 exists and the cap can be seen to
        // cover the whole format.
        using var run = new AdRun(Inter, Admob, configure: settings => settings.UnitsOf(Inter).Add(new(Max, "second")));
        run.Ads.SetCappingTime(() => 10, Inter, isShowStart: true);
        run.Show();
        run.Finish();
        List<AdUnitState> second = [];
        run.Ads.ShowAd(Inter, 1, (_, state) => second.Add(state));
        run.Seconds(9);
        Assert.Equal([AdUnitState.None], second);
        // Single also requires that the refused show was reported just once.
        Assert.Equal("Capping_time", run.Analytics("ads_Inter_fail").Single()["errormsg"]);

        run.Show();
        Assert.NotNull(run.View);
        // The ad of unit 0 is still up, so this request fails for a different reason than the
        // first.
        run.Ads.ShowAd(Inter, 1);
        run.Seconds(1);
        // Index 1, as the failure caused by the cap is still first in the list.
        Assert.Equal("Another_AD_showing", run.Analytics("ads_Inter_fail")[1]["errormsg"]);
    }

    [Theory]
    [InlineData(Inter, false, "Open Closed Watched")]
    [InlineData(Reward, true, "Open Closed Watched")]
    [InlineData(Reward, false, "PreOpen Open")]
    public void The_test_switch_answers_without_an_ad(AD_TYPE format, bool noReward, string states)
    {
        using var run = new AdRun(
            format,
            Admob,
            configure: settings => (settings.NO_ADS, settings.NoReward) = (true, noReward)
        );
        run.Show();
        Assert.Equal(states, string.Join(' ', run.States));
    }

    [Fact]
    public void A_queued_state_reaches_the_show_that_it_belongs_to()
    {
        using var run = new AdRun(MRecs, Max);
        List<AdUnitState> first = [];
        run.Ads.ShowAd(MRecs, 0, (_, state) => first.Add(state));
        // Shown at once after the first request, while that one's states may still be queued. Each
        // callback must get its own pair and none of the other's.
        run.Show();
        Assert.Equal([AdUnitState.PreOpen, AdUnitState.Open], first);
        Assert.Equal(first, run.States);
    }

    [Fact]
    public void An_ad_that_never_ends_after_a_return_to_the_app_is_interrupted()
    {
        using var run = new AdRun(Reward, Admob);
        run.Show();
        // Pausing and resuming stands for leaving the app and coming back without the ad ever
        // reporting its end.
        run.Run.SetPaused(true);
        run.Run.SetPaused(false);
        run.Seconds(9);
        Assert.DoesNotContain(AdUnitState.Interupt, run.States);
        // Eleven seconds in all since the return: the limit lies between 9 and 11.
        run.Seconds(2);
        Assert.Equal(AdUnitState.Interupt, run.States[^1]);
    }

    [Fact]
    public void A_module_that_cannot_start_is_logged_and_its_network_is_ready_all_the_same()
    {
        using var run = new AdRun(Native, Max);
        // Setup has to finish despite the failure, or everything that waits for the ads would wait
        // for ever.
        Assert.True(run.Ads.isInitDone());
        Assert.True(run.Logged("AdUnitModuleNative_Base failed to initialise"));
    }

    [Theory]
    [InlineData(Aoa, "Open Closed")]
    [InlineData(Inter, "Open Closed")]
    [InlineData(Reward, "Open Watched Closed")]
    [InlineData(Banner, "Open")]
    [InlineData(MRecs, "Open Click Click")]
    [InlineData(Collapse, "Open Click Click")]
    public void The_test_network_serves_a_unit_whose_network_has_no_module(AD_TYPE format, string states)
    {
        using var run = new AdRun(format, IronSource);
        run.Until(() => run.Ads.IsAdLoaded(format));
        // A show on the test network can end in an interruption, so it is repeated until one does
        // not; the states are cleared each time to leave only those of the last show.
        do
        {
            run.States.Clear();
            run.Show();
        } while (run.States.Contains(AdUnitState.Interupt));
        var view = run.Ads.GetModule(format, 0).AdUnitModule[format].Obj;
        Assert.Contains("Ad network: IronSource", view.GetInChildren<UiText>()!.Text);
        foreach (var button in view.GetAllInChildren<UiButton>().AsEnumerable().Reverse())
            run.Press(button);
        Assert.Equal($"PreOpen {states}", string.Join(' ', run.States));
        // An ad that stopped the game clock must have let go of it by the end.
        Assert.False(Clock.IsHeld);
    }

    [Fact]
    public void The_many_finger_gesture_opens_the_debugger_which_never_shows_the_key()
    {
        using var run = new AdRun(
            Inter,
            Max,
            configure: settings => (settings.IsMediationDebugger, settings.AppLovin_SDK_Key) = (true, "hush")
        );
        for (int tap = 0; tap < 5; tap++)
        {
            Assert.Null(run.View);
            // Four touches with the last one lifting make one tap of the gesture. The view is
            // checked before each tap, so it must open on the fifth and not sooner.
            run.Input.Touches = [default, default, default, new(default, IsLifting: true)];
            run.Frames();
        }
        Assert.StartsWith("MAX", run.View!.Headline.Text);
        Assert.False(run.View.Body.Text.Contains("hush") || run.Logged("hush"));
    }

    [Fact]
    public void A_unit_index_past_the_end_is_refused_alike_by_every_call()
    {
        using var run = new AdRun(Banner, Admob);
        // The format has one unit, so 0 is the only valid index and 1 is the first past the end.
        Action[] calls =
        [
            () => run.Ads.ShowAd(Banner, 1),
            () => run.Ads.HideAd(Banner, 1),
            () => run.Ads.LoadAd(Banner, 1),
            () => run.Ads.IsAdLoaded(Banner, 1),
        ];
        foreach (var call in calls)
            Assert.Equal(
                "your Banner only has 1 IDs! \nwhat do u mean: \"Show Banner ID number 1\"? (Parameter 'index')",
                Assert.Throws<ArgumentOutOfRangeException>(call).Message
            );
    }

    [Theory]
    [InlineData(Aoa, Admob, null)]
    [InlineData(Aoa, Max, null)]
    [InlineData(Inter, Max, "test")]
    [InlineData(Banner, Admob, "test")]
    [InlineData(Banner, Max, "test")]
    [InlineData(MRecs, Admob, "test")]
    [InlineData(MRecs, Max, "test")]
    [InlineData(Collapse, Admob, "test")]
    public void The_events_of_a_show_name_its_placement(AD_TYPE format, AD_NETWORK network, string? placement)
    {
        using var run = new AdRun(format, network);
        List<object?> paid = [];
        // Added before the show so that no payment is missed; the third item of the event data is
        // the placement.
        run.Ads.Callbacks[format].Event[AdUnitEvent.OnPaid].Add((_, data) => paid.Add(data[2]));
        run.Show();
        run.Finish();
        // Repeated payments are allowed if they agree. An empty list fails, even where the
        // placement is null, because one entry is expected.
        Assert.Equal([placement], paid.Distinct());
    }
}
