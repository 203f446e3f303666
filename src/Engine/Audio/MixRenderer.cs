namespace Knockabout.Engine.Audio;

/// <summary>
/// Plays the latest plan into stereo samples, on whichever thread the sound card calls from. It keeps its own
/// place in every clip, so that when the game thread is slow the sound goes on as last planned.
/// </summary>
sealed class MixRenderer
{
    /// <summary>Every cut, pause and resume takes this long to fade, and so does any change of gain.</summary>
    public const float FadeSeconds = .02f;

    const int MostPlaying = 160;
    const int ChunkFrames = 1024;

    // While effects sound, the music gives way by up to this share.
    const float DuckDepth = .3f;
    const float DuckFullAt = .25f;
    const float DuckAttackSeconds = .01f;
    const float DuckReleaseSeconds = .4f;

    static readonly float FadeStep = 1 / (FadeSeconds * AudioClip.SampleRate);

    readonly Playing[] playing = new Playing[MostPlaying];
    readonly float[] music = new float[ChunkFrames * 2];
    readonly float[] effects = new float[ChunkFrames * 2];
    readonly Limiter limiter = new();
    readonly float duckAttack = 1 - MathF.Exp(-1 / (DuckAttackSeconds * AudioClip.SampleRate));
    readonly float duckRelease = 1 - MathF.Exp(-1 / (DuckReleaseSeconds * AudioClip.SampleRate));
    int count;
    long planNumber = -1;
    float master = 1,
        volume = 1,
        effectLevel;
    bool isHeld;

    /// <summary>The sound card's idea of one voice.</summary>
    struct Playing
    {
        public long Id;
        public Pcm Samples;
        public double Cursor;
        public Vector2 Gain,
            Target;
        public float Pitch;
        public bool Loops,
            IsPaused,
            IsMusic,
            IsLeaving,
            IsPlanned;
    }

    public void Render(MixPlan plan, Span<float> stereo)
    {
        if (plan.Number != planNumber)
            Follow(plan);
        for (int done = 0; done < stereo.Length; done += ChunkFrames * 2)
            RenderChunk(stereo.Slice(done, Math.Min(ChunkFrames * 2, stereo.Length - done)));
    }

    void Follow(MixPlan plan)
    {
        planNumber = plan.Number;
        (isHeld, volume) = (plan.IsHeld, plan.Volume);
        for (int i = 0; i < count; i++)
            playing[i].IsPlanned = false;
        for (int e = 0; e < plan.Count; e++)
        {
            ref var entry = ref plan.Entries[e];
            if (entry.Samples is not { Length: > 0 } samples)
                continue;
            int at = IndexOf(entry.Id);
            if (at < 0)
            {
                if (entry.IsStopped || count == MostPlaying)
                    continue;
                at = count++;
                var start = entry.IsPaused ? default : entry.Gain;
                playing[at] = new()
                {
                    Id = entry.Id,
                    Samples = samples,
                    Gain = start,
                };
            }
            ref var voice = ref playing[at];
            voice.Target = entry.IsPaused || entry.IsStopped ? default : entry.Gain;
            (voice.Pitch, voice.Loops, voice.IsPaused, voice.IsMusic) = (
                entry.Pitch,
                entry.Loops,
                entry.IsPaused,
                entry.IsMusic
            );
            voice.IsLeaving = entry.IsStopped;
            voice.IsPlanned = true;
        }
        // A voice that the game has let go of ends by itself, unless it would go round for ever.
        for (int i = 0; i < count; i++)
            if (!playing[i].IsPlanned && playing[i].Loops)
                (playing[i].IsLeaving, playing[i].Target) = (true, default);
    }

    void RenderChunk(Span<float> stereo)
    {
        var musicBus = music.AsSpan(0, stereo.Length);
        var effectBus = effects.AsSpan(0, stereo.Length);
        musicBus.Clear();
        effectBus.Clear();
        float masterTarget = isHeld ? 0 : volume;
        if (master == 0 && masterTarget == 0)
        {
            stereo.Clear();
            limiter.Process(stereo);
            return;
        }
        for (int i = 0; i < count; )
        {
            if (Play(ref playing[i], playing[i].IsMusic ? musicBus : effectBus))
                i++;
            else
                playing[i] = playing[--count];
        }
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float effectPeak = MathF.Max(MathF.Abs(effectBus[i]), MathF.Abs(effectBus[i + 1]));
            effectLevel += (effectPeak - effectLevel) * (effectPeak > effectLevel ? duckAttack : duckRelease);
            float duck = 1 - DuckDepth * MathF.Min(effectLevel / DuckFullAt, 1);
            master = Toward(master, masterTarget, FadeStep);
            stereo[i] = (musicBus[i] * duck + effectBus[i]) * master;
            stereo[i + 1] = (musicBus[i + 1] * duck + effectBus[i + 1]) * master;
        }
        limiter.Process(stereo);
    }

    /// <summary>Adds a voice to its bus; false once it has nothing more to give.</summary>
    static bool Play(ref Playing voice, Span<float> bus)
    {
        Pcm samples = voice.Samples;
        int length = samples.Length;
        for (int i = 0; i < bus.Length; i += 2)
        {
            if (voice.Gain == default && voice.Target == default)
                // Faded out: a paused voice waits where it is, one that is leaving is done.
                return !voice.IsLeaving;
            if (voice.Cursor >= length)
            {
                if (!voice.Loops)
                    return false;
                voice.Cursor %= length;
            }
            int at = (int)voice.Cursor;
            float sample = float.Lerp(
                samples[at],
                samples[
                    at + 1 < length ? at + 1
                    : voice.Loops ? 0
                    : at
                ],
                (float)(voice.Cursor - at)
            );
            bus[i] += sample * voice.Gain.X;
            bus[i + 1] += sample * voice.Gain.Y;
            voice.Gain = new(
                Toward(voice.Gain.X, voice.Target.X, FadeStep),
                Toward(voice.Gain.Y, voice.Target.Y, FadeStep)
            );
            voice.Cursor += voice.Pitch;
        }
        return true;
    }

    int IndexOf(long id)
    {
        for (int i = 0; i < count; i++)
            if (playing[i].Id == id)
                return i;
        return -1;
    }

    static float Toward(float value, float target, float step) =>
        value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);
}
