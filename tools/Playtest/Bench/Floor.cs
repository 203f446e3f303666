using Knockabout.Desktop;

namespace Knockabout.Playtest;

/// <summary>
/// Sets a stretch of frames beside its floor: after each frame, the same triangles drawn as cheaply as the GPU allows, in the
/// same window. Measured in turn with the frames, the two meet the same load.
/// </summary>
internal static class Floor
{
    /// <summary>The median of the stretch over the floor's, with the triangles of each of its passes.</summary>
    public static double Ratio(string name, List<FrameSample> stretch)
    {
        double median = Percentile(stretch, frame => frame.Whole, 50);
        double floor = Percentile(stretch, frame => frame.Floor, 50);
        var passes = new List<string>();
        foreach (var pass in Enum.GetValues<Pass>())
            passes.Add($"{pass} {Median(stretch, frame => frame.Cost.ByPass[(int)pass]) / 1000.0:0.#}k");
        Console.WriteLine(
            $"{name}: median {median:0.0} ms, floor {floor:0.0} ms, {median / floor:0.00} times; "
                + $"{Median(stretch, frame => frame.Cost.Triangles) / 1000.0:0.#}k triangles ({string.Join(", ", passes)}) "
                + $"in {Median(stretch, frame => frame.Cost.Draws)} draws"
        );
        if (stretch[0].Stages is not null)
        {
            var stages = new List<string> { $"Simulation {Percentile(stretch, frame => frame.Simulation, 50):0.0}" };
            foreach (var stage in Enum.GetValues<Stage>())
                stages.Add($"{stage} {Percentile(stretch, frame => frame.Stages![(int)stage], 50):0.0}");
            Console.WriteLine($"{name}, stage medians in ms: {string.Join(", ", stages)}");
        }
        return median / floor;
    }

    public static double Percentile(List<FrameSample> frames, Func<FrameSample, double> measure, int percent) =>
        frames.Select(measure).Order().ElementAt(frames.Count * percent / 100);

    static int Median(List<FrameSample> frames, Func<FrameSample, int> measure) =>
        frames.Select(measure).Order().ElementAt(frames.Count / 2);
}
