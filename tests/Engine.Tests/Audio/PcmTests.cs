/*
 * Packs float samples into a Pcm and unpacks them, holding the error to one 16-bit step of the
 * loudest sample.
 */
namespace Knockabout.Engine.Tests;

public sealed class PcmTests
{
    public static TheoryData<float[]> Sounds =>
        [
            [0, 0, 0],
            [.001f, -.0005f, 0, .0002f],
            [.5f, -.25f, .125f, 0],
            [1.6f, -2.4f, .3f, -.0001f],
        ];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Samples_come_back_within_a_step_of_their_loudest_whatever_their_level(float[] samples)
    {
        // A peak of 2.4 gives a step of about .00007, so even the -.0001 beside it must survive.
        // Silence gives a step of 0 and has to come back exact.
        float step = samples.Max(MathF.Abs) / short.MaxValue;
        float[] kept = new Pcm(samples).ToArray();
        Assert.Equal(samples.Length, kept.Length);
        for (int i = 0; i < samples.Length; i++)
            Assert.InRange(kept[i], samples[i] - step, samples[i] + step);
    }
}
