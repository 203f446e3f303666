using System.Runtime;
using Knockabout.Desktop;

namespace Knockabout.Playtest;

/// <summary>What the runtime did in one frame: collections and their pauses, compiling, and what all threads allocated.</summary>
internal readonly record struct FrameTrace(
    int Young,
    int Middle,
    int Oldest,
    double Paused,
    double Compiling,
    double CompilingElsewhere,
    long Methods,
    long AllBytes
)
{
    const int Neighbours = 10;

    /// <summary>The runtime's running totals: a frame's trace is the difference of two.</summary>
    public static FrameTrace Now()
    {
        double compiling = JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;
        return new(
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.CollectionCount(2),
            GC.GetTotalPauseDuration().TotalMilliseconds,
            compiling,
            JitInfo.GetCompilationTime(currentThread: false).TotalMilliseconds - compiling,
            JitInfo.GetCompiledMethodCount(currentThread: true),
            GC.GetTotalAllocatedBytes()
        );
    }

    public static FrameTrace operator -(FrameTrace end, FrameTrace start) =>
        new(
            end.Young - start.Young,
            end.Middle - start.Middle,
            end.Oldest - start.Oldest,
            end.Paused - start.Paused,
            end.Compiling - start.Compiling,
            end.CompilingElsewhere - start.CompilingElsewhere,
            end.Methods - start.Methods,
            end.AllBytes - start.AllBytes
        );

    /// <summary>
    /// Says what each frame did that took longer than the median of its neighbours by more than the given milliseconds:
    /// a busy machine makes every frame slower, so a first-time cost shows against the frames around it.
    /// </summary>
    public static void Print(List<FrameSample> frames, double over)
    {
        for (int i = 0; i < frames.Count; i++)
        {
            var frame = frames[i];
            var near = frames
                .Skip(i - Neighbours)
                .Take(2 * Neighbours + 1)
                .Select(other => other.Whole)
                .Order()
                .ToList();
            double around = near[near.Count / 2];
            if (frame.Whole - around > over)
                Console.WriteLine(
                    $"  #{i} {string.Join(' ', frame.Scene, frame.Screen).Trim()}: {Describe(frame, around)}"
                );
        }
    }

    static string Describe(FrameSample frame, double around)
    {
        var parts = new List<string>
        {
            $"{frame.Whole:0.0} ms (neighbours {around:0.0}), simulating {frame.Simulation:0.0}",
        };
        if (frame.Stages is { } stages)
            parts.Add(
                string.Join(
                    ", ",
                    Enum.GetValues<Stage>()
                        .Where(stage => stages[(int)stage] >= 1)
                        .Select(stage => $"{stage} {stages[(int)stage]:0.0}")
                )
            );
        if (frame.Trace is { } trace)
        {
            if (trace.Young + trace.Middle + trace.Oldest > 0)
                parts.Add($"collections {trace.Young}/{trace.Middle}/{trace.Oldest}, paused {trace.Paused:0.0} ms");
            if (trace.Compiling + trace.CompilingElsewhere >= .5)
                parts.Add(
                    $"compiling {trace.Compiling:0.0} ms ({trace.Methods} methods), elsewhere {trace.CompilingElsewhere:0.0}"
                );
            parts.Add($"allocated {frame.Bytes >> 10} KB on the game thread, {trace.AllBytes >> 10} KB in all");
        }
        return string.Join("; ", parts);
    }
}
