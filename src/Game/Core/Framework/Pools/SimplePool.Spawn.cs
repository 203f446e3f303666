/*
 * Gives callers the ways to spawn a unit, by template or by pool type, and passes each to the
 * matching pool, which is created if missing. World poses go with the forms that take no parent,
 * and local ones with those that do.
 */
namespace Knockabout.Game;

// The typed forms answer null for a unit that is not a T.
public static partial class SimplePool
{
    public static GameUnit Spawn(Template template) => PoolOf(template).Spawn();

    public static GameUnit Spawn(Template template, Vector3 pos, Quaternion rot) => PoolOf(template).Spawn(pos, rot);

    /// <summary>
    /// The cast follows the spawn, so even a null result leaves an active unit handed out.
    /// </summary>
    public static T Spawn<T>(Template template)
        where T : GameUnit => (Spawn(template) as T)!;

    public static T Spawn<T>(Template template, Vector3 pos, Quaternion rot)
        where T : GameUnit => (Spawn(template, pos, rot) as T)!;

    /// <summary>
    /// Places the unit at the local pose its template had when instantiated.
    /// </summary>
    public static T Spawn<T>(Template template, SceneObject parent)
        where T : GameUnit => (PoolOf(template).Spawn(parent) as T)!;

    public static T Spawn<T>(Template template, Vector3 localPoint, Quaternion localRot, SceneObject parent)
        where T : GameUnit => (PoolOf(template).Spawn(localPoint, localRot, parent) as T)!;

    /// <summary>
    /// Loads the template from the resource folder if the type isn't known yet.
    /// </summary>
    public static T Spawn<T>(PoolType poolType)
        where T : GameUnit => (PoolOf(poolType).Spawn() as T)!;

    public static T Spawn<T>(PoolType poolType, Vector3 pos, Quaternion rot)
        where T : GameUnit => (PoolOf(poolType).Spawn(pos, rot) as T)!;

    public static T Spawn<T>(PoolType poolType, SceneObject parent)
        where T : GameUnit => (PoolOf(poolType).Spawn(parent) as T)!;

    public static T Spawn<T>(PoolType poolType, Vector3 localPoint, Quaternion localRot, SceneObject parent)
        where T : GameUnit => (PoolOf(poolType).Spawn(localPoint, localRot, parent) as T)!;
}
