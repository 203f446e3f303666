using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Knockabout.Engine.Scenes;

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

    // The two kinds that can be destroyed are tried first, by class: a test for the interface, and a call through it,
    // cost more in the loops that make this check every frame.
    public static bool IsAlive([NotNullWhen(true)] this object? thing) =>
        thing switch
        {
            null => false,
            SceneObject obj => !obj.IsDestroyed,
            Component component => !component.IsDestroyed,
            IDestructible other => !other.IsDestroyed,
            _ => true,
        };

    // Held as themselves, they need no test at all.
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };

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
