/*
 * Manages the units of one pool type, from instantiation to reuse. Spawn takes the oldest living
 * unit from the queue or makes one, and Despawn hides it and queues it again. Units placed under a
 * caller's parent are remembered, so that Despawn can move them back to the pool's root. Only a
 * collecting pool records what it has handed out, and Collect depends on that record.
 */
namespace Knockabout.Game;

public static partial class SimplePool
{
    /// <summary>The units of one type.</summary>
    public sealed class Pool(PoolType type, Template m_prefab, SceneObject? m_sRoot, bool m_collect)
    {
        readonly Queue<GameUnit> m_inactive = [];
        readonly HashSet<GameUnit> memberInParent = [];
        Vector3 templatePosition;
        Quaternion templateRotation = Quaternion.Identity;

        public bool IsCollect => m_collect;

        /// <summary>The units handed out, in spawn order; empty unless the pool tracks them.</summary>
        public List<GameUnit> Active { get; } = [];
        /// <summary>
        /// Units handed out by a pool that doesn't track them are missing from this sum.
        /// </summary>
        public int Count => m_inactive.Count + Active.Count;
        public SceneObject? Root => m_sRoot.OrNull();

        public GameUnit Spawn()
        {
            var unit = Dequeue() ?? Make();
            if (m_collect)
                Active.Add(unit);
            unit.Obj.SetActive(true);
            return unit;
        }

        public GameUnit Spawn(Vector3 pos, Quaternion rot)
        {
            // The pose is set after activation, so code that runs on activation still sees the
            // earlier one.
            var unit = Spawn();
            (unit.Obj.Position, unit.Obj.Rotation) = (pos, rot);
            return unit;
        }

        /// <summary>
        /// Arguments are evaluated from left to right, so Spawn has made any first unit before the
        /// template's pose is read.
        /// </summary>
        public GameUnit Spawn(SceneObject parent) => Lend(Spawn(), templatePosition, templateRotation, parent);

        public GameUnit Spawn(Vector3 localPoint, Quaternion localRot, SceneObject parent) =>
            Lend(Spawn(), localPoint, localRot, parent);

        public void Despawn(GameUnit unit)
        {
            // Both records are cleared before the liveness check, so a destroyed unit leaves them
            // too.
            Active.Remove(unit);
            bool wasLent = memberInParent.Remove(unit);
            if (!unit.IsAlive())
                return;
            unit.Obj.SetActive(false);
            m_inactive.Enqueue(unit);
            if (wasLent)
                unit.Obj.SetParent(Root);
        }

        public void Collect()
        {
            // Despawn removes the entry it is given, even a dead one, so the list shrinks on each
            // pass and the loop ends.
            while (Active.Count > 0)
                Despawn(Active[0]);
        }

        public void Release()
        {
            // Destroys only the units waiting in the queue; those handed out carry on and can
            // still be despawned.
            while (Dequeue() is { } unit)
                unit.Obj.Destroy();
        }

        GameUnit? Dequeue()
        {
            while (m_inactive.TryDequeue(out var unit))
                if (unit.IsAlive())
                    return unit;
            return null;
        }

        GameUnit Make()
        {
            var obj = m_prefab.Instantiate(Root);
            (templatePosition, templateRotation) = (obj.LocalPosition, obj.LocalRotation);
            var unit = obj.Require<GameUnit>();
            // SimplePool.Despawn finds the pool by this value, so it must match the type the pool
            // is registered under.
            unit.poolType = type;
            return unit;
        }

        GameUnit Lend(GameUnit unit, Vector3 localPoint, Quaternion localRot, SceneObject parent)
        {
            // The parent is set first because the local pose and scale are relative to it.
            unit.Obj.SetParent(parent);
            (unit.Obj.LocalPosition, unit.Obj.LocalRotation, unit.Obj.LocalScale) = (localPoint, localRot, Vector3.One);
            memberInParent.Add(unit);
            return unit;
        }
    }
}
