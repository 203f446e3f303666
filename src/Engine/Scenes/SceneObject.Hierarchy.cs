namespace Knockabout.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    Scene? sceneAsRoot;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public Scene Scene => Parent?.Scene ?? sceneAsRoot!;

    /// <summary>The names from the top of the hierarchy down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its parent's children. Too large a value puts it last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<SceneObject> Siblings => Parent?.children ?? sceneAsRoot!.Roots;

    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Path} cannot become a child of itself.", nameof(parent));
        var (position, rotation, scale, scene) = (Position, Rotation, WorldScale, Scene);
        Detach();
        Attach(parent, scene);
        Invalidate();
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            var kept = scale / (parent?.WorldScale ?? Vector3.One);
            LocalScale = kept.IsFinite() ? kept : LocalScale;
        }
        RefreshActivation();
    }

    /// <summary>Takes the object out of its parent and its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossScenes() => MoveToScene(Run.Get<SceneSet>().Kept);

    public void MoveToScene(Scene scene)
    {
        SetParent(null);
        Detach();
        Attach(null, scene);
    }

    /// <summary>True for the object itself and for all below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A child by name, or a deeper one by a path such as "Head/Hat".</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (string name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>The first object of this name, from this one down, active or not.</summary>
    public SceneObject? FindDeep(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
            if (child.FindDeep(name) is { } found)
                return found;
        return null;
    }

    /// <summary>Puts this object and all below it on a layer.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    void Attach(SceneObject? parent, Scene scene)
    {
        (Parent, sceneAsRoot) = (parent, scene);
        Siblings.Add(this);
    }

    void Detach() => Siblings.Remove(this);
}
