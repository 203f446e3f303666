/*
 * Runs a whole game per test and checks how level gains, popups, cut scenes, deaths and returns to
 * the town affect one another. A test builds its own GameRun, acts on the game's singletons
 * directly, lets time pass through the run, and then reads the state, the open popups or the saved
 * values. The using declaration disposes the run when the test ends, also after a failed
 * assertion. Handlers are added before the action that should fire them, so the order of
 * statements matters.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class LevelLoopTests
{
    [Fact]
    public void Play_does_not_begin_behind_the_mode_screen()
    {
        using var game = new GameRun();
        GameRun.SkipFirstSteps(2);
        game.Boot();
        // Checked between the two calls, so a boot that drops straight into play fails here
        // although the state at the end would be the same.
        Assert.Equal(GameState.MainMenu, State);
        game.EnterStory();
        Assert.Equal(GameState.GamePlay, State);
    }

    [Fact]
    public void A_gain_raises_one_level_and_the_surplus_waits_for_the_next()
    {
        using var game = GameRun.AtLevel(1);
        var experience = ExperienceManager.Instant;
        var table = LevelManager.Instant.GameDataSO;
        var setUp = new List<int>();
        GameEvents.RelatedPopups.Value.Add(setUp.Add);

        // One gain covers the needs of levels 1 and 2 together. The first part is spent on
        // reaching level 2, while the second stays as XP and does not lift the level again in the
        // same call.
        experience.AddExperience(table.GetExp(1) + table.GetExp(2));
        Assert.Equal((2, table.GetExp(2)), (Prefs.GetInt("Level"), Prefs.GetInt("XP")));
        // Adding nothing still compares the stored XP with the need. It equals GetExp(2) exactly,
        // which is enough, so level 3 is reached with 0 left.
        experience.AddExperience(0);
        Assert.Equal((3, 0), (Prefs.GetInt("Level"), Prefs.GetInt("XP")));

        // Popups for both levels are pressed through in turn. The bound of 20 turns a stuck queue
        // into a failed assertion instead of an endless loop.
        for (int sequence = 0; sequence < 20 && setUp.Count < 2; sequence++)
            game.PressOnThrough();
        Assert.Equal([2, 3], setUp);
    }

    [Fact]
    public void The_level_up_popup_waits_for_a_cut_scene_and_play_waits_for_the_levels_own()
    {
        using var game = GameRun.AtLevel(5);
        var first = CutSceneStage.Play(CutSceneLibrary.ShipLiftsOff, null, () => { });
        // Gives the new level a cut scene of its own, so it has to be registered before the level
        // changes.
        GameEvents.SetUpNewLevel.Value.Add(_ =>
            new CutSceneHandler(null, CutSceneLibrary.CowAppears, "Test").InitCutScene()
        );
        ExperienceManager.Instant.CheatLevelTo(22);
        game.Seconds(1);
        Assert.False(IsOpen<LevelUpPopup>());

        // Ending the first scene is what lets the popup open, and closing that popup then lets the
        // level's own scene begin.
        first.SkipBtn();
        game.Until(IsOpen<LevelUpPopup>);
        UIManager.Instant.CloseUI_Directly<LevelUpPopup>();
        game.Until(() => CutSceneSPManager.Instant.IsShowCutScene);
        // Half a second into the scene the state must still be CutScene, which catches a closing
        // popup that hands play back too early.
        game.Seconds(.5f);
        Assert.Equal(GameState.CutScene, State);
        game.Until(() => State == GameState.GamePlay);
    }

    [Fact]
    public void Steps_that_fail_still_release_the_queue()
    {
        using var game = GameRun.AtLevel(21);
        // The null reward list and the throwing handler below are deliberate, so the run is told
        // to expect faults before either occurs.
        game.ExpectsFaults = true;
        LevelManager.Instant.levelRewardShow.rewardLevels = null!;
        GM.Instant.action.OnPlayerLevelUpTo.Clear();
        GM.Instant.action.OnPlayerLevelUpTo.Add(_ => throw new InvalidOperationException("No celebration"));
        ExperienceManager.Instant.ForceLevelUp();
        game.PressOnThrough();
        // Both messages must be in the log, which proves that both steps really failed and that
        // the queue was pressed through all the same.
        Assert.True(game.Logged("No celebration") && game.Logged(nameof(NullReferenceException)));
    }

    [Theory]
    [InlineData(21)]
    [InlineData(25)]
    public void The_rating_is_asked_for_once_whether_or_not_its_level_has_a_reward(int level)
    {
        using var game = GameRun.AtLevel(20, () => SetRemote(("level_show_rate", level)));
        int asked = 0;
        UIManager.Instant.GetUI<RatePopup>().OnOpen.Add(() => asked++);
        // The second pass cheats to the same level again, so the popup's count stays at 1 only if
        // the first request is remembered.
        for (int time = 0; time < 2; time++)
        {
            ExperienceManager.Instant.CheatLevelTo(level);
            game.PressOnThrough();
        }
        Assert.Equal(1, asked);
    }

    [Fact]
    public void A_car_ends_the_run_once_and_the_cat_revives_at_its_check_point()
    {
        using var game = GameRun.AtLevel(4);
        int deaths = 0;
        GM.Instant.action.OnPlayerDie.Add(() => deaths++);
        var car = Find<TrafficManager>().trafficCars[0];
        game.PutCat(car.Obj.Position);
        game.Until(() => State == GameState.LoseGame, 1);
        // A second loss while the cat is down must not count, so deaths stays at 1. The same call
        // after the revival counts again and gives 2.
        LevelManager.Instant.LoseGame(null, 0, true);
        Assert.Equal(1, deaths);

        game.Until(IsOpen<RevivePopup>, 4.5f);
        game.PressOnThrough();
        Assert.False(Cat.IsDead);
        Assert.True(IsOpen<GamePlayUI>());
        // Rounding absorbs small offsets from the revival, and works as long as the check point
        // itself lies on whole coordinates.
        Assert.Equal(TownMap.Square.CheckPoint.Position, Vector3.Round(Cat.Obj.Position.Flat()));

        LevelManager.Instant.LoseGame(null, 0, false);
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void Traffic_starts_at_its_level_stands_for_popups_and_leaves_no_car_listed_once_despawned()
    {
        using var game = GameRun.AtLevel(3);
        // Fetched once and kept, so the later checks rely on the manager filling and emptying this
        // same list.
        var cars = Find<TrafficManager>().trafficCars;
        Assert.Empty(cars);
        ExperienceManager.Instant.ForceLevelUp();
        game.PressOnThrough();
        Assert.Equal(5, cars.Count);

        // The wrecked car stays listed but stands still, hence 4 of the 5 cars moving below.
        cars[0].item!.OnDie(true);
        int Moving()
        {
            // Positions are compared by index, so the list must keep its order and length while
            // the time passes.
            var before = cars.ConvertAll(car => car.Obj.Position);
            game.Seconds(.3f);
            return cars.Where((car, i) => car.Obj.Position != before[i]).Count();
        }
        Assert.Equal(4, Moving());
        game.Open<CoreLoopTutPopup>();
        Assert.Equal(0, Moving());

        LevelManager.Instant.OnDespawnAll();
        GM.Instant.action.OnDogBotAlertActive.Raise(false);
        Assert.Empty(cars);
        Assert.Empty(SceneLoader.FindComponents<TrafficCar>());
    }

    [Fact]
    public void A_second_return_to_the_town_is_ignored_while_one_is_running()
    {
        using var game = GameRun.AtLevel(4);
        var arrivals = new List<string>();
        LevelManager.Instant.TurnOnBaseScreenFrom(null, () => arrivals.Add("first"));
        // Called before any time passes, so the first return is still running. The second callback
        // is dropped rather than queued, as six seconds later only the first has arrived.
        LevelManager.Instant.TurnOnBaseScreenFrom(null, () => arrivals.Add("second"));
        game.Seconds(6);
        Assert.Equal(["first"], arrivals);
    }

    [Fact]
    public void A_level_up_does_not_resume_play_while_the_cat_is_down()
    {
        using var game = GameRun.AtLevel(21);
        ExperienceManager.Instant.ForceLevelUp();
        LevelManager.Instant.LoseGame(null, 0, true);
        // The popup is closed after the loss, so its usual resumption of play meets a state that
        // is already LoseGame.
        UIManager.Instant.CloseUI_Directly<LevelUpPopup>();
        game.Until(IsOpen<RevivePopup>, 6);
        game.Seconds(3);
        Assert.Equal(GameState.LoseGame, State);
        game.PressOnThrough();
    }
}
