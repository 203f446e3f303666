/*
 * Checks what waits, scheduled calls and physics steps do when objects are switched off, time is
 * stopped or frames are slow. Routines are built by Steps, which writes its strings into calls and
 * yields everything else to the engine, so the list shows what ran and in which order. Time moves
 * only when a test advances its TestRun.
 */
using System.Collections;

namespace Knockabout.Engine.Tests;

public sealed class TimingTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void Deactivation_ends_routines_but_not_scheduled_calls_or_async_waits()
    {
        using var run = new TestRun();
        var owner = SceneObject.Create("Owner").Add(new Recorder(calls));
        run.Frames();
        calls.Clear();
        owner.StartRoutine(Steps("began", Wait.Seconds(.1f), "went on"));
        // No frame has passed yet: a routine runs up to its first wait inside StartRoutine.
        Assert.Equal(["began"], calls);

        owner.Schedule(owner.Noting("scheduled"), .2f);
        owner.NoteAfter(300).Forget();
        owner.Obj.SetActive(false);
        // Switching the object on again must not revive the routine, so "went on" never appears
        // although the second is long enough for it.
        owner.Obj.SetActive(true);
        owner.Obj.SetActive(false);
        run.Seconds(1);
        Assert.Equal(["began", "deactivated", "activated", "deactivated", "scheduled", "waited"], calls);
    }

    [Fact]
    public void Routines_that_share_a_wait_each_wait_their_own_time()
    {
        using var run = new TestRun();
        var owner = SceneObject.Create("Owner").Add(new Recorder([]));
        // One wait object serves both routines. The first starts at 0 and is due at 1, the second
        // starts at .5 and is due at 1.5; the checks fall at 1.1 and 1.6. A start time kept in the
        // wait itself would mix them up.
        var second = Wait.Seconds(1);
        owner.StartRoutine(Steps(second, "first"));
        run.Seconds(.5f);
        owner.StartRoutine(Steps(Steps(second), "second"));
        run.Seconds(.6f);
        Assert.Equal(["first"], calls);
        run.Seconds(.5f);
        Assert.Equal(["first", "second"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_game_time_stopped_only_frames_and_real_time_go_on(bool byHold)
    {
        using var run = new TestRun();
        var owner = SceneObject.Create("Owner").Add(new Recorder([]));
        var hold = byHold ? Clock.Hold() : null;
        // Time is stopped in one of two ways: by a hold while the scale stays 1, or by a scale of
        // 0 without a hold.
        Clock.Scale = byHold ? 1 : 0;
        owner.StartRoutine(Steps(Wait.Seconds(.2f), "game"));
        owner.StartRoutine(Steps(Wait.PhysicsStep, "physics"));
        owner.StartRoutine(Steps(Wait.RealSeconds(.2f), "real"));
        owner.StartRoutine(Steps(null, "frame"));
        owner.StartRoutine(Steps(Wait.EndOfFrame, "end of frame"));
        run.Seconds(1);
        Assert.Equal(["frame", "end of frame", "real"], calls);

        hold?.Dispose();
        Clock.Scale = 1;
        run.Seconds(.3f);
        // Skips the three notes from before. The physics step comes first, since the game wait
        // still needs its full .2 seconds: none of the stopped second counted towards it.
        Assert.Equal(["physics", "game"], calls[3..]);
    }

    [Fact]
    public void A_stall_is_not_caught_up_but_the_wall_clock_counts_it()
    {
        using var run = new TestRun();
        int steps = 0;
        var before = Clock.Now;
        R3.ObservableSubscribeExtensions.Subscribe(Every.PhysicsStep, _ => steps++);
        // A single frame of sixty seconds, as after a long freeze.
        run.Run.Step(60);
        Assert.Equal(2, steps);
        Assert.Equal(TimeSpan.FromMinutes(1), Clock.Now - before);
    }

    [Theory]
    [InlineData(new[] { .05f, .016f }, new[] { 2, 1 })]
    [InlineData(new[] { .09f, .016f }, new[] { 2, 1 })]
    [InlineData(new[] { .016f, .016f, .05f }, new[] { 0, 1, 2 })]
    public void Slow_frames_catch_up_at_most_two_physics_steps_and_owe_no_more(float[] frames, int[] expected)
    {
        using var run = new TestRun();
        int steps = 0;
        R3.ObservableSubscribeExtensions.Subscribe(Every.PhysicsStep, _ => steps++);
        var counted = new int[frames.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            steps = 0;
            run.Run.Step(frames[i]);
            counted[i] = steps;
            Assert.InRange(Clock.PhysicsBlend, 0, 1);
        }
        Assert.Equal(expected, counted);
    }

    /// <summary>
    /// The body runs only as the engine asks for the next step, so a string is noted when the
    /// routine gets there. Null is not a string and is yielded like a wait, as is a nested routine.
    /// </summary>
    IEnumerator Steps(params object?[] steps)
    {
        foreach (object? step in steps)
            if (step is string note)
                calls.Add(note);
            else
                yield return step;
    }
}
