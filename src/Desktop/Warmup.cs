using System.Reflection;
using System.Runtime.CompilerServices;
using Knockabout.Content;

namespace Knockabout.Desktop;

/// <summary>Spends the title screen's idle seconds, on spare cores, on work that would otherwise hold up the first use of things.</summary>
public static class Warmup
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start()
    {
        // Listed on this thread: static constructors that meet on two threads may see each other half done.
        var props = PropCatalogue.All;
        Spawn(() => Array.ForEach(props, prop => prop.Prepare()));
        Spawn(() =>
            Array.ForEach(
                [typeof(Run), typeof(Jitter2.World), typeof(Game.GM), typeof(Shipped), typeof(Warmup)],
                type => Compile(type.Assembly)
            )
        );
    }

    static void Spawn(Action work) =>
        new Thread(() => Guard.Invoke(work))
        {
            IsBackground = true,
            Name = nameof(Warmup),
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    static void Compile(Assembly assembly)
    {
        foreach (
            var type in assembly
                .GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
        )
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
            {
                // A virtual method, such as an interface's or a routine's step, is passed over, to be compiled on the game
                // thread at its first call, until something has asked for its entry point.
                if (method.IsVirtual)
                    method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
    }
}
