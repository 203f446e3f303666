namespace Knockabout.Desktop;

/// <summary>
/// The software renderer compiles a shader for each mix of program, state, textures and picture drawn into, at the first
/// draw that meets it, and each compile brings 30 to 50 MB of the compiler's code back into memory until file pages are
/// next dropped. So each way that the game draws is drawn once, leaving no mark, from the first frames on, while the title
/// is shown and memory is low: the town's loading, its first frames and its first breakages then compile next to nothing
/// (a few variants of vertex shaders are still made there, for reasons not yet found). Such draws are taken one a frame,
/// since a frame that held them all ran past the clock's longest step and made the title last longer.
/// </summary>
internal static class Warming
{
    static long frame = -1,
        asked = -1;

    /// <summary>Whether a warming draw may be made now; if so, it is this frame's one.</summary>
    public static bool TryTake()
    {
        asked = FrameFences.Current;
        if (frame == FrameFences.Current)
            return false;
        frame = FrameFences.Current;
        return true;
    }

    /// <summary>
    /// True once after a frame in which no warm-up asked for a draw, when those before had: the compiler's code that they
    /// brought back may then go, rather than stay in memory through the town's loading.
    /// </summary>
    public static bool HasFinished()
    {
        if (asked < 0 || FrameFences.Current <= asked + 1)
            return false;
        asked = -1;
        return true;
    }
}

/// <summary>A warm-up in steps, taken in turn with every other's: see <see cref="Warming"/>.</summary>
internal sealed class WarmingSteps(int count)
{
    int done;

    /// <summary>The step to take now, if any is left and this frame has room for it.</summary>
    public int? Next() => done < count && Warming.TryTake() ? done++ : null;
}
