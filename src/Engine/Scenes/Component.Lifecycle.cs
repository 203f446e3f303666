/*
 * Carries a component through its life by reconciling flags with its object's state. Wake raises
 * Created, SyncActivation raises Activated or Deactivated as the state flips, StartOnce raises
 * Started later from the Lifecycle queue, and End closes everything down. Wake must come before
 * SyncActivation, since only an awake component can run. All hooks go through Call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Knockabout.Engine.Scenes;

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Hook[]> tickingHooks = new();

    bool isAwake,
        isRunning,
        hasStarted,
        isDoomed,
        isEnding;

    internal Hook[] TickingHooks => tickingHooks.GetOrAdd(GetType(), FindTickingHooks);

    bool IsDoomed => isDoomed || Obj.IsDoomed;

    internal void Wake()
    {
        // Enabled is not tested, so a disabled component on an active object still gets Created.
        if (isAwake || IsDestroyed || !Obj.IsActive)
            return;
        isAwake = true;
        Call(Hook.Created);
    }

    /// <summary>Raises whichever of the activation hooks the present state calls for.</summary>
    internal void SyncActivation()
    {
        // This comes before the early return, so routines stop with the object, yet disabling only
        // the component leaves them running.
        if (!Obj.IsActive)
            StopAllRoutines();
        bool shouldRun = isAwake && !isEnding && IsActive;
        // A doomed component is not activated any more, but it can still be deactivated.
        if (shouldRun == isRunning || (shouldRun && IsDoomed))
            return;
        // Set before the hook runs, so a hook that toggles activation again compares against the
        // new state.
        isRunning = shouldRun;
        var lifecycle = Run.Current.Lifecycle;
        // Before its first start a component is only queued. If it is switched off and on while
        // waiting it is queued twice, and hasStarted makes the second entry do nothing.
        if (hasStarted)
            lifecycle.SetTicking(this, shouldRun);
        else if (shouldRun)
            lifecycle.AwaitStart(this);
        Call(shouldRun ? Hook.Activated : Hook.Deactivated);
    }

    internal void StartOnce()
    {
        if (hasStarted || !isRunning || IsDoomed)
            return;
        hasStarted = true;
        Run.Current.Lifecycle.SetTicking(this, true);
        Call(Hook.Started);
    }

    internal void End()
    {
        if (isEnding)
            return;
        isEnding = true;
        // With isEnding set this can only switch off, so Deactivated comes before Destroyed.
        SyncActivation();
        if (isAwake)
            Call(Hook.Destroyed);
        StopAllRoutines();
        ReleaseSubscriptions();
        IsDestroyed = true;
    }

    internal void Call(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Activated:
                    OnActivated();
                    break;
                case Hook.Started:
                    OnStarted();
                    break;
                case Hook.Deactivated:
                    OnDeactivated();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
                case Hook.PauseChanged:
                    OnAppPauseChanged(flag);
                    break;
                case Hook.FocusChanged:
                    OnAppFocusChanged(flag);
                    break;
                case Hook.Quit:
                    OnAppQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            // A failing hook is logged here, so the remaining components still get their calls.
            Log.Exception(new InvalidOperationException($"{this} failed in its {hook} hook.", exception));
        }
    }

    // Only the hooks that a class overrides are called, so a thousand quiet props cost nothing per frame.
    static Hook[] FindTickingHooks(Type type)
    {
        // The names must match: Hook.Frame looks up OnFrame. An override in an intermediate base
        // class counts too.
        bool Overrides(Hook hook) =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
        return Array.FindAll([Hook.PhysicsStep, Hook.Frame, Hook.LateFrame], Overrides);
    }
}
