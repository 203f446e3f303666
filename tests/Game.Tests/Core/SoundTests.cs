namespace Knockabout.Game.Tests;

public class SoundTests
{
    static readonly AudioClip Beep = new("Beep", .5f, () => new float[AudioClip.SampleRate / 2]);

    static GameSFXManager Manager(List<AudioClip> started)
    {
        Run.Get<AudioMixer>().Started.Add(started.Add);
        var obj = SceneObject.Create("Sound");
        return obj.Add(
            new GameSFXManager
            {
                musicSource = obj.Add<AudioSource>(),
                soundSource1 = obj.Add<AudioSource>(),
                soundConfig = new() { sounds = [new(SFXType.SFX_Popup, Beep), new(SFXType.SFX_Dead, Beep)] },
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
        Assert.Single(started);

        GameSFXManager.PlaySFXByType(SFXType.SFX_Dead);
        run.Seconds(.1f);
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        Assert.Equal(3, started.Count);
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
        var sound = BareHub.Make().pool.SpawnObject<AudioSourceController>(template, Vector3.Zero);
        sound.PlayRandomOneTime();
        run.Seconds(.4f);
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
        run.Seconds(2);
        UserData.Ins.vibrate = false;
        VibrationController.Instant.PlayVibrate(CameraShakeType.slight);
        VibrationController.SetVibrationEnabled(true);
        VibrationController.Instant.PlayVibrate(CameraShakeType.heavy);
        VibrationController.Instant.PlayVibrate(CameraShakeType.moderate);
        Assert.Equal([HapticPreset.HeavyImpact], pulses);
    }
}
