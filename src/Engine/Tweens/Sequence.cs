namespace Knockabout.Engine.Tweens;

/// <summary>Tweens, waits and calls laid out one after another or side by side, played as one tween.</summary>
public sealed class Sequence() : Tween(0)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;
    float shownTime;

    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Plays a tween alongside the one added last with <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence ThenCall(Action callback) => Then(Delay(0, callback));

    public Sequence ThenWait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence At(float start, Tween tween)
    {
        tween.IsInSequence = true;
        steps.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    protected override void Show(float time)
    {
        if (time < shownTime)
            ShowStart();
        shownTime = time;
        for (int i = 0; i < steps.Count && IsActive; i++)
        {
            var (start, tween) = steps[i];
            // Subtracting could round the last step to just short of its end.
            tween.Seek(time >= start + tween.TotalDuration ? tween.TotalDuration : time - start);
        }
    }

    protected override void ShowStart()
    {
        shownTime = 0;
        for (int i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Reset();
    }
}
