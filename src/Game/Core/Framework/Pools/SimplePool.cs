/*
 * Finds or creates the pool for a unit type and directs spawning, despawning and clean-up to it. A
 * template is first resolved to its type, which is the key of both dictionaries: one for templates
 * and one for pools. Preload fills a pool in advance, and a spawn without one creates it on
 * demand. GameUnit.OnDespawn calls Despawn and then runs the unit's callbacks itself.
 */
namespace Knockabout.Game;

/// <summary>The run's pools of game units, one for each <see cref="PoolType"/>.</summary>
public static partial class SimplePool
{
    /// <summary>The resource folder of unit templates; each is stored under the name of its type.</summary>
    public const string Folder = "Pool";

    static readonly RunLocal<Dictionary<PoolType, Template>> poolTypes = new(() => []);
    static readonly RunLocal<Dictionary<PoolType, Pool>> poolInstance = new(() => []);
    static readonly RunLocal<SceneObject?> root = new();

    static SceneObject Root =>
        root.Value =
            root.Value.OrNull() ?? SceneLoader.FindComponent<PoolControler>()?.Obj ?? SceneObject.Create("Pool");

    public static void Preload(Template? template, int qty, SceneObject? parent, bool collect)
    {
        if (template is null)
        {
            Log.Error($"{parent?.Name} : IS EMPTY!!!");
            return;
        }
        Preload(TypeOf(template), template, qty, parent, collect);
    }

    public static Template GetPrefabByType(PoolType poolType)
    {
        // A loaded template is remembered, so each type is loaded once; a missing one throws and
        // nothing is stored.
        if (!poolTypes.Value.TryGetValue(poolType, out var template))
            poolTypes.Value[poolType] = template =
                Resources.Load<Template>($"{Folder}/{poolType}")
                ?? throw new KeyNotFoundException($"No template has the pool type {poolType}.");
        return template;
    }

    /// <summary>Takes a unit back without running its despawn callbacks; one that has no pool is destroyed.</summary>
    public static void Despawn(GameUnit unit)
    {
        // A hidden unit counts as already returned, which keeps a second call from queuing it
        // twice.
        if (!unit.IsAlive() || !unit.Obj.IsSelfActive)
            return;
        if (Find(unit.poolType) is { } pool)
            pool.Despawn(unit);
        else
            unit.Obj.Destroy();
    }

    public static void Collect(Template template) => Collect(TypeOf(template));

    public static void Collect(PoolType poolType) => Find(poolType)?.Collect();

    public static void CollectAll()
    {
        // Loops over a copy, so a pool added while units are being hidden doesn't break the
        // enumeration.
        foreach (var pool in poolInstance.Value.Values.ToList())
            pool.Collect();
    }

    public static void Release(Template template) => Release(TypeOf(template));

    public static void Release(PoolType poolType) => Find(poolType)?.Release();

    public static void ReleaseAll()
    {
        foreach (var pool in poolInstance.Value.Values)
            pool.Release();
    }

    public static List<GameUnit> GetAllUnitIsActive(Template template) => GetAllUnitIsActive(TypeOf(template));

    /// <summary>
    /// Returns the pool's own list, which changes as units spawn and despawn, so copy it before
    /// despawning in a loop. Without a pool the result is a new empty list.
    /// </summary>
    public static List<GameUnit> GetAllUnitIsActive(PoolType poolType) => Find(poolType)?.Active ?? [];

    internal static Pool? Find(PoolType poolType) => poolInstance.Value.GetValueOrDefault(poolType);

    static PoolType TypeOf(Template template)
    {
        // A registered template keeps the type it was registered under, even if its prototype
        // carries another. The prototype is asked only for unknown templates.
        foreach (var (type, known) in poolTypes.Value)
            if (known == template)
                return type;
        return template.Prototype.Require<GameUnit>().poolType;
    }

    static Pool Preload(PoolType type, Template template, int qty, SceneObject? parent, bool collect)
    {
        poolTypes.Value.TryAdd(type, template);
        // An existing pool keeps its template, parent and collect setting. A new one is registered
        // before the units are spawned, because Despawn looks it up.
        var pool = Find(type) ?? (poolInstance.Value[type] = new Pool(type, template, parent, collect));
        var units = new GameUnit[qty];
        // Takes the full quantity out before returning any, or one unit would be reused each time.
        // With one unit waiting and a quantity of three, two are made.
        for (int i = 0; i < qty; i++)
            units[i] = pool.Spawn();
        foreach (var unit in units)
            Despawn(unit);
        return pool;
    }

    static Pool PoolOf(Template template) => PoolOf(TypeOf(template), template);

    static Pool PoolOf(PoolType type, Template? template = null)
    {
        if (Find(type) is { } pool)
            return pool;
        template ??= GetPrefabByType(type);
        // A pool made on demand starts with one waiting unit, under a child of the root named
        // after the template, and tracks its units.
        return Preload(type, template, 1, Root.Child(template.Name), collect: true);
    }
}
