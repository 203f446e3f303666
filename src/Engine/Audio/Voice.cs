namespace Knockabout.Engine.Audio;

/// <summary>One playing of one clip, as the game sees it. The sound card's side of it is a <see cref="MixPlan.Entry"/>.</summary>
sealed class Voice(AudioSource source, AudioClip clip, AudioClip take, float volume, float pitch, bool isOneShot)
{
    // A stopped voice is handed over a little longer, so that the sound card surely hears of the stop and fades it.
    const float LingerSeconds = .1f;
    const int LingerFrames = 2;

    static long lastId;

    // The game's idea of the voice follows the clock, so that it is the same with speakers and without.
    float secondsPlayed;
    float secondsStopped;
    int framesStopped;

    public long Id { get; } = Interlocked.Increment(ref lastId);
    public AudioSource Source => source;

    /// <summary>The clip that was asked for; <see cref="Take"/> is the one heard.</summary>
    public AudioClip Clip => clip;

    public AudioClip Take => take;
    public float Volume => volume;
    public float Pitch => pitch * source.Pitch;
    public bool IsOver { get; set; }

    /// <summary>It came to its end by itself, so the sound card lets it finish rather than fading it.</summary>
    public bool HasEnded { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Nothing more of it will be heard.</summary>
    public bool IsSpent => HasEnded || (IsOver && secondsStopped >= LingerSeconds && framesStopped >= LingerFrames);

    public bool Loops => source.Loop && !isOneShot;

    public void Advance(float seconds)
    {
        if (IsOver)
        {
            secondsStopped += seconds;
            framesStopped++;
            return;
        }
        secondsPlayed += IsPaused ? 0 : seconds * Pitch;
        HasEnded = IsOver = !Loops && secondsPlayed >= take.Length;
    }
}
