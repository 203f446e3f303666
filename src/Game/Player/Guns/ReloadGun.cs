/*
 * Refills the current gun while the player stands in the zone, and blocks the shoot button
 * meanwhile through Player_WeaponHead.IsReloading. Entering stores the visitor, raises the flags
 * and starts Reload; LetGo lowers them on exit, on deactivation or when the visitor is hidden.
 * Reload is not cancelled by LetGo but reads canReload before each cartridge, and so ends at its
 * next check.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>A zone that refills the gun in hand, one cartridge at a time.</summary>
public sealed class ReloadGun : Component
{
    const float AnnounceAfterSeconds = 1;

    public bool canReload;

    internal AmmunitionData ammunitionData = null!;
    internal Template _sfxReload = null!;
    internal float reloadTimePerBulletPistol = 0.5f;
    internal float reloadTimePerBulletRifle = 0.5f;

    /// <summary>The reload tutorial leads the player to this zone.</summary>
    internal bool isUseForTut;

    Player? visitor;
    Routine? reloading;

    protected override void OnActivated()
    {
        if (isUseForTut)
            StartRoutine(Announce());
    }

    protected override void OnDeactivated() => LetGo();

    // A teleport hides the player, and a hidden collider reports no exit.
    protected override void OnFrame()
    {
        if (visitor is { Obj.IsActive: false })
            LetGo();
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Obj.Get<Player>() is not { IsWeaponShooting: false } player)
            return;
        visitor = player;
        canReload = Player_WeaponHead.IsReloading = true;
        // After a quick exit and return the earlier run may still be waiting, and it carries on
        // once canReload is true again. A second run beside it would double the rate.
        if (reloading is not { IsDone: false })
            reloading = StartRoutine(Reload(player));
        GM.Instant.flow.tutMonkey.boolTutCompleted.Value = true;
    }

    protected override void OnZoneStay(Collider other) => canReload |= other.Obj.Tag == Constants.TAG_PLAYER;

    protected override void OnZoneExited(Collider other)
    {
        if (other.Obj.Get<Player>() is not null)
            LetGo();
    }

    void LetGo()
    {
        // The flag is static and shared by all zones, so one without a visitor must leave it
        // alone, or switching off an empty zone would end a reload in another.
        if (visitor is not null)
            Player_WeaponHead.IsReloading = false;
        (visitor, canReload) = (null, false);
    }

    IEnumerator Announce()
    {
        yield return WaitCoroutineUtils.Wait(AnnounceAfterSeconds);
        GM.Instant.action.OnObjStarted.Raise(Obj);
    }

    IEnumerator Reload(Player player)
    {
        var data = UserData.Ins;
        // The kind is read once, so a run keeps filling the gun it began with.
        var kind = data.currentWeapon;
        if (kind is not (WeaponType.Pistol or WeaponType.Ak))
            yield break;
        bool isPistol = kind == WeaponType.Pistol;
        int cap = isPistol ? ammunitionData.pistolAmmoItem : ammunitionData.akAmmoItem;
        // The cap is a level to fill up to, not an amount to add: with a cap of 30 and 28
        // cartridges left, two are added; at 30 or more, none.
        while (
            (isPistol ? data.pistolAmmo : data.akAmmo) < cap && canReload && !player.IsDead && !player.IsWeaponShooting
        )
        {
            SceneManager_Boss.BIsOnReloadGun = true;
            GM.Instant.pool.SpawnObject(_sfxReload, Obj.Position);
            data.AddAmmo(kind, 1);
            GM.Instant.action.OnPlayerWeaponUI.Raise();
            yield return WaitCoroutineUtils.Wait(isPistol ? reloadTimePerBulletPistol : reloadTimePerBulletRifle);
        }
    }
}
