using Knockabout.Engine.Physics;

namespace Knockabout.Engine.Scenes;

/// <summary>What physics can tell a component.</summary>
enum Touch
{
    ZoneEntered,
    ZoneStay,
    ZoneExited,
    ContactStarted,
    ContactEnded,
}

public abstract partial class Component
{
    /// <summary>A collider has entered this object's trigger, or this object's collider has entered a trigger.</summary>
    protected virtual void OnZoneEntered(Collider other) { }

    /// <summary>Called at every physics step, for triggers that have <see cref="Collider.ReportsStay"/> set.</summary>
    protected virtual void OnZoneStay(Collider other) { }

    protected virtual void OnZoneExited(Collider other) { }

    /// <summary>This object has bumped into another; at least one of them is a loose body.</summary>
    protected virtual void OnContactStarted(Contact contact) { }

    protected virtual void OnContactEnded(Contact contact) { }

    /// <summary>Tells every active component of an object.</summary>
    internal static void Tell(SceneObject obj, Touch touch, in Contact contact)
    {
        for (int i = 0; i < obj.Components.Count; i++)
            if (obj.Components[i] is { IsActive: true, IsDoomed: false } listener)
                Guard.Invoke(static call => call.listener.Hear(call.touch, call.contact), (listener, touch, contact));
    }

    void Hear(Touch touch, Contact contact)
    {
        switch (touch)
        {
            case Touch.ZoneEntered:
                OnZoneEntered(contact.Collider);
                break;
            case Touch.ZoneStay:
                OnZoneStay(contact.Collider);
                break;
            case Touch.ZoneExited:
                OnZoneExited(contact.Collider);
                break;
            case Touch.ContactStarted:
                OnContactStarted(contact);
                break;
            case Touch.ContactEnded:
                OnContactEnded(contact);
                break;
        }
    }
}
