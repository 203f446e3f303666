/*
 * Checks sound effects, music and vibration by what is started and what is heard. Most tests build
 * a small GameSFXManager with Manager, which notes each clip the mixer starts, and then call the
 * static methods of GameSFXManager. Heard pulls samples out of the mixer, so loudness is measured
 * rather than read from settings. The opening test plays the real game instead, and the vibration
 * test records haptic pulses.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public class SoundTests
{
    /// <summary>
    /// Half a second of pure silence: it counts as started but adds nothing to what is heard, so
    /// any level measured comes from Hum.
    /// </summary>
    static readonly AudioClip Beep = new("Beep", .5f, () => new float[AudioClip.SampleRate / 2]);
    /// <summary>
    /// A constant .2 for one second, so a single sample is enough to tell how loud it plays.
    /// </summary>
    static readonly AudioClip Hum = new("Hum", 1, () => [.. Enumerable.Repeat(.2f, AudioClip.SampleRate)]);

    static GameSFXManager Manager(List<AudioClip> started)
    {
        // Listens before the manager exists, so no clip started by it is missed.
        Run.Get<AudioMixer>().Started.Add(started.Add);
        var obj = SceneObject.Create("Sound");
        return obj.Add(
            new GameSFXManager
            {
                musicSource = obj.Add<AudioSource>(),
                soundSource1 = obj.Add<AudioSource>(),
                soundSource2 = obj.Add<AudioSource>(),
                alarmSource = obj.Add<AudioSource>(),
                soundConfig = new()
                {
                    sounds =
                    [
                        new(SFXType.SFX_Popup, Beep),
                        new(SFXType.SFX_Dead, Beep),
                        new(SFXType.SFX_Punch1, Hum, preferedAudioSource: 2),
                    ],
                },
                musicConfig = new() { sounds = [new(MusicType.BG, Beep)] },
            }
        );
    }

    [Fact]
    public void An_effect_is_not_repeated_at_once_nor_played_inaudibly()
    {
        using var run = new GameRun();
        List<AudioClip> started = [];
        Manager(started);
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        GameSFXManager.PlaySFXByType(SFXType.SFX_Dead, .01f);
        // Only the first popup started: the second came at once after it, and .01 is too soft to
        // be worth playing.
        Assert.Single(started);

        GameSFXManager.PlaySFXByType(SFXType.SFX_Dead);
        run.Seconds(.1f);
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        // The third is the popup again, allowed now that .1 seconds have passed since it last
        // played.
        Assert.Equal(3, started.Count);
    }

    [Fact]
    public void Muting_all_sound_pauses_the_effects_under_way_and_unmuting_drops_them_for_new_ones()
    {
        using var run = new GameRun();
        // Has the samples made beforehand, so that making them can't delay the sound measured
        // below.
        _ = Hum.Samples;
        List<AudioClip> started = [];
        var music = Manager(started).musicSource;
        GameSFXManager.PlayMusicByType(MusicType.BG);
        GameSFXManager.PlaySFXByType(SFXType.SFX_Punch1);
        run.Frames();
        Assert.InRange(Heard()[^1], .15f, .25f);

        GameSFXManager.SetAllSoundEnabled(false);
        run.Seconds(.1f);
        GameSFXManager.PlaySFXByType(SFXType.SFX_Dead);
        run.Frames();
        // Two clips, the music and the punch: the effect asked for while muted never started.
        Assert.Equal((0f, false, 2), (Heard()[^1], music.IsPlaying, started.Count));

        GameSFXManager.SetAllSoundEnabled(true);
        run.Frames();
        // The music goes on but is itself silent, so 0 shows that the punch was dropped. It lasts
        // a second and would still be heard had it resumed.
        Assert.Equal((0f, true), (Heard()[^1], music.IsPlaying));
        GameSFXManager.PlaySFXByType(SFXType.SFX_Punch1);
        run.Frames();
        Assert.InRange(Heard()[^1], .15f, .25f);
    }

    [Fact]
    public void The_opening_is_heard_while_the_game_is_muted_and_effects_come_back_after_it()
    {
        using var game = GameRun.FreshInstall();
        List<AudioClip> started = [];
        Run.Get<AudioMixer>().Started.Add(started.Add);
        game.Seconds(.5f);
        game.Press(Key.Enter);
        game.Until(() => SceneLoader.FindComponents<CutSceneTutorial>().Any(scene => scene.IsActive), 10);
        game.Seconds(4);
        Assert.Contains(SoundBank.ClipOf(SFXType.SFX_CatMew1)!, started);
        // The cat's cry has started although the second effect source is paused, so it isn't
        // subject to the mute.
        Assert.True(GameSFXManager.Instant.soundSource2.IsPaused);

        game.Until(() => !SceneLoader.FindComponents<CutSceneTutorial>().Any(scene => scene.IsActive), 30);
        // Forgets the sounds of the opening, so the list shows just the effect asked for after it.
        started.Clear();
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        Assert.Equal([SoundBank.ClipOf(SFXType.SFX_Popup)!], started);
    }

    [Fact]
    public void A_looping_effect_plays_on_for_as_long_as_it_is_wanted_and_stopping_the_effects_ends_it()
    {
        using var run = new GameRun();
        _ = Hum.Samples;
        Manager([]);
        // This one prefers the second source, which stopping the effects leaves alone.
        GameSFXManager.PlaySFXByType(SFXType.SFX_Punch1, isLoop: true);
        run.Frames();
        // Stereo, so three times the sample rate is 1.5 seconds, half a second past the end of
        // Hum. A level there means that it went round again.
        float[] pastItsEnd = new float[2 * AudioClip.SampleRate * 3 / 2];
        Run.Get<AudioMixer>().Fill(pastItsEnd);
        Assert.InRange(pastItsEnd[^1], .15f, .25f);

        GameSFXManager.Instant.StopSFX();
        run.Frames();
        // The first buffer after the stop is thrown away, as it may still hold the end of the
        // sound. The next has to be silent throughout.
        Heard();
        Assert.All(Heard(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_far_effect_is_softer_and_leaves_the_near_ones_as_loud()
    {
        using var run = new GameRun();
        _ = Hum.Samples;
        var manager = Manager([]);
        // Same clip and same preferred source as the first punch, so only the distance differs,
        // and turning down the source as a whole would soften the near sound too.
        manager.soundConfig.sounds.Add(new(SFXType.SFX_Punch2, Hum, preferedAudioSource: 2));
        Run.Get<AudioMixer>().Listener = SceneObject.Create("Ears");
        GameSFXManager.PlaySFXFrom(new(0, 0, 5), SFXType.SFX_Punch1);
        run.Frames();
        float near = Heard()[^1];
        GameSFXManager.PlaySFXFrom(new(0, 0, 48), SFXType.SFX_Punch2);
        run.Frames();
        float both = Heard()[^1];
        Assert.InRange(near, .18f, .22f);
        // Hum is constant, so the rise in level is the far effect's share: well below the near
        // one's, but not nothing.
        Assert.InRange(both - near, .02f, .08f);
    }

    /// <summary>
    /// Takes the next 4096 samples, both channels together, and so moves the mixer on. Callers
    /// mostly read the last sample, which leaves time for a change of volume to settle.
    /// </summary>
    static float[] Heard()
    {
        float[] stereo = new float[4096];
        Run.Get<AudioMixer>().Fill(stereo);
        return stereo;
    }

    [Fact]
    public void Music_asked_for_in_silence_starts_when_the_volume_is_raised()
    {
        using var run = new GameRun();
        List<AudioClip> started = [];
        var music = Manager(started).musicSource;
        UserData.Ins.musicValue = 0;
        GameSFXManager.PlayMusicByType(MusicType.BG);
        Assert.False(music.IsPlaying);

        GameSFXManager.UpdateMusicValue(.3f);
        GameSFXManager.UpdateMusicValue(.4f);
        // The first raise starts the music, and the second only changes its volume, so the clip
        // has started once.
        Assert.Equal((true, .4f, 1), (music.IsPlaying, music.Volume, started.Count));
    }

    [Fact]
    public void A_sound_object_with_no_clip_list_returns_to_its_pool()
    {
        using var run = new GameRun();
        var template = new Template(
            "Bark",
            obj => obj.With(new AudioSource { Clip = Beep }).Add<AudioSourceController>()
        );
        // The template gives the source a clip but the controller no list, so PlayRandomOneTime
        // has only the source's own clip to play.
        var sound = BareHub.Make().pool.SpawnObject<AudioSourceController>(template, Vector3.Zero);
        sound.PlayRandomOneTime();
        run.Seconds(.4f);
        // Beep lasts .5 seconds: the object is still in use at .4 and is back in the pool by .6.
        Assert.True(sound.IsAvailable);
        run.Seconds(.2f);
        Assert.False(sound.IsAvailable);
    }

    [Fact]
    public void Vibration_obeys_the_saved_switch_and_pulses_once_a_second()
    {
        using var run = new GameRun();
        List<HapticPreset> pulses = [];
        Haptics.Played.Add((preset, _) => pulses.Add(preset));
        // Lets time pass first, so that a limit counted from the start of the run can't swallow
        // the heavy pulse.
        run.Seconds(2);
        UserData.Ins.vibrate = false;
        VibrationController.Instant.PlayVibrate(CameraShakeType.slight);
        VibrationController.SetVibrationEnabled(true);
        VibrationController.Instant.PlayVibrate(CameraShakeType.heavy);
        VibrationController.Instant.PlayVibrate(CameraShakeType.moderate);
        // The slight one fell to the switch, and the moderate one came within a second of the
        // heavy one.
        Assert.Equal([HapticPreset.HeavyImpact], pulses);
    }
}
