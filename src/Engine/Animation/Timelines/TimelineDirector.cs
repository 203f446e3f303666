namespace Knockabout.Engine.Animation;

/// <summary>Plays a timeline in game time.</summary>
public sealed class TimelineDirector : Component
{
    /// <summary>Raised once for each playing, at once, when the timeline ends or is stopped.</summary>
    public readonly Signal<TimelineDirector> Stopped = new();

    public Timeline Timeline { get; set; } = new();
    public bool PlayOnActivation { get; set; } = true;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played; negative until the first frame has been shown.</summary>
    public float Time { get; private set; }

    /// <summary>Starts from the beginning; the first cues come with the next frame.</summary>
    public void Play()
    {
        Time = -1;
        IsPlaying = true;
    }

    /// <summary>Ends the playing here: what is still to come is left out.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Stopped.Raise(this);
    }

    protected override void OnActivated()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void OnDeactivated() => IsPlaying = false;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        float from = Time;
        Time = from < 0 ? 0 : from + Clock.Delta;
        Timeline.Play(from, Time, this);
        if (Time >= Timeline.Duration)
            Stop();
    }
}
