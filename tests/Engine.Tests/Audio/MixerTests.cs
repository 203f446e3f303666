/*
 * Pulls stereo blocks straight from the mixer with Fill and judges the floats, in which left and
 * right alternate, so an even index is left and an odd one right. A source has to be active in a
 * running TestRun, and frames stepped, before a block is filled. The clip is a constant .5, so a
 * change in the output comes from the mixer and not from the sound.
 */
namespace Knockabout.Engine.Tests;

public sealed class MixerTests
{
    static readonly AudioClip Hum = new("Hum", 1, () => [.. Enumerable.Repeat(.5f, AudioClip.SampleRate)]);

    [Fact]
    public void A_placed_sound_is_louder_on_its_side_and_fades_out_without_a_click()
    {
        using var run = new TestRun();
        _ = Hum.Samples;
        var mixer = Run.Get<AudioMixer>();
        mixer.Listener = SceneObject.Create("Ears");
        var source = mixer
            .Listener.Child("Right", new(2, 0, 0))
            .Add(
                new AudioSource
                {
                    Clip = Hum,
                    Spatial = true,
                    PlayOnActivation = true,
                }
            );
        float[] stereo = new float[2048];
        run.Frames();
        mixer.Fill(stereo);
        // The source sits two units along +X of the ears, so the last right sample must be over
        // twice the last left one, which still hears something.
        Assert.True(stereo[^1] > 2 * stereo[^2] && stereo[^2] > 0);

        source.Stop();
        run.Frames();
        mixer.Fill(stereo);
        // The first right sample after the stop is still at the full .5, so the fade starts from
        // where the sound was and is spent 1024 samples later.
        Assert.Equal(.5f, stereo[1]);
        Assert.InRange(stereo[^1], 0, .01f);
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip_and_they_end_with_no_speakers()
    {
        using var run = new TestRun();
        _ = Hum.Samples;
        var sources = Enumerable
            .Range(0, 10)
            .Select(_ => SceneObject.Create("Source").Add(new AudioSource { Clip = Hum, PlayOnActivation = true }))
            .ToList();
        float[] stereo = new float[1024];
        run.Frames();
        Run.Get<AudioMixer>().Fill(stereo);
        // Ten hums of .5 would add up to 5, yet the peak has to stay within 1.
        Assert.InRange(stereo.Max(), .9f, 1);
        // The clip holds one second of samples, and time alone ends it here, as nobody calls Fill
        // again.
        run.Seconds(1.1f);
        Assert.DoesNotContain(sources, source => source.IsPlaying);
    }
}
