/*
 * Lets the player collect a gun or a heal by walking into its zone. OnZoneEntered lets only the
 * player's collider through, then runs Claim at once or hands it to a rewarded ad as the callback.
 * Claim is virtual and decides what is given, so the heal shares the same entry and ad path, and
 * both versions end by recycling the item.
 */
namespace Knockabout.Game;

/// <summary>A gun with its ammunition, lying on the boss island.</summary>
public class Map_Ele_Item_Pickup : RecycleObject
{
    /// <summary>Taking it costs a rewarded ad.</summary>
    internal bool _bAds;

    /// <summary>Tells which gun it gives.</summary>
    internal Weapon_Gun? _weaponGun;

    public virtual void Claim()
    {
        var kind = _weaponGun!.weaponType;
        bool isPistol = kind == WeaponType.Pistol;
        var mode = GM.Instant.gameplayMode;
        // Whatever is not a pistol gets the rifle's amount.
        UserData.Ins.AddAmmo(kind, isPistol ? mode.ammunitionData.pistolAmmoItem : mode.ammunitionData.akAmmoItem);
        GM.Instant.action.OnPlayerPickItemUp.Raise();
        mode.ActiveGunState(kind);
        GameSFXManager.PlaySFXByType(isPistol ? SFXType.SFX_TakeWeapon1 : SFXType.SFX_TakeWeapon2);
        FireBaseBridge.Instant.LogEventWithParameterAsync(
            "banana_mode_weapon",
            new Parameter("weapon_id", _weaponGun.iID)
        );
        Recycle();
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Obj.Get<PlayerCollider>() is null)
            return;
        if (_bAds)
            AdsManager.Instant.ShowReward(Claim, "gun_on_map");
        else
            Claim();
    }
}

/// <summary>A heal lying on the boss island.</summary>
public sealed class Map_Ele_Item_Pickup_HpRecovery : Map_Ele_Item_Pickup
{
    internal Template _sfxPickup = null!;

    /// <summary>
    /// The base version is not called, so a heal needs no _weaponGun and gives no ammunition.
    /// </summary>
    public override void Claim()
    {
        GM.Instant.pool.SpawnObject(_sfxPickup, Obj.Position);
        GM.Instant.ui.CloseUI<UI_HealthBar_BossFight>(true);
        GM.Instant.ui.OpenUI<UI_Boss_HpRecoveryBonus>();
        Recycle();
    }
}
