/*
 * Plays the story's cut scenes in order within a single run and checks that each one hands the
 * game back intact. For every entry of Story the cause is invoked, popups are closed until the
 * scene shows, the scene is watched or skipped, and WhatIsMissing then tries the HUD, the camera,
 * the hidden objects and the controls. A separate test checks that a chaser cannot catch the cat
 * during the dog alert. RaiseAlarm serves both.
 */
using static Knockabout.Content.CutSceneLibrary;
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class StoryCutSceneTests
{
    /// <summary>
    /// The two bounds limit the length of every timeline and also set the waits below, so changing
    /// one changes how long the tests wait.
    /// </summary>
    const float ShortestSeconds = 4;
    const float LongestSeconds = 10;

    /// <summary>The story in its order, each scene with the deed that brings it on.</summary>
    static readonly (Template<CutScene> Scene, Action<GameRun> Cause)[] Story =
    [
        (LandladyAppears, Reach(2)),
        (
            LandladyFloored,
            _ =>
                Break(SceneLoader.FindComponents<Item>(true).Where(item => item.Obj.Get<CutSceneTrigger>() is not null))
        ),
        (GuardDogAppears, Reach(3)),
        (ChefAppears, Reach(5)),
        (DogAlert, _ => RaiseAlarm()),
        (PoliceDogAppears, Reach(7)),
        (HouseFire, Reach(8)),
        (ClownAppears, Reach(9)),
        (RestaurantRuined, Reach(11)),
        (CowAppears, Reach(12)),
        (AirstripDogsAppear, Reach(13)),
        (SkyDive, game => game.PutCat(TownMap.DivingBoard.Position)),
        (PoliceRuined, Reach(14)),
        (FairgroundRuined, Reach(16)),
        (FatRedAppears, Reach(17)),
        // The power yard is wrecked before the airstrip's level, and has to wait for the level after.
        (AirstripRuined, (_ => Find<DestroyZoneByPercentageOfDestroyedItems>().SetZoneDestroy()) + Reach(18)),
        (PowerYardRuined, Reach(19)),
    ];

    static bool IsShowing => CutSceneSPManager.Instant.IsShowCutScene;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_scene_watched_or_skipped_gives_back_control_camera_and_HUD(bool skips)
    {
        using var game = GameRun.AtLevel(1);
        // Coarser frames, 20 to a second, keep the number of steps down over the whole story.
        game.FrameSeconds = .05f;
        foreach (var (template, cause) in Story)
        {
            cause(game);
            ClosePopupsUntilAScenePlays(game, template.Name);
            var scene = Assert.Single(SceneLoader.FindComponents<CutSceneByTimeLine>());
            // Compares only the beginning, so the playing object may carry a suffix after the
            // template's name.
            Assert.StartsWith(template.Name, scene.Obj.Name);
            Assert.InRange(scene._timelinePlayer!.Timeline.Duration, ShortestSeconds, LongestSeconds);

            if (skips)
                game.Click(scene.skipBtn!);
            // A skipped scene has to end almost at once, a watched one within the longest allowed
            // length.
            game.Until(() => !IsShowing, skips ? .2f : LongestSeconds);
            game.PressOnThrough();
            // The name is on both sides only so that a failure tells which scene it was. The check
            // itself is that nothing is missing.
            Assert.Equal((template.Name, ""), (template.Name, WhatIsMissing(game)));
        }
    }

    [Fact]
    public void A_chaser_does_not_catch_a_cat_that_is_held_by_the_dog_alert()
    {
        using var game = GameRun.AtLevel(12);
        var cow = Find<AggressiveCowBot>();
        game.PutCat(cow.Obj.Position + new Vector3(0, 0, 3));
        cow.SetTarget(Cat.Obj.Position);
        game.Frames(3);
        // Makes sure that a chase is on before the alarm, as otherwise the test would pass without
        // any danger to the cat.
        Assert.True(cow.IsChasing);
        RaiseAlarm();
        // 4 - .5 = 3.5 seconds lies within even the shortest scene, so it must still be showing,
        // and the state must not have turned to a loss.
        game.Seconds(ShortestSeconds - .5f);
        Assert.Equal((true, GameState.GamePlay), (IsShowing, State));
    }

    static Action<GameRun> Reach(int level) => _ => ExperienceManager.Instant.CheatLevelTo(level);

    static void Break(IEnumerable<Item> items)
    {
        foreach (var item in items)
            item.OnHit(new(Cat.Obj, Cat.Obj, default, 9999));
    }

    static void RaiseAlarm()
    {
        var outdoors = SceneLoader.FindComponents<Item>().First(item => item.locationType == ELocationType.Outside);
        // Reports the same outdoor item again and again without breaking it. The loop stops early
        // once the scene shows, since earlier destruction may already have counted.
        for (int i = 0; i < GM.Instant.flow.dogAlert._iItemDestroyCountCondition && !IsShowing; i++)
            GM.Instant.action.OnPlayerDestroyMapItem.Raise(outdoors);
    }

    static void ClosePopupsUntilAScenePlays(GameRun game, string name)
    {
        // Escape and Enter alternate because a popup may answer to only one of them. With .4
        // seconds a try, 60 tries give a scene 24 seconds to begin.
        for (int tries = 0; tries < 60 && !IsShowing; tries++)
        {
            if (GameManager.Instant.IsPopupOpening)
                game.Press(tries % 2 == 0 ? Key.Escape : Key.Enter);
            game.Seconds(.4f);
        }
        Assert.True(IsShowing, $"{name} never began.");
    }

    /// <summary>
    /// Names the first thing that was not given back, or returns an empty string. Control is tested
    /// last because that moves the cat.
    /// </summary>
    static string WhatIsMissing(GameRun game)
    {
        game.Seconds(1);
        if (!IsOpen<GamePlayUI>() || UIManager.CanvasGroup.Alpha < 1)
            return "the HUD";
        if (Camera.Main!.Obj.Require<CameraBrain>().Live is not FreeLookCamera)
            return "the camera";
        if (SceneLoader.FindComponents<Renderer>(includeInactive: true).Any(renderer => renderer.IsVeiled))
            return "something that was hidden for the scene";
        var start = Cat.Obj.Position;
        game.Input.Set(Key.S, true);
        game.Seconds(.3f);
        // Released before the distance is judged, so no key stays held into the next scene.
        game.Input.Set(Key.S, false);
        return Vector3.Distance(start, Cat.Obj.Position) > .1f ? "" : "control";
    }
}
