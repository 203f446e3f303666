using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Knockabout.Desktop;

/// <summary>Finds the GPU's copy of each mesh, and has the missing ones built off the main thread.</summary>
internal sealed class ModelCache(GeometryStore store)
{
    /// <summary>Built first: quick to make, and good enough to learn a model's size and to stand in for a frame or two.</summary>
    const int FirstLevel = 2;

    /// <summary>The finest level is the largest by far and is seen only from close by, so it is not kept for longer.</summary>
    const int MostIdleSweeps = 6;

    readonly ConditionalWeakTable<Mesh, GpuModel> models = [];
    readonly List<GpuModel> all = [];
    readonly HashSet<(GpuModel Model, int Level)> missed = [];
    readonly ModelBuilders builders = new();

    /// <summary>Build all but the finest level of every known mesh when there is nothing more pressing.</summary>
    public bool BuildsAhead { get; set; } = true;

    /// <summary>How many levels were wanted for drawing and have not arrived.</summary>
    public int Missing => missed.Count;

    /// <summary>How many models could not be drawn at all since the count was last reset.</summary>
    public int Absent { get; set; }

    /// <param name="isPhotographed">Only photographed, so only its finest level will ever be wanted.</param>
    public GpuModel Prepare(Mesh mesh, bool isPhotographed = false)
    {
        if (models.TryGetValue(mesh, out var model))
            return model;
        models.Add(mesh, model = new(mesh));
        all.Add(model);
        for (int level = Mesh.LevelCount - 1; level > 0 && BuildsAhead && !isPhotographed && !mesh.HasOneLevel; level--)
            builders.Ask(model, mesh, level, level == FirstLevel ? Need.Soon : Need.Someday);
        return model;
    }

    /// <summary>The model, with no cells until its first level arrives.</summary>
    public GpuModel Find(Mesh mesh)
    {
        var model = Prepare(mesh);
        if (model.HasAnyLevel)
            return model;
        Demand(model, mesh, FirstLevel);
        Absent++;
        return model;
    }

    /// <summary>The level to draw now in place of the wanted one.</summary>
    public int Demand(GpuModel model, Mesh mesh, int level)
    {
        if (mesh.HasOneLevel)
            level = FirstLevel;
        if (level == 0)
            model.IdleSweeps = 0;
        if (model.Has(level))
            return level;
        builders.Ask(model, mesh, level, Need.Now);
        missed.Add((model, level));
        return model.Nearest(level);
    }

    /// <summary>Uploads what the workers have finished for at most so long, and may wait for what is missing.</summary>
    public void Receive(TimeSpan budget, bool waits)
    {
        long start = Stopwatch.GetTimestamp();
        for (var left = budget; left > TimeSpan.Zero; left = budget - Stopwatch.GetElapsedTime(start))
        {
            if (!builders.Finished.TryTake(out var built, waits && missed.Count > 0 ? left : TimeSpan.Zero))
                return;
            if (built.Fault is { } fault)
                Log.Exception(fault);
            built.Model.Upload(built.Level, built.Packed, store);
            missed.Remove((built.Model, built.Level));
        }
    }

    /// <summary>Frees the models of meshes that nothing holds any more, and the finest levels that nobody has come near lately.</summary>
    public void Sweep()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (++all[i].IdleSweeps > MostIdleSweeps)
                all[i].Free(0, store);
            if (all[i].Source.TryGetTarget(out _) || builders.Finished.Count > 0)
                continue;
            for (int level = 0; level < Mesh.LevelCount; level++)
                all[i].Free(level, store);
            all.RemoveAt(i);
        }
    }
}
