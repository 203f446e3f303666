/*
 * Covers a gun from being taken up, through firing, stopping and reloading, to being kept over a
 * relaunch. The ammunition counts in UserData.Ins are the main measure of rounds spent or gained,
 * while the HUD flag and the cross-hair tell whether the gun mode is on. The attack key toggles:
 * one press starts the fire, which runs on without the key being held.
 */
using static Knockabout.Game.Tests.Playground;

namespace Knockabout.Game.Tests;

public class GunTests
{
    static bool IsCrossHairShown =>
        GM.Instant.boss.canvasCrossHair.Obj.GetInChildren<UI_Gameplay_CrossHair>() is { IsActive: true };

    [Fact]
    public void A_gun_taken_on_four_feet_fires_until_empty_and_the_other_takes_over()
    {
        using var play = new Playground();
        var target = Target(V(0, 1, 8), size: 6);
        // The Ak rounds are only in reserve: Arm then activates the pistol, and the Ak is due when
        // its 3 rounds are gone.
        UserData.Ins.AddAmmo(WeaponType.Ak, 5);
        play.Arm(WeaponType.Pistol, 3);
        var holder = play.Cat.Obj.Require<Player_WeaponHead>();
        Assert.True(holder.WeaponGunCurrent is Weapon_Gun_DE { IsActive: true });

        play.Press(Key.J, 1.5f);
        Assert.Equal(
            [WeaponType.Pistol, WeaponType.Pistol, WeaponType.Pistol],
            target.Hits.Select(hit => hit.weaponType)
        );
        Assert.True(holder.WeaponGunCurrent is Weapon_Gun_AK47 { IsActive: true });
        Assert.True(IsCrossHairShown);

        play.Press(Key.J, 1.5f);
        // 3 pistol and 5 Ak rounds make 8 hits, and with both guns empty the gun mode ends by
        // itself.
        Assert.Equal((8, 0), (target.Hits.Count, UserData.Ins.akAmmo));
        Assert.Equal(2 * Hits.LevelDamage, target.Hits[^1].fDamage);
        Assert.False(IsCrossHairShown || play.Hud.isActiveGunUI || play.Cat.IsWeaponShooting);

        play.Arm(WeaponType.Pistol, 1);
        Assert.True(IsCrossHairShown && play.Hud.isActiveGunUI);
    }

    [Fact]
    public void A_second_press_or_dropping_on_all_fours_stops_the_fire_and_the_view_keeps_its_angle()
    {
        using var play = new Playground();
        play.Arm(WeaponType.Ak, 90);
        play.Hold(Key.Right, .3f);
        float angle = Camera.Main!.Obj.Euler.Y;
        foreach (var stop in (Key[])[Key.J, Key.I])
        {
            int before = UserData.Ins.akAmmo;
            play.Press(Key.J, .5f);
            play.Press(stop);
            int left = UserData.Ins.akAmmo;
            play.Game.Seconds(1);
            Assert.InRange(before - left, 3, 5);
            Assert.Equal(left, UserData.Ins.akAmmo);
        }
        Assert.True(CameraSingleton.Instant.freeLookCamera.IsLive);
        Assert.Equal(angle, Camera.Main.Obj.Euler.Y, .5f);
    }

    [Fact]
    public void A_reload_zone_keeps_its_pace_and_blocks_shooting_only_while_the_cat_is_in_it()
    {
        using var play = new Playground();
        play.Arm(WeaponType.Pistol, 1);
        var zone = new Template<ReloadGun>("Zone", obj => GunSpots.ReloadZone(obj, default)).Instantiate();
        zone.reloadTimePerBulletPistol = .5f;
        foreach (float x in (float[])[0, 5, 0, 5, 0])
        {
            play.Cat.Obj.Position = V(x, 0, 0);
            play.Game.Seconds(.06f);
        }
        play.Press(Key.J, .9f);
        // The rounds come .5 s apart. The 1.2 s spent here, five short steps and then the wait,
        // give 3 on top of the first 1: stepping out and back in neither adds rounds nor restarts
        // the pace, and J fires none.
        Assert.Equal(4, UserData.Ins.pistolAmmo);

        LevelManager.Instant.Tele(20, 0, 0);
        play.Game.Seconds(.6f);
        play.Press(Key.J);
        Assert.Equal(3, UserData.Ins.pistolAmmo);
    }

    [Fact]
    public void A_pickup_arms_the_cat_once_and_the_gun_is_still_in_hand_after_a_relaunch()
    {
        using var play = new Playground();
        new Template("Pickup", obj => GunSpots.GunPickup(obj, V(0, 0, 1), WeaponType.Pistol)).Instantiate();
        play.Hold(Key.W, .6f);
        // An exact match with one pickup's amount shows that walking over it for .6 s did not take
        // it twice.
        Assert.Equal(CoreAssets.Ammunition.Value.pistolAmmoItem, UserData.Ins.pistolAmmo);

        play.Game.Relaunch();
        play.Game.Boot().EnterStory();
        Assert.Equal(EWeaponType.Gun, play.Cat.eCurrentWeaponType);
        Assert.True(play.Hud.isActiveGunUI && IsCrossHairShown);
    }
}
