/*
 * Keeps the rounds of the two guns and decides which gun is in hand. Changes of ammunition go
 * through SetAmmo and changes of weapon through UpdateWeaponType, so field and store stay in step.
 * Neither AddAmmo nor ResetAmmo swaps the gun; that takes a call to UpdateWeaponTypeByTotalAmmo.
 */
namespace Knockabout.Game;

public sealed partial class UserData
{
    public int TotalAmmoCurrent =>
        currentWeapon switch
        {
            WeaponType.Ak => akAmmo,
            WeaponType.Pistol => pistolAmmo,
            _ => 0,
        };

    public bool IsAmmoPistolAvailable => pistolAmmo > 0;
    public bool IsAmmoAkAvailable => akAmmo > 0;
    public bool IsAmmoWpTypeAvailable => IsAmmoPistolAvailable && IsAmmoAkAvailable;

    /// <summary>
    /// For a type other than the two guns the sum is made from the pistol's rounds, but SetAmmo
    /// then writes nothing.
    /// </summary>
    public void AddAmmo(WeaponType type, int count) =>
        SetAmmo(type, (type == WeaponType.Ak ? akAmmo : pistolAmmo) + count);

    public void ResetAmmo(WeaponType type) => SetAmmo(type, 0);

    /// <summary>Changes the gun in hand, but never takes it away during the boss fight.</summary>
    public void UpdateWeaponType(WeaponType type)
    {
        if (type == WeaponType.None && SceneManager_Boss.Existing?.eCurrentBossState == EBossSceneState.Playing)
            return;
        if (type != currentWeapon)
            SetEnumData(Keys_Weapon_Current, ref currentWeapon, type);
    }

    /// <summary>Swaps an empty gun for the other one, or for none.</summary>
    public void UpdateWeaponTypeByTotalAmmo()
    {
        // With both guns empty this asks for None, which UpdateWeaponType refuses while the boss
        // fight is being played, so the empty gun stays in hand.
        if (currentWeapon == WeaponType.Ak && !IsAmmoAkAvailable)
            UpdateWeaponType(IsAmmoPistolAvailable ? WeaponType.Pistol : WeaponType.None);
        else if (currentWeapon == WeaponType.Pistol && !IsAmmoPistolAvailable)
            UpdateWeaponType(IsAmmoAkAvailable ? WeaponType.Ak : WeaponType.None);
    }

    void SetAmmo(WeaponType type, int rounds)
    {
        if (type == WeaponType.Ak)
            SetIntData(Key_AK_Data, ref akAmmo, rounds);
        else if (type == WeaponType.Pistol)
            SetIntData(Key_Pistol_Data, ref pistolAmmo, rounds);
    }
}
