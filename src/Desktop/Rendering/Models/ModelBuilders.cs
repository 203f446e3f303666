using System.Collections.Concurrent;

namespace Knockabout.Desktop;

/// <summary>A level of a model that a worker has finished. A recipe that threw gives an empty model and its fault.</summary>
internal readonly record struct BuiltLevel(GpuModel Model, int Level, PackedModel Packed, Exception? Fault);

/// <summary>Threads that follow mesh recipes, the most urgent first.</summary>
internal sealed class ModelBuilders
{
    /// <summary>
    /// Bounded: the game thread uploads a few milliseconds' worth a frame, and a town's loading asks for thousands of
    /// levels at once. Workers that ran far ahead of it would leave them waiting long enough to outlive the young
    /// collections and pile up among the old objects until the heap is next packed.
    /// </summary>
    public readonly BlockingCollection<BuiltLevel> Finished = new(MostWaiting);

    const int MostWaiting = 32;

    readonly PriorityQueue<(GpuModel Model, Mesh Mesh, int Level), (int, int)> jobs = new();
    int tickets;

    public ModelBuilders()
    {
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i++)
            new Thread(Work)
            {
                IsBackground = true,
                Name = "Model builder",
                Priority = ThreadPriority.BelowNormal,
            }.Start();
    }

    public void Ask(GpuModel model, Mesh mesh, int level, Need need)
    {
        if (model.Needs[level] >= need)
            return;
        lock (jobs)
        {
            if (model.Needs[level] >= need)
                return;
            model.Needs[level] = need;
            jobs.Enqueue((model, mesh, level), (-(int)need, tickets++));
            Monitor.Pulse(jobs);
        }
    }

    void Work()
    {
        while (true)
            Finished.Add(BuildNext());
    }

    BuiltLevel BuildNext()
    {
        var (model, mesh, level) = Take();
        try
        {
            return new(model, level, new(mesh.Build(level)), null);
        }
        catch (Exception fault)
        {
            return new(model, level, new(new MeshBuilder()), fault);
        }
    }

    (GpuModel, Mesh, int) Take()
    {
        lock (jobs)
            while (true)
            {
                if (!jobs.TryDequeue(out var job, out _))
                    Monitor.Wait(jobs);
                // A job whose need rose is in the queue twice.
                else if (job.Model.Needs[job.Level] != Need.Building)
                {
                    job.Model.Needs[job.Level] = Need.Building;
                    return job;
                }
            }
    }
}
