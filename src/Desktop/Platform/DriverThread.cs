namespace Knockabout.Desktop;

/// <summary>
/// Asks Mesa to run its driver on a thread of its own. On a software renderer the driver shades the vertices of every
/// draw on the thread that calls it; on its own thread that work overlaps the simulation of the next frame. Setting
/// the variable beforehand, to false for one, leaves the choice to whoever set it; other drivers never read it.
/// </summary>
internal static class DriverThread
{
    /// <summary>Must be called before the window's context is made, which is when Mesa reads its settings.</summary>
    public static void Ask() => Libc.SetEnvironment("mesa_glthread", "true");
}
