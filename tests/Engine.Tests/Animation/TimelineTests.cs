/*
 * Checks that a timeline's cues play in time order, that activating its stage again replays it,
 * and that a very short span is not skipped. Both tests run simulated time and compare what the
 * callbacks recorded.
 */
namespace Knockabout.Engine.Tests;

public sealed class TimelineTests
{
    [Theory]
    [InlineData(false, "start middle end stopped")]
    [InlineData(true, "start stopped")]
    public void Plays_on_each_activation_and_raises_stopped_once_at_once(bool skip, string expected)
    {
        using var run = new TestRun();
        var heard = new List<string>();
        var stage = SceneObject.Create("Stage");
        var timeline = new Timeline()
            .Cue(2, () => heard.Add("end"))
            .Cue(0, () => heard.Add("start"))
            .Cue(1, () => heard.Add("middle"));
        var director = stage.Add(new TimelineDirector { Timeline = timeline });
        director.Stopped.Add(_ => heard.Add("stopped"));

        for (int showing = 0; showing < 2; showing++)
        {
            stage.SetActive(true);
            // Half a second reaches only the cue at 0, so stopping skips the other two; 2.2
            // seconds pass the last, at 2, and the timeline stops by itself.
            run.Seconds(skip ? 0.5f : 2.2f);
            if (skip)
                director.Stop();
            Assert.Equal(expected, string.Join(' ', heard));
            // Already stopped by now, so neither this call nor more time may add a second
            // "stopped".
            director.Stop();
            run.Seconds(3);
            Assert.Equal(expected, string.Join(' ', heard));
            stage.SetActive(false);
            heard.Clear();
        }
    }

    [Fact]
    public void A_span_shorter_than_a_frame_still_reaches_its_end()
    {
        using var run = new TestRun();
        var shown = new List<float>();
        SceneObject
            .Create("Stage")
            .Add(new TimelineDirector { Timeline = new Timeline().Span(0.101f, 0.001f, shown.Add) });
        run.Seconds(1);
        // The span covers 0.101 to 0.102 s, and its one call gives the end value.
        Assert.Equal([1f], shown);
    }
}
