namespace Knockabout.Engine.Audio;

/// <summary>
/// Keeps the stereo mix under a ceiling without clipping it. It looks a little ahead, lowers the gain smoothly
/// before a peak arrives and lets it back up slowly, so that a pile of sounds stays loud and clean.
/// Anything under the ceiling passes through unchanged, only later by the look-ahead.
/// </summary>
sealed class Limiter
{
    public const float Ceiling = .9f;
    public const int Lookahead = 64;

    const float ReleaseSeconds = .2f;

    readonly float releaseStep = 1 - MathF.Exp(-1 / (ReleaseSeconds * AudioClip.SampleRate));
    readonly float[] delayed = new float[Lookahead * 2];
    readonly float[] smoothed = new float[Lookahead];

    // The least gain wanted over the look-ahead, kept as a queue whose wants only rise from front to back.
    readonly float[] wants = new float[Lookahead + 1];
    readonly long[] wantedAt = new long[Lookahead + 1];
    int front,
        queued;

    long frame;
    float released = 1;
    double smoothedSum = Lookahead;

    public Limiter() => Array.Fill(smoothed, 1f);

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2, frame++)
        {
            float left = stereo[i],
                right = stereo[i + 1];
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            Want(peak > Ceiling ? Ceiling / peak : 1);

            // Down at once to the least want in sight, back up slowly.
            float least = wants[front];
            released =
                least < released ? least
                : least - released < 1e-5f ? least
                : released + (least - released) * releaseStep;

            // Averaging over the look-ahead turns the step down into a ramp that ends on the peak itself.
            int slot = (int)(frame % Lookahead);
            smoothedSum += released - smoothed[slot];
            smoothed[slot] = released;
            float gain = MathF.Min((float)(smoothedSum / Lookahead), 1);

            stereo[i] = Math.Clamp(delayed[slot * 2] * gain, -Ceiling, Ceiling);
            stereo[i + 1] = Math.Clamp(delayed[slot * 2 + 1] * gain, -Ceiling, Ceiling);
            delayed[slot * 2] = left;
            delayed[slot * 2 + 1] = right;
        }
    }

    void Want(float gain)
    {
        int size = wants.Length;
        while (queued > 0 && wants[(front + queued - 1) % size] >= gain)
            queued--;
        int back = (front + queued) % size;
        (wants[back], wantedAt[back]) = (gain, frame);
        queued++;
        // A want is kept for the look-ahead and the frame of its own peak.
        while (wantedAt[front] <= frame - Lookahead - 1)
            (front, queued) = ((front + 1) % size, queued - 1);
    }
}
