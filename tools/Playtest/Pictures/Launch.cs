/*
 * Keeps one run of the game going for the tools and moves it on only when Frames or Seconds is
 * called, one Step at a time. All log entries pass through Record, which collects them, counts
 * exceptions and prints errors. A relaunch swaps the run but keeps the settings, and with them the
 * data folder and this log. Read Run afresh after a relaunch, as the old one is disposed of.
 */
using Knockabout.Content;

namespace Knockabout.Playtest;

/// <summary>A run of the shipped game that is stepped by hand, and prints each different fault once.</summary>
internal sealed class Launch : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    const int StackLines = 7;

    readonly RunSettings settings;
    readonly HashSet<string> printed = [];
    /// <summary>
    /// True when no folder was given, in which case Dispose deletes the temporary one; a folder of
    /// the caller's stays.
    /// </summary>
    readonly bool ownsFolder;

    public Launch(string? folder = null, int seed = 1, bool isDevelopment = false)
    {
        ownsFolder = folder is null;
        settings = new()
        {
            Catalog = Shipped.Catalog(),
            DataFolder = (
                folder is null ? Directory.CreateTempSubdirectory("knockabout-") : Directory.CreateDirectory(folder)
            ).FullName,
            Seed = seed,
            IsDevelopmentBuild = isDevelopment,
            LogSink = Record,
        };
        Run = new(settings);
    }

    public Run Run { get; private set; }
    public List<LogEntry> Entries { get; } = [];
    public int Faults { get; private set; }

    /// <summary>Plays one frame. Replace it to draw or to measure each frame.</summary>
    public Action<Run> Step { get; set; } = run => run.Step(FrameSeconds);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Step(Run);
    }

    public void Seconds(float seconds)
    {
        // Half a frame is taken off so that rounding in the clock cannot add a frame: .05 s gives
        // three frames, and 0 s none.
        for (float end = Clock.RealTime + seconds - FrameSeconds / 2; Clock.RealTime < end; )
            Step(Run);
    }

    /// <summary>
    /// Entries, Faults and the printed texts carry on, so faults add up over all runs.
    /// </summary>
    public void Relaunch()
    {
        Run.Dispose();
        Run = new(settings);
    }

    public void Dispose()
    {
        // The run ends before the folder that it saves to is deleted.
        Run.Dispose();
        if (ownsFolder)
            Directory.Delete(settings.DataFolder, recursive: true);
    }

    void Record(LogEntry entry)
    {
        // Keeps the list, the count and the set in step should entries come from several threads.
        lock (Entries)
        {
            Entries.Add(entry);
            // Each exception counts, even when its text was printed before and stays silent below.
            if (entry.Level == LogLevel.Exception)
                Faults++;
            if (entry.Level >= LogLevel.Error && printed.Add(entry.Text))
                Console.WriteLine(string.Join('\n', entry.ToString().Split('\n').Take(StackLines)));
        }
    }
}
