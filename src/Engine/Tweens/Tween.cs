using System.Runtime.CompilerServices;

namespace Knockabout.Engine.Tweens;

/// <summary>A change spread over time. It starts by itself, and dies quietly with its target.</summary>
public abstract partial class Tween
{
    float elapsed;
    int currentLoop;
    bool hasBegun;
    bool hasFinished;
    TaskCompletionSource? ended;

    protected Tween(float duration)
    {
        Duration = MathF.Max(0, duration);
        Run.Get<TweenRunner>().Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>False once it has been killed or has ended.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused && !hasFinished;

    internal bool IsInSequence { get; set; }
    internal float TotalDuration => delay + Duration * Math.Max(1, loops);

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Goes back to the start and waits there.</summary>
    public Tween Rewind()
    {
        elapsed = 0;
        Reset();
        return Pause();
    }

    public Tween Restart() => Rewind().Play();

    /// <summary>Jumps to the end and runs the completion callbacks. An endless tween has no end.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(elapsed = TotalDuration);
    }

    /// <summary>Stops where it is, without the completion callbacks.</summary>
    public void Kill()
    {
        IsActive = false;
        ended?.TrySetResult();
    }

    /// <summary>Awaiting a tween resumes when it ends or is killed, but never after its target was destroyed.</summary>
    public TaskAwaiter GetAwaiter() => (IsActive ? (ended ??= new()).Task : Task.CompletedTask).GetAwaiter();

    /// <summary>Runs once, after the delay: the moment to read the start value.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop.</summary>
    protected abstract void Show(float time);

    internal void Advance()
    {
        if (!DropIfOrphaned() && IsPlaying)
            Seek(elapsed += isRealTime ? Clock.RealDelta : Clock.Delta);
    }

    internal void Reset()
    {
        currentLoop = 0;
        hasFinished = false;
        if (hasBegun && IsActive && !DropIfOrphaned())
            ShowStart();
    }

    protected virtual void ShowStart() => Show(0);

    internal void Seek(float time)
    {
        if (!IsActive || hasFinished || time < delay || DropIfOrphaned())
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            started?.Raise();
        }

        bool isAtEnd = loops != Forever && time >= TotalDuration;
        int loop =
            isAtEnd ? loops - 1
            : Duration > 0 ? (int)((time - delay) / Duration)
            : 0;
        if (loop != currentLoop && loopMode == LoopMode.Restart)
        {
            Show(Duration);
            ShowStart();
        }
        currentLoop = loop;
        float inLoop = isAtEnd ? Duration : time - delay - loop * Duration;
        Show(loopMode == LoopMode.BackAndForth && loop % 2 == 1 ? Duration - inLoop : inLoop);
        updated?.Raise();
        if (isAtEnd && IsActive)
            Finish();
    }

    void Finish()
    {
        hasFinished = true;
        IsActive = isReusable || IsInSequence;
        completed?.Raise();
        ended?.TrySetResult();
    }

    bool DropIfOrphaned()
    {
        if (Target is null || Target.IsAlive())
            return false;
        IsActive = false;
        return true;
    }
}
