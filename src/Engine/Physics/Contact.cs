using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Knockabout.Engine.Physics;

/// <summary>A bump: the other collider, where the two met, and the direction away from the other.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject Obj => Collider.Obj;
}

/// <summary>Holds the solver's contacts until its step is over and listeners may change the world again.</summary>
sealed class ContactReporter
{
    readonly record struct Pending(ArbiterKey Pair, int Side, Collider Own, Contact Contact, bool Started);

    /// <summary>
    /// A contact's place in the order that listeners hear them: those that start before those that end, as the solver
    /// raises them, then by pair and side. Sorting these small keys, rather than the contacts, keeps the sort cheap.
    /// </summary>
    readonly record struct Order(int Ending, ulong Key1, ulong Key2, int Side, int Index) : IComparable<Order>
    {
        public Order(in Pending contact, int index)
            : this(contact.Started ? 0 : 1, contact.Pair.Key1, contact.Pair.Key2, contact.Side, index) { }

        public int CompareTo(Order other)
        {
            int order = Ending.CompareTo(other.Ending);
            if (order == 0)
                order = Key1.CompareTo(other.Key1);
            if (order == 0)
                order = Key2.CompareTo(other.Key2);
            if (order == 0)
                order = Side.CompareTo(other.Side);
            return order != 0 ? order : Index.CompareTo(other.Index);
        }
    }

    readonly List<Pending> pending = [];
    Order[] order = new Order[64];

    public void Watch(JitterBody body)
    {
        body.BeginCollide += arbiter => Note(body, arbiter, started: true);
        body.EndCollide += arbiter => Note(body, arbiter, started: false);
    }

    public void Report()
    {
        int count = pending.Count;
        if (order.Length < count)
            order = new Order[Math.Max(count, 2 * order.Length)];
        for (int i = 0; i < count; i++)
            order[i] = new Order(pending[i], i);
        // Threads find contacts in no fixed order; listeners hear them in one that repeats.
        Array.Sort(order, 0, count);
        for (int i = 0; i < count; i++)
        {
            var (_, _, own, contact, started) = pending[order[i].Index];
            if (own.Proxy is null || !contact.Collider.IsAlive())
                continue;
            var touch = started ? Touch.ContactStarted : Touch.ContactEnded;
            var carrier = own.Proxy.Carrier?.Obj;
            Component.Tell(own.Obj, touch, contact);
            if (carrier is not null && carrier != own.Obj)
                Component.Tell(carrier, touch, contact);
        }
        pending.Clear();
    }

    void Note(JitterBody body, Arbiter arbiter, bool started)
    {
        bool isFirst = arbiter.Body1 == body;
        var otherBody = isFirst ? arbiter.Body2 : arbiter.Body1;
        var (own, other) = (ColliderOf(body, arbiter), ColliderOf(otherBody, arbiter));
        Vector3 point = body.Position;
        var normal = Vector3.Zero;
        if (started)
        {
            ref var touch = ref arbiter.Handle.Data.Contact0;
            point = arbiter.Body1.Position + touch.RelativePosition1;
            normal = isFirst ? -touch.Normal : touch.Normal;
        }
        var pair = arbiter.Handle.Data.Key;
        pending.Add(new(pair, isFirst ? 0 : 1, own, new Contact(other, point, normal), started));
        // A loose partner is watched too, and makes its own note.
        if (otherBody.MotionType != MotionType.Dynamic)
            pending.Add(new(pair, isFirst ? 1 : 0, other, new Contact(own, point, -normal), started));
    }

    static Collider ColliderOf(JitterBody body, Arbiter arbiter)
    {
        var shapes = body.Shapes;
        int index = shapes.Count - 1;
        while (index > 0 && !Names(arbiter.Handle.Data.Key, shapes[index].ShapeId))
            index--;
        return ((SolverShape)shapes[index]).Proxy.Collider;
    }

    static bool Names(ArbiterKey key, ulong shape) => key.Key1 == shape || key.Key2 == shape;
}
