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

    public static void PlaySFXByType(SFXType type, float volumeFadeMultiplier = 1, bool isLoop = false) =>
        PlayChecked(type, volumeFadeMultiplier, isLoop, nearness: 1);

    /// <summary>An effect made at a place, softer the farther it is from the player's ears.</summary>
    public static void PlaySFXFrom(Vector3 position, SFXType type) => PlayChecked(type, 1, false, Nearness(position));

    /// <summary>One of the effects, made at a place.</summary>
    public static void PlayRandomAudioClipFrom(Vector3 position, params IReadOnlyList<SFXType> types)
    {
        if (types.Count > 0)
            PlaySFXFrom(position, Rng.PickOrDefault(types));
    }

    static void PlayChecked(SFXType type, float volumeFadeMultiplier, bool isLoop, float nearness)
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
        manager.PlaySFX(type, volumeFadeMultiplier, isLoop, nearness);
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

    /// <summary>
    /// False pauses everything, with the effects that are playing. True resumes only the music: the effects that were
    /// paused are dropped rather than resumed, and the effect sources take new effects again.
    /// </summary>
    public static void SetAllSoundEnabled(bool enabled)
    {
        if (Existing is not { } manager)
            return;
        if (!enabled)
        {
            manager.musicSource.Pause();
            foreach (var source in manager.EffectSources)
                source.Pause();
            return;
        }
        manager.musicSource.Resume();
        // Left paused, the effect sources would stay mute for the rest of the game, since effects start no paused source.
        foreach (var source in manager.EffectSources)
            if (source.IsPaused)
            {
                source.Stop();
                source.Resume();
            }
    }

    /// <summary>How loud a sound made at a place is where the player hears it.</summary>
    public static float Nearness(Vector3 position) => Run.Get<AudioMixer>().Nearness(position);

    /// <summary>Plays without the checks of <see cref="PlaySFXByType"/>.</summary>
    public void PlaySFX(SFXType type, float volumeFadeMultiplier = 1, bool isLoop = false, float nearness = 1)
    {
        if (soundConfig.sounds.FindLast(entry => entry.type == type) is not { } sound)
            return;

        // A loop goes where StopSFX can end it.
        var source = sound.preferedAudioSource == 2 && !isLoop ? soundSource2 : soundSource1;
        source.Volume = UserData.Ins.soundValue * volumeFadeMultiplier;
        source.Loop = isLoop;
        if (isLoop)
        {
            source.Clip = sound.clip;
            source.Play();
        }
        else
            // Distance softens this one sound, not the source that others share.
            source.PlayOneShot(sound.clip, nearness);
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

    AudioSource[] EffectSources => [alarmSource, soundSource1, soundSource2];

    public void StopSFX()
    {
        soundSource1.Stop();
        soundSource1.Loop = false;
    }
}
