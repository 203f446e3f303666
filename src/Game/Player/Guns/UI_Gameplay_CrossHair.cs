/*
 * Runs the player's automatic fire and applies its damage. OnShootBtnHoldingChange schedules Shoot
 * at the gun's rate; each Shoot spends a cartridge, tells the listeners, lets the gun show its
 * effects and hits what AimAssis reports. Fire ends in OnStopShoot, whether the button, a popup or
 * the last cartridge asks for it, and after the last cartridge StopShootAuto also looks for
 * another loaded gun.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>The cross-hair, which runs the fire loop: each shot spends a cartridge and hits what is under it.</summary>
public sealed class UI_Gameplay_CrossHair : Component
{
    const float DebugScale = 5000;

    internal SceneObject objDebug = null!;

    Player_WeaponHead? _weaponHead;

    public UiImage? crosshair { get; private set; }

    /// <summary>What the last shot was aimed at.</summary>
    public Collider? colHited { get; private set; }

    public bool _bInputHolding { get; private set; }

    /// <summary>
    /// Looked up on first use, and again whenever OrNull rejects the cached one.
    /// </summary>
    Player_WeaponHead Holder =>
        _weaponHead.OrNull() ?? (_weaponHead = LevelManager.Instant.player.Obj.Require<Player_WeaponHead>());

    protected override void OnCreated()
    {
        objDebug.LocalScale = new(DebugScale);
        objDebug.SetActive(false);
        crosshair = Obj.Get<UiImage>();
    }

    protected override void OnStarted()
    {
        var action = GM.Instant.action;
        action.OnCharacterWeaponTypeChangeFromTo.Add(OnCharacterWeaponTypeChangeFromTo);
        action.OnShootBtnHoldingChange.Add(OnShootBtnHoldingChange);
        action.OnStopShoot.Add(OnStopShoot);
        StartRoutine(JoinHolder());
    }

    IEnumerator JoinHolder()
    {
        // Polling for the player means that this object may start before the player exists.
        while (LevelManager.Existing?.player is null)
            yield return Wait.EndOfFrame;
        Holder.crossHair = this;
    }

    void OnCharacterWeaponTypeChangeFromTo(Character character, EWeaponType from, EWeaponType to)
    {
        if (character == LevelManager.Instant.player)
            Obj.SetActive(to == EWeaponType.Gun);
    }

    void OnShootBtnHoldingChange(bool hold)
    {
        _bInputHolding = hold;
        // Cancelling first keeps a repeated press from leaving two schedules, which would double
        // the rate of fire.
        CancelScheduled(Shoot);
        if (hold && UserData.Ins.TotalAmmoCurrent > 0 && Holder.WeaponGunCurrent is { } gun)
            ScheduleRepeating(Shoot, 0, gun.fRatePerHit);
        else
            OnStopShoot(false);
    }

    void OnStopShoot(bool shooting)
    {
        CancelScheduled(Shoot);
        // Holder needs a player to be found on, so the gun is reached only after this check.
        if (LevelManager.Existing?.player.IsAlive() == true)
            Holder.WeaponGunCurrent?.StopShoot();
        AimAssis.EnableAimAssist = false;
    }

    void Shoot()
    {
        var (action, data, gun) = (GM.Instant.action, UserData.Ins, Holder.WeaponGunCurrent!);
        AimAssis.EnableAimAssist = true;
        // Spent before the events go out, so the ammunition panel redraws with the new count.
        data.AddAmmo(gun.weaponType, -1);
        action.OnWeaponGunShoot.Raise(gun);
        action.OnPlayerWeaponUI.Raise();
        gun.Shoot(AimAssis.targetPosition);

        colHited = AimAssis.targetHit?.Collider.OrNull();
        int damage = LevelManager.Instant.gameDataSO.GetMultiDamage(data.level);
        // Damage follows the player's level, not the gun's or the bullet's figures. A target
        // without IHit, or no target, costs the cartridge all the same.
        colHited?.Obj.Get<IHit>()?.OnHit(new(Holder.Obj, Obj, gun.weaponType, damage));

        if (GameManager.Instant.IsPopupOpening)
            action.OnStopShoot.Raise(false);
        if (data.TotalAmmoCurrent <= 0)
            StopShootAuto();
    }

    void StopShootAuto()
    {
        if (!BossFight.IsOnIsland)
            Obj.SetActive(false);
        // Must come before another gun is chosen: it reaches OnStopShoot, which silences
        // WeaponGunCurrent while that is still the emptied gun.
        GM.Instant.action.OnShootBtnHoldingChange.Raise(false);
        var tutorial = GM.Instant.flow.tutMonkey;
        // Until the tutorial is completed, an empty gun in a boss fight leads to it instead of to
        // the other gun.
        if (BossFight.IsPlaying && !tutorial.boolTutCompleted.Value)
        {
            tutorial.StartTutMonkey();
            return;
        }
        UserData.Ins.UpdateWeaponTypeByTotalAmmo();
        if (UserData.Ins.TotalAmmoCurrent > 0)
            Holder.PickUpWeapon();
    }
}
