/*
 * Checks tweens by stepping simulated time and reading where one box ends up. The fields are
 * initialised in order for each test, so the run exists before the box is created in it, and
 * Dispose ends it. Most tests read a value partway as well as at the end, because a tween that
 * jumped straight to its target would pass an end check alone.
 */
namespace Knockabout.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestRun run = new();
    readonly SceneObject box = SceneObject.Create("Box");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.03f, $"{ease} jumps at {i}");
    }

    [Fact]
    public void A_move_starts_from_where_the_object_is_after_the_delay_and_completes_once()
    {
        int completions = 0;
        box.TweenMove(new(10, 0, 0), 1).WithEase(Ease.Linear).WithDelay(1).OnComplete(() => completions++);
        // Moves the box after the tween is made but during its delay. Halfway through, at 1.5
        // seconds, it should be at 6 + (10 - 6) / 2 = 8; a start taken when the tween was made
        // would give 5.
        box.Position = new(6, 0, 0);
        run.Seconds(1.5f);
        Assert.Equal(8, box.Position.X, 0.1f);
        run.Seconds(2);
        Assert.Equal((10f, 1), (box.Position.X, completions));
    }

    [Fact]
    public void Delayed_calls_and_real_time_tweens_go_on_while_the_game_is_paused()
    {
        bool called = false;
        Clock.Scale = 0;
        Tween.Delay(0.5f, () => called = true);
        box.TweenMove(Vector3.One, 0.5f);
        box.TweenScale(2, 0.5f).InRealTime();
        run.Seconds(1);
        // The plain move has not left zero, while the delayed call and the real-time scale are
        // done.
        Assert.Equal((true, Vector3.Zero, 2f), (called, box.Position, box.LocalScale.X));
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_complete()
    {
        var doomed = SceneObject.Create("Doomed");
        var completed = new List<string>();
        // The id is built again for KillAll below, so the two strings are equal but separate
        // objects, and ids must be matched by value.
        Tween.Delay(1, () => completed.Add("by id")).WithId($"{box.Id}Flash");
        Tween.Delay(1, () => completed.Add("other id")).WithId("Other");
        box.TweenScale(2, 1).OnComplete(() => completed.Add("by target"));
        doomed.TweenScale(2, 1).OnComplete(() => completed.Add("orphan"));
        // Lets the tweens start first, so that running ones are stopped and not just ones still
        // waiting to begin.
        run.Frames(2);
        Tween.KillAll($"{box.Id}Flash");
        box.KillTweens();
        doomed.Destroy();
        run.Seconds(2);
        Assert.Equal(["other id"], completed);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_in_every_loop()
    {
        var seen = new List<Vector3>();
        // A loop lasts .6 seconds: .3 for the first pair, whose shorter Y move runs alongside,
        // then .2 of waiting and .1 for the last move. Two loops end at 1.2, within the 2 seconds
        // run. The third sighting has X at 1 again, although the first loop left it at 5.
        Tween
            .Sequence()
            .Then(box.TweenLocalMoveX(1, 0.3f))
            .With(box.TweenLocalMoveY(2, 0.1f))
            .ThenCall(() => seen.Add(box.Position))
            .ThenWait(0.2f)
            .Then(box.TweenLocalMoveX(5, 0.1f))
            .ThenCall(() => seen.Add(box.Position))
            .WithLoops(2);
        run.Seconds(2);
        Assert.Equal([new(1, 2, 0), new(5, 2, 0), new(1, 2, 0), new(5, 2, 0)], seen);
    }

    [Fact]
    public void Shakes_and_back_and_forth_loops_end_where_they_began()
    {
        box.TweenShakeScale(Vector3.One, 0.5f);
        // Two loops make one trip out and one back, .5 seconds in all, so the check at .12 falls
        // while both tweens are under way.
        box.TweenLocalMoveY(1, 0.25f).WithLoops(2, LoopMode.BackAndForth);
        run.Seconds(0.12f);
        Assert.NotEqual(Vector3.One, box.LocalScale);
        Assert.NotEqual(Vector3.Zero, box.Position);
        run.Seconds(1);
        // Compared without tolerance: the last frame has to restore the exact start values, or
        // repeated shakes would slowly drift.
        Assert.Equal((Vector3.One, Vector3.Zero), (box.LocalScale, box.Position));
    }

    [Fact]
    public void A_path_passes_through_its_waypoints_and_can_be_awaited()
    {
        async Task Fly() => await box.TweenPath([new(1, 1, 0), new(2, 0, 0)], 1).WithEase(Ease.Linear);
        var flight = Fly();
        run.Seconds(0.5f);
        // Both legs are equally long, so half the time brings the box to the first waypoint; the
        // tolerance covers the size of a frame.
        Assert.True(Vector3.Distance(new(1, 1, 0), box.Position) < 0.08f);
        Assert.False(flight.IsCompleted);
        run.Seconds(0.6f);
        Assert.Equal((true, new Vector3(2, 0, 0)), (flight.IsCompleted, box.Position));
    }

    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(0, -90, 0)]
    [InlineData(-90, 0, 0)]
    [InlineData(0, 0, 450)]
    [InlineData(30, 60, 0)]
    public void A_spin_turns_by_its_degrees_about_the_object_s_own_axes(float pitch, float yaw, float roll)
    {
        var tilt = Rot.Yaw(20);
        box.LocalRotation = tilt;
        box.TweenSpin(new(pitch, yaw, roll), 1).WithEase(Ease.Linear);
        run.Seconds(0.5f);
        // Multiplying on the right applies the turn in the tilted object's own axes; on the left
        // it would turn about the parent's.
        var expected = tilt * Rot.Euler(pitch / 2, yaw / 2, roll / 2);
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, box.LocalRotation)) > 0.9999f, $"{box.LocalRotation}");
    }

    [Fact]
    public void A_ready_made_tween_pauses_and_plays_again_after_its_end()
    {
        var animation = box.Add(new TweenAnimation(obj => obj.TweenLocalMoveX(1, 1).WithEase(Ease.Linear)));
        animation.Play();
        run.Seconds(2);
        // The first play has ended at 1. The second must start from 0 again, since a move from 1
        // to 1 would leave X at 1 and not .5.
        animation.Play();
        run.Seconds(0.5f);
        animation.Pause();
        run.Seconds(2);
        Assert.Equal(0.5f, box.Position.X, 0.05f);
    }
}
