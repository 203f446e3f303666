namespace Knockabout.Engine.Tweens;

/// <summary>How a tween goes on when a loop ends.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,
}

public abstract partial class Tween
{
    public const int Forever = -1;

    Ease ease = Ease.OutQuad;
    Curve? curve;
    float delay;
    int loops = 1;
    LoopMode loopMode;
    bool isRealTime;
    bool isReusable;
    Signal? started;
    Signal? updated;
    Signal? completed;

    public object? Id { get; private set; }
    public object? Target { get; private set; }

    public Tween WithEase(Ease shape)
    {
        (ease, curve) = (shape, null);
        return this;
    }

    /// <summary>Eases along a curve that runs from time 0 to time 1; null keeps the ease.</summary>
    public Tween WithEase(Curve? shape)
    {
        curve = shape;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = MathF.Max(0, seconds);
        return this;
    }

    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count < 0 ? Forever : Math.Max(1, count), mode);
        return this;
    }

    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ties the tween to an object or component: it dies with it, and can be killed through it.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween InRealTime(bool real = true)
    {
        isRealTime = real;
        return this;
    }

    public Tween InGameTime() => InRealTime(false);

    /// <summary>Keeps the tween after its end, so that it can be restarted.</summary>
    public Tween Reusable()
    {
        isReusable = true;
        return this;
    }

    public Tween OnStart(Action callback) => Listen(ref started, callback);

    public Tween OnUpdate(Action callback) => Listen(ref updated, callback);

    public Tween OnComplete(Action callback) => Listen(ref completed, callback);

    /// <summary>The eased share of the way at a time within one loop.</summary>
    protected float ProgressAt(float time)
    {
        float share = Duration > 0 ? time / Duration : 1;
        return curve?.Evaluate(share) ?? ease.At(share);
    }

    Tween Listen(ref Signal? signal, Action callback)
    {
        (signal ??= new()).Add(callback);
        return this;
    }
}
