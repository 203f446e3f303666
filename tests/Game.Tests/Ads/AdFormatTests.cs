/*
 * Drives one ad format at a time through a house network set up as Admob or Max, and pins the
 * states, callbacks, analytics and views that follow. Table holds the expected sequences of a
 * whole show, and Formats turns its rows into theory cases. Each test builds its own AdRun, whose
 * constructor already leaves time for a first load, then shows, presses or waits in game time.
 * Events are collected from that constructor on but states only from Show, so the two sequences in
 * a row start at different points.
 */
using static WEXA.AD_NETWORK;
using static WEXA.AD_TYPE;

namespace Knockabout.Game.Tests;

public sealed class AdFormatTests
{
    /// <summary>A format on a network; the states and events of one whole show.</summary>
    static readonly (AD_TYPE Format, AD_NETWORK Network, string States, string Events)[] Table =
    [
        (Aoa, Admob, "PreOpen Open Closed", "OnLoaded OnPreOpen OnShowed OnPaid OnClosed OnLoaded"),
        (Aoa, Max, "PreOpen Open Closed", "OnLoaded OnPreOpen OnShowed OnPaid OnClosed OnLoaded"),
        (Inter, Admob, "PreOpen Open Closed Watched", "OnLoaded OnPreOpen OnShowed OnPaid OnClosed OnLoaded"),
        (Inter, Max, "PreOpen Open Closed Watched", "OnLoaded OnPreOpen OnShowed OnPaid OnClosed OnLoaded"),
        (
            Reward,
            Admob,
            "PreOpen Open Watched Closed",
            "OnLoaded OnPreOpen OnShowed OnPaid OnRewarded OnClosed OnLoaded"
        ),
        (Reward, Max, "PreOpen Open Closed Watched", "OnLoaded OnPreOpen OnShowed OnPaid OnClosed OnLoaded OnRewarded"),
        (Banner, Admob, "PreOpen", "OnLoaded OnPreOpen OnPaid"),
        (Banner, Max, "PreOpen", "OnLoaded OnPreOpen OnPaid"),
        (MRecs, Admob, "PreOpen Open", "OnLoaded OnShowed OnPreOpen OnPaid"),
        (MRecs, Max, "PreOpen Open", "OnLoaded OnShowed OnPreOpen OnPaid"),
        (Collapse, Admob, "PreOpen Open Watched", "OnPreOpen OnLoaded OnShowed OnPaid"),
        (Native, Admob, "PreOpen Open", "OnLoaded OnPreOpen OnShowed OnPreOpen"),
        (NativeOverlay, Admob, "PreOpen Impression", "OnLoaded OnPreOpen OnPreOpen OnImpression"),
    ];

    /// <summary>
    /// Each row yields two cases, one for each value of the bool, so 13 rows make 26 cases. The two
    /// theories fed from here read the bool differently: one as callbacks from another thread, the
    /// other as errors without details.
    /// </summary>
    public static TheoryData<AD_TYPE, AD_NETWORK, bool> Formats
    {
        get
        {
            TheoryData<AD_TYPE, AD_NETWORK, bool> cases = [];
            foreach (var row in Table)
            {
                cases.Add(row.Format, row.Network, false);
                cases.Add(row.Format, row.Network, true);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_format_loads_shows_and_closes(AD_TYPE format, AD_NETWORK network, bool fromAnotherThread)
    {
        // Single throws if a pair is missing from Table or listed twice, so a format needs exactly
        // one row for each network it is tested on.
        var expected = Table.Single(row => row.Format == format && row.Network == network);
        using var run = new AdRun(format, network, faults => faults.CallsBackFromAnotherThread = fromAnotherThread);
        Assert.Null(run.View);
        run.Show();
        // Native draws into an AdNativeObject and not a HouseAdView, so View stays null for it
        // even while it shows.
        Assert.Equal(format != Native, run.View is not null);
        Assert.Equal(format is Aoa or Inter or Reward, Clock.IsHeld);

        // The sequences are compared only after Finish, because a closed full-screen ad is
        // followed by the load of its successor: hence the second OnLoaded in the Aoa, Inter and
        // Reward rows.
        run.Finish();
        Assert.Null(run.View);
        Assert.False(Clock.IsHeld);
        Assert.Equal(expected.States, string.Join(' ', run.States));
        Assert.Equal(expected.Events, string.Join(' ', run.Events));
        // A paid show must reach each of the three analytics events exactly once with the value
        // .0015. Rows without OnPaid, which are Native and NativeOverlay, must log none of them.
        foreach (string revenue in (string[])["ad_impression", "ad_revenue_sdk", "CHECK_REV"])
            Assert.Equal(
                run.Events.Contains(AdUnitEvent.OnPaid) ? [.0015] : [],
                run.Analytics(revenue).Select(logged => (double)logged["value"]!)
            );
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_failing_format_backs_off_and_shows_nothing(AD_TYPE format, AD_NETWORK network, bool withoutDetails)
    {
        using var run = new AdRun(
            format,
            network,
            faults => (faults.FailsLoads, faults.OmitsErrorDetails) = (true, withoutDetails)
        );
        // Nine seconds on top of the time AdRun has already run cover the first request and two
        // retries. Retrying without a growing or sufficient pause would push the count above 3.
        run.Show(thenWait: 9);
        Assert.Null(run.View);
        Assert.Equal(3, run.Requests);
        // Show is called although nothing has loaded. Banner and Collapse still report PreOpen and
        // then go no further, while the other formats report None; in both cases the list has a
        // single entry.
        Assert.Equal([format is Banner or Collapse ? AdUnitState.PreOpen : AdUnitState.None], run.States);
        var failures = run.Analytics($"ads_{format}_loadFailed");
        // Native logs one failure fewer than it makes requests, so the two counts are not
        // interchangeable.
        Assert.Equal(format == Native ? 2 : 3, failures.Count);
        // The message does not depend on whether the network supplies details: the two native
        // formats log an empty one either way, the others "No_fill".
        Assert.Equal(format is Native or NativeOverlay ? "" : "No_fill", failures[0]["errormsg"]);
        Assert.Empty(run.Analytics("ad_revenue_sdk"));
    }

    [Theory]
    [InlineData(Aoa, Admob)]
    [InlineData(Aoa, Max)]
    [InlineData(Inter, Admob)]
    [InlineData(Inter, Max)]
    [InlineData(Reward, Admob)]
    [InlineData(Reward, Max)]
    public void A_failed_display_interrupts_and_leaves_the_unit_usable(AD_TYPE format, AD_NETWORK network)
    {
        // KeepTryReload is off for the format, so the ad that is found loaded at the end may not
        // depend on that setting.
        using var run = new AdRun(
            format,
            network,
            faults => faults.FailsShows = true,
            settings => settings.KeepTryReload[format] = false
        );
        run.Show(thenWait: 3);
        Assert.Equal([AdUnitState.PreOpen, AdUnitState.Interupt], run.States);
        Assert.Null(run.Ads.IsAnyUnitShowing(format));
        Assert.True(run.Ads.IsAdLoaded(format));
    }

    /// <summary>
    /// Three seconds of watching earn the reward and zero seconds do not. With a lateness of 2 the
    /// network grants it two seconds after the close, inside the three seconds waited below, and it
    /// must still be counted once.
    /// </summary>
    [Theory]
    [InlineData(Admob, 0, 1, 3)]
    [InlineData(Admob, 2, 1, 3)]
    [InlineData(Max, 0, 1, 3)]
    [InlineData(Max, 2, 1, 3)]
    [InlineData(Admob, 0, 0, 1)]
    [InlineData(Max, 0, 0, 1)]
    public void A_reward_is_granted_once_however_late_and_only_when_watched(
        AD_NETWORK network,
        float lateness,
        int rewards,
        float watchSeconds
    )
    {
        using var run = new AdRun(Reward, network, faults => faults.RewardsAfterClose = lateness);
        run.Show(watchSeconds);
        run.Press(run.View!.CloseButton);
        run.Seconds(3);
        Assert.Equal(rewards, run.States.Count(state => state == AdUnitState.Watched));
        Assert.Equal(rewards, run.Analytics("ads_Reward_complete").Count);
    }

    [Theory]
    [InlineData(Admob)]
    [InlineData(Max)]
    public void An_expired_app_open_ad_is_loaded_again(AD_NETWORK network)
    {
        using var run = new AdRun(Aoa, network);
        // Expiry makes the ad count as not loaded at once. The replacement, there a second later,
        // takes the requests from 1 to 2.
        run.Network.ExpireAds();
        Assert.False(run.Ads.IsAdLoaded(Aoa));
        run.Seconds(1);
        Assert.Equal((true, 2), (run.Ads.IsAdLoaded(Aoa), run.Requests));
    }

    [Fact]
    public void A_click_on_a_banner_is_checked_but_is_not_revenue_and_a_width_of_zero_is_ignored()
    {
        using var run = new AdRun(Banner, Max, configure: settings => settings.IsAdptiveBanner = true);
        run.Show();
        run.Press(run.View!.ActionButton);
        Assert.Contains(AdUnitState.Click, run.States);
        // The show logs one CHECK_REV and one ad_revenue_sdk, and the click adds only a CHECK_REV,
        // which gives 2 and 1.
        Assert.Equal(2, run.Analytics("CHECK_REV").Count);
        Assert.Single(run.Analytics("ad_revenue_sdk"));
    }

    [Theory]
    [InlineData(Banner)]
    [InlineData(MRecs)]
    [InlineData(Inter)]
    public void A_house_ads_call_to_action_goes_on_its_button_and_every_key_cap_keeps_its_key(AD_TYPE format)
    {
        using var run = new AdRun(format, Admob);
        run.Show();
        var view = run.View!;
        // Joins the text of each key cap inside the ad. Only the interstitial has an Esc cap
        // besides O, and a call to action written onto a cap instead of the button's label would
        // change this string.
        string keys = string.Join(
            ' ',
            view.Obj.GetAllInChildren<Hotkey>().Select(hotkey => hotkey.Obj.FindDeep("Key")!.Require<UiText>().Text)
        );
        Assert.Equal(format == Inter ? "O Esc" : "O", keys);
        if (format != Banner)
            Assert.False(string.IsNullOrEmpty(view.ActionLabel!.Text));
    }

    [Theory]
    [InlineData(Admob)]
    [InlineData(Max)]
    public void A_rectangle_shown_many_times_has_one_refresh_timer_and_one_view(AD_NETWORK network)
    {
        using var run = new AdRun(MRecs, network);
        // With a refresh due every 10 seconds, the 25 seconds below hold two of them, and the
        // first load makes 3 requests. Timers left over from the four shows would raise that
        // number.
        run.Ads.SetCappingTime(() => 10, MRecs);
        for (int i = 0; i < 4; i++)
        {
            run.Ads.HideAd(MRecs);
            run.Show();
        }
        run.Seconds(25);
        Assert.Equal(3, run.Requests);
        Assert.Single(SceneLoader.FindComponents<HouseAdView>(includeInactive: true));
    }

    [Theory]
    [InlineData(Admob)]
    [InlineData(Max)]
    public void Rectangles_that_fail_together_each_try_again(AD_NETWORK network)
    {
        AdFaults? faults = null;
        // The faults object is kept so that loading can be mended later. The second unit is added
        // before the constructor lets time pass, so both units meet the fault on their first load.
        using var run = new AdRun(
            MRecs,
            network,
            misbehave: given => (faults = given).FailsLoads = true,
            configure: settings => settings.UnitsOf(MRecs).Add(new(network, "second"))
        );
        faults!.FailsLoads = false;
        run.Seconds(5);
        // Both indexes are checked, because one retry shared between the units would leave the
        // other unloaded.
        Assert.True(run.Ads.IsAdLoaded(MRecs, 0) && run.Ads.IsAdLoaded(MRecs, 1));
    }

    [Fact]
    public void A_native_view_that_never_binds_is_given_up()
    {
        // An ad whose elements are refused must never count as loaded, and the attempts must stop
        // at 3 however long the wait goes on here.
        using var run = new AdRun(Native, Admob, faults => faults.RefusesNativeElements = true);
        run.Seconds(20);
        Assert.Equal((3, false), (run.Requests, run.Ads.IsAdLoaded(Native)));
    }

    [Fact]
    public void A_native_view_outlives_the_parent_that_showed_it()
    {
        using var run = new AdRun(Native, Admob);
        var parent = SceneObject.Create("Cell");
        // Showing twice under the same parent is deliberate: the parent must end up with one
        // DestroyListener, not one for each call.
        run.Ads.ShowAd(parent);
        run.Ads.ShowAd(parent);
        run.Seconds(.5f);
        var view = parent.GetInChildren<AdNativeObject>();
        Assert.Single(parent.GetAllInChildren<DestroyListener>());

        // The view is a child of the cell at this point, so it lives on only if it is taken out
        // before the cell goes.
        parent.Destroy();
        run.Frames();
        Assert.True(view.IsAlive() && view.IsActive);
    }
}
