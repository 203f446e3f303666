/*
 * Announces changes of gameplay mode and puts the player into gun play, with cross-hair, weapon
 * type, saved weapon and held gun set together.
 */
namespace Knockabout.Game;

/// <summary>The current gameplay mode, and the switch into gun play.</summary>
public sealed class GM_GameplayMode : Component
{
    public AmmunitionData ammunitionData = null!;

    internal EGameplayMode _eGamepalyModeValue;

    public EGameplayMode eGameplayMode
    {
        get => _eGamepalyModeValue;
        set
        {
            if (value == _eGamepalyModeValue)
                return;
            // Raised before the field changes, so a listener that reads eGameplayMode still gets
            // the old mode and must use the second argument.
            GM.Instant.action.OnGameplayModeChange.Raise(_eGamepalyModeValue, value);
            _eGamepalyModeValue = value;
        }
    }

    public void ActiveGunState(WeaponType weapon)
    {
        GM.Instant.boss.canvasCrossHair.Obj.SetActive(weapon != WeaponType.None);
        // None only hides the cross-hair; the player's weapon stays as it was.
        if (weapon == WeaponType.None)
            return;

        var player = LevelManager.Instant.player;
        player.eCurrentWeaponType = EWeaponType.Gun;
        UserData.Ins.UpdateWeaponType(weapon);
        player.Obj.GetInChildren<Player_WeaponHead>(includeInactive: true)!.PickUpWeapon();
    }
}
