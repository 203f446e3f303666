namespace Knockabout.Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> RootObjects => Roots;

    internal List<SceneObject> Roots { get; } = [];

    internal void DestroyObjects()
    {
        while (Roots.Count > 0)
            foreach (var root in Roots.ToArray())
                root.DestroyNow();
        IsLoaded = false;
    }
}

/// <summary>A load or an unload that is under way. A load waits at 0.9 until its activation is allowed.</summary>
public sealed class SceneLoad
{
    internal const float ReadyToActivate = .9f;

    public readonly Signal Completed = new();

    internal SceneLoad(Action perform) => Perform = perform;

    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;

    internal Action Perform { get; }
}
