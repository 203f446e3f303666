namespace Knockabout.Engine.Tests;

public sealed class LimiterTests
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>A crash of noise that dies away, peaking just under full scale, as the loudest breaks do.</summary>
    static AudioClip Crash(int seed) =>
        new(
            $"Crash{seed}",
            .6f,
            () =>
            {
                var dice = new Random(seed);
                float[] samples = new float[(int)(.6f * Rate)];
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = (dice.NextSingle() * 2 - 1) * MathF.Exp(-8f * i / Rate);
                float peak = samples.Max(MathF.Abs);
                for (int i = 0; i < samples.Length; i++)
                    samples[i] *= .89f / peak;
                return samples;
            }
        );

    static AudioSource Source(AudioClip clip) => SceneObject.Create(clip.Name).Add(new AudioSource { Clip = clip });

    [Fact]
    public void A_riot_of_43_crashes_stays_loud_under_full_scale_and_is_seldom_pinned_at_the_ceiling()
    {
        using var run = new TestRun();
        var crashes = Enumerable.Range(0, 43).Select(Crash).ToList();
        crashes.ForEach(clip => _ = clip.Samples);
        // They land over a few frames, as the breaks of a grenade do.
        float[] heard = run.Listen(
            60,
            frame =>
            {
                foreach (var clip in crashes.Skip(frame * 11).Take(11))
                    Source(clip).PlayOneShot(clip);
            }
        );
        float peak = heard.Max(MathF.Abs);
        float pinned = heard.Count(sample => MathF.Abs(sample) >= Limiter.Ceiling * .999f) / (float)heard.Length;
        Assert.InRange(peak, .8f, Limiter.Ceiling);
        Assert.True(pinned < .005f, $"{pinned:P2} of the samples are at the ceiling");
    }

    [Fact]
    public void A_tone_three_times_too_loud_is_turned_down_by_a_gain_that_glides_and_is_not_clipped()
    {
        // Quiet, then far too loud for a while, then quiet again; asked for in blocks of 10 ms, as a card does.
        const float Loud = 2.7f;
        int frames = Rate / 2,
            burstFrom = Rate / 10,
            burstTo = Rate / 4;
        float[] dry = new float[2 * frames];
        for (int i = 0; i < frames; i++)
            dry[2 * i] = dry[2 * i + 1] =
                (i >= burstFrom && i < burstTo ? Loud : .3f) * MathF.Sin(MathF.Tau * 220 * i / Rate);
        float[] wet = [.. dry];
        var limiter = new Limiter();
        for (int at = 0; at < wet.Length; at += 2 * Rate / 100)
            limiter.Process(wet.AsSpan(at, Math.Min(2 * Rate / 100, wet.Length - at)));

        // The gain is what came out over what went in, where the wave is far enough from zero to tell.
        List<(int Frame, float Gain)> gains = [];
        for (int i = 0; i + Limiter.Lookahead < frames; i++)
            if (MathF.Abs(dry[2 * i]) > .2f)
                gains.Add((i, wet[2 * (i + Limiter.Lookahead)] / dry[2 * i]));

        Assert.True(wet.Max(MathF.Abs) <= Limiter.Ceiling);
        float steepest = 0;
        for (int n = 1; n < gains.Count; n++)
            steepest = MathF.Max(
                steepest,
                MathF.Abs(gains[n].Gain - gains[n - 1].Gain) / (gains[n].Frame - gains[n - 1].Frame)
            );
        Assert.True(steepest < 2f / Limiter.Lookahead, $"the gain jumps by {steepest:F3} in a sample");

        // Through the burst the gain holds still over each wave; a clipper's would swing with it.
        var held = gains
            .Where(pair => pair.Frame > burstFrom + Limiter.Lookahead && pair.Frame < burstTo)
            .Select(pair => pair.Gain)
            .ToList();
        Assert.InRange(held.Min(), Limiter.Ceiling / Loud - .01f, Limiter.Ceiling / Loud + .001f);
        Assert.InRange(held.Max() - held.Min(), 0, .03f);

        // After it the gain comes back, slowly rather than at once.
        float after = gains.First(pair => pair.Frame > burstTo + Rate / 100).Gain;
        Assert.InRange(after, held.Max(), .6f);
        Assert.InRange(gains[^1].Gain, .75f, 1);
    }

    [Fact]
    public void A_single_crash_passes_unchanged_but_for_the_look_ahead()
    {
        using var run = new TestRun();
        var clip = Crash(7);
        float[] dry = clip.Samples.ToArray();
        Source(clip).PlayOneShot(clip);
        run.Frames();
        float[] stereo = new float[2 * (dry.Length + Limiter.Lookahead)];
        Run.Get<AudioMixer>().Fill(stereo);
        for (int i = 0; i < dry.Length; i++)
        {
            Assert.Equal(dry[i], stereo[2 * (i + Limiter.Lookahead)]);
            Assert.Equal(dry[i], stereo[2 * (i + Limiter.Lookahead) + 1]);
        }
    }
}
