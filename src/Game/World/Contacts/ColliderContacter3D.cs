/*
 * Turns the protected zone and contact callbacks of a component into public signals, so that an
 * owner elsewhere can listen without a subclass. Nothing is filtered here: listeners must check
 * for themselves whose collider or contact they were handed.
 */
namespace Knockabout.Game;

/// <summary>Passes the contacts of its own collider on to whoever owns it.</summary>
public sealed class ColliderContacter3D : Component
{
    public readonly Signal<Collider> OnActionTriggerEnter = new();
    public readonly Signal<Collider> OnActionTriggerExit = new();
    public readonly Signal<Contact> OnActionCollisionEnter = new();
    public readonly Signal<Contact> OnActionCollidionExit = new();

    protected override void OnZoneEntered(Collider other) => OnActionTriggerEnter.Raise(other);

    protected override void OnZoneExited(Collider other) => OnActionTriggerExit.Raise(other);

    protected override void OnContactStarted(Contact contact) => OnActionCollisionEnter.Raise(contact);

    protected override void OnContactEnded(Contact contact) => OnActionCollidionExit.Raise(contact);
}
