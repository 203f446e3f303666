using System.Diagnostics;
using Knockabout.Desktop;
using Knockabout.Game;

namespace Knockabout.Playtest;

/// <summary>What one frame cost, and what was going on in it.</summary>
internal readonly record struct FrameSample(
    double Simulation,
    double Whole,
    long Bytes,
    FrameCost Cost,
    string Scene,
    string? Screen,
    double Floor,
    double[]? Stages
);

/// <summary>Plays and times frames: at 60 Hz as fast as they go, or with a window by the wall clock, as a player has them.</summary>
internal sealed class FrameMeter(GameWindow? window)
{
    readonly List<FrameSample> samples = [];
    long lastStart;

    /// <summary>Names the frames from now on.</summary>
    public string Scene { get; set; } = "";

    /// <summary>Follows each frame with its floor, which the game's clock does not see.</summary>
    public bool DrawsFloor { get; set; }

    /// <summary>Seconds from the start of the process to the end of the first frame.</summary>
    public double FirstFrame { get; private set; }

    public static double ProcessAge => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    public List<FrameSample> Measure(string scene, Action play)
    {
        Scene = scene;
        samples.Clear();
        play();
        return [.. samples];
    }

    public void Step(Run run)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        run.Step(
            window is null || lastStart == 0
                ? Launch.FrameSeconds
                : (float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds
        );
        double simulation = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window?.Draw();
        double whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        var cost = window?.Cost ?? default;
        long floorStart = Stopwatch.GetTimestamp();
        if (DrawsFloor)
            window?.DrawFloor(cost.Triangles - cost.ByPass[(int)Pass.Pictures], cost.ByPass[(int)Pass.Shadows]);
        double floor = Stopwatch.GetElapsedTime(floorStart).TotalMilliseconds;

        string? screen = UIManager.Existing is { IsPopupOpening: true } screens ? screens.currentPopup!.Name : null;
        double[]? stages = StageClock.IsOn ? StageClock.Last.ToArray() : null;
        samples.Add(new(simulation, whole, bytes, cost, Scene, screen, floor, stages));
        if (lastStart == 0)
            FirstFrame = ProcessAge;
        lastStart = start + (Stopwatch.GetTimestamp() - floorStart);
    }
}
