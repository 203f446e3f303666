namespace Knockabout.Game;

/// <summary>Plays effects and music by name. The class-wide calls do nothing while there is no manager.</summary>
public sealed class GameSFXManager : CatUtilities.Singleton<GameSFXManager>
{
    const float RepeatSeconds = 0.05f;
    const float Inaudible = 0.01f;

    internal AudioSource musicSource = null!;
    internal AudioSource alarmSource = null!;
    internal AudioSource soundSource1 = null!;
    internal AudioSource soundSource2 = null!;
    internal SoundConfig soundConfig = null!;
    internal MusicConfig musicConfig = null!;

    readonly Dictionary<SFXType, float> lastTimePlayASound = [];

    /// <summary>Asked for while the volume was 0; it starts when the volume is raised.</summary>
    MusicType? silencedMusic;

    protected override void OnCreated()
    {
        base.OnCreated();
        Obj.KeepAcrossScenes();
    }

    public static void PlaySFXByType(SFXType type, float volumeFadeMultiplier = 1, bool isLoop = false)
    {
        if (
            Existing is not { } manager
            || UserData.Ins.soundValue <= 0
            || type == SFXType.none
            || volumeFadeMultiplier <= Inaudible
        )
            return;
        if (manager.lastTimePlayASound.TryGetValue(type, out float last) && Clock.Time - last < RepeatSeconds)
            return;
        manager.PlaySFX(type, volumeFadeMultiplier, isLoop);
        manager.lastTimePlayASound[type] = Clock.Time;
    }

    public static void PlayRandomAudioClip(params IReadOnlyList<SFXType> types)
    {
        if (types.Count > 0)
            PlaySFXByType(Rng.PickOrDefault(types));
    }

    public static void PlayMusicByType(MusicType type)
    {
        if (Existing is not { } manager)
            return;
        if (UserData.Ins.musicValue > 0)
            manager.PlayMusic(type);
        else
            manager.silencedMusic = type;
    }

    public static void StopMusic() => Existing?.musicSource.Pause();

    public static void PlayAlarm()
    {
        if (Existing?.alarmSource is not { } alarm)
            return;
        alarm.Stop();
        alarm.Volume = UserData.Ins.soundValue;
        alarm.Play();
    }

    public static void UpdateSoundValue(float volume)
    {
        if (Existing is { } manager)
            manager.soundSource1.Volume = manager.soundSource2.Volume = volume;
    }

    public static void UpdateMusicValue(float volume)
    {
        if (Existing is not { } manager)
            return;
        if (volume > 0 && manager.silencedMusic is { } type)
            manager.PlayMusic(type);
        manager.musicSource.Volume = volume;
    }

    /// <summary>False pauses everything; true resumes only the music.</summary>
    public static void SetAllSoundEnabled(bool enabled)
    {
        if (Existing is not { } manager)
            return;
        if (enabled)
            manager.musicSource.Resume();
        else
            foreach (
                var source in new[]
                {
                    manager.musicSource,
                    manager.alarmSource,
                    manager.soundSource1,
                    manager.soundSource2,
                }
            )
                source.Pause();
    }

    /// <summary>Plays without the checks of <see cref="PlaySFXByType"/>.</summary>
    public void PlaySFX(SFXType type, float volumeFadeMultiplier = 1, bool isLoop = false)
    {
        if (soundConfig.sounds.FindLast(entry => entry.type == type) is not { } sound)
            return;

        var source = sound.preferedAudioSource == 2 ? soundSource2 : soundSource1;
        source.Volume = UserData.Ins.soundValue * volumeFadeMultiplier;
        source.Loop = isLoop;
        if (isLoop)
        {
            source.Clip = sound.clip;
            source.Play();
        }
        else
            source.PlayOneShot(sound.clip);
    }

    public void PlayMusic(MusicType type)
    {
        silencedMusic = null;
        if (musicConfig.sounds.FindLast(entry => entry.type == type) is not { } music)
            return;
        musicSource.Volume = UserData.Ins.musicValue;
        musicSource.Clip = music.clip;
        musicSource.Play();
    }

    public void StopSFX()
    {
        soundSource1.Stop();
        soundSource1.Loop = false;
    }
}
