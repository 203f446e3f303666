namespace Knockabout.Engine.Scenes;

/// <summary>A thing in a scene: a place in the hierarchy, a transform and a list of components.</summary>
public sealed partial class SceneObject : IDestructible
{
    // An object under construction counts as inactive, so nothing in its tree wakes before it is wired.
    bool isDormant;
    bool isEnding;

    SceneObject(string name, SceneObject? parent, bool dormant)
    {
        Name = name;
        isDormant = dormant;
        Attach(parent, Run.Get<SceneSet>().HomeOfNewObjects);
        IsActive = ShouldBeActive;
    }

    public int Id { get; } = Run.Current.Lifecycle.NextId();
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>Raised when <see cref="Layer"/> takes a new value. Listeners only take note.</summary>
    public event Action? LayerChanged;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsSelfActive { get; private set; } = true;

    /// <summary>Active itself, and so are all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsDoomed { get; private set; }

    bool ShouldBeActive => IsSelfActive && !isDormant && !isEnding && Parent is not { IsActive: false };

    public static SceneObject Create(string name, SceneObject? parent = null) => new(name, parent, dormant: false);

    /// <summary>Makes a new, empty child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default, float yaw = 0) =>
        new(name, this, dormant: false) { LocalPosition = localPosition, LocalRotation = Rot.Yaw(yaw) };

    public void SetActive(bool active)
    {
        IsSelfActive = active;
        RefreshActivation();
    }

    /// <summary>Destroys the object and its children at the end of this frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            Run.Get<Scheduler>().Add(this, () => Destroy(), delay, null);
        else if (!IsDoomed)
        {
            IsDoomed = true;
            Run.Current.Lifecycle.Doom(this);
        }
    }

    public override string ToString() => Name;

    internal static SceneObject CreateDormant(string name, SceneObject? parent) => new(name, parent, dormant: true);

    internal void EndDormancy()
    {
        isDormant = false;
        RefreshActivation();
    }

    internal void DestroyNow()
    {
        if (isEnding)
            return;
        isEnding = true;
        RefreshActivation();
        EndTree();
        Detach();
        MarkDestroyed();
    }

    // From the top down, so that a parent's last hook can still take a child out of the tree.
    void EndTree()
    {
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            if (child.Parent == this)
                child.EndTree();
    }

    void MarkDestroyed()
    {
        IsDestroyed = isEnding = true;
        children.ForEach(static child => child.MarkDestroyed());
    }

    // Flags first, then every wake, then every activation: each hook finds the whole tree in its new state.
    void RefreshActivation()
    {
        if (IsActive == ShouldBeActive)
            return;
        var spares = Run.Get<Stack<List<Component>>>();
        var affected = spares.TryPop(out var spare) ? spare : [];
        Flip(affected);
        affected.ForEach(static component => component.Wake());
        affected.ForEach(static component => component.SyncActivation());
        affected.Clear();
        spares.Push(affected);
    }

    void Flip(List<Component> affected)
    {
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.IsActive != child.ShouldBeActive)
                child.Flip(affected);
    }
}
