/*
 * Strikes whatever enters the zone while the area is switched on. Active and Disable switch it and
 * set the player's IsBreakingItem flag to match; an entering IHit gets the blow through Strike,
 * and if it refuses, the HUD shows the level it requires.
 */
namespace Knockabout.Game;

/// <summary>The trigger in front of a character that deals its melee blow to everything that it touches.</summary>
public class AttackArea : Component
{
    internal Character _character = null!;
    internal Template vfx_Impact = null!;

    public virtual void Active() => Switch(true);

    public virtual void Disable() => Switch(false);

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Obj.Get<IHit>() is not { } target)
            return;
        if (!target.Strike(new(_character.Obj, other.Obj, WeaponType.None, Hits.LevelDamage), Obj.Position))
            UIManager
                .Instant.GetUI<GamePlayUI>()
                .SetLevelRequireText(Localized.Format("LEVEL {0}", target.GetLevelRequired()));
        // Plays for a refused blow too, but not for a collider without IHit.
        Hits.ShowEffect(vfx_Impact, Obj.Position);
    }

    void Switch(bool on)
    {
        // Skipped when there is no LevelManager or player yet.
        LevelManager.Existing?.player?.IsBreakingItem = on;
        Obj.SetActive(on);
    }
}
