namespace Knockabout.Engine.Audio;

/// <summary>Mixes all that is playing into the stereo samples that the speakers ask for.</summary>
public sealed class AudioMixer : IFrameSystem
{
    const int MostVoices = 48;
    const float Knee = .7f;

    /// <summary>Raised for every clip that begins to play.</summary>
    public readonly Signal<AudioClip> Started = new();
    readonly List<Voice> voices = [];

    public FramePhase Phase => FramePhase.Effects;
    public float Volume { get; set; } = 1;

    /// <summary>The ears, usually the main camera. With none, nothing is placed.</summary>
    public SceneObject? Listener { get; set; }

    public void Step()
    {
        foreach (var voice in voices)
            voice.Advance(Clock.RealDelta);
        voices.RemoveAll(static voice => voice.IsSpent);
    }

    /// <summary>Fills interleaved left and right samples. Call it on the game thread.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        // While something holds the clock the game stands still, and so does its sound.
        if (Clock.IsHeld)
            return;
        foreach (var voice in voices)
            voice.MixInto(stereo, Placement(voice.Source) * Volume);
        foreach (ref float sample in stereo)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(
                    Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)),
                    sample
                );
    }

    internal Voice Start(Voice voice)
    {
        if (voices.Count >= MostVoices)
            voices.Find(static old => !old.IsOver && !old.Source.Loop)?.IsOver = true;
        voices.Add(voice);
        Started.Raise(voice.Clip);
        return voice;
    }

    internal void Silence(AudioSource source)
    {
        foreach (var voice in voices)
            voice.IsOver |= voice.Source == source;
    }

    Vector2 Placement(AudioSource source)
    {
        if (!source.Spatial || !Listener.IsAlive())
            return Vector2.One;
        var offset = source.Obj.Position - Listener.Position;
        float nearness = Scalar.InverseLerp(source.MaxDistance, source.MinDistance, offset.Length());
        float pan = .7f * Vector3.Dot(offset.Normalized(), Listener.Right);
        return Vector2.Min(new(1 - pan, 1 + pan), Vector2.One) * nearness * nearness;
    }
}
