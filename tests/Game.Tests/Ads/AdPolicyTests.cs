/*
 * Checks when AdsManager lets an ad appear: level and delay for interstitials, returns to the app,
 * units that are absent, and rectangles or native ads whose screen may already be closed. Tests of
 * the whole game use GameRun, those of the ad library alone use AdRun, and a held clock serves as
 * the sign that a full-screen ad is up.
 */
namespace Knockabout.Game.Tests;

public sealed class AdPolicyTests
{
    /// <summary>
    /// The first two cases each miss one condition, the delay or the level. Only level 5 with 250
    /// seconds meets both.
    /// </summary>
    [Theory]
    [InlineData(5, 200, false)]
    [InlineData(4, 250, false)]
    [InlineData(5, 250, true)]
    public void Interstitials_wait_for_their_level_and_their_first_delay(int level, float secondsPlayed, bool isShown)
    {
        using var game = GameRun.AtLevel(level);
        game.Run.Step(secondsPlayed);
        AdsManager.Instant.ShowInterAds();
        Assert.Equal(isShown, Clock.IsHeld);
    }

    [Fact]
    public void The_first_return_to_the_app_shows_nothing_and_the_second_an_interstitial()
    {
        using var game = GameRun.AtLevel(5);
        game.Run.SetPaused(false);
        Assert.False(Clock.IsHeld);
        game.Run.SetPaused(false);
        Assert.True(Clock.IsHeld);
    }

    [Fact]
    public void Units_that_the_settings_lack_count_as_not_loaded()
    {
        // Only a banner unit exists, so the rectangle, splash and reward calls find none. They
        // must not throw, and the reward callback must not run.
        using var run = new AdRun(AD_TYPE.Banner, AD_NETWORK.Admob);
        AdsManager.Instant.CloseMrecAds();
        AdsManager.Instant.ShowSplashAd();
        AdsManager.Instant.ShowReward(() => Assert.Fail("Nothing was watched."), "test");
        Assert.NotNull(SceneLoader.FindComponent<NoAdPopUp>());
        run.Seconds(2);
        Assert.Null(SceneLoader.FindComponent<NoAdPopUp>());
        Assert.Equal("AD_not_ready", run.Analytics("ads_Reward_fail").Single()["errormsg"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_remote_answer_shows_a_rectangle_only_while_its_popup_is_open(bool staysOpen)
    {
        // The popup is shut before the remote answer can arrive, so a late answer must neither
        // show an ad nor shift the content by 500.
        using var run = new AdRun(AD_TYPE.MRecs, AD_NETWORK.Max);
        AdsManager.Instant.bMrecLoaded = true;
        var popup = SceneObject.Create("Popup");
        var content = popup.Child("Content");
        popup.Add(new MrecPopup { _sFirebaseRemoteKey = "mrec_on_off_setting", _tfTableOfContent = content });
        popup.SetActive(staysOpen);
        run.Seconds(2);
        Assert.Equal((staysOpen, staysOpen ? 500 : 0), (run.View is not null, content.LocalPosition.X));
    }

    [Fact]
    public void A_native_ad_whose_screen_closes_before_it_opens_waits_for_the_next_visit()
    {
        using var game = new GameRun();
        GameRun.SkipFirstSteps(2);
        game.Boot().Seconds(1);
        // The show was requested during boot, but must not have been tried under an inactive
        // parent. Opening the shop then brings the ad.
        Assert.True(game.Logged("AdBridge Call Show Ad Native"));
        Assert.False(game.Logged("You must active parent"));

        var shop = game.Open<UIShop>();
        Assert.NotNull(shop.Obj.GetInChildren<AdNativeObject>());
    }
}
