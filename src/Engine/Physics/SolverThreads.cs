using JitterPool = Jitter2.Parallelization.ThreadPool;

namespace Knockabout.Engine.Physics;

/// <summary>
/// Sizes the solver's worker threads, which the physics library keeps once for the whole process, for settings that let
/// it use them (see <see cref="PhysicsSettings.SolvesOnThreads"/>).
/// </summary>
static class SolverThreads
{
    /// <summary>Below this many loose bodies, waking the workers costs more than they save.</summary>
    const int FewestBodies = 100;

    // Measured on a riot: past three, the threads wait on one another for the few islands that a heap of pieces forms.
    const int Most = 3;
    const int CoresEach = 4;

    static readonly int count = Math.Clamp(Environment.ProcessorCount / CoresEach, 1, Most);

    /// <summary>Sizes the pool, if it is to be used. Must run before any world steps: every step touches the pool.</summary>
    public static void Prepare()
    {
        if (count > 1 && JitterPool.Instance.ThreadCount != count)
            JitterPool.Instance.ChangeThreadCount(count);
    }

    /// <summary>Whether a step with this many loose bodies should be shared out.</summary>
    public static bool Worth(int looseBodies) => count > 1 && looseBodies >= FewestBodies;
}
