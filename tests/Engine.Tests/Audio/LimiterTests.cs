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
    public void A_single_crash_passes_unchanged_but_for_the_look_ahead()
    {
        using var run = new TestRun();
        var clip = Crash(7);
        float[] dry = clip.Samples;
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
