/*
 * Builds the bench command and turns one run of the game into a verdict. Execute gives a Launch
 * the meter's Step, so that each turn of the loop leaves a FrameSample, and Workloads then plays
 * the firsts, the quiet walk and the riot, in that order. The samples are boiled down to Figures,
 * each with an upper limit, and the exit code tells whether they held. Clocks, warm-up and the
 * yardstick's shaders are set up before the launch, because they would otherwise disturb the
 * frames being timed.
 */
using System.CommandLine;
using System.Diagnostics;
using Knockabout.Content;
using Knockabout.Desktop;
using Knockabout.Game;

namespace Knockabout.Playtest;

/// <summary>Measures a launch, the climb to level 20, a quiet walk and a riot, against the game's targets.</summary>
internal static class BenchVerb
{
    const int SlowestShown = 8;

    /// <summary>How much dearer than the floor a frame may be: the figure that holds on a busy machine.</summary>
    const double FloorRatio = 1.25;

    static readonly Option<bool> WithWindow = new("--window") { Description = "Draws every frame, at 1280 x 720." };
    static readonly Option<bool> ByStage = new("--stages")
    {
        Description =
            "With a window, also times each stage of a frame. Each stage then waits for the GPU, which makes frames slower.",
    };
    /// <summary>
    /// Nullable, so that leaving the option out differs from giving 0, which still traces.
    /// </summary>
    static readonly Option<double?> Trace = new("--trace")
    {
        Description =
            "Says what each frame that took this many ms more than the median of its neighbours did: the game thread's time in each stage (with --window), collections, compiling, allocation.",
    };
    static readonly Option<DirectoryInfo?> Shots = new("--shots")
    {
        Description = "With a window, saves a picture of the walk and of the riot here.",
    };

    public static Command Create()
    {
        Command command = new("bench", "Measures frames, allocation, launch and memory.")
        {
            WithWindow,
            ByStage,
            Trace,
            Shots,
        };
        command.SetAction(given =>
            Execute(given.GetValue(WithWindow), given.GetValue(ByStage), given.GetValue(Trace), given.GetValue(Shots))
        );
        return command;
    }

    static int Execute(bool withWindow, bool byStage, double? trace, DirectoryInfo? shots)
    {
        // Stages can be timed only with a window. Tracing alone turns the clock on without the
        // wait for the GPU, so it does not slow the frames in that way.
        StageClock.IsOn = withWindow && (byStage || trace is not null);
        StageClock.WaitsForGpu = byStage;
        // Its own steps, such as opening a menu by name, run inside the frames that it times.
        Warmup.Start(typeof(BenchVerb).Assembly);
        using var window = withWindow ? new GameWindow() : null;
        var meter = new FrameMeter(window) { Traces = trace is not null };
        // Disposed before the window, as using declarations unwind in reverse, so the game ends
        // while the window that it paints to still exists.
        using var launch = new Launch { Step = meter.Step };
        // As the game's speakers have them made: left to be made as each is first played, they were made in the riot.
        SoundBank.SynthesiseAll().Forget();
        var tour = new Tour(launch);
        Action<string>? shoot =
            window is null || shots is null
                ? null
                : name => window.SavePicture(Path.Combine(shots.FullName, name + ".png"));
        var loads = new Workloads(launch, tour, meter, shoot);

        // The yardstick's shaders are compiled before the title, as the game's own are, rather than in the first frame of
        // the walk or of the town, whose time and peak of memory would count them.
        long aside = Stopwatch.GetTimestamp();
        window?.DrawFloor(2, 1);
        // ProcessAge subtracts this, so it must be set before the first frame, at whose end
        // FirstFrame is taken. If the floor took 0.3 s and the first frame ended at 2.1 s, the
        // figure is 1.8 s.
        FrameMeter.Aside = Stopwatch.GetElapsedTime(aside).TotalSeconds;
        tour.Boot();
        // Read between Boot and Enter, so the time to enter the story is not counted.
        double modeScreen = FrameMeter.ProcessAge;
        tour.Enter(StateMode.StoryMode);
        var firsts = meter.Measure("", loads.Firsts);
        // Turned on only after the firsts, since just the walk and the riot are set against a
        // floor.
        meter.DrawsFloor = window is not null;
        // The runtime counts from the start of the process, so these are kept and subtracted after
        // the riot. A collection of an older generation also counts for the younger ones: 5, 2 and
        // 1 mean five collections in all, one of them full.
        int[] collections = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        var walk = meter.Measure("the quiet walk", loads.QuietWalk);
        var rioting = meter.Measure(Workloads.RiotScene, loads.Riot);
        // The riot's workload also yields frames under another scene name. They stay in rioting,
        // and so count towards the longest frame, but are kept out of the riot's medians.
        List<FrameSample> riot = [.. rioting.Where(frame => frame.Scene == Workloads.RiotScene)];
        Console.WriteLine(
            $"the riot's cut-scene: {rioting.Count - riot.Count} frames, measured with the others but apart from the riot"
        );
        for (int generation = 0; generation < collections.Length; generation++)
            collections[generation] = GC.CollectionCount(generation) - collections[generation];
        meter.DrawsFloor = false;

        // Sorted from the longest down, so the first entry also serves as the longest frame below.
        List<FrameSample> slowest = [.. firsts.Concat(walk).Concat(rioting).OrderByDescending(frame => frame.Whole)];
        foreach (var frame in slowest.Take(SlowestShown))
            Console.WriteLine(
                $"{frame.Whole, 6:0.0} ms ({frame.Simulation:0.0} simulating) in {frame.Scene} {frame.Screen}"
            );
        Console.WriteLine($"{slowest.Count(frame => frame.Whole > 50)} of {slowest.Count} frames took over 50 ms");
        // The pattern does not match null, so the line is left out when there is no window.
        // Shifting by 20 bits turns bytes into whole megabytes, rounded down.
        if (window?.ModelRoom is var (vertices, vertexRoom, indices, indexRoom))
            Console.WriteLine(
                $"models' room at most: vertices {vertices >> 20} of {vertexRoom >> 20} MB, indices {indices >> 20} of {indexRoom >> 20} MB"
            );
        Console.WriteLine(
            $"collections in the walk and the riot: {collections[0]} of the youngest, {collections[1]} of the middle, {collections[2]} of all"
        );

        List<Figure> figures =
        [
            new("longest frame", slowest[0].Whole, 50, "ms"),
            new("walk allocation", walk.Average(frame => frame.Bytes) / 1024, 2, "KB a frame"),
        ];
        // Without a window nothing is painted and the costs stay at their defaults, so only the
        // simulation is judged.
        figures.AddRange(
            window is null
                ?
                [
                    new("riot simulation median", Percentile(riot, frame => frame.Simulation, 50), 2, "ms"),
                    new("riot simulation 99th percentile", Percentile(riot, frame => frame.Simulation, 99), 8, "ms"),
                ]
                :
                [
                    new("walk frame median", Percentile(walk, frame => frame.Whole, 50), 33, "ms"),
                    new("riot frame median", Percentile(riot, frame => frame.Whole, 50), 33, "ms"),
                    new("walk over its floor", Floor.Ratio("the quiet walk", walk), FloorRatio, "times"),
                    new("riot over its floor", Floor.Ratio("the riot", riot), FloorRatio, "times"),
                    new("most draw calls", slowest.Max(frame => frame.Cost.Calls), 400, "a frame"),
                    new("first picture", meter.FirstFrame, 2, "s"),
                    new("mode screen", modeScreen, 7, "s"),
                    new("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, 400, "MB"),
                ]
        );
        Console.WriteLine($"{string.Join("; ", figures)}; {launch.Faults} faults");
        if (trace is { } over)
            foreach (var stretch in (List<FrameSample>[])[firsts, walk, rioting])
                FrameTrace.Print(stretch, over);
        // Scripts can rely on the exit code: one fault or one missed target gives 1.
        return launch.Faults == 0 && figures.TrueForAll(figure => figure.Holds) ? 0 : 1;
    }

    /// <summary>
    /// Takes the sorted value at Count * percent / 100, rounded down. For 250 frames the 99th
    /// percentile is index 247, which leaves two slower frames out. An empty list throws.
    /// </summary>
    static double Percentile(List<FrameSample> frames, Func<FrameSample, double> measure, int percent) =>
        Floor.Percentile(frames, measure, percent);

    sealed record Figure(string Name, double Value, double Target, string Unit)
    {
        /// <summary>
        /// A value equal to its target passes. The comparison uses the unrounded value, so 2.004
        /// against 2 is printed as 2 and still marked OVER.
        /// </summary>
        public bool Holds => Value <= Target;

        public override string ToString() => $"{Name} {Value:0.##} {Unit} ({(Holds ? "within" : "OVER")} {Target})";
    }
}
