/*
 * Plays the Halloween event from end to end in a booted game: through the gate, past the witch's
 * welcome, then winning, losing, reviving or going home. The constructor does the walk in, so each
 * test begins in the graveyard with the welcome already seen and the gameplay screen up. Popup
 * fetches the event's screens, Win earns the points, and AssertBackInTown waits for the return and
 * checks that the event is gone. Most waits poll a condition with a limit in seconds.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class HalloweenTests : IDisposable
{
    readonly GameRun game = new();

    public HalloweenTests()
    {
        GameRun.SkipFirstSteps(10);
        game.Boot().EnterStory();
        WalkThroughTheGate();
    }

    /// <summary>
    /// The cat is switched off during some changes of scene, so its place alone would not prove
    /// that it has arrived.
    /// </summary>
    static bool IsInGraveyard => Cat.IsActive && Vector3.Distance(Cat.Obj.Position, TownMap.GraveyardOrigin) < 20;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gate_home_restores_the_town_and_the_event_can_be_entered_again_without_its_intro()
    {
        game.PutCat(Graveyard.WayHome.Position);
        AssertBackInTown();
        // The town's traffic must be running again with its full 5 cars.
        Assert.Equal(5, Find<TrafficManager>().trafficCars.Count);

        game.PutCat(TownMap.HalloweenGate.Position);
        game.Until(() => !Popup<UI_Halloween_Loading>().IsActive, 4);
        Assert.True(IsInGraveyard && Popup<UI_Halloween_Gameplay>().IsActive);
        // The welcome was seen in the constructor, so the second visit goes straight to play.
        Assert.False(Find<HalloweenCutScene_Witch>().IsActive);
    }

    [Fact]
    public void The_first_win_gives_the_skin_and_a_later_one_fish_without_taking_the_skin_off()
    {
        var reward = Popup<UI_Halloween_RewardPopup>();
        Win();
        game.Click(reward._btnClaimItem);
        game.PressOnThrough();
        // Claiming the prize also puts it on, which is what the end of the test relies on.
        Assert.Equal(HalloweenScreens.Prize, UserData.Ins.playerSkin);

        // The second visit goes by the mode menu instead of the gate.
        var modes = game.Open<SelectModePopup>();
        modes.ForceModeChoice(StateMode.EventMode);
        game.Click(modes.btnEnterMode);
        game.Until(() => Popup<UI_Halloween_Gameplay>().IsActive);
        Win();
        game.Click(reward._btnClaimFish);
        game.Seconds(3);
        Assert.Equal(HalloweenScreens.PrizeFish, UserData.Ins.money);
        // Equipped, not merely owned: a fish reward must leave the worn skin alone.
        Assert.Equal(ShopItem.State.Equipped, GM.Instant.soData.GetSkinItemState(HalloweenScreens.Prize));
    }

    [Fact]
    public void There_is_plenty_to_break_and_paws_count_toward_the_prize_but_not_toward_a_level()
    {
        var items = SceneLoader.FindComponents<Item>();
        Assert.True(items.Count >= 60 && items.Count > HalloweenScreens.ItemsToWin);
        // The nearest item keeps the cat's walk short.
        var nearest = items.MinBy(item => Vector3.Distance(item.Obj.Position, Cat.Obj.Position))!;
        game.Smash(nearest);
        game.Seconds(2);
        // One item gives one point on the event's screen and no experience toward the story level.
        Assert.Equal(
            (1, 0),
            (Popup<UI_Halloween_Gameplay>()._iPointCurrent, ExperienceManager.Instant.currentLevelExperience)
        );
    }

    [Fact]
    public void The_witch_finds_a_cat_that_stands_still()
    {
        // The cat is left without input, so the witch has to find it and strike within 45 seconds
        // to bring up the revive offer.
        game.Until(() => Popup<UI_Halloween_Revive>().IsActive, 45);
        Assert.True(Vector3.Distance(Find<WitchBot>().Obj.Position, Graveyard.Arrival.Position) < 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_the_revive_or_letting_it_run_out_sends_the_cat_home_once(bool declines)
    {
        LevelManager.Instant.LoseGame(null, 0, false);
        // Three seconds pass before the offer is declined; the other case leaves it alone until
        // its time is up.
        game.Seconds(3);
        if (declines)
            game.Click(Popup<UI_Halloween_Revive>()._btnNoThanks);
        AssertBackInTown();
        game.Seconds(3);
        // The further 3 seconds would let a second loss be logged, or the story's own revive popup
        // open, if declining did not also stop the count down.
        Assert.Equal((1, false, false), (TimesLogged("halloween_lose"), Cat.IsDead, IsOpen<RevivePopup>()));
    }

    [Fact]
    public void The_count_down_waits_behind_the_ad_that_revives_the_cat()
    {
        var revive = Popup<UI_Halloween_Revive>();
        LevelManager.Instant.LoseGame(null, 0, false);
        // Clicks with .3 seconds left, then lets the full time pass with the ad open. A count down
        // that kept running would log a loss.
        game.Seconds(revive._fTimeOut - .3f);
        game.Click(revive._btnRevive);
        game.Seconds(revive._fTimeOut);
        // Escape closes the ad, and the revival follows from that.
        game.Press(Key.Escape);
        game.Until(() => !Cat.IsDead, 5);
        Assert.Equal((1, 0), (TimesLogged("halloween_revive"), TimesLogged("halloween_lose")));
        Assert.True(IsInGraveyard && Popup<UI_Halloween_Gameplay>().IsActive);
    }

    [Fact]
    public void Twenty_seconds_in_the_graveyard_count_neither_the_loading_nor_the_welcome()
    {
        var collection = GameManager.Instant.Collection;
        game.PutCat(Graveyard.WayHome.Position);
        AssertBackInTown();
        // Forgets that the welcome was shown, so that it plays again and its length can be told
        // apart from time in play.
        Prefs.Delete("HalloweenCutScene_WitchShowed");

        game.PutCat(TownMap.HalloweenGate.Position);
        game.Until(() => Find<HalloweenCutScene_Witch>().IsActive, 5);
        game.Until(() => !Find<HalloweenCutScene_Witch>().IsActive, 20);
        // At 19 seconds after the welcome the item is still locked, and at 20.5 it is open. Had
        // the loading or the welcome counted, it would have opened before the first check.
        game.Seconds(19);
        Assert.False(collection.CheckItemUnlocked(EItemCollection.Garden_Halloween_1));
        game.Seconds(1.5f);
        Assert.True(collection.CheckItemUnlocked(EItemCollection.Garden_Halloween_1));
    }

    static T Popup<T>()
        where T : Component => GM.Instant.ui.GetUI<T>();

    void WalkThroughTheGate()
    {
        game.PutCat(TownMap.HalloweenGate.Position);
        // The pattern also fails on null, so polling can begin before the scene has loaded.
        game.Until(() => Find<HalloweenCutScene_Witch>() is { Showed: true, IsActive: true }, 5);
        game.Click(Find<HalloweenCutScene_Witch>().btnCutScene);
        game.Until(() => Popup<UI_Halloween_Gameplay>().IsActive, 3);
        game.Frames(2);
        Assert.True(IsInGraveyard);
    }

    void Win()
    {
        // Raises the broken-item event with any item found, without breaking it; the screen counts
        // the events, so the same item may serve for several points.
        while (Popup<UI_Halloween_Gameplay>()._iPointCurrent < HalloweenScreens.ItemsToWin)
            GM.Instant.action.OnPlayerDestroyMapItem.Raise(SceneLoader.FindComponent<Item>()!);
        // Gives the win time to lead to the reward popup before the caller clicks in it.
        game.Seconds(4);
    }

    void AssertBackInTown()
    {
        // Waits for popups to close too, as the cat may be back in town while the loading screen
        // still covers it.
        game.Until(() => Cat.IsActive && !IsInGraveyard && !GameManager.Instant.IsPopupOpening, 10);
        Assert.Equal((StateMode.StoryMode, GameState.GamePlay), (GameManager.Instant.CurrentState, State));
        Assert.True(TownMap.Bounds.Contains(Cat.Obj.Position) && LevelManager.Instant.env.IsActive);
        // The event's scene must be unloaded, not just hidden.
        Assert.Null(SceneLoader.Find(Constants.Env_Halloween));
    }
}
