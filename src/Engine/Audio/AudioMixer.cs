namespace Knockabout.Engine.Audio;

/// <summary>
/// Keeps what is playing and hands it, once a frame, to the sound card's thread, which mixes it into the stereo
/// samples that the speakers ask for. So the sound goes on when a frame is slow or the game is busy loading.
/// </summary>
public sealed class AudioMixer : IFrameSystem
{
    /// <summary>No sample of the mix goes past this.</summary>
    public const float Ceiling = Limiter.Ceiling;

    const int MostVoices = 48;

    /// <summary>So many sounds of one family at a time; a new one takes the place of the oldest.</summary>
    const int MostOfAFamily = 3;

    // A small change of pitch, up to about a third of a semitone, and of level, up to about 2 dB down.
    const float PitchSpread = .02f;
    const float LowestLevel = .8f;

    // Placed sounds that the game plays without a source of their own lose a half for each doubling of this distance.
    const float NearDistance = 12;
    const float FarthestGain = .15f;

    /// <summary>Raised for every clip that begins to play.</summary>
    public readonly Signal<AudioClip> Started = new();
    readonly List<Voice> voices = [];
    readonly MixHandover handover = new();
    readonly MixRenderer renderer = new();

    // Chance of its own, so that what is heard never changes what the game's dice throw.
    readonly Random chance = new(1);
    bool isAppPaused;
    long plans;

    public AudioMixer() => App.PauseChanged.Add(OnAppPaused);

    public FramePhase Phase => FramePhase.Effects;
    public float Volume { get; set; } = 1;

    /// <summary>The ears, usually the main camera. With none, nothing is placed.</summary>
    public SceneObject? Listener { get; set; }

    bool IsStill => Clock.IsHeld || isAppPaused;

    public void Step()
    {
        if (!IsStill)
            foreach (var voice in voices)
                voice.Advance(Clock.RealDelta);
        voices.RemoveAll(static voice => voice.IsSpent);
        Publish();
    }

    /// <summary>Fills interleaved left and right samples from what the game last handed over. Call it from one thread only.</summary>
    public void Fill(Span<float> stereo) => renderer.Render(handover.Latest(), stereo);

    /// <summary>How loud a sound made at a place is for the listener, from 1 when near to a floor when far.</summary>
    public float Nearness(Vector3 position)
    {
        if (!Listener.IsAlive())
            return 1;
        float distance = (position - Listener.Position).Length();
        return Math.Clamp(NearDistance / distance, FarthestGain, 1);
    }

    internal Voice Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        var take =
            clip.Takes.Count > 0 && chance.Next(clip.Takes.Count + 1) is var which and > 0
                ? clip.Takes[which - 1]
                : clip;
        float pitch = 1;
        if (clip.Varies)
        {
            pitch = 1 + PitchSpread * (2 * chance.NextSingle() - 1);
            volume *= float.Lerp(LowestLevel, 1, chance.NextSingle());
        }
        if (clip.Family is { } family)
            MakeRoomInFamily(family);
        if (Sounding() >= MostVoices)
            voices.Find(static old => !old.IsOver && !old.Loops)?.IsOver = true;
        var voice = new Voice(source, clip, take, volume, pitch, isOneShot);
        voices.Add(voice);
        Started.Raise(clip);
        return voice;
    }

    internal void Silence(AudioSource source)
    {
        foreach (var voice in voices)
            voice.IsOver |= voice.Source == source;
    }

    internal void Pause(AudioSource source, bool paused)
    {
        foreach (var voice in voices)
            if (voice.Source == source)
                voice.IsPaused = paused;
    }

    int Sounding()
    {
        int sounding = 0;
        foreach (var voice in voices)
            sounding += voice.IsOver ? 0 : 1;
        return sounding;
    }

    void MakeRoomInFamily(string family)
    {
        Voice? oldest = null;
        int alike = 0;
        foreach (var voice in voices)
            if (!voice.IsOver && voice.Clip.Family == family)
                (alike, oldest) = (alike + 1, oldest ?? voice);
        if (alike >= MostOfAFamily)
            oldest!.IsOver = true;
    }

    void Publish()
    {
        var plan = handover.Draft;
        plan.Count = 0;
        foreach (var voice in voices)
        {
            if (plan.Count == MixPlan.MostEntries)
                break;
            var source = voice.Source;
            plan.Entries[plan.Count++] = new()
            {
                Id = voice.Id,
                Samples = voice.Take.IsReady ? voice.Take.Samples : Prepare(voice.Take),
                Gain = source.Mute || !source.IsAlive() ? default : Placement(source) * source.Volume * voice.Volume,
                Pitch = voice.Pitch,
                Loops = voice.Loops,
                IsPaused = voice.IsPaused,
                IsStopped = voice.IsOver,
                IsMusic = source.IsMusic,
            };
        }
        (plan.IsHeld, plan.Volume, plan.Number) = (IsStill, Volume, ++plans);
        handover.Publish();
    }

    static Pcm? Prepare(AudioClip clip)
    {
        clip.Prepare();
        return null;
    }

    void OnAppPaused(bool paused)
    {
        isAppPaused = paused;
        // While the program is in the background no frame runs, so the change is handed over now.
        Publish();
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
