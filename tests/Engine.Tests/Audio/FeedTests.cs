/*
 * Checks what a sound card would hear from the mixer while the game runs, stalls, is held or
 * pauses a source. A test starts sources and runs frames as the game would, then pulls samples
 * with Listen or from a thread of its own. The buffers interleave two channels, so positions in
 * time are doubled to index them. The clips keep to steady or narrow levels, which lets a single
 * sample tell what is playing.
 */
namespace Knockabout.Engine.Tests;

public sealed class FeedTests
{
    const int Rate = AudioClip.SampleRate;

    // A short loop, so that a stall of the game outlasts several rounds of it.
    static readonly AudioClip Tune = new(
        "Tune",
        .05f,
        () => [.. Enumerable.Range(0, Rate / 20).Select(i => .3f + .1f * MathF.Sin(MathF.Tau * 20 * i / (Rate / 20)))]
    );
    static readonly AudioClip Chime = new("Chime", .15f, () => [.. Enumerable.Repeat(.2f, Rate * 15 / 100)]);

    /// <summary>What the sound card hears over so many seconds, asked for in blocks of 10 ms as a card does.</summary>
    static float[] Listen(float seconds)
    {
        float[] heard = new float[2 * (int)(seconds * Rate)];
        for (int at = 0; at < heard.Length; at += 2 * Rate / 100)
            Run.Get<AudioMixer>().Fill(heard.AsSpan(at, Math.Min(2 * Rate / 100, heard.Length - at)));
        return heard;
    }

    static AudioSource Source(AudioClip clip, bool loop = false) =>
        SceneObject.Create(clip.Name).Add(new AudioSource { Clip = clip, Loop = loop });

    /// <summary>
    /// Finds the longest run of zeros in the left channel. Tune stays between .2 and .4, so an
    /// exact zero while it plays means that nothing was mixed. Callers skip the first
    /// Limiter.Lookahead frames, by which the limiter delays its output.
    /// </summary>
    static int LongestSilence(float[] stereo, int from = 0)
    {
        int longest = 0,
            run = 0;
        for (int i = from; i < stereo.Length; i += 2)
            longest = Math.Max(longest, run = stereo[i] == 0 ? run + 1 : 0);
        return longest;
    }

    [Fact]
    public void Music_and_a_started_effect_go_on_while_the_game_thread_stalls_for_200_ms()
    {
        using var run = new TestRun();
        // Reading Samples gets them made now, not while the card is waiting.
        _ = (Tune.Samples, Chime.Samples);
        Source(Tune, loop: true).Play();
        var chime = Source(Chime);
        chime.PlayOneShot(Chime);
        run.Frames();

        // No frame runs while the card goes on asking.
        float[] heard = Listen(.2f);
        Assert.True(LongestSilence(heard, 2 * Limiter.Lookahead) == 0, "the sound starved");
        // Compares .1 s, when both sound, with .18 s, after the chime's .15 s. Tune's wave repeats
        // 400 times a second, so both moments meet it at the same point and the difference is the
        // chime's .2.
        float chimeAndTune = heard[2 * Rate / 10],
            tuneAlone = heard[2 * Rate * 18 / 100];
        Assert.InRange(chimeAndTune - tuneAlone, .15f, .25f);
    }

    [Fact]
    public void The_sound_card_mixes_on_its_own_thread_while_the_game_starts_and_stops_sounds_and_while_it_stalls()
    {
        using var run = new TestRun();
        _ = (Tune.Samples, Chime.Samples);
        Source(Tune, loop: true).Play();
        run.Frames();
        var mixer = Run.Get<AudioMixer>();
        List<float> heard = [];
        Exception? fault = null;
        bool isPlaying = true;
        var card = new Thread(() =>
        {
            float[] block = new float[2 * Rate / 100];
            try
            {
                while (Volatile.Read(ref isPlaying))
                {
                    mixer.Fill(block);
                    // The game thread counts this list while the card adds to it; after Join it is
                    // read without the lock.
                    lock (heard)
                        heard.AddRange(block);
                    Thread.Sleep(1);
                }
            }
            catch (Exception caught)
            {
                // An exception that escaped the thread would end the process, so it is kept and
                // asserted on after Join.
                fault = caught;
            }
        });
        card.Start();
        for (int frame = 0; frame < 60; frame++)
        {
            var chime = Source(Chime);
            chime.PlayOneShot(Chime);
            run.Frames();
            // Destroying every third source just after its chime starts also covers removal in
            // mid-sound.
            if (frame % 3 == 0)
                chime.Obj.Destroy();
        }
        int beforeStall = Count();
        Thread.Sleep(200);
        int duringStall = Count() - beforeStall;
        run.Frames(10);
        Volatile.Write(ref isPlaying, false);
        card.Join();

        Assert.Null(fault);
        // Two blocks of 10 ms in stereo, a low bar for a 200 ms stall that leaves room for slow
        // thread scheduling.
        Assert.True(duringStall >= 2 * 2 * Rate / 100, "the card heard nothing while the game stood still");
        Assert.Equal(0, LongestSilence([.. heard], 2 * Limiter.Lookahead));

        int Count()
        {
            lock (heard)
                return heard.Count;
        }
    }

    [Fact]
    public void Holding_the_game_fades_its_sound_out_and_back_in_where_it_stood()
    {
        using var run = new TestRun();
        _ = Tune.Samples;
        Source(Tune, loop: true).Play();
        run.Frames();
        Listen(.1f);

        var hold = Clock.Hold();
        run.Frames();
        float[] fading = Listen(.05f);
        float[] fadeOut = fading[..(2 * Rate * MixFade / 1000)];
        // A peak over .2 shows that the sound was not cut at once, and the zero at the end that it
        // has gone. A cut from Tune's level would jump by at least .2, far over the .01 allowed
        // below.
        Assert.True(fadeOut.Max(MathF.Abs) > .2f && fading[^1] == 0, "not a fade");
        Assert.True(Steepest(fading) < .01f, "it clicks");
        Assert.All(Listen(.1f), sample => Assert.Equal(0, sample));

        hold.Dispose();
        run.Frames();
        float[] back = Listen(.05f);
        Assert.True(Steepest(back) < .01f, "it clicks back");
        Assert.InRange(back[^1], .2f, .4f);
    }

    [Fact]
    public void A_paused_source_pauses_its_one_shots_and_starts_no_more_until_it_is_played()
    {
        using var run = new TestRun();
        _ = Chime.Samples;
        List<AudioClip> started = [];
        Run.Get<AudioMixer>().Started.Add(started.Add);
        var source = Source(Chime);
        source.PlayOneShot(Chime);
        run.Frames();
        Listen(.02f);

        source.Pause();
        source.PlayOneShot(Chime);
        // Long enough for the .15 s chime to have ended had it gone on. Only .02 s was heard
        // before the pause, so after Resume it still sounds at .2.
        run.Seconds(.5f);
        Assert.Equal(0, Listen(.1f)[^1]);
        Assert.Single(started);

        source.Resume();
        run.Frames();
        Assert.InRange(Listen(.05f)[^1], .15f, .25f);
        source.Pause();
        source.Play();
        // The first one-shot and this Play; the one-shot asked for during the pause never started.
        Assert.Equal(2, started.Count);
    }

    [Fact]
    public void Music_gives_way_a_little_while_effects_sound()
    {
        using var run = new TestRun();
        var bed = new AudioClip("Bed", 1, () => [.. Enumerable.Repeat(.2f, Rate)]);
        var bang = new AudioClip("Bang", .5f, () => [.. Enumerable.Repeat(.3f, Rate / 2)]);
        _ = (bed.Samples, bang.Samples);
        SceneObject
            .Create("Music")
            .Add(
                new AudioSource
                {
                    Clip = bed,
                    Loop = true,
                    IsMusic = true,
                }
            )
            .Play();
        run.Frames();
        Assert.Equal(.2f, Listen(.1f)[^1], .001f);

        Source(bang).PlayOneShot(bang);
        run.Frames();
        // Bang is a steady .3, so the rest is the music, which must fall from .2 to between 60 and
        // 90 percent of that.
        float music = Listen(.1f)[^1] - .3f;
        Assert.InRange(music, .12f, .18f);
    }

    /// <summary>
    /// In milliseconds; the fade-out test turns it into a count of stereo samples.
    /// </summary>
    const int MixFade = 20;

    /// <summary>The largest jump from one sample of a channel to the next.</summary>
    static float Steepest(float[] stereo)
    {
        float steepest = 0;
        // Two back is the previous sample of the same channel.
        for (int i = 2; i < stereo.Length; i++)
            steepest = MathF.Max(steepest, MathF.Abs(stereo[i] - stereo[i - 2]));
        return steepest;
    }
}
