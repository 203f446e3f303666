namespace Knockabout.Engine.Ui;

/// <summary>Swells and shrinks its object in real time, without end or a given number of times.</summary>
public sealed class ScalePulse : Component
{
    Vector3 restingScale;
    float beat;
    float beats;

    public float Amount { get; set; } = .08f;
    public float Period { get; set; } = .9f;
    public bool PlayWhenShown { get; set; } = true;
    public bool IsPlaying => beats > 0;

    public void Play(float times = float.PositiveInfinity)
    {
        if (!IsPlaying)
            restingScale = Obj.LocalScale;
        (beat, beats) = (0, times);
    }

    public void Stop()
    {
        if (IsPlaying)
            Obj.LocalScale = restingScale;
        beats = 0;
    }

    protected override void OnActivated()
    {
        if (PlayWhenShown)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        beat += Clock.RealDelta / Period;
        Obj.LocalScale = restingScale * (1 + Amount * (1 - MathF.Cos(beat * MathF.Tau)) / 2);
        if (beat >= beats)
            Stop();
    }
}

/// <summary>Turns its object round and round in real time.</summary>
public sealed class UiSpin : Component
{
    public float DegreesPerSecond { get; set; } = 12;

    protected override void OnFrame() => Obj.LocalRotation = Rot.Euler(0, 0, -Clock.RealTime * DegreesPerSecond % 360);
}

/// <summary>Sways its object to and fro about its place, in real time.</summary>
public sealed class UiBob : Component
{
    Vector2 applied;

    public Vector2 Reach { get; set; } = new(0, 10);
    public float Period { get; set; } = 1.6f;

    protected override void OnFrame()
    {
        var offset = Reach * MathF.Sin(Clock.RealTime / Period * MathF.Tau);
        Obj.LocalPosition += new Vector3(offset - applied, 0);
        applied = offset;
    }
}
