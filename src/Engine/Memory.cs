namespace Knockabout.Engine;

/// <summary>What the game may ask of the memory that it runs in.</summary>
public static class Memory
{
    /// <summary>
    /// Whether <see cref="PackWhileLoading"/> does anything. Only the windowed game turns it on: runs without a window,
    /// as in tests, may share a process by the dozen, and there each packing would stop them all.
    /// </summary>
    public static bool PacksWhileLoading { get; set; }

    /// <summary>
    /// Loading leaves the collector's heap at about twice what stays in use, and the collections of play never pack it
    /// again. Packed while a loading screen is still up, it hands some 40 MB back to the system at a pause nobody sees.
    /// </summary>
    public static void PackWhileLoading()
    {
        if (PacksWhileLoading)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
