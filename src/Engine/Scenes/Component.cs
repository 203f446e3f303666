namespace Knockabout.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls its hooks.</summary>
public abstract partial class Component : IDestructible, IHasObject
{
    public SceneObject Obj { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Obj is not null)
                SyncActivation();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActive => Enabled && !IsDestroyed && Obj is { IsActive: true };

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy()
    {
        isDoomed = true;
        Run.Current.Lifecycle.Doom(this);
    }

    public override string ToString() => $"{Obj?.Name} ({GetType().Name})";

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, after the first activation and before the first frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Only for a component that was woken.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPauseChanged(bool paused) { }

    protected virtual void OnAppFocusChanged(bool focused) { }

    protected virtual void OnAppQuit() { }
}
