/*
 * Gathers the bodies, colliders and joints under a model and switches the bodies between kinematic
 * and simulated. OnCreated fills only the body list and starts the model animated. GetCollider and
 * GetHingeJoint must be called before RemoveColliderRigid if colliders and joints are to go too,
 * because their lists start empty.
 */
namespace Knockabout.Game;

/// <summary>The ragdoll parts of a model, and the switch between animated and limp.</summary>
public sealed class SkinProperties : Component
{
    const int RagdollLayer = 11;

    public List<RigidBody> rb { get; private set; } = [];
    public List<Collider> cl { get; private set; } = [];
    public List<CharacterJoint> hj { get; private set; } = [];
    public Animator? anim { get; private set; }

    public void GetRigid()
    {
        rb = Obj.GetAllInChildren<RigidBody>(includeInactive: true);
        foreach (var body in rb)
            (body.Mass, body.Obj.Layer) = (1, RagdollLayer);
    }

    /// <summary>True is the animated model, false the limp one.</summary>
    public void SetStateRagdoll(bool state)
    {
        // Animator and bodies switch together, since a running animator would fight the simulation
        // over the same limbs.
        anim?.Enabled = state;
        foreach (var body in rb)
            body.IsKinematic = state;
    }

    public void GetCollider() => cl = Obj.GetAllInChildren<Collider>(includeInactive: true);

    public void GetHingeJoint() => hj = Obj.GetAllInChildren<CharacterJoint>(includeInactive: true);

    public void RemoveColliderRigid()
    {
        // Joints go first, ahead of the bodies that they tie together.
        foreach (var part in hj.Concat<Component>(rb).Concat(cl))
        {
            part.Enabled = false;
            part.Destroy();
        }
    }

    protected override void OnCreated()
    {
        anim = Obj.GetInChildren<Animator>(includeInactive: true);
        GetRigid();
        SetStateRagdoll(true);
    }
}
