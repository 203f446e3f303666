/*
 * Hands out copies of templates and finds free ones by looking for hidden objects, so hiding a
 * copy is all that ends its use. GetGameObj keeps its copies in one dictionary and the getObj
 * forms share another, so the two never exchange copies. Requests search the template's list and
 * instantiate only when no living hidden copy is found. The first living pool becomes the shared
 * instance and is kept across scenes.
 */
namespace ZanthLib;

/// <summary>The pool of visual effects. Nothing is returned to it: a copy is free whenever it is hidden.</summary>
public sealed class LazyPooling : Component
{
    /// <summary>
    /// Compared with a squared length, so it stands for a scale vector about 0.00001 long.
    /// </summary>
    const float ZeroLengthSquared = 9.9999994e-11f;

    static readonly RunLocal<LazyPooling?> _instant = new();

    internal SceneObject? holder;
    internal SceneObject? VFX_Holder;

    /// <summary>
    /// Holds the copies of GetGameObj, which resetObj and OnDespawnAll don't touch.
    /// </summary>
    readonly Dictionary<Template, List<SceneObject>> _poolObjects2 = [];
    readonly Dictionary<Template, List<SceneObject>> _poolObjt = [];

    /// <summary>Null until a pool object has woken.</summary>
    public static LazyPooling Instant => _instant.Value.OrNull()!;

    protected override void OnCreated()
    {
        if (!_instant.Value.IsAlive())
            _instant.Value = this;
        // A later pool on another object finds the first one still registered and destroys its own
        // object.
        if (Instant.Obj != Obj)
            Obj.Destroy();
        Obj.KeepAcrossScenes();
    }

    /// <summary>A copy at the pose, which the caller shows. A zero scale means one.</summary>
    public SceneObject GetGameObj(
        Template template,
        Vector3 position,
        Quaternion rotation,
        Vector3 localScale = default,
        bool isKeepParent = false
    )
    {
        var copy = Take(_poolObjects2, template, position, rotation, VFX_Holder, show: true);
        copy.LocalScale = localScale.LengthSquared() < ZeroLengthSquared ? Vector3.One : localScale;
        return copy;
    }

    public T getObj<T>(Template<T> template)
        where T : Component
    {
        var copies = CopiesOf(_poolObjt, template);
        // A reused copy skips the block and comes back still hidden, with its old pose.
        if (FirstHidden(copies) is not { } copy)
        {
            copies.Add(copy = template.Instantiate().Obj);
            copy.SetActive(true);
        }
        return copy.Require<T>();
    }

    public T getObj<T>(Template<T> template, Vector3 position, Quaternion rotation)
        where T : Component => Take(_poolObjt, template, position, rotation, holder, show: true).Require<T>();

    /// <summary>
    /// With show false a new copy keeps the active state it was instantiated with. The parent
    /// applies to new copies only.
    /// </summary>
    public T getObj<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent)
        where T : Component => Take(_poolObjt, template, position, rotation, parent, show: false).Require<T>();

    public void resetObj<T>(Template<T> template)
        where T : Component => Hide(CopiesOf(_poolObjt, template));

    public void OnDespawnAll()
    {
        foreach (var copies in _poolObjt.Values)
            Hide(copies);
    }

    static SceneObject Take(
        Dictionary<Template, List<SceneObject>> pool,
        Template template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        bool show
    )
    {
        // Only a new copy receives the parent and the show step. A reused one gets the pose but
        // stays hidden under its present parent, so the caller must show it before the next
        // request, which would otherwise find the same copy.
        var copies = CopiesOf(pool, template);
        if (FirstHidden(copies) is { } copy)
        {
            (copy.Position, copy.Rotation) = (position, rotation);
            return copy;
        }

        copies.Add(copy = template.Instantiate(position, rotation, parent));
        if (show)
            copy.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Tests the object's own active flag, so a copy under a hidden parent still counts as in use.
    /// Destroyed copies stay listed but are passed over.
    /// </summary>
    static SceneObject? FirstHidden(List<SceneObject> copies) =>
        copies.Find(copy => copy.IsAlive() && !copy.IsSelfActive);

    static void Hide(List<SceneObject> copies) => copies.ForEach(copy => copy.OrNull()?.SetActive(false));

    /// <summary>
    /// Stores the new empty list before returning it, so that copies the caller adds are found next
    /// time.
    /// </summary>
    static List<SceneObject> CopiesOf(Dictionary<Template, List<SceneObject>> pool, Template template) =>
        pool.TryGetValue(template, out var copies) ? copies : pool[template] = [];
}
