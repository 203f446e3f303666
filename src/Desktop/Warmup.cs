using System.Reflection;
using Knockabout.Content;

namespace Knockabout.Desktop;

/// <summary>Spends the title screen's idle seconds, on spare cores, on work that would otherwise hold up the first use of things.</summary>
public static class Warmup
{
    /// <param name="also">Assemblies to compile after the game's, such as a tool's whose steps run inside frames.</param>
    public static void Start(params Assembly[] also)
    {
        // Listed on this thread: static constructors that meet on two threads may see each other half done.
        var props = PropCatalogue.All;
        Spawn(() => Array.ForEach(props, prop => prop.Prepare()));
        Assembly[] assemblies =
        [
            typeof(Run).Assembly,
            typeof(Jitter2.World).Assembly,
            typeof(Services.StandIn).Assembly,
            typeof(Game.GM).Assembly,
            typeof(Shipped).Assembly,
            typeof(Warmup).Assembly,
            .. also,
        ];
        Spawn(() => Array.ForEach(assemblies, Precompiler.Compile));
    }

    static void Spawn(Action work) =>
        new Thread(() => Guard.Invoke(work))
        {
            IsBackground = true,
            Name = nameof(Warmup),
            Priority = ThreadPriority.BelowNormal,
        }.Start();
}
