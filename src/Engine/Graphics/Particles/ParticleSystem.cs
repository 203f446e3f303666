namespace Knockabout.Engine.Graphics;

/// <summary>What becomes of a system's object when it and the systems under it have played out.</summary>
public enum WhenDone
{
    Stay,
    Hide,
    Destroy,
}

/// <summary>Emits and moves particles. Playing, stopping and clearing take in the systems under it.</summary>
/// <param name="style">With none, the system only gathers those under it.</param>
public sealed partial class ParticleSystem(ParticleStyle? style = null) : Renderer
{
    ParticleSystem[]? family;
    bool isRunning;
    bool isEmitting;

    public ParticleStyle? Style { get; } = style;
    public bool PlaysOnActivation { get; set; } = true;
    public bool UsesRealTime { get; set; }
    public WhenDone WhenDone { get; set; }

    /// <summary>True until it is stopped, or until the last particle of it and the systems under it is gone.</summary>
    public bool IsPlaying { get; private set; }

    ParticleSystem[] Family => family ??= [.. Obj.GetAllInChildren<ParticleSystem>(true)];

    /// <summary>Starts emitting from the beginning. Particles already in the air fly on.</summary>
    public void Play()
    {
        foreach (var system in Family)
            system.Begin();
    }

    /// <summary>Stops emitting. Particles already in the air fly on.</summary>
    public void Stop()
    {
        foreach (var system in Family)
            system.IsPlaying = system.isEmitting = false;
    }

    public void Clear()
    {
        foreach (var system in Family)
            system.count = 0;
    }

    internal void Advance(float delta, Random dice)
    {
        if (Style is { } style && delta > 0)
        {
            Move(style, delta);
            if (isEmitting)
                Emit(style, delta, dice);
        }
        foreach (var system in Family)
            if (system.isEmitting || system.count > 0)
                return;
        Rest();
        if (WhenDone == WhenDone.Hide)
            Obj.SetActive(false);
        else if (WhenDone == WhenDone.Destroy)
            Obj.Destroy();
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
            Begin();
    }

    protected override void OnDeactivated() => Rest();

    void Begin()
    {
        if (!IsActive)
            return;
        (IsPlaying, isEmitting) = (true, Style is not null);
        (time, owed, hasBurst, lastPosition) = (-(Style?.Delay ?? 0), 0, false, null);
        if (isRunning)
            return;
        isRunning = true;
        Run.Get<ParticleSimulation>().Playing.Add(this);
        base.OnActivated();
    }

    void Rest()
    {
        (IsPlaying, isEmitting, count) = (false, false, 0);
        if (!isRunning)
            return;
        isRunning = false;
        Run.Get<ParticleSimulation>().Playing.Remove(this);
        base.OnDeactivated();
    }
}
