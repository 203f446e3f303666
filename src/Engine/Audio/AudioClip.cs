namespace Knockabout.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made once, when first wanted.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<Pcm> samples = new(() => new(synthesise()));
    Task? preparing;

    public string Name => name;
    public float Length => seconds;

    /// <summary>Sounds of one family, such as the breaks of one material, are only heard so many at a time.</summary>
    public string? Family { get; init; }

    /// <summary>Other recordings of the same sound, of which each playing takes one at random.</summary>
    public IReadOnlyList<AudioClip> Takes { get; init; } = [];

    /// <summary>Each playing is a little higher or lower and louder or softer, so that repeats do not sound alike.</summary>
    public bool Varies { get; init; }

    /// <summary>Waits for the synthesis if it has not been done.</summary>
    public Pcm Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Starts the synthesis on another thread.</summary>
    public Task Prepare() => preparing ??= Task.Run(() => Guard.Invoke(() => _ = Samples));
}
