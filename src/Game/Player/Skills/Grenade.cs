namespace Knockabout.Game;

/// <summary>Hits the first thing that the player's level can break, and goes off there or when its fuse runs out.</summary>
public sealed class Grenade : SkillUnit
{
    const float FuseSeconds = 3;

    internal RigidBody rb = null!;
    internal Template vfx_Grenade = null!;

    public void OnInit()
    {
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        LiveFor(FuseSeconds, OnDespawn);
    }

    public void Throw(Vector3 force) => rb.AddForce(force, ForceMode.Impulse);

    /// <summary>The explosion. It is only show: the damage was dealt on contact.</summary>
    public override void OnDespawn()
    {
        if (!Obj.IsSelfActive)
            return;
        UpdateCollection();
        CameraShakeController.Instant.Shake(CameraShakeType.veryslight);
        GameSFXManager.PlaySFXByType(SFXType.SFX_AttackGrenade);
        Hits.ShowEffect(vfx_Grenade, TF.Position);
        SimplePool.Despawn(this);
    }

    protected override void OnZoneEntered(Collider other)
    {
        float damage = Hits.LevelDamage * playerSkillData.grenadeDamageMultiplier;
        if (
            Cache.GetIHit(other) is { } target
            && target.Strike(new(null, other.Obj, WeaponType.None, damage), TF.Position)
        )
        {
            DebugLog($"{target}");
            OnDespawn();
        }
        if (other.Obj.Get<AggressionBot>() is not null)
            OnDespawn();
    }
}
