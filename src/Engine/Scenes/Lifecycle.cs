/*
 * Holds the queues and ticking sets that drive components through a frame. Components enter
 * through AwaitStart, move into the ticking sets when StartOnce calls SetTicking, and leave them
 * on deactivation. Doom only queues, and DestroyDoomed does the actual ending.
 */
namespace Knockabout.Engine.Scenes;

/// <summary>The calls that a component can get. The first three repeat.</summary>
enum Hook
{
    /// <summary>
    /// The first three values index the ticking array, so they must stay first and in step with its
    /// length.
    /// </summary>
    PhysicsStep,
    Frame,
    LateFrame,
    Created,
    Activated,
    Started,
    Deactivated,
    Destroyed,
    PauseChanged,
    FocusChanged,
    Quit,
}

/// <summary>Knows who is waiting to start, who is called every frame and who goes at the frame's end.</summary>
sealed class Lifecycle
{
    readonly ActiveSet<Component>[] ticking = [new(), new(), new()];
    readonly Queue<Component> newcomers = new();
    readonly Queue<IDestructible> doomed = new();
    int lastId;

    public int NextId() => ++lastId;

    public void AwaitStart(Component component) => newcomers.Enqueue(component);

    public void Doom(IDestructible thing) => doomed.Enqueue(thing);

    public void SetTicking(Component component, bool isTicking)
    {
        foreach (var hook in component.TickingHooks)
            if (isTicking)
                ticking[(int)hook].Add(component);
            else
                ticking[(int)hook].Remove(component);
    }

    public void StartNewcomers()
    {
        // Draining until empty also starts components that were queued by a start hook in this
        // same pass.
        while (newcomers.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Tick(Hook hook)
    {
        foreach (var component in ticking[(int)hook])
            component.Call(hook);
    }

    public void Broadcast(Action<Component> call)
    {
        foreach (var component in SceneLoader.FindComponents<Component>())
            if (component.IsActive)
                call(component);
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
            if (thing is Component component)
            {
                // End runs before Forget, so the hooks still find the component on its object. A
                // component doomed twice passes through harmlessly, as End returns at once.
                component.End();
                component.Obj.Forget(component);
            }
            else
                ((SceneObject)thing).DestroyNow();
    }
}
