namespace Knockabout.Engine.Audio;

/// <summary>One playing of one clip.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    // The game's idea of the voice follows the clock, so that it is the same with speakers and without.
    float secondsPlayed;
    double cursor;
    Vector2? lastGain;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOver { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Nothing more of it will be heard.</summary>
    public bool IsSpent => IsOver && (lastGain ?? default) == default;

    bool Loops => source.Loop && !isOneShot;

    public void Advance(float seconds)
    {
        secondsPlayed += IsPaused ? 0 : seconds * source.Pitch;
        IsOver |= !Loops && secondsPlayed >= clip.Length;
    }

    public void MixInto(Span<float> stereo, Vector2 placement)
    {
        if (!clip.IsReady)
        {
            clip.Prepare();
            return;
        }
        // The gain glides across the buffer, so that stops and volume changes do not click.
        var target = IsOver || IsPaused || source.Mute ? default : placement * source.Volume * volume;
        var gain = lastGain ?? target;
        lastGain = target;
        if (gain == default && target == default)
        {
            cursor += IsPaused ? 0 : stereo.Length / 2 * source.Pitch;
            return;
        }
        var glide = (target - gain) / (stereo.Length / 2);
        float[] samples = clip.Samples;
        for (int i = 0; i < stereo.Length; i += 2, gain += glide, cursor += source.Pitch)
        {
            if (cursor >= samples.Length && !Loops)
                return;
            cursor %= samples.Length;
            int at = (int)cursor;
            float sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(cursor - at));
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
        }
    }
}
