namespace Knockabout.Engine.Animation;

/// <summary>A script in time: cues that happen at a moment and spans that run from 0 to 1.</summary>
public sealed class Timeline
{
    readonly List<Entry> entries = [];

    /// <summary>Grows to hold everything that is added; set it to linger after the last entry.</summary>
    public float Duration { get; set; }

    public Timeline Cue(float time, Action action) => Span(time, 0, _ => action());

    /// <summary>Calls <paramref name="show"/> every frame of the span with its progress, and last with exactly 1.</summary>
    public Timeline Span(float start, float duration, Action<float> show)
    {
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, new(start, duration, show));
        Duration = MathF.Max(Duration, start + duration);
        return this;
    }

    /// <summary>Plays what lies after <paramref name="from"/>, up to and including <paramref name="to"/>, while the director runs.</summary>
    internal void Play(float from, float to, TimelineDirector director)
    {
        foreach (var (start, duration, show) in entries)
        {
            if (start > to || !director.IsPlaying)
                return;
            if (start + duration <= from)
                continue;
            try
            {
                show(to >= start + duration ? 1 : (to - start) / duration);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    readonly record struct Entry(float Start, float Duration, Action<float> Show);
}
