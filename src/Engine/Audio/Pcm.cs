namespace Knockabout.Engine.Audio;

/// <summary>
/// A clip's samples in 16 bits, scaled to its loudest: half the memory of floats (a minute of music is 5 MB, not 10),
/// with the rounding some 90 dB under the peak.
/// </summary>
public sealed class Pcm
{
    readonly short[] data;
    readonly float scale;

    public Pcm(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        scale = peak / short.MaxValue;
        data = new short[samples.Length];
        if (peak == 0)
            return;
        for (int i = 0; i < samples.Length; i++)
            data[i] = (short)MathF.Round(samples[i] / scale);
    }

    public int Length => data.Length;

    public float this[int index] => data[index] * scale;

    public float[] ToArray()
    {
        var samples = new float[data.Length];
        for (int i = 0; i < data.Length; i++)
            samples[i] = this[i];
        return samples;
    }
}
