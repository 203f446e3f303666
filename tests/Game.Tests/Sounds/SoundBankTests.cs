/*
 * Checks the sound bank as data, by reading each clip's samples and never playing them. One test
 * ties the effect enum to the bank, another looks for broken, faint, clipped, clicking or
 * duplicated clips, and a third compares the measured loudness of clips that share a target. That
 * comparison is only as good as the Loudness meter, so the last test checks the meter itself
 * against pure tones.
 */
namespace Knockabout.Game.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_effect_but_silence_has_a_clip() =>
        Assert.Equal([SFXType.none], Enum.GetValues<SFXType>().Where(type => SoundBank.ClipOf(type) is null));

    /// <summary>The bank's clips and the town's own loops and horn.</summary>
    static IEnumerable<AudioClip> Clips => SoundBank.All;

    [Fact]
    public void Clips_are_audible_unclipped_unlike_each_other_and_free_of_clicks_where_they_end_or_loop()
    {
        Assert.All(
            Clips,
            clip =>
            {
                float[] samples = clip.Samples.ToArray();
                Assert.True(samples.All(float.IsFinite), $"{clip.Name} is not finite");
                Assert.True(
                    samples.Max(MathF.Abs) is > .1f and < .9f,
                    $"{clip.Name} peaks at {samples.Max(MathF.Abs)}"
                );
                // A looping clip jumps from its last sample straight back to its first, so a gap
                // between the two would be heard as a click.
                Assert.True(MathF.Abs(samples[0] - samples[^1]) < .02f, $"{clip.Name} clicks");
            }
        );
        // The sum of magnitudes serves as a cheap fingerprint: two clips with the same samples
        // have the same sum and fail here.
        Assert.Distinct(Clips.Select(clip => clip.Samples.ToArray().Sum(MathF.Abs)));
    }

    [Fact]
    public void Effects_meant_to_be_equally_loud_are_heard_within_3_dB_of_each_other()
    {
        var groups = SoundBank.Levelled.Concat(SoundBank.CatsOwn).GroupBy(pair => pair.Loudness);
        Assert.All(
            groups,
            group =>
            {
                var heard = group
                    .Select(pair => (pair.Clip.Name, Decibels: Loudness.DecibelsOf(pair.Clip.Samples.ToArray())))
                    .OrderBy(pair => pair.Decibels)
                    .ToList();
                // The list is sorted from quiet to loud, so last minus first is the widest gap in
                // the group; a group of one gives 0 and passes.
                Assert.True(
                    heard[^1].Decibels - heard[0].Decibels < 3,
                    $"{heard[0].Name} is {heard[^1].Decibels - heard[0].Decibels:F1} dB under {heard[^1].Name}"
                );
            }
        );
    }

    [Fact]
    public void The_weighting_hears_deep_bass_as_quieter_and_highs_as_louder_than_the_middle()
    {
        // One second at half amplitude for whatever pitch is asked, so the readings differ by the
        // weighting and not by the tone's level.
        static float[] Sine(float hertz) =>
            [
                .. Enumerable
                    .Range(0, AudioClip.SampleRate)
                    .Select(i => .5f * MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate)),
            ];
        float middle = Loudness.DecibelsOf(Sine(1000));
        Assert.InRange(middle - Loudness.DecibelsOf(Sine(40)), 5, 7.5);
        Assert.InRange(Loudness.DecibelsOf(Sine(5000)) - middle, 3, 5);
    }
}
