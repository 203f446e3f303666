using System.Reflection;
using System.Runtime.CompilerServices;

namespace Knockabout.Engine;

/// <summary>Compiles methods ahead of their first call, which would otherwise compile them on the thread that makes it.</summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Compile(Assembly assembly) => Array.ForEach(assembly.GetTypes(), Compile);

    /// <summary>A generic type's shared code is compiled where stand-ins are found for its parameters.</summary>
    public static void Compile(Type type)
    {
        if (type.IsSubclassOf(typeof(Delegate)) || Shared(type) is not { } shared)
            return;
        foreach (var method in shared.GetMethods(Declared).Concat<MethodBase>(shared.GetConstructors(Declared)))
            if (Shared(method) is { } ready && ready.GetMethodBody() is not null)
                Prepare(ready);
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
