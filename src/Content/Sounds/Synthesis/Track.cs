namespace Knockabout.Content;

/// <summary>A stretch of silence that sounds are added to. On a looping track, what runs off the end comes in at the start.</summary>
sealed partial class Track(float seconds, int seed, bool loops = false)
{
    const float Rate = AudioClip.SampleRate;

    readonly float[] samples = new float[(int)(seconds * Rate)];

    public Random Dice { get; } = new(seed);
    public float Length => seconds;

    /// <summary>Levels the track to a loudness, as far as its peaks allow, and takes the clicks off its ends.</summary>
    public float[] Master(float loudness)
    {
        const float Ceiling = .89f;
        if (!loops)
            FadeEnds();
        float gain = Min(loudness / LoudestMoment(), 1.6f * Ceiling / samples.Max(Abs));
        foreach (ref float sample in samples.AsSpan())
            sample = Ceiling * Tanh(sample * gain / Ceiling);
        return samples;
    }

    /// <summary>A few darkening echoes, which put the sound in a place.</summary>
    public Track Room(float amount, float size = 1)
    {
        float[] dry = [.. samples];
        foreach (float delay in (float[])[.043f, .071f, .113f, .167f, .241f])
        {
            float dull = 0,
                gain = amount * Exp(-delay * 6);
            Add(delay * size, seconds, (i, _) => gain * (dull += .3f * (dry[i] - dull)));
        }
        return this;
    }

    /// <summary>Adds a sound that is given each sample's number and the share of its length that has passed.</summary>
    Track Add(float at, float length, Func<int, float, float> sound)
    {
        int first = (int)(at * Rate),
            count = (int)(length * Rate);
        for (int i = 0; i < count && (loops || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] += sound(i, i / (float)count);
        return this;
    }

    float Hiss() => Dice.NextSingle() * 2 - 1;

    void FadeEnds()
    {
        int rise = (int)(.002f * Rate),
            fall = Math.Min((int)(.03f * Rate), samples.Length / 3);
        for (int i = 0; i < rise; i++)
            samples[i] *= i / (float)rise;
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= i / (float)fall;
    }

    // The ear judges a short sound by its loudest tenth of a second, not by its tail.
    float LoudestMoment() => samples.Chunk((int)(.1f * Rate)).Max(part => Sqrt(part.Sum(sample => sample * sample) / part.Length));

    /// <summary>A band-pass filter whose centre can move while it sounds.</summary>
    sealed class Resonator
    {
        float low,
            band;

        public float Next(float input, float hertz, float sharpness)
        {
            float g = Tan(PI * Min(hertz, 16000) / Rate);
            float output = (band + g * (input - low)) / (1 + g * (g + 1 / sharpness));
            (band, low) = (2 * output - band, low + 2 * g * output);
            return output / sharpness;
        }
    }
}
