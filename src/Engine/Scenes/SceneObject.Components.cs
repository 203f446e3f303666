/*
 * Keeps the object's component list and searches it, alone or up and down the hierarchy. Searches
 * match by class or interface, go depth first in list order, and pass over destroyed components,
 * which can stay listed until Forget is called.
 */
namespace Knockabout.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object the component wakes and is activated before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        // Forget leaves Obj set, so a removed component cannot be added again, here or elsewhere.
        if (component.Obj is not null)
            throw new ArgumentException($"{component} already belongs to an object.", nameof(component));
        component.Obj = this;
        components.Add(component);
        // Waking must come first, because SyncActivation ignores a component that is not awake. On
        // an inactive object neither raises a hook, and both are repeated when the object becomes
        // active.
        component.Wake();
        component.SyncActivation();
        return component;
    }

    /// <summary>The first component of a class or an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// Starts with this object itself and climbs without regard to whether the parents are active.
    /// </summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this object, then those below it that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // This object's own switch is not tested, only those of the objects below it.
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.IsSelfActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, adding to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        // The child's own switch is tested rather than IsActive, so a search that starts under an
        // inactive parent still finds components. Results are appended, so a caller that reuses
        // the list must clear it first.
        foreach (var child in children)
            if (includeInactive || child.IsSelfActive)
                child.CollectInChildren(found, includeInactive);
    }

    internal void Forget(Component component) => components.Remove(component);
}
