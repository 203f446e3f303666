/*
 * Keeps one ring of particle copies for each template and plays the next copy at the requested
 * pose. Play builds a missing ring on first use, while Preload builds one ahead of time with a
 * chosen size and parent. A shortcut only maps a key to a template and then takes the same path.
 * Dictionaries and root are held per run.
 */
namespace Knockabout.Game;

/// <summary>The key of a particle shortcut; callers supply their own values.</summary>
public enum ParticleType;

/// <summary>How many copies of one particle effect to make in advance.</summary>
public sealed record ParticleAmount(
    SceneObject? root,
    ParticleType particleType,
    Template<ParticleSystem> prefab,
    int amount
);

/// <summary>Plays one-shot particle effects from rings of copies.</summary>
public static class ParticlePool
{
    const int DefaultSize = 10;

    static readonly RunLocal<SceneObject?> root = new();
    static readonly RunLocal<Dictionary<ParticleType, Template<ParticleSystem>>> shortcuts = new(() => []);
    static readonly RunLocal<Dictionary<Template, Pool>> pools = new(() => []);

    /// <summary>
    /// Looks again whenever the remembered root is gone: first for a pool controller in the scene,
    /// then by creating an object.
    /// </summary>
    public static SceneObject Root =>
        root.Value =
            root.Value.OrNull()
            ?? SceneLoader.FindComponent<PoolControler>()?.Obj
            ?? SceneObject.Create("ParticlePool");

    /// <summary>
    /// The first call for a template decides size and parent; later ones are ignored until Release.
    /// </summary>
    public static void Preload(Template<ParticleSystem>? template, int qty, SceneObject? parent)
    {
        if (template is not null && !pools.Value.ContainsKey(template))
            pools.Value[template] = new Pool(template, qty, parent);
    }

    public static void Play(Template<ParticleSystem> template, Vector3 position, Quaternion rotation)
    {
        if (!pools.Value.ContainsKey(template))
            Preload(template, DefaultSize, Root.Child("VFX_" + template.Name));
        pools.Value[template].Play(position, rotation);
    }

    /// <summary>
    /// The key must have been registered through Shortcut, or the lookup throws.
    /// </summary>
    public static void Play(ParticleType particleType, Vector3 position, Quaternion rotation) =>
        Play(shortcuts.Value[particleType], position, rotation);

    /// <summary>
    /// Add throws on a key that is already registered.
    /// </summary>
    public static void Shortcut(ParticleType particleType, Template<ParticleSystem> template) =>
        shortcuts.Value.Add(particleType, template);

    public static void Release(Template<ParticleSystem> template)
    {
        if (pools.Value.Remove(template, out var pool))
            pool.Release();
    }

    /// <summary>The copies of one template.</summary>
    public sealed class Pool
    {
        readonly List<ParticleSystem> inactive = [];
        readonly Template<ParticleSystem> prefab;
        readonly SceneObject? m_sRoot;
        int index;

        public Pool(Template<ParticleSystem> template, int qty, SceneObject? parent)
        {
            // At least one copy is required because Play divides by the count.
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(qty);
            (prefab, m_sRoot) = (template, parent);
            for (int i = 0; i < qty; i++)
                inactive.Add(Make());
        }

        public int Count => inactive.Count;

        public void Play(Vector3 position, Quaternion rotation)
        {
            // Steps on and wraps round: with ten copies, index 9 is followed by 0.
            index = (index + 1) % Count;
            // A destroyed copy is replaced in its slot. A busy one isn't interrupted: if slot 3 of
            // ten is playing, a new copy takes slot 3, the busy one moves to 4 and the ring grows
            // to eleven.
            if (!inactive[index].IsAlive())
                inactive[index] = Make();
            else if (inactive[index].IsPlaying)
                inactive.Insert(index, Make());

            var copy = inactive[index];
            (copy.Obj.Position, copy.Obj.Rotation) = (position, rotation);
            copy.Play();
        }

        public void Release() => inactive.ForEach(copy => copy.OrNull()?.Obj.Destroy());

        ParticleSystem Make()
        {
            var copy = prefab.Instantiate(m_sRoot.OrNull());
            // Stopping and clearing leaves a copy idle and without particles until Play picks it.
            copy.Stop();
            copy.Clear();
            return copy;
        }
    }
}
