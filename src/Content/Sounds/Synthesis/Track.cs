namespace Knockabout.Content;

/// <summary>A stretch of silence that sounds are added to. On a looping track, what runs off the end comes in at the start.</summary>
sealed partial class Track(float seconds, int seed, bool loops = false)
{
    const float Rate = AudioClip.SampleRate;

    readonly float[] samples = new float[(int)(seconds * Rate)];

    public Random Dice { get; } = new(seed);
    public float Length => seconds;

    /// <summary>One early reflection, darker than the sound, which puts it in a place; a bigger place answers later.</summary>
    public Track Room(float amount, float size = 1)
    {
        float[] dry = [.. samples];
        float delay = Min(.03f * size, .05f),
            dull = 0;
        return Add(delay, seconds, (i, _) => amount * (dull += .3f * (dry[i] - dull)));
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
