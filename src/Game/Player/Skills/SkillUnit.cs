namespace Knockabout.Game;

/// <summary>A pooled thing that a skill places in the world for a while.</summary>
public abstract class SkillUnit : GameUnit
{
    public PlayerSkillData playerSkillData = null!;

    /// <summary>Starts this life's clock. What an earlier life had scheduled must not end this one.</summary>
    protected void LiveFor(float seconds, Action end)
    {
        CancelScheduled();
        Schedule(end, seconds);
    }
}

/// <summary>The unit of the bug skill.</summary>
public sealed class Bug : SkillUnit
{
    public Vector3 dir;
    public SceneObject[] gameObjects = [];
}

/// <summary>The bug's bite: one hit on whatever it touches first.</summary>
public class BugTrigger : Component
{
    internal Template vfx_Bug = null!;

    public virtual void Active() => Obj.SetActive(true);

    public virtual void Disable() => Obj.SetActive(false);

    protected override void OnZoneEntered(Collider other)
    {
        other.Obj.Get<IHit>()?.Strike(new(null, other.Obj, WeaponType.None, Hits.LevelDamage), Obj.Position);
        CameraShakeController.Instant.Shake(CameraShakeType.veryslight);
        GameSFXManager.PlaySFXByType(SFXType.SFX_BugAttack1);
        Hits.ShowEffect(vfx_Bug, Obj.Position);
        Disable();
    }
}
