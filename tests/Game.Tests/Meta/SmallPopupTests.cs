/*
 * Opens a popup, works its controls and reads the outcome from user data, services or the popup's
 * own visibility. Outside conditions are set by the test: the saved claim date is moved back to
 * let days pass, and the network, the remote switch and the store's answer are assigned directly.
 * Game time has to run on after a click, since popups take a while to close.
 */
namespace Knockabout.Game.Tests;

public class SmallPopupTests
{
    [Fact]
    public void Settings_take_effect_and_survive_a_relaunch()
    {
        using var game = GameRun.AtLevel(2, () => Prefs.SetInt("SelectedLanguage", 9));
        var settings = game.Open<SettingUI>();
        game.Click(settings.musicBar);
        // Ends up as a whole number of hundredths: .305 is 30.5, which is kept as 30.
        settings.sensitivityBar.Value = .305f;
        game.Click(settings.vibrationBtn);
        settings.Obj.GetInChildren<UiDropdown>()!.Value = 1;
        Assert.Equal(.5f, GameSFXManager.Instant.musicSource.Volume, .02f);
        Assert.Contains(settings.Obj.GetAllInChildren<UiText>(), label => label.Text == "Музыка");
        game.Click(settings.exitBtn);
        game.Until(() => GameManager.Instant.IsState(GameState.GamePlay), 1);

        game.Relaunch();
        game.Boot();
        var user = UserData.Ins;
        Assert.Equal(.5f, user.musicValue, .02f);
        Assert.Equal(
            (30, false, LocalizationConstant.LanguageType.Russian),
            (user.sensitivityValue, VibrationController.isVibrated, user.languageType)
        );
    }

    /// <summary>
    /// Three stars end without a review and four launch one. With five stars and a store that
    /// fails, no launch is counted and the popup stays open.
    /// </summary>
    [Theory]
    [InlineData(3, Answer.Succeed, 0, false)]
    [InlineData(4, Answer.Succeed, 1, false)]
    [InlineData(5, Answer.Fail, 0, true)]
    public void Only_a_good_rating_leads_to_the_review(int stars, Answer store, int reviews, bool staysOpen)
    {
        using var game = GameRun.AtLevel(2);
        Run.Get<ReviewService>().Answer = store;
        var popup = game.Open<RatePopup>();
        game.Click(popup.rateButtons[0]);
        game.Click(popup.rateButtons[stars - 1]);
        game.Seconds(3);
        Assert.Equal((reviews, staysOpen), (Run.Get<ReviewService>().Launches, popup.IsActive));
        Assert.Single(Run.Get<AnalyticsService>().Recent, sent => sent.Name == "user_rated");
    }

    [Fact]
    public void The_daily_reward_pays_once_a_day_and_starts_over_after_seven()
    {
        using var game = GameRun.AtLevel(2);
        List<int> paid = [];
        for (int day = 0; day < 8; day++)
        {
            int before = UserData.Ins.money;
            var screen = game.Open<DailyRewardUI>();
            game.Click(screen.claimBtn);
            // A second claim is made past the button while the screen is closing; if it paid too,
            // the first day would bring more than 50.
            screen.OnClaimBtn();
            game.Until(() => !screen.IsActive, 1);
            paid.Add(UserData.Ins.money - before);
            game.Frames(5);
            Assert.Contains(
                SceneLoader.FindComponent<CoinRewardEffect>()!.pileOfCoins.Children,
                fish => fish.LocalScale.X > 0
            );
            // Moves the last claim back by one day after the first round, two after the second and
            // so on. The next claim is thus allowed, and a gap of several days is shown not to
            // restart the run of rewards.
            Prefs.SetString("LastClaimDate", Clock.Now.AddDays(-1 - day).ToString("yyyy-MM-dd"));
        }
        Assert.Equal([50, 80, 120, 160, 220, 300, 600, 50], paid);
    }

    [Fact]
    public void The_fish_offer_pays_what_was_missing_when_it_opened()
    {
        using var game = GameRun.AtLevel(2, () => Prefs.SetInt(UserData.Key_Money, 40));
        int callbacks = 0;
        var offer = game.Open<WatchAdsGetCoinPopup>();
        offer.Init(100, () => callbacks++);
        MoneySystem.Instant.AddMoney(5);
        // When Init ran, 60 of 100 were missing. The 5 earned meanwhile do not lower the reward,
        // so 40 + 5 + 60 = 105, and the second press adds neither a payment nor a callback.
        offer.adsBtn.InvokeOnClick();
        offer.adsBtn.InvokeOnClick();
        game.WatchAd();
        Assert.Equal((105, 1), (UserData.Ins.money, callbacks));
    }

    [Fact]
    public void Offline_play_is_blocked_only_when_the_remote_switch_says_so()
    {
        using var game = GameRun.AtLevel(2);
        App.Device.IsNetworkReachable = false;
        game.Frames(2);
        Assert.False(UIManager.Instant.IsOpened<NoInternetPopup>());

        FireBaseBridge.WEXA_Data.FirebaseRemoteDatas["offline_play_on_off"] = "true";
        game.Seconds(.5f);
        var popup = UIManager.Instant.GetUI<NoInternetPopup>();
        foreach (bool reachable in new[] { false, true })
        {
            App.Device.IsNetworkReachable = reachable;
            game.Click(popup.reloadBtn);
            game.Seconds(.5f);
            Assert.Equal(!reachable, popup.IsActive);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(.5f)]
    public void Play_stays_paused_from_the_settings_to_the_question_about_going_home(float gameSpeed)
    {
        using var game = GameRun.AtLevel(2);
        var settings = game.Open<SettingUI>();
        // The speed is changed with the settings already open, and the state must still be Setting
        // once the question is up.
        Clock.Scale = gameSpeed;
        game.Click(settings.homeBtn);
        game.Seconds(1);
        Assert.True(UIManager.Instant.IsOpened<AskForGoBackToMenuPopup>());
        Assert.Equal(GameState.Setting, GameManager.Instant.gameState);
    }
}
