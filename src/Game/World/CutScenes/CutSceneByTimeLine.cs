/*
 * Starts a timeline in OnInit and runs the ending when it stops, is skipped or was never there.
 * All these ways meet in Finish, where isRunning lets only the first through.
 */
namespace Knockabout.Game;

/// <summary>A cut-scene that lasts as long as its timeline. Each showing ends exactly once.</summary>
public class CutSceneByTimeLine(string? skipEvent = null) : CutScene
{
    internal TimelineDirector? _timelinePlayer;

    bool isRunning;

    public override void OnInit()
    {
        base.OnInit();
        isRunning = true;
        if (_timelinePlayer is { } timeline)
        {
            Log.Info($"CutSceneByTimeLine {Obj.Name} -> OnInit -> register event");
            if (!timeline.IsPlaying)
                timeline.Play();
        }
        else
            // Not at once: callers start listening for the end only after this call.
            Tween.Delay(0, () => Finish(null));
        GM.Instant.action.OnCutsceneActive.Raise(true);
    }

    public override void SkipBtn()
    {
        if (!isRunning)
            return;
        if (skipEvent is not null)
            FireBaseBridge.Instant.LogEventWithOneParam(skipEvent);
        // Stopping may already raise Stopped and so run Finish; the call below then does nothing.
        // Without a timeline, that call is what ends the showing.
        _timelinePlayer?.Stop();
        Finish(_timelinePlayer);
    }

    protected virtual void OnTimelinePlayerStop(TimelineDirector? timeline)
    {
        Log.Info($"CutSceneByTimeLine {Obj.Name} -> stopped");
        GM.Instant.action.OnCutsceneActive.Raise(false);
        CutSceneEndHandle();
        OnCutSceneEnd.Raise();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Subscribed once here and not in OnInit, so a repeated showing does not add a second
        // listener.
        _timelinePlayer?.Stopped.Add(Finish);
    }

    void Finish(TimelineDirector? timeline)
    {
        if (!isRunning)
            return;
        // Cleared before the ending runs, so that a stop or skip raised from within it cannot end
        // the showing twice.
        isRunning = false;
        OnTimelinePlayerStop(timeline);
    }
}
