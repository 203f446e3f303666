namespace Knockabout.Engine.Tweens;

/// <summary>A ready-made tween on an object, which other components play, pause and rewind.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> build) : Component
{
    Tween? tween;

    public bool PlayOnStart { get; set; }

    /// <summary>Replaces the tween's own loop count when it is next built.</summary>
    public int? Loops { get; set; }
    public LoopMode LoopMode { get; set; }
    public bool IsPlaying => tween is { IsPlaying: true };

    /// <summary>Goes on from a pause, or starts over when the tween had ended.</summary>
    public void Play()
    {
        if (tween is not { IsActive: true })
            Rebuild();
        if (!tween!.Play().IsPlaying)
            tween.Restart();
    }

    public void Pause() => tween?.Pause();

    public void Rewind() => tween?.Rewind();

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Builds the tween anew, paused, from the object as it is now.</summary>
    public void Rebuild()
    {
        tween?.Kill();
        tween = build(Obj).For(this).Reusable().Pause();
        if (Loops is { } loops)
            tween.WithLoops(loops, LoopMode);
    }

    protected override void OnStarted()
    {
        if (PlayOnStart)
            Play();
    }
}
