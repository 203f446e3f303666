namespace Knockabout.Engine.Scenes;

/// <summary>A named recipe for an object tree. Nothing in the tree wakes until the recipe has finished.</summary>
public class Template(string name, Action<SceneObject> build)
{
    static readonly RunLocal<Dictionary<Template, SceneObject>> prototypes = new(() => []);

    public string Name => name;

    /// <summary>A copy that never wakes, to read settings from.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (prototypes.Value.TryGetValue(this, out var known))
                return known;
            var prototype = SceneObject.CreateDormant(Name, null);
            prototype.MoveToScene(Run.Get<SceneSet>().Prototypes);
            Build(prototype);
            return prototypes.Value[this] = prototype;
        }
    }

    public SceneObject Instantiate(SceneObject? parent = null) => Make($"{Name}(Clone)", parent, null);

    /// <summary>The position and rotation are in the world, and hold before anything wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Make($"{Name}(Clone)", parent, copy => (copy.Position, copy.Rotation) = (position, rotation));

    /// <summary>Makes a copy that is part of a scene or of another template, and so keeps the plain name.</summary>
    public SceneObject Place(SceneObject parent) => Make(Name, parent, null);

    public SceneObject Place(SceneObject parent, Vector3 localPosition, float yaw = 0) =>
        Make(Name, parent, copy => (copy.LocalPosition, copy.LocalRotation) = (localPosition, Rot.Yaw(yaw)));

    public override string ToString() => Name;

    SceneObject Make(string copyName, SceneObject? parent, Action<SceneObject>? pose)
    {
        var copy = SceneObject.CreateDormant(copyName, parent);
        Build(copy);
        pose?.Invoke(copy);
        copy.EndDormancy();
        return copy;
    }

    void Build(SceneObject root)
    {
        try
        {
            build(root);
        }
        catch (Exception exception)
        {
            root.Destroy();
            throw new InvalidOperationException($"The template \"{Name}\" could not be built.", exception);
        }
    }
}

/// <summary>A template known by its main component, which its recipe adds and returns.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    public new T Prototype => Main(base.Prototype);

    public new T Instantiate(SceneObject? parent = null) => Main(base.Instantiate(parent));

    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Main(base.Instantiate(position, rotation, parent));

    public new T Place(SceneObject parent) => Main(base.Place(parent));

    public new T Place(SceneObject parent, Vector3 localPosition, float yaw = 0) =>
        Main(base.Place(parent, localPosition, yaw));

    static T Main(SceneObject copy) => copy.GetInChildren<T>(includeInactive: true) ?? copy.Require<T>();
}
