using System.Collections.Concurrent;

namespace Knockabout.Engine.Testing;

/// <summary>A run with no window on a temporary data folder. Any exception that it logs is thrown at the caller.</summary>
public class TestRun : IDisposable
{
    readonly ConcurrentQueue<LogEntry> log = new();
    readonly ConcurrentQueue<string> faults = new();
    RunSettings settings;

    public TestRun(AssetCatalog? catalog = null, Func<RunSettings, RunSettings>? adjust = null)
    {
        settings = new()
        {
            DataFolder = Directory.CreateTempSubdirectory("knockabout-").FullName,
            Catalog = catalog ?? new(),
            Seed = 1,
            LogSink = Record,
        };
        Folder = settings.DataFolder;
        settings = adjust?.Invoke(settings) ?? settings;
        Run = new(settings);
    }

    public Run Run { get; private set; }
    public string Folder { get; }
    public float FrameSeconds { get; set; } = 1 / 60f;
    public InputFeed Input => Run.Get<InputFeed>();

    /// <summary>The latest entries, of this launch and earlier ones.</summary>
    public IEnumerable<LogEntry> Log => log;

    /// <summary>Set by a test that provokes exceptions on purpose, and reads them from the log.</summary>
    public bool ExpectsFaults { get; set; }

    public bool Logged(string text) => log.Any(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Run.Step(FrameSeconds);
            ThrowFaults();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays frames and gathers what the speakers would hear over each, after what <paramref name="eachFrame"/> starts.</summary>
    public float[] Listen(int frames, Action<int>? eachFrame = null)
    {
        int blockLength = 2 * (int)(AudioClip.SampleRate * FrameSeconds);
        float[] heard = new float[frames * blockLength];
        for (int frame = 0; frame < frames; frame++)
        {
            eachFrame?.Invoke(frame);
            Frames();
            Run.Get<AudioMixer>().Fill(heard.AsSpan(frame * blockLength, blockLength));
        }
        return heard;
    }

    /// <summary>Plays until the condition holds, and throws if it has not within so many seconds' worth of frames.</summary>
    public void Until(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (int left = (int)(withinSeconds / FrameSeconds); !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Still not so after {withinSeconds} s: {what}");
            Frames();
        }
    }

    /// <summary>Quits and launches again on the same data folder, with no scene loaded.</summary>
    public void Relaunch(TimeSpan later = default, Action? whileClosed = null)
    {
        settings = settings with { StartTime = Clock.Now + later };
        Run.Dispose();
        ThrowFaults();
        whileClosed?.Invoke();
        Run = new(settings);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
        Directory.Delete(Folder, recursive: true);
        ThrowFaults();
    }

    void Record(LogEntry entry)
    {
        const int MostEntries = 5000;
        log.Enqueue(entry);
        if (log.Count > MostEntries)
            log.TryDequeue(out _);
        if (entry.Level == LogLevel.Exception && !ExpectsFaults)
            faults.Enqueue(entry.Text);
    }

    void ThrowFaults()
    {
        if (faults.IsEmpty)
            return;
        string text = string.Join("\n\n", faults.Distinct().Take(5));
        faults.Clear();
        throw new InvalidOperationException($"The run logged an exception:\n{text}");
    }
}
