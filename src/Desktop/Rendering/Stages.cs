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
/// When switched on, waits for the GPU at the end of each stage and keeps how long the stage took. The waits take away
/// the overlap of the GPU's work with the next stage's, so timed frames are slower than untimed ones.
/// </summary>
public static class StageClock
{
    public const int Count = (int)Stage.Showing + 1;

    static readonly double[] last = new double[Count];
    static long since;

    public static bool IsOn { get; set; }

    /// <summary>Milliseconds that each stage took in the last frame.</summary>
    public static ReadOnlySpan<double> Last => last;

    internal static void Begin()
    {
        if (!IsOn)
            return;
        Array.Clear(last);
        since = System.Diagnostics.Stopwatch.GetTimestamp();
    }

    internal static unsafe void Reached(Stage stage)
    {
        if (!IsOn)
            return;
        Gl.Finish();
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        last[(int)stage] += System.Diagnostics.Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
        since = now;
    }
}
