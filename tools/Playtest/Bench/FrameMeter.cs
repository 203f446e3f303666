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
    double[]? Stages,
    FrameTrace? Trace
);

/// <summary>Plays and times frames: at 60 Hz as fast as they go, or with a window by the wall clock, as a player has them.</summary>
internal sealed class FrameMeter
{
    readonly GameWindow? window;
    readonly List<FrameSample> samples = [];
    long lastStart;
    FrameCost lastCost;
    double floorTime;
    long floorBytes;
    readonly Action drawFloor;

    public FrameMeter(GameWindow? window)
    {
        this.window = window;
        drawFloor = DrawFloor;
    }

    /// <summary>Names the frames from now on.</summary>
    public string Scene { get; set; } = "";

    /// <summary>Follows each frame with its floor, which the game's clock does not see.</summary>
    public bool DrawsFloor { get; set; }

    /// <summary>Keeps what the runtime did in each frame.</summary>
    public bool Traces { get; set; }

    /// <summary>Seconds from the start of the process to the end of the first frame.</summary>
    public double FirstFrame { get; private set; }

    /// <summary>Seconds that the benchmark spent on its own before the launch, which the launch's figures leave out.</summary>
    public static double Aside { get; set; }

    public static double ProcessAge => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds - Aside;

    public List<FrameSample> Measure(string scene, Action play)
    {
        Scene = scene;
        samples.Clear();
        play();
        return [.. samples];
    }

    /// <summary>
    /// One turn of the game's own loop: the simulation, the showing of the frame painted last (which the GPU's threads
    /// finished meanwhile), and the painting of this one. The floor goes between the two frames, with the GPU idle.
    /// </summary>
    public void Step(Run run)
    {
        var runtime = Traces ? FrameTrace.Now() : default;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        run.Step(
            window is null || lastStart == 0
                ? Launch.FrameSeconds
                : (float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds
        );
        double simulation = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        (floorTime, floorBytes) = (0, 0);
        window?.Paint(whileIdle: drawFloor);
        double floor = floorTime;
        double whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds - floor;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes - floorBytes;

        var cost = lastCost = window?.Cost ?? default;
        string? screen = UIManager.Existing is { IsPopupOpening: true } screens ? screens.currentPopup!.Name : null;
        double[]? stages = StageClock.IsOn ? StageClock.Take() : null;
        FrameTrace? trace = Traces ? FrameTrace.Now() - runtime : null;
        samples.Add(new(simulation, whole, bytes, cost, Scene, screen, floor, stages, trace));
        if (lastStart == 0)
            FirstFrame = ProcessAge;
        lastStart = start + (long)(floor * Stopwatch.Frequency / 1000);
    }

    /// <summary>The last frame's triangles, drawn as cheaply as the GPU allows.</summary>
    void DrawFloor()
    {
        long start = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        if (DrawsFloor && lastCost.Triangles > 0)
            window!.DrawFloor(
                lastCost.Triangles - lastCost.ByPass[(int)Pass.Pictures],
                lastCost.ByPass[(int)Pass.Shadows]
            );
        floorTime = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        floorBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
    }
}
