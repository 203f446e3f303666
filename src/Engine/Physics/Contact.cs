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

    static readonly Comparison<Pending> inOrder = InOrder;
    readonly List<Pending> pending = [];

    public void Watch(JitterBody body)
    {
        body.BeginCollide += arbiter => Note(body, arbiter, started: true);
        body.EndCollide += arbiter => Note(body, arbiter, started: false);
    }

    public void Report()
    {
        // Threads find contacts in no fixed order; listeners hear them in one that repeats.
        pending.Sort(inOrder);
        foreach (var (_, _, own, contact, started) in pending)
        {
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

    // Contacts that start come before those that end, as the solver raises them.
    static int InOrder(Pending a, Pending b)
    {
        int order = b.Started.CompareTo(a.Started);
        if (order == 0)
            order = a.Pair.Key1.CompareTo(b.Pair.Key1);
        if (order == 0)
            order = a.Pair.Key2.CompareTo(b.Pair.Key2);
        return order != 0 ? order : a.Side.CompareTo(b.Side);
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
