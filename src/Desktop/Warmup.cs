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
            typeof(Game.GM).Assembly,
            typeof(Shipped).Assembly,
            typeof(Warmup).Assembly,
            .. also,
        ];
        Spawn(() => Array.ForEach(assemblies, Compile));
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
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(Delegate)) || Shared(type) is not { } shared)
                continue;
            foreach (var method in shared.GetMethods(Declared).Concat<MethodBase>(shared.GetConstructors(Declared)))
                if (Shared(method) is { } ready && ready.GetMethodBody() is not null)
                    Prepare(ready);
        }
    }

    static void Prepare(MethodBase method)
    {
        // A virtual method, such as an interface's or a routine's step, is passed over, to be compiled on the game thread
        // at its first call, until something has asked for its entry point.
        if (method.IsVirtual)
            method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>
    /// A generic type made of reference types that its parameters allow, whose code every instance of reference types
    /// shares; null when no such stand-ins are found. Other types are given back as they are.
    /// </summary>
    static Type? Shared(Type type) =>
        !type.ContainsGenericParameters ? type
        : StandIns(type.GetGenericArguments()) is { } standIns ? Made(() => type.MakeGenericType(standIns))
        : null;

    static MethodBase? Shared(MethodBase method) =>
        !method.ContainsGenericParameters ? method
        : method is MethodInfo { IsGenericMethodDefinition: true } generic
        && StandIns(generic.GetGenericArguments()) is { } standIns
            ? Made(() => generic.MakeGenericMethod(standIns))
        : null;

    static Type[]? StandIns(Type[] parameters)
    {
        const GenericParameterAttributes NoReferenceType =
            GenericParameterAttributes.NotNullableValueTypeConstraint
            | GenericParameterAttributes.DefaultConstructorConstraint;
        var standIns = new Type[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            var constraints = parameters[i].GetGenericParameterConstraints();
            if ((parameters[i].GenericParameterAttributes & NoReferenceType) != 0 || constraints.Length > 1)
                return null;
            standIns[i] = constraints is [var only] ? only : typeof(object);
            // Enumerations and other values are never shared, so code made for their base would go unused.
            if (
                standIns[i].ContainsGenericParameters
                || standIns[i] == typeof(Enum)
                || standIns[i] == typeof(ValueType)
            )
                return null;
        }
        return standIns;
    }

    /// <summary>Null when the stand-ins break a constraint that was not foreseen.</summary>
    static T? Made<T>(Func<T> make)
        where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
