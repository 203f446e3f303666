/*
 * Answers which component or body belongs to a collider, looking it up once and then from memory.
 * Each kind of answer has its own Memo, taken from Run. A remembered "nothing" also stands, so a
 * component added after the first question isn't noticed.
 */
namespace Knockabout.Game;

/// <summary>Remembers what was found on each collider, "nothing" included, for handlers that run every physics step.</summary>
public static class Cache
{
    public static IHit? GetIHit(Collider collider) =>
        Run.Get<Memo<IHit>>().Get(collider, static c => c.Obj.Get<IHit>());

    public static Player? GetPlayer(Collider collider) =>
        Run.Get<Memo<Player>>().Get(collider, static c => c.Obj.Get<Player>());

    public static Item? GetItem(Collider collider) =>
        Run.Get<Memo<Item>>().Get(collider, static c => c.Obj.Get<Item>());

    public static RigidBody? GetRigidbodyFromCollider(Collider collider) =>
        Run.Get<Memo<RigidBody>>().Get(collider, static c => c.Body);

    internal sealed class Memo<T>
        where T : class
    {
        const int FirstSweep = 256;

        readonly Dictionary<Collider, T?> answers = [];
        int sweepAt = FirstSweep;

        public int Count => answers.Count;

        public T? Get(Collider collider, Func<Collider, T?> lookUp)
        {
            if (!collider.IsAlive())
                return null;
            // The collider may outlive the component found on it, so a stored answer is checked
            // again through OrNull.
            if (answers.TryGetValue(collider, out var answer))
                return answer.OrNull();
            if (answers.Count >= sweepAt)
                DropDestroyed();
            return answers[collider] = lookUp(collider);
        }

        void DropDestroyed()
        {
            // Dictionary allows Remove during enumeration in modern .NET, so no copy of the keys
            // is needed.
            foreach (var collider in answers.Keys)
                if (!collider.IsAlive())
                    answers.Remove(collider);
            // Waiting until the survivors have doubled keeps sweeps rare: 200 left sets the next
            // at 400, and 50 left at 256.
            sweepAt = Math.Max(FirstSweep, answers.Count * 2);
        }
    }
}
