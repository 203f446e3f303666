namespace Knockabout.Desktop;

/// <summary>
/// Has the meshes of hidden objects and idle effects built, so that they are there when first shown. The scene is walked
/// a share at a time, as walking it whole took 4 to 20 ms of one frame.
/// </summary>
internal sealed class HiddenMeshes(ModelCache models)
{
    const int FramesPerRound = 90;

    /// <summary>The walk is spread over this many frames of each round.</summary>
    const int WalkingFrames = 60;

    readonly Stack<SceneObject> unvisited = [];
    readonly List<SceneObject> roots = [];
    int frame;
    int visited;
    int lastRoundObjects;

    public void Step()
    {
        if (frame == 0)
        {
            roots.AddRange(SceneLoader.Roots(includeInactive: true));
            PushBackwards(roots);
            roots.Clear();
            visited = 0;
        }
        // The first round is walked at once, as the game loads.
        int share = lastRoundObjects == 0 ? int.MaxValue : Math.Max(1, lastRoundObjects / WalkingFrames);
        for (int left = share; left > 0 && unvisited.Count > 0; left--)
            Visit(unvisited.Pop());
        if (++frame < FramesPerRound)
            return;
        // A scene that grew faster than it was walked is finished now, so that every round covers it all.
        while (unvisited.Count > 0)
            Visit(unvisited.Pop());
        lastRoundObjects = visited;
        frame = 0;
        models.Sweep();
    }

    void Visit(SceneObject obj)
    {
        if (obj.IsDestroyed)
            return;
        visited++;
        // By index: the lists are seen through interfaces, whose enumerators would be garbage.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
                continue;
            if (((component as MeshRenderer)?.Mesh ?? (component as ParticleSystem)?.Style?.Mesh) is { } mesh)
                models.Prepare(mesh);
            if (component is MeshRenderer { Alternatives: var alternatives })
                for (int j = 0; j < alternatives.Count; j++)
                    models.Prepare(alternatives[j]);
        }
        PushBackwards(obj.Children);
    }

    /// <summary>So that they are visited in their own order, as a walk down the tree would.</summary>
    void PushBackwards(IReadOnlyList<SceneObject> objects)
    {
        for (int i = objects.Count - 1; i >= 0; i--)
            unvisited.Push(objects[i]);
    }
}
