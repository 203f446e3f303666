/*
 * Plays the tutorials through the running game and checks what they leave behind, both on screen
 * and in the save. Each test owns a GameRun, which is disposed at its end, and reads the game
 * through its singletons and the helpers of WorldPlay. Until and Frames let the game advance
 * between an action and its check. Relaunch followed by Boot and EnterStory shows which results
 * outlive the session.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Read afresh at each use, so a condition passed to Until sees the step change.
    /// </summary>
    static Tut_Base? Step => GM.Instant.flow.tut._cacheCurrentTut;

    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_the_first_level_up_by_input_alone()
    {
        using var game = GameRun.FreshInstall();
        game.Seconds(.5f);
        game.Press(Key.Enter);
        game.Until(() => Step is Tut_RotateCam);
        // Two idle seconds must not move the step on: the camera lesson waits for a key.
        game.Seconds(2);
        Assert.IsType<Tut_RotateCam>(Step);

        game.Input.Set(Key.Right, true);
        game.Until(() => Step is Tut_MoveToBox, 6);
        game.Input.Set(Key.Right, false);
        var boxes = SceneLoader.FindComponents<ObjItemTutorial>().Select(box => box.Obj.Require<Item>()).ToList();
        game.WalkTo(boxes[0].Obj.Position, .8f);
        // Where asks IsDead as each box's turn comes, so a box broken by a blow meant for its
        // neighbour is skipped. Otherwise the step could already be past Tut_SmashBox and the
        // check would fail.
        foreach (var box in boxes.Where(box => !box.IsDead))
        {
            Assert.IsType<Tut_SmashBox>(Step);
            game.Smash(box);
        }
        Assert.IsType<Tut_CollectFish>(Step);
        game.Until(() => GM_Flow_Tut.IsFirstRunDone, 8);
        Assert.True(UserData.Ins.money > 0);
        Assert.True(GameManager.Instant.objLight.IsActive);

        var reachable = SceneLoader
            .FindComponents<Item>()
            .Where(item => item.level == 1 && item.Obj.Position.Y < .5f && TownMap.House.Contains(item.Obj.Position))
            .ToList();
        while (UserData.Ins.level == 1)
        {
            var next = reachable.MinBy(item => Vector3.Distance(item.Obj.Position, Cat.Obj.Position));
            Assert.NotNull(next);
            // Removed before the blows because Smash may give up, and the loop would then choose
            // the same nearest item again. When the list runs out, MinBy gives null and the test
            // fails instead of looping.
            reachable.Remove(next);
            game.Smash(next);
        }
        Assert.Equal(GameState.LevelUp, State);
        game.Until(IsOpen<LevelUpPopup>);
        game.PressOnThrough();
        game.Seconds(3);

        var progress = (UserData.Ins.level, UserData.Ins.exp, UserData.Ins.money);
        game.Relaunch();
        game.Boot().EnterStory();
        Assert.Equal(progress, (UserData.Ins.level, UserData.Ins.exp, UserData.Ins.money));
        Assert.Null(Step);
        Assert.Empty(SceneLoader.FindComponents<ObjItemTutorial>());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void With_its_lessons_switched_off_it_ends_with_the_camera_and_the_cat_back(bool opening, bool lessons)
    {
        using var game = new GameRun();
        // Must come before Boot, since the launch fetches these values.
        SetRemote(("onoff_first_tut", opening), ("onoff_first_tut_2", lessons));
        game.Boot().EnterStory();
        game.Until(() => GM_Flow_Tut.IsFirstRunDone);
        game.Seconds(.5f);
        Assert.Equal(opening ? 1 : 0, TimesLogged("user_end_first_cutscene"));
        Assert.True(Cat.IsActive && Find<SpaceShip>().IsActive);
        Assert.Same(CameraSingleton.Instant.freeLookCameraCurrent, Find<CameraBrain>().Live);
    }

    [Fact]
    public void The_reload_tutorial_restarts_after_a_revive_and_finishes_when_the_zone_sets_its_flag_first()
    {
        using var game = GameRun.AtLevel(4);
        var tutorial = GM.Instant.flow.tutMonkey;
        var dimmed = GameManager.Instant.objDarkLight;
        tutorial.StartTutMonkey();
        game.Frames(3);
        Assert.True(dimmed.IsActive);

        // The revive must clear the dimming and leave the flag false, so that the second start
        // begins anew.
        LevelManager.Instant.TeleToCurrentCP(true);
        game.Frames(3);
        Assert.False(dimmed.IsActive || tutorial.boolTutCompleted.Value);

        tutorial.StartTutMonkey();
        game.Frames(3);
        Assert.True(dimmed.IsActive);
        tutorial.boolTutCompleted.Value = true;
        game.Frames(2);
        Assert.IsType<Tut_Final_Monkey>(tutorial._cacheCurrentTut);
        Assert.False(dimmed.IsActive);
    }

    [Fact]
    public void An_items_guide_line_lasts_until_the_item_has_been_broken_once()
    {
        using var game = GameRun.AtLevel(1);
        var guide = Find<LineRendererTutorial>();
        var line = guide.Obj.Require<LineRenderer>();
        Assert.True(line.IsActive);
        guide.item.OnDie(true);
        Assert.False(line.IsActive);

        game.Relaunch();
        game.Boot().EnterStory();
        // Find includes inactive objects, so the guide is found even though it is switched off.
        Assert.False(Find<LineRendererTutorial>().IsActive);
    }
}
