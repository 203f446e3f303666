using Knockabout.Engine.Physics;

namespace Knockabout.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>A collider has entered this object's trigger, or this object's collider has entered a trigger.</summary>
    protected internal virtual void OnZoneEntered(Collider other) { }

    /// <summary>Called at every physics step, for triggers that have <see cref="Collider.ReportsStay"/> set.</summary>
    protected internal virtual void OnZoneStay(Collider other) { }

    protected internal virtual void OnZoneExited(Collider other) { }

    /// <summary>This object has bumped into another; at least one of them is a loose body.</summary>
    protected internal virtual void OnContactStarted(Contact contact) { }

    protected internal virtual void OnContactEnded(Contact contact) { }
}
