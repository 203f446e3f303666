namespace Knockabout.Engine.Audio;

/// <summary>What the game wants heard at the moment: the voices, their gains and whether sound stands still.</summary>
sealed class MixPlan
{
    public const int MostEntries = 128;

    /// <summary>One voice, as the sound card needs it.</summary>
    public struct Entry
    {
        public long Id;

        /// <summary>Missing until the clip has been made; the voice starts when it comes.</summary>
        public Pcm? Samples;

        public Vector2 Gain;
        public float Pitch;
        public bool Loops,
            IsPaused,
            IsStopped,
            IsMusic;
    }

    public readonly Entry[] Entries = new Entry[MostEntries];
    public int Count;

    /// <summary>The game stands still, and so does its sound.</summary>
    public bool IsHeld;

    public float Volume = 1;

    /// <summary>Counts the plans made, so that the sound card knows a new one from the last.</summary>
    public long Number;
}

/// <summary>
/// Hands plans from the game thread to the sound card's thread without a lock: three plans rotate, one being
/// written, one being read and one waiting, which is always the latest written.
/// </summary>
sealed class MixHandover
{
    const int Fresh = 4;

    readonly MixPlan[] plans = [new(), new(), new()];
    int writing = 0,
        reading = 1,
        waiting = 2;

    /// <summary>The plan to fill on the game thread before <see cref="Publish"/>.</summary>
    public MixPlan Draft => plans[writing];

    public void Publish() => writing = Interlocked.Exchange(ref waiting, writing | Fresh) & 3;

    /// <summary>The latest plan published, for the sound card's thread. It stays valid until the next call.</summary>
    public MixPlan Latest()
    {
        if ((Volatile.Read(ref waiting) & Fresh) != 0)
            reading = Interlocked.Exchange(ref waiting, reading) & 3;
        return plans[reading];
    }
}
