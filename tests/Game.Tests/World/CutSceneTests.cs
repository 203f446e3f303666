/*
 * Plays cut scenes from start to finish and checks that the game gets its HUD, camera and object
 * layers back. The first test takes its scenes from the library by reflection and runs each both
 * to its natural end and skipped. The second goes through CutSceneHandler, which remembers under a
 * key that its scene has been shown.
 */
using System.Reflection;
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class CutSceneTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_cut_scene_ends_exactly_once_and_gives_the_game_back(bool skip)
    {
        using var game = GameRun.AtLevel(1, () => SetRemote(("Time_Chest_Fall", 86400)));
        game.FrameSeconds = .1f;
        var collector = Cat.Obj.GetInChildren<Player_AutoCollectCoint>(true)!.Obj;
        var layers = (Cat.Obj.Layer, collector.Layer);
        // Picks up public static fields that hold a cut scene template, so one added to the
        // library in that form is tested with no change here.
        var shipped = typeof(CutSceneLibrary)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<Template<CutScene>>();
        int endings = 0;
        // Adds one only when the flag turns false, so it counts endings and ignores starts.
        GM.Instant.action.OnCutsceneActive.Add(isActive => endings += isActive ? 0 : 1);

        // The added scene has no timeline to run out, and must still end by itself.
        foreach (var template in shipped.Append(new("NoTimeline", root => root.Add(new CutSceneBossMonkey()))))
        {
            int ends = endings = 0;
            var cutScene = CutSceneStage.Play(template, null, () => ends++);
            Assert.Equal(0, UIManager.CanvasGroup.Alpha);
            game.Frames(2);
            // Presses skip twice, since an impatient second press must not end the scene again.
            for (int press = 0; skip && press < 2; press++)
                cutScene.SkipBtn();
            game.Until(() => ends > 0, 40, template.Name);
            // Leaves time for a late second ending to show up in the counts.
            game.Frames(5);

            // The name sits on both sides only so that a failure says which scene it was.
            Assert.Equal((template.Name, 1, 1), (template.Name, ends, endings));
            Assert.Equal(1, UIManager.CanvasGroup.Alpha);
            Assert.Equal(layers, (Cat.Obj.Layer, collector.Layer));
            Assert.Same(CameraSingleton.Instant.freeLookCameraCurrent, Find<CameraBrain>().Live);
        }
    }

    [Fact]
    public void A_play_once_cut_scene_brings_the_HUD_back_and_never_plays_again()
    {
        using var game = GameRun.AtLevel(4);
        var handler = new CutSceneHandler(null, CutSceneLibrary.MonkeyIsland, "Done_CutScene_Test");
        handler.InitCutScene();
        game.Seconds(.5f);
        Assert.Equal((GameState.CutScene, false), (State, IsOpen<GamePlayUI>()));

        game.Press(Key.Enter);
        Assert.Equal((GameState.GamePlay, true), (State, IsOpen<GamePlayUI>()));
        handler.InitCutScene();
        Assert.Equal(GameState.GamePlay, State);
    }
}
