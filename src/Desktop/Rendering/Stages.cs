namespace Knockabout.Desktop;

/// <summary>The stages of a painted frame, as the benchmark times them.</summary>
public enum Stage
{
    Chores,
    Pictures,
    Gathering,
    Shadows,
    Solids,
    Distant,
    Outlines,
    Sky,
    SeeThrough,
    EdgeFilter,
    Interface,
    Showing,
}

/// <summary>
/// When switched on, keeps how long each stage took, waiting for the GPU at the end of each unless told not to. The waits
/// take away the overlap of the GPU's work with the next stage's, so timed frames are slower than untimed ones; without
/// them, a stage's time is the game thread's alone.
/// </summary>
public static class StageClock
{
    public const int Count = (int)Stage.Showing + 1;

    static readonly double[] last = new double[Count];
    static long since;

    public static bool IsOn { get; set; }

    public static bool WaitsForGpu { get; set; } = true;

    /// <summary>Milliseconds that each stage took since the last call, which starts them all again from nothing.</summary>
    public static double[] Take()
    {
        var taken = (double[])last.Clone();
        Array.Clear(last);
        return taken;
    }

    /// <summary>What happens from here until the next stage is reached belongs to that stage.</summary>
    internal static void Restart()
    {
        if (IsOn)
            since = System.Diagnostics.Stopwatch.GetTimestamp();
    }

    internal static unsafe void Reached(Stage stage)
    {
        if (!IsOn)
            return;
        if (WaitsForGpu)
            Gl.Finish();
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        last[(int)stage] += System.Diagnostics.Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
        since = now;
    }
}
