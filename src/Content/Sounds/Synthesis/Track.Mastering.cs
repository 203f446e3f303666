namespace Knockabout.Content;

sealed partial class Track
{
    const float Ceiling = .89f;

    // The peaks are held down over a few milliseconds either side, and the gain comes back over a twentieth of a second.
    const float HoldSeconds = .004f;
    const float ReleaseSeconds = .05f;

    /// <summary>
    /// Levels the track to a loudness as the ear hears it, and takes the clicks off its ends. Where the peaks would
    /// pass the ceiling they are held down, so that a sharp sound is as loud as a smooth one of the same level.
    /// </summary>
    public float[] Master(float loudness)
    {
        if (!loops)
            FadeEnds();
        for (int pass = 0; pass < 4; pass++)
        {
            Scale(loudness / Loudness.Of(samples));
            if (Peak() <= Ceiling)
                return samples;
            HoldPeaks();
        }
        HoldPeaks();
        return samples;
    }

    float Peak()
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Max(peak, Abs(sample));
        return peak;
    }

    void Scale(float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>A limiter that can look both ways: the gain that each peak needs is spread over its neighbours.</summary>
    void HoldPeaks()
    {
        int reach = (int)(HoldSeconds * Rate),
            count = samples.Length;
        float[] needed = new float[count];
        for (int i = 0; i < count; i++)
            needed[i] = Abs(samples[i]) > Ceiling ? Ceiling / Abs(samples[i]) : 1;

        // The least need within reach of each sample; a loop looks across its seam.
        float[] held = new float[count];
        for (int i = 0; i < count; i++)
            held[i] = 1;
        for (int i = 0; i < count; i++)
            if (needed[i] < 1)
                for (int j = i - reach; j <= i + reach; j++)
                    if (At(j) is int k and >= 0)
                        held[k] = Min(held[k], needed[i]);

        // Slow to come back after a peak, so that the gain does not flutter; a loop goes round twice to settle.
        float step = 1 - Exp(-1 / (ReleaseSeconds * Rate)),
            gain = 1;
        for (int i = 0; i < (loops ? 2 * count : count); i++)
            held[i % count] = gain = Min(held[i % count], gain + (1 - gain) * step);

        // The average over the reach never exceeds the least need in it, so no peak passes the ceiling.
        double sum = 0;
        for (int j = -reach; j <= reach; j++)
            sum += Held(j);
        for (int i = 0; i < count; i++)
        {
            needed[i] = (float)(sum / (2 * reach + 1));
            sum += Held(i + reach + 1) - Held(i - reach);
        }
        for (int i = 0; i < count; i++)
            samples[i] = Math.Clamp(samples[i] * needed[i], -Ceiling, Ceiling);

        float Held(int index) => At(index) is int k and >= 0 ? held[k] : 1;

        int At(int index) =>
            loops ? (index % count + count) % count
            : index < 0 || index >= count ? -1
            : index;
    }
}
