namespace Knockabout.Engine.Audio;

/// <summary>Plays clips from its object. It falls silent when deactivated.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnActivation { get; set; }

    /// <summary>Music gives way a little to the effects while they sound.</summary>
    public bool IsMusic { get; set; }

    /// <summary>Heard from where it is: panned, and fading out between the two distances.</summary>
    public bool Spatial { get; set; }

    public float MinDistance { get; set; } = 3;
    public float MaxDistance { get; set; } = 25;

    /// <summary>Paused with all that it plays, until it is resumed or played again.</summary>
    public bool IsPaused { get; private set; }

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    public void Play()
    {
        voice?.IsOver = true;
        Resume();
        voice = Start(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays over whatever else the source is playing. A paused source starts nothing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (!IsPaused)
            Start(clip, volume, isOneShot: true);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void Stop() => Run.Get<AudioMixer>().Silence(this);

    protected override void OnActivated()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Run.Get<AudioMixer>().Pause(this, paused);
    }

    Voice? Start(AudioClip? clip, float volume, bool isOneShot) =>
        clip is not null && IsActive ? Run.Get<AudioMixer>().Start(this, clip, volume, isOneShot) : null;
}
