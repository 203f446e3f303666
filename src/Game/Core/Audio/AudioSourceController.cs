/*
 * Drives one audio source on a pooled object. The play methods meet in Play, which sets the clip
 * and loop flag, applies the volume, starts the source and gives the haptic pulse. PlayOne and
 * PlayForTime recycle the object when their time is up, while PlayLoop sets no end. Volume changes
 * go through SetVolume, which keeps the unscaled value apart from the one the source gets.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>The haptic pulse that goes with a sound.</summary>
public enum EVibrateType
{
    None,
    Low,
    Medium,
    High,
}

/// <summary>A pooled sound in the world. It obeys the player's effect volume and vibration switch.</summary>
public sealed class AudioSourceController : RecycleObject
{
    const float FadeOutSeconds = 1;

    public readonly Signal OnPlayOneTimeDone = new();

    internal AudioClip[] _arrClips = [];
    internal EVibrateType eVibrateType;

    AudioSource _audioSource = null!;

    /// <summary>The sound's own volume, before the player's setting.</summary>
    float volume;

    /// <summary>
    /// Picks anew at each read, and falls back to the source's own clip, which may be null, when
    /// the array is empty.
    /// </summary>
    AudioClip? AnyClip => _arrClips.Length > 0 ? Rng.Pick(_arrClips) : _audioSource.Clip;

    protected override void OnCreated()
    {
        _audioSource = Obj.Require<AudioSource>();
        // Done once, while the source still holds its own volume; reading it back later would
        // apply the player's setting twice.
        SetVolume(_audioSource.Volume);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // One that was given a parent follows it.
        if (Obj.Parent is null)
            Obj.KeepAcrossScenes();
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        // Such a source starts without passing through Play, so the current setting and the pulse
        // are applied here.
        if (_audioSource is { Clip: not null, PlayOnActivation: true })
        {
            SetVolume(volume);
            TryVibrate();
        }
    }

    public void PlayRandomOneTime() => PlayOne(AnyClip, volume);

    public void PlayOne(AudioClip? clip, float volume)
    {
        // Under a hidden parent nothing plays and no routine runs.
        if (!Obj.IsActive)
        {
            Recycle();
            return;
        }
        Play(clip, volume, loop: false);
        // A missing clip counts as zero seconds, so the object still finishes and is recycled.
        StartRoutine(FinishAfter(clip?.Length ?? 0));
    }

    public void PlayForTime(float seconds)
    {
        PlayLoop(AnyClip, volume);
        Tween.Delay(
            seconds,
            () =>
            {
                // Play sets this flag itself, but a source that starts on activation would
                // otherwise loop at its next use.
                _audioSource.Loop = false;
                Recycle();
            }
        );
    }

    public void PlayLoop(AudioClip? clip, float volume) => Play(clip, volume, loop: true);

    public void PlayLoopSilentToNoise(AudioClip? clip, float volume, float duration)
    {
        PlayLoop(clip, 0);
        Tween.Value(0f, volume, duration, SetVolume).For(this);
    }

    /// <summary>Destroys the object rather than recycling it.</summary>
    public void Stop(bool curve)
    {
        // Fades from the unscaled volume, since SetVolume applies the player's setting at each
        // step, and then comes back here for the immediate stop.
        if (curve)
            Tween.Value(volume, 0f, FadeOutSeconds, SetVolume).For(this).OnComplete(() => Stop(false));
        else
        {
            _audioSource.Stop();
            Obj.Destroy();
        }
    }

    public void TryVibrate()
    {
        // None is turned away here, which leaves only High for the last arm of the switch.
        if (eVibrateType == EVibrateType.None || !VibrationController.isVibrated)
            return;
        var preset = eVibrateType switch
        {
            EVibrateType.Low => HapticPreset.LightImpact,
            EVibrateType.Medium => HapticPreset.MediumImpact,
            _ => HapticPreset.HeavyImpact,
        };
        Haptics.Play(preset);
        Log.Info($"AudioSourceController {Obj.Name} -> TryVibrate -> {preset}");
    }

    void Play(AudioClip? clip, float volume, bool loop)
    {
        (_audioSource.Clip, _audioSource.Loop) = (clip, loop);
        SetVolume(volume);
        _audioSource.Play();
        TryVibrate();
    }

    /// <summary>
    /// With a value of 0.5 and a setting of 0.6 the source gets 0.3, while the field keeps 0.5.
    /// </summary>
    void SetVolume(float value) => _audioSource.Volume = (volume = value) * UserData.Ins.soundValue;

    IEnumerator FinishAfter(float seconds)
    {
        yield return WaitCoroutineUtils.Wait(seconds);
        OnPlayOneTimeDone.Raise();
        Recycle();
    }
}
