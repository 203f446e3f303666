/*
 * Gives pistol rounds for free or rifle rounds after a rewarded ad. Both paths end in Arm, which
 * adds the rounds, switches to that gun and closes the popup. The chest is closed on deactivation,
 * however the popup went away.
 */
namespace Knockabout.Game;

/// <summary>Opens a chest of ammunition: the pistol's for free, or the rifle's for an ad.</summary>
public sealed class PopupWeaponChest : RewardPopup
{
    internal ButtonBase freeBtn = null!;
    internal ButtonBase adsBtn = null!;
    internal AmmunitionData ammunitionData = null!;

    protected override (Signal, Action)[] Bindings =>
        [(freeBtn.onClick, OnClickFreeBtn), (adsBtn.onClick, OnClickAdsBtn)];

    public void OnClickFreeBtn()
    {
        if (IsDecided)
            return;
        AdsManager.Instant.ShowInterAds(true);
        Arm(WeaponType.Pistol, ammunitionData.pistolAmmoChest);
    }

    public void OnClickAdsBtn()
    {
        if (!IsDecided)
            AdsManager.Instant.ShowReward(OnAdWatched, "watch_ads_ak_popupweapon", false, false);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Existing with the null check covers a deactivation when no ChestManager is left.
        ChestManager.Existing?.CloseChest();
    }

    void OnAdWatched()
    {
        // Checked again because the popup may have been decided while the ad ran.
        if (!IsDecided)
            Arm(WeaponType.Ak, ammunitionData.akAmmoChest);
    }

    void Arm(WeaponType gun, int rounds)
    {
        UserData.Ins.AddAmmo(gun, rounds);
        GM.Instant.gameplayMode.ActiveGunState(gun);
        Close(0);
    }
}
