/*
 * Lends out recyclable objects and parks them, hidden, under its own object. A spawn takes a
 * living parked copy or instantiates one, places it, activates it and then calls its OnSpawn.
 * Recycling a copy brings it back through DestroyObject, which files it in the queue for its
 * recorded name. Templates with equal names therefore share one queue.
 */
namespace Knockabout.Game;

/// <summary>How many copies of one template the hub makes in advance.</summary>
public sealed record PrepareObj(Template obj, int prepareNumber);

/// <summary>The hub's pool of short-lived objects, keyed by the name of their template.</summary>
public sealed class PoolObjects : ExtendBehaviour
{
    internal List<PrepareObj> PrepareObjs = [];

    readonly Dictionary<string, Template> prefabPool = [];
    readonly Dictionary<string, Queue<RecycleObject>> instantiatedObjects = [];

    protected override void OnStarted()
    {
        // ToList spawns an entry's copies before any is recycled. Without it each copy would be
        // parked in time for the next spawn to reuse, and a request for five would leave one.
        foreach (var entry in PrepareObjs)
        foreach (
            var copy in Enumerable.Range(0, entry.prepareNumber).Select(_ => SpawnObject(entry.obj, null)).ToList()
        )
            copy.Recycle();
    }

    /// <summary>Spawns at the parent's origin.</summary>
    public RecycleObject SpawnObject(Template template, SceneObject? parent)
    {
        var copy = Take(template);
        // Without a parent the copy stays where it is, which for a parked one is under this hub,
        // and the zero position is relative to that.
        if (parent is not null)
            copy.Obj.SetParent(parent);
        copy.Obj.LocalPosition = Vector3.Zero;
        return Show(copy);
    }

    public RecycleObject SpawnObject(Template template, Vector3 position)
    {
        var copy = Take(template);
        copy.Obj.Position = position;
        return Show(copy);
    }

    public RecycleObject SpawnObject(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = Take(template);
        (copy.Obj.Position, copy.Obj.Rotation) = (position, rotation);
        return Show(copy);
    }

    /// <summary>The spawned object's T; null when it has none.</summary>
    public T SpawnObject<T>(Template template, SceneObject? parent)
        where T : class => SpawnObject(template, parent).Obj.Get<T>()!;

    public T SpawnObject<T>(Template template, Vector3 position, SceneObject? parent = null)
        where T : class
    {
        var copy = SpawnObject(template, position);
        // The copy is already active and its OnSpawn has run before it gets this parent.
        if (parent is not null)
            copy.Obj.SetParent(parent);
        return copy.Obj.Get<T>()!;
    }

    /// <summary>Parks an object. Other code goes through <see cref="RecycleObject.Recycle"/>.</summary>
    public void DestroyObject(RecycleObject obj)
    {
        // Nothing here detects an object that is already queued; Recycle prevents that by clearing
        // IsAvailable before it calls.
        QueueOf(obj.OriginalName).Enqueue(obj);
        obj.Obj.SetActive(false);
        obj.Obj.SetParent(Obj);
    }

    RecycleObject Take(Template template)
    {
        DebugLog("Spawn : " + template.Name);
        // The first template seen under a name stays, and new copies for that name are made from
        // it.
        prefabPool.TryAdd(template.Name, template);
        var queue = QueueOf(template.Name);
        // Parked objects may have been destroyed meanwhile, so dead ones are dropped until a
        // living one turns up.
        while (queue.TryDequeue(out var parked))
            if (parked.IsAlive())
                return parked;

        var made = prefabPool[template.Name].Instantiate().Require<RecycleObject>();
        // DestroyObject finds the right queue by this name, so it is set before the copy is handed
        // out.
        made.SetOriginalName(template.Name);
        return made;
    }

    static RecycleObject Show(RecycleObject copy)
    {
        // Activation comes first because OnSpawn starts the automatic recycling only on an active
        // object.
        copy.Obj.SetActive(true);
        copy.OnSpawn();
        return copy;
    }

    Queue<RecycleObject> QueueOf(string name) =>
        instantiatedObjects.TryGetValue(name, out var queue) ? queue : instantiatedObjects[name] = [];
}
