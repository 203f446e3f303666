using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Knockabout.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>Reads a reference to something destroyed as missing, whatever type it is held by.</summary>
public static class Liveness
{
    static readonly ConcurrentDictionary<Type, FieldInfo?> capturedOwners = new();

    public static bool IsAlive([NotNullWhen(true)] this object? thing) =>
        thing is not (null or IDestructible { IsDestroyed: true });

    public static T? OrNull<T>(this T? thing)
        where T : class => thing.IsAlive() ? thing : null;

    /// <summary>The component that a method or a lambda belongs to, if it belongs to one.</summary>
    public static IDestructible? OwnerOf(Delegate callback)
    {
        object? target = callback.Target;
        while (target is not (null or IDestructible))
            target = capturedOwners.GetOrAdd(target.GetType(), FindCapturedOwner)?.GetValue(target);
        return (IDestructible?)target;
    }

    // A lambda that captures locals reaches its "this" through the compiler's closure objects.
    static FieldInfo? FindCapturedOwner(Type closure)
    {
        if (!closure.IsDefined(typeof(CompilerGeneratedAttribute)))
            return null;
        var fields = closure.GetFields();
        return Array.Find(fields, field => field.Name.EndsWith("__this", StringComparison.Ordinal))
            ?? Array.Find(fields, field => field.Name.Contains("__locals", StringComparison.Ordinal));
    }
}
