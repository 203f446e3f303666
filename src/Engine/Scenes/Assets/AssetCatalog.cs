namespace Knockabout.Engine.Scenes;

/// <summary>All that a program ships, as recipes: scenes by name, resources by path and the names of layers.</summary>
public sealed class AssetCatalog
{
    readonly Dictionary<string, Action<SceneObject>> scenes = [];
    readonly Dictionary<string, Func<object>> resources = [];
    readonly List<Action> launchActions = [];

    public AssetCatalog() => LayerNames[Layers.Default] = "Default";

    public IEnumerable<string> SceneNames => scenes.Keys;
    public IEnumerable<string> ResourcePaths => resources.Keys;

    internal string?[] LayerNames { get; } = new string?[32];

    /// <summary>The recipe builds the scene under one root object. A later recipe of the same name replaces it.</summary>
    public void Scene(string name, Action<SceneObject> build) => scenes[name] = build;

    /// <summary>The resource is made once in each run, when first loaded.</summary>
    public void Resource(string path, Func<object> make) => resources[path] = make;

    public void Layer(int number, string name) => LayerNames[number] = name;

    /// <summary>For settings of the whole run: the action runs at its launch, before any scene.</summary>
    public void OnLaunch(Action action) => launchActions.Add(action);

    internal void Launch() => launchActions.ForEach(action => action());

    internal Action<SceneObject>? FindScene(string name) => scenes.GetValueOrDefault(name);

    internal Func<object>? FindResource(string path) => resources.GetValueOrDefault(path);
}
