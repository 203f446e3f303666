/*
 * Listens to the sound mixer from outside, as a player would, by checking the samples it puts out
 * and not its settings. The first test layers many one-shot sounds over looping music and measures
 * how near the output comes to the mixer's ceiling. The second starts several sources on one clip,
 * counts how many get a voice, then compares the power of repeated plays. Both work inside a
 * TestRun, which steps the frames and supplies the Run from which the mixer is fetched.
 */
namespace Knockabout.Game.Tests;

public sealed class MixTests
{
    const int Rate = AudioClip.SampleRate;

    static readonly SFXType[] Breaks =
    [
        SFXType.SFX_GlassBreak1,
        SFXType.SFX_GlassBreak2,
        SFXType.SFX_GlassBreak3,
        SFXType.SFX_WoodBreak1,
        SFXType.SFX_WoodBreak2,
        SFXType.SFX_ConcreteBreak1,
        SFXType.SFX_ConcreteBreak2,
        SFXType.SFX_ConcreteBreak3,
        SFXType.SFX_MetalBreak1,
        SFXType.SFX_ObjectsBreak1,
        SFXType.SFX_ObjectsBreak2,
        SFXType.SFX_ObjectsBreak3,
        SFXType.SFX_TreasureFall,
        SFXType.SFX_AttackGrenade,
    ];

    [Fact]
    public void A_riot_of_43_breaks_and_a_grenade_over_the_music_is_loud_and_clean()
    {
        using var run = new TestRun();
        // Reads the samples ahead of the riot, so that any work done on a first reading is over
        // before the mix is heard.
        foreach (var type in Breaks)
            _ = SoundBank.ClipOf(type)!.Samples;
        var music = SceneObject
            .Create("Music")
            .Add(
                new AudioSource
                {
                    Clip = SoundBank.ClipOf(MusicType.BG),
                    Loop = true,
                    IsMusic = true,
                }
            );
        music.Play();
        float[] heard = run.Listen(
            90,
            frame =>
            {
                // Starts 11 sounds a frame: 0 to 10, 11 to 21, 22 to 32, then 33 to 42, where
                // Math.Min cuts the last batch to 10. With 14 entries in Breaks, the grenade at
                // index 13 sounds at 13, 27 and 41.
                for (int i = frame * 11; i < Math.Min(frame * 11 + 11, 43); i++)
                    SceneObject
                        .Create("Item")
                        .Add<AudioSource>()
                        .PlayOneShot(SoundBank.ClipOf(Breaks[i % Breaks.Length]));
            }
        );
        float peak = heard.Max(MathF.Abs);
        // Counts samples within a thousandth of the ceiling as pinned, since a limited peak may
        // stop just short of it.
        float pinned = heard.Count(sample => MathF.Abs(sample) >= AudioMixer.Ceiling * .999f) / (float)heard.Length;
        Assert.InRange(peak, .6f, AudioMixer.Ceiling);
        Assert.True(pinned < .005f, $"{pinned:P2} of the samples are at the ceiling");
    }

    [Fact]
    public void Breaks_of_one_material_are_heard_a_few_at_a_time_and_each_a_little_differently()
    {
        using var run = new TestRun();
        var glass = SoundBank.ClipOf(SFXType.SFX_GlassBreak1)!;
        _ = glass.Samples;
        var panes = Enumerable
            .Range(0, 6)
            .Select(_ => SceneObject.Create("Pane").Add(new AudioSource { Clip = glass }))
            .ToList();
        panes.ForEach(pane => pane.Play());
        Assert.Equal(3, panes.Count(pane => pane.IsPlaying));

        List<double> decibels = [];
        for (int time = 0; time < 4; time++)
        {
            panes.ForEach(pane => pane.Stop());
            run.Seconds(.5f);
            // Draws off a tenth of a second, two floats to a stereo frame, so that leftovers of
            // the last play don't reach the measured buffer.
            Run.Get<AudioMixer>().Fill(new float[2 * Rate / 10]);
            panes[0].Play();
            run.Frames();
            float[] stereo = new float[2 * Rate / 5];
            Run.Get<AudioMixer>().Fill(stereo);
            // Mean square turned into decibels: a mean of .01 gives 10 * log10(.01) = -20.
            decibels.Add(10 * Math.Log10(stereo.Average(sample => (double)sample * sample)));
        }
        Assert.True(decibels.Distinct().Count() > 1, "every break sounds the same");
        Assert.InRange(decibels.Max() - decibels.Min(), 0, 2.5);
    }
}
