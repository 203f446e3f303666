namespace Knockabout.Game;

/// <summary>How one skill is cast: which unit goes where, with what sound, and how long the caster is busy.</summary>
public abstract class SpellStrategy : DataAsset
{
    internal PlayerSkillData playerSkillData = null!;

    public abstract void CastSpell(SceneObject spawn1, SceneObject spawn2);

    public abstract float GetCoolDown();

    public virtual void OnInit() { }

    public virtual void SetRotation(Vector3 rotation) { }

    protected static void PlaceVortex(PoolType type, SceneObject at, SFXType sound)
    {
        SimplePool.Spawn<Vortex>(type, at.Position, Quaternion.Identity).OnInit();
        GameSFXManager.PlaySFXByType(sound);
        CameraShakeController.Instant.Shake(CameraShakeType.slight);
    }
}

/// <summary>Lobs a grenade from the first point at whatever stands ahead of the second.</summary>
public sealed class GrenadeSpellStrategy : SpellStrategy
{
    const float AimReach = 500;

    public override void CastSpell(SceneObject spawn1, SceneObject spawn2)
    {
        var grenade = SimplePool.Spawn<Grenade>(PoolType.Grenade, spawn1.Position, spawn2.Rotation);
        grenade.OnInit();
        var direction = Casts.Ray(spawn2.Position, spawn2.Forward, out var hit, AimReach)
            ? (hit.Point - spawn1.Position).Normalized()
            : spawn2.Forward;
        grenade.Throw(direction * playerSkillData.throwForce + spawn2.Up * playerSkillData.throwUpwardForce);
        GameSFXManager.PlaySFXByType(SFXType.SFX_GrenadeThrow);
    }

    public override float GetCoolDown() => playerSkillData.throwCooldown;
}

/// <summary>Opens a black hole at the first point.</summary>
public sealed class BlackHoleStrategy : SpellStrategy
{
    public override void CastSpell(SceneObject spawn1, SceneObject spawn2) =>
        PlaceVortex(PoolType.BlackHole, spawn1, SFXType.SFX_AttackBlackhole);

    public override float GetCoolDown() => playerSkillData.blackHoleTimeDisable;
}

/// <summary>Raises a tornado at the first point.</summary>
public sealed class TornadoSpellStrategy : SpellStrategy
{
    public override void CastSpell(SceneObject spawn1, SceneObject spawn2) =>
        PlaceVortex(PoolType.Tornado, spawn1, SFXType.SFX_AttackTornado);

    public override float GetCoolDown() => playerSkillData.tornadoTimeDisable;
}

/// <summary>Lights a laser in each eye.</summary>
public sealed class LazeSpellStrategy : SpellStrategy
{
    public override void CastSpell(SceneObject spawn1, SceneObject spawn2)
    {
        SimplePool.Spawn<Laze>(PoolType.Laze, spawn1).OnInit(true);
        SimplePool.Spawn<Laze>(PoolType.Laze, spawn2).OnInit(true);
        GameSFXManager.PlaySFXByType(SFXType.SFX_AttackLazeMuzzle);
    }

    public override float GetCoolDown() => playerSkillData.lazeCoolDown;
}

/// <summary>Breathes fire from the first point.</summary>
public sealed class ThrowFlameSpellStrategy : SpellStrategy
{
    public override void CastSpell(SceneObject spawn1, SceneObject spawn2)
    {
        SimplePool.Spawn<ThrowFlame>(PoolType.ThrowFlame, spawn1).OnInit(true);
        GameSFXManager.PlaySFXByType(SFXType.SFX_AttackFireMuzzle);
    }

    public override float GetCoolDown() => playerSkillData.flameCoolDown;
}

/// <summary>The bug skill, which does nothing and is offered to no player.</summary>
public sealed class BugSpellStrategy : SpellStrategy
{
    public override void CastSpell(SceneObject spawn1, SceneObject spawn2) { }

    public override float GetCoolDown() => 0;
}
