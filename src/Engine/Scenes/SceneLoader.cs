namespace Knockabout.Engine.Scenes;

/// <summary>Loads, unloads and searches scenes. Changes take effect at a later frame's update point.</summary>
public static class SceneLoader
{
    /// <summary>The scene that receives new objects with no parent.</summary>
    public static Scene ActiveScene
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>Raised after a scene's objects have woken, and before they start.</summary>
    public static Signal<Scene> SceneLoaded => Set.SceneLoaded;

    static SceneSet Set => Run.Get<SceneSet>();

    /// <summary>Replaces every loaded scene. An unknown name is logged and gives no load.</summary>
    public static SceneLoad? Load(string name) => Set.BeginLoad(name, additive: false);

    public static SceneLoad? LoadAdditive(string name) => Set.BeginLoad(name, additive: true);

    /// <summary>Gives nothing when no such scene is loaded.</summary>
    public static SceneLoad? Unload(string name) => Find(name) is { } scene ? Set.BeginUnload(scene) : null;

    public static Scene? Find(string name) => Set.Loaded.Find(scene => scene.Name == name);

    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Roots(includeInactive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first object of this name in any scene, active or not.</summary>
    public static SceneObject? FindObject(string name) =>
        Roots(includeInactive: true).Select(root => root.FindDeep(name)).OfType<SceneObject>().FirstOrDefault();

    /// <summary>The top objects of the loaded scenes, and those kept across loads.</summary>
    public static IEnumerable<SceneObject> Roots(bool includeInactive = false) =>
        Set.Loaded.Prepend(Set.Kept).SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActive);
}
