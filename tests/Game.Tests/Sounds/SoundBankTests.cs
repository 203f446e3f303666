namespace Knockabout.Game.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_effect_but_silence_has_a_clip() =>
        Assert.Equal([SFXType.none], Enum.GetValues<SFXType>().Where(type => SoundBank.ClipOf(type) is null));

    [Fact]
    public void Clips_are_audible_unclipped_unlike_each_other_and_free_of_clicks_where_they_end_or_loop()
    {
        Assert.All(
            SoundBank.All,
            clip =>
            {
                float[] samples = clip.Samples;
                Assert.True(samples.All(float.IsFinite), $"{clip.Name} is not finite");
                Assert.True(
                    samples.Max(MathF.Abs) is > .1f and < .9f,
                    $"{clip.Name} peaks at {samples.Max(MathF.Abs)}"
                );
                Assert.True(MathF.Abs(samples[0] - samples[^1]) < .02f, $"{clip.Name} clicks");
            }
        );
        Assert.Distinct(SoundBank.All.Select(clip => clip.Samples.Sum(MathF.Abs)));
    }
}
