/*
 * Exercises the hub's action queue, boss cool-down and popup order on a GM from BareHub, and the
 * cross-hair on a GM_Boss made alone. No level is loaded; the tests call the parts directly and
 * compare what ran, what was heard or which objects are active.
 */
namespace Knockabout.Game.Tests;

public class HubTests
{
    [Fact]
    public void Steps_run_in_turn_and_a_faulty_one_is_released_exactly_once()
    {
        using var run = new TestRun { ExpectsFaults = true };
        var queue = BareHub.Make().actionQueue;
        string ran = "";
        queue.AddAction(() => ran += "a");
        queue.AddAction(() => throw new InvalidOperationException());
        queue.AddAction(null);
        // This step releases itself, which starts "b", and then throws. A second release for the
        // exception would end b's turn and let "c" run.
        queue.AddAction(() =>
        {
            queue.ActionDone();
            throw new InvalidOperationException();
        });
        queue.AddAction(() => ran += "b");
        queue.AddAction(() => ran += "c");

        // The first step runs as soon as it is added; the others wait for ActionDone.
        Assert.Equal("a", ran);
        queue.ActionDone();
        // One release passes the three faulty steps and stops at "b". The count of 2 is b, not yet
        // released, and c.
        Assert.Equal(("ab", 2), (ran, queue.Count));
    }

    [Fact]
    public void The_cool_down_started_twice_still_counts_once_a_second_and_then_resets()
    {
        using var run = new TestRun { FrameSeconds = .1f };
        var hub = BareHub.Make();
        List<float> heard = [];
        hub.action.OnBossCountingDownTo.Add(heard.Add);
        hub.StartCoolDownMonkey();
        hub.StartCoolDownMonkey();
        run.Seconds(2.5f);
        // The first count comes at once and the next two after 1 and 2 s; two running counts would
        // have been heard twice as often.
        Assert.Equal([299, 298, 297], heard);

        run.Until(() => hub.ftime == 300, 340);
        // From 299 down to 0 makes 300 calls, after which ftime is back at 300.
        Assert.Equal((300, 0), (heard.Count, heard[^1]));
    }

    [Fact]
    public void A_popup_waits_for_the_current_one_and_the_main_interface_returns_last()
    {
        using var run = new TestRun();
        var ui = BareHub.Make().ui;
        SceneObject main = Add<IntComponent>(),
            first = Add<BoolComponent>(),
            second = Add<FloatComponent>();
        ui._listObjMainUI.Add(main);

        ui.OpenUI<BoolComponent>();
        // The second popup is returned at once although it stays hidden until the first closes.
        Assert.Same(second, ui.GetAndOpenUI<FloatComponent>().Obj);
        Assert.Equal((false, true, false, true), State());
        ui.CloseUI<BoolComponent>(true);
        Assert.Equal((false, false, true, false), State());
        ui.CloseUI<FloatComponent>(true);
        Assert.Equal((true, false, false, false), State());

        (bool, bool, bool, bool) State() => (main.IsActive, first.IsActive, second.IsActive, ui.IsPopupOpeningV2);

        SceneObject Add<T>()
            where T : Component, new()
        {
            ui.AddUI(SceneObject.Create(typeof(T).Name).Add<T>().Obj);
            return ui._listObjUI[^1];
        }
    }

    [Fact]
    public void The_cross_hair_exists_once()
    {
        using var run = new TestRun();
        var boss = SceneObject
            .Create("Boss")
            .Add(new GM_Boss { _prefabCrossHair = new("Cross-hair", obj => obj.Add<Canvas>()) });
        // Read before the room is entered, so that entering must reuse this canvas and not add
        // another.
        var canvas = boss.canvasCrossHair;
        boss.EnterBossRoom();
        Assert.Same(canvas.Obj, Assert.Single(boss.Obj.Children));
    }
}
