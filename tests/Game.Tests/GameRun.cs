namespace Knockabout.Game.Tests;

/// <summary>The shipped game, run with no window.</summary>
public sealed class GameRun(Action<AssetCatalog>? changeCatalog = null, Func<RunSettings, RunSettings>? adjust = null)
    : TestRun(ShippedWith(changeCatalog), adjust)
{
    /// <summary>A first launch, waiting at the mode screen.</summary>
    public static GameRun FreshInstall() => new GameRun().Boot();

    /// <summary>In the town with the tutorial done and nothing on screen but the HUD. <paramref name="preset"/> may set more preferences.</summary>
    public static GameRun AtLevel(int level, Action? preset = null)
    {
        var game = new GameRun();
        SkipFirstSteps(level);
        preset?.Invoke();
        return game.Boot().EnterStory();
    }

    /// <summary>Saves what a player at this level has behind them, so that no one-time popup interrupts a test.</summary>
    public static void SkipFirstSteps(int level)
    {
        Launches.SaveAt(level);
        Prefs.SetInt("StartTutCoreLoop", 1);
        Prefs.SetInt("1stShowBtn", 1);
        foreach (var badge in Enum.GetValues<BadgeType>())
            Prefs.SetInt(BadgeData.KeyOf(badge), 1);
        foreach (var pack in Enum.GetValues<EPackType>())
            Prefs.SetInt($"{pack}Claimed", 1);
    }

    /// <summary>Plays the start-up scenes until the loading bar has gone. Call it again after a relaunch.</summary>
    public GameRun Boot()
    {
        Launches.Start();
        Quickly(() => Launches.IsInGame);
        return this;
    }

    /// <summary>Chooses the story on the mode screen, and waits for its loading screen to go.</summary>
    public GameRun EnterStory()
    {
        var modes = UIManager.Instant.GetUI<SelectModePopup>();
        modes.ForceModeChoice(StateMode.StoryMode);
        Click(modes.btnEnterMode);
        Quickly(() => !modes.IsActive && !GM.Instant.ui.GetUI<BaseScreenLoading>().IsActive);
        Seconds(.2f);
        return this;
    }

    /// <summary>The screen of this type, opened.</summary>
    public T Open<T>()
        where T : UICanvas
    {
        var screen = UIManager.Instant.OpenUI_Immediately<T>();
        Seconds(.5f);
        return screen;
    }

    /// <summary>Clicks a control with the mouse, so it must be on screen and not covered.</summary>
    public void Click(Component control)
    {
        Frames();
        Assert.True(Pointers.CanReach(control.Obj), $"{control} cannot be reached.");
        Input.Click(control.Obj.Rect().ScreenBox.Centre);
        Frames(3);
    }

    /// <summary>Sits through the full-screen ad that is up, and closes it.</summary>
    public void WatchAd()
    {
        Seconds(HouseAdView.RewardSeconds + .1f);
        Click(
            SceneLoader
                .FindComponents<HouseAdView>()
                .Single(view => view.Obj.Get<HoldsTheGame>() is not null)
                .CloseButton!
        );
        Seconds(.5f);
    }

    void Quickly(Func<bool> condition)
    {
        float usual = FrameSeconds;
        FrameSeconds = .1f;
        Until(condition, 40);
        FrameSeconds = usual;
    }

    static AssetCatalog ShippedWith(Action<AssetCatalog>? change)
    {
        var catalog = Shipped.Catalog();
        change?.Invoke(catalog);
        return catalog;
    }
}
