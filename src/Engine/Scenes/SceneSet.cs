/*
 * Queues scene loads and unloads, and carries them out as AdvanceLoads is called. BeginLoad only
 * adds to the queue, while BeginUnload takes the scene out of Loaded at once and defers just the
 * destruction of its objects. A load that is not additive destroys the objects of the loaded
 * scenes before it builds its own.
 */
namespace Knockabout.Engine.Scenes;

/// <summary>The run's loaded scenes and its loads in progress.</summary>
sealed class SceneSet
{
    public readonly Signal<Scene> SceneLoaded = new();
    readonly List<SceneLoad> pending = [];
    Scene? waking;

    public SceneSet() => Loaded = [Active];

    public List<Scene> Loaded { get; }
    public Scene Active { get; set; } = new("");
    public Scene Kept { get; } = new("Kept");
    public Scene Prototypes { get; } = new("Prototypes");

    /// <summary>What a scene makes while it wakes is its own, whichever scene is active.</summary>
    public Scene HomeOfNewObjects => waking ?? Active;

    public SceneLoad? BeginLoad(string name, bool additive)
    {
        if (Run.Current.Settings.Catalog.FindScene(name) is not { } build)
        {
            Log.Error($"There is no scene \"{name}\".");
            return null;
        }
        pending.Add(new(() => Load(name, build, additive)));
        return pending[^1];
    }

    public SceneLoad BeginUnload(Scene scene)
    {
        Loaded.Remove(scene);
        // An empty scene fills the gap, so that Loaded[^1] below has something to give.
        if (Loaded.Count == 0)
            Loaded.Add(new(""));
        if (Active == scene)
            Active = Loaded[^1];
        pending.Add(new(scene.DestroyObjects) { Progress = SceneLoad.ReadyToActivate });
        return pending[^1];
    }

    public void AdvanceLoads()
    {
        for (int i = 0; i < pending.Count; i++)
        {
            var load = pending[i];
            // Reaching ReadyToActivate uses up a load's pass, so it is performed in a later one at
            // the earliest; an unload starts there and can go in its first.
            if (load.Progress < SceneLoad.ReadyToActivate)
                load.Progress = SceneLoad.ReadyToActivate;
            else if (load.AllowActivation)
            {
                // Stepping back keeps the next entry from being skipped: after removal at 0, index
                // 0 is read again.
                pending.RemoveAt(i--);
                Guard.Invoke(load.Perform);
                load.Progress = 1;
                load.Completed.Raise();
            }
        }
    }

    public void DestroyEverything()
    {
        foreach (var scene in Loaded.ToArray())
            scene.DestroyObjects();
        Kept.DestroyObjects();
    }

    void Load(string name, Action<SceneObject> build, bool additive)
    {
        Scene scene = new(name);
        if (!additive)
        {
            foreach (var old in Loaded.ToArray())
                old.DestroyObjects();
            Loaded.Clear();
            Active = scene;
        }
        Loaded.Add(scene);
        waking = scene;
        try
        {
            var root = SceneObject.CreateDormant(name, null);
            build(root);
            root.EndDormancy();
        }
        finally
        {
            // Cleared even when the build throws, or later objects would still go to this scene
            // instead of Active.
            waking = null;
        }
        SceneLoaded.Raise(scene);
    }
}
