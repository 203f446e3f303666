/*
 * Tries small building blocks one at a time, without loading a level: singletons, random picks,
 * the state machine, timers, the collider cache, animated textures and the list of names. Where
 * time matters a TestRun supplies it, and it moves on only when a test calls Frames or Seconds, so
 * results can be worked out exactly from FrameSeconds. Tests that destroy an object run a frame
 * before they look at the outcome.
 */
namespace Knockabout.Game.Tests;

public class FrameworkTests
{
    [Fact]
    public void A_singleton_is_made_once_and_a_duplicate_destroys_its_object()
    {
        using var run = new TestRun();
        // Existing only looks and makes nothing, while Instant on the next line creates the
        // object.
        Assert.Null(FPS.Existing);
        var first = FPS.Instant;
        var duplicate = SceneObject.Create("Duplicate").Add<FPS>();
        run.Frames();

        Assert.Equal("Singleton_Knockabout.Game.FPS", first.Obj.Name);
        Assert.Same(first, FPS.Instant);
        Assert.False(duplicate.Obj.IsAlive());

        first.Obj.Destroy();
        run.Frames();
        Assert.NotSame(first, FPS.Instant);
    }

    [Fact]
    public void Picks_alternate_and_the_object_log_is_capped()
    {
        using var run = new TestRun();
        var picker = SceneObject.Create("Picker").Add<Picker>();
        int[] picks = [.. Enumerable.Range(0, 6).Select(_ => picker.Pick(1, 2))];
        // With two items, never repeating the last pick means strict alternation, so neighbours in
        // the list must differ.
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // The only item offered is the one picked last, so nothing is left to choose and the
        // default, 0, comes back.
        Assert.Equal(0, picker.Pick(picks[^1]));

        for (int i = 0; i < 2000; i++)
            picker.DebugLog($"line {i}");
        Assert.InRange(picker._sDebugLog.Length, 1, ExtendBehaviour.MaxLogLength);
        Assert.EndsWith("line 1999\n", picker._sDebugLog);
    }

    [Fact]
    public void A_state_change_runs_only_the_exit_of_the_state_that_is_left()
    {
        List<string> calls = [];
        var machine = new StateMachine();
        // A state is a function that fills in the actions it needs. This one sets no execute, and
        // idle sets neither enter nor exit.
        StateMachine.StateAction fall = (ref enter, ref _, ref exit) =>
            (enter, exit) = (() => calls.Add("fall"), () => calls.Add("land"));
        StateMachine.StateAction idle = (ref _, ref execute, ref _) => execute = () => calls.Add("idle");

        foreach (var state in new[] { idle, fall, idle, idle })
        {
            machine.ChangeState(state);
            machine.Execute();
        }
        // While falling, the earlier idle action must not run on, and "land" comes once, on
        // leaving the fall; the final change from idle to idle must not repeat it.
        Assert.Equal(["idle", "fall", "land", "idle", "idle"], calls);
    }

    [Fact]
    public void A_count_down_fires_once_in_the_frame_that_it_ends()
    {
        using var run = new TestRun { FrameSeconds = .05f };
        List<int> firedAt = [];
        var timer = new CounterTime();
        int frame = 0;
        // Frames of .05 s give .10 after two and .15 after three, so .12 is passed in frame 3.
        // Frames 4 and 5 show that it does not fire again.
        timer.Start(() => firedAt.Add(frame), .12f);
        for (frame = 1; frame <= 5; frame++)
        {
            run.Frames();
            timer.Execute();
        }
        Assert.Equal([3], firedAt);
    }

    [Fact]
    public void The_collider_cache_lets_go_of_destroyed_colliders()
    {
        using var run = new TestRun();
        for (int i = 0; i < 2000; i++)
        {
            var collider = SceneObject.Create("Debris").Add<BoxCollider>();
            Cache.GetItem(collider);
            collider.Obj.Destroy();
            run.Frames();
        }
        // Entries may linger for a while, so the count need not be 0, but it must stay far below
        // the 2000 colliders made.
        Assert.InRange(Run.Get<Cache.Memo<Item>>().Count, 1, 300);
    }

    [Fact]
    public void Showing_an_object_again_restarts_its_auto_disable()
    {
        using var run = new TestRun();
        var obj = SceneObject.Create("Puff").Add<AutoDisableAfterSeconds>().Obj;
        run.Seconds(1);
        obj.SetActive(false);
        obj.SetActive(true);
        // By now 5.5 s have passed since the first showing but 4.5 since the second; a timer left
        // over from the first would have hidden the object already.
        run.Seconds(4.5f);
        Assert.True(obj.IsActive);
        run.Seconds(.6f);
        Assert.False(obj.IsActive);
    }

    [Fact]
    public void Textures_scroll_round_and_flip_books_keep_time()
    {
        using var run = new TestRun { FrameSeconds = .07f };
        Sprite[] frames = [Icons.Fish, Icons.Paw, Icons.Star, Icons.Cat];
        var renderer = SceneObject.Create("Water").Add<SpriteRenderer>();
        renderer.Slot("_NormalTex").Offset = new(.9f, 0);
        renderer.Obj.Add(
            new TolvoStudioAnimateTexture
            {
                texturesToAnimate =
                [
                    new() { matIndex = 3 },
                    new()
                    {
                        texture = TolvoStudioAnimateTexture.TolvoStudioTexture.NormalMap,
                        speed = new(.5f, 0),
                        FPS = 10,
                        frames = frames,
                    },
                ],
            }
        );
        // Five frames make .35 s. The offset goes from .9 to 1.075 and wraps to .075, and ten
        // pictures a second reach index 3. Dropping the remainder at each turn would reach only
        // index 2.
        run.Frames(5);

        Assert.Equal(.075f, renderer.Slot("_NormalTex").Offset.X, .001f);
        Assert.Same(frames[3], renderer.Slot("_NormalTex").Texture);
        // The entry with the missing material is logged and passed over, and the one after it
        // still runs.
        Assert.True(run.Logged("Invalid material index 3"));
    }

    [Fact]
    public void There_are_82_names_of_which_six_come_twice()
    {
        using var run = new TestRun();
        var names = NameUtilities.GetNames(100);
        Assert.Equal((82, 76), (names.Count, names.Distinct().Count()));
        Assert.All(names, name => Assert.Matches("^[A-Z][a-z]{1,9}$", name));
    }

    sealed class Picker : ExtendBehaviour
    {
        public int Pick(params int[] items) => PickRandom(items);
    }
}
