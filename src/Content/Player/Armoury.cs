/*
 * Builds the pistol and the rifle as drawn models under a given parent, both firing one shared
 * bullet template. Pistol and Rifle create their own weapon component and fill in its name and
 * figures, then Fit makes the object and adds what the two have in common. The name must be set
 * before Fit, which names the child object by it. The rifle gets its looping sound and its shake
 * afterwards, on the object that Fit made.
 */
namespace Knockabout.Content;

/// <summary>The two guns and their bullet.</summary>
public static class Armoury
{
    const float BulletSpeed = 30;

    static readonly Mesh Slug = new(m => m.Ellipsoid(default, V(.035, .035, .11), Lighter(Gold, .4f)));

    static readonly Template Bullet = new(
        nameof(Bullet),
        obj =>
        {
            obj.On(PhysicsLayers.Bullet).Draw(Slug, Material.Unlit);
            // Without gravity or rotation the bullet flies straight and keeps its nose forward. It
            // needs continuous detection because it is so small: at 30 units a second and a step
            // of, say, .02 seconds it moves .6 at once, far more than its own length.
            obj.Add(
                new RigidBody
                {
                    UseGravity = false,
                    ContinuousDetection = true,
                    Mass = .05f,
                    Constraints = BodyConstraints.FreezeRotation,
                }
            );
            // This solid sphere ends .04 ahead of the centre, while the trigger below ends at .15
            // + .2 = .35.
            obj.Add(new SphereCollider { Radius = .04f, Bounce = 0 });
            // Reaches ahead, so that what the bullet is about to bump into hears of it first.
            obj.Add(
                new BoxCollider
                {
                    Centre = V(0, 0, .15),
                    Size = V(.16, .16, .4),
                    IsTrigger = true,
                }
            );
            // The speed is given divided by the length of a physics step: with a step of .02 the
            // field would hold 1500, not 30.
            obj.Add(
                new Bullet
                {
                    _fSpeed = BulletSpeed / Clock.PhysicsDelta,
                    _contacter3D = obj.Add<ColliderContacter3D>(),
                    _vfxObject = Effects.BulletHit.Disposable,
                    isAutoRecyle = true,
                    timeAutoRecyle = 1.5f,
                }
            );
        }
    );

    public static Weapon_Gun Pistol(SceneObject parent)
    {
        var gun = new Weapon_Gun_DE { _sfxShot1 = PlayerSounds.PistolShot, _sfxShot2 = PlayerSounds.ShellClink };
        (gun.weaponType, gun.sWeaponName, gun.iID, gun.iHitPerMin) = (WeaponType.Pistol, "Pistol", 1, 200);
        return Fit(gun, parent, Guns.Pistol, Guns.PistolMuzzle);
    }

    public static Weapon_Gun Rifle(SceneObject parent)
    {
        var gun = new Weapon_Gun_AK47 { _sfxShot = PlayerSounds.RifleShot };
        (gun.weaponType, gun.sWeaponName, gun.iID, gun.iHitPerMin) = (WeaponType.Ak, "Rifle", 2, 450);
        var obj = Fit(gun, parent, Guns.Rifle, Guns.RifleMuzzle).Obj;
        gun._audioSourceShootLoop = obj.Add(new AudioSource { Clip = SoundBank.RifleRattle, Loop = true });
        // The target is a local position, and works as an offset only because Fit leaves the model
        // at its parent's origin.
        gun._anim = obj.Add(new TweenAnimation(model => model.TweenLocalMove(V(0, .004, -.015), .06f)) { Loops = 2, LoopMode = LoopMode.BackAndForth });
        return gun;
    }

    /// <summary>
    /// The component is added last, when its bullet, muzzle and effects are already set. The muzzle
    /// is a child of the model, so the spawn point and the flash follow the gun, and the flash does
    /// not play on being attached.
    /// </summary>
    static Weapon_Gun Fit(Weapon_Gun gun, SceneObject parent, Mesh model, Vector3 muzzle)
    {
        var obj = parent.Child(gun.sWeaponName).Draw(model, CatModel.Material);
        (gun.bulletPrefab, gun.particleBullet) = (Bullet, Effects.Shell.Disposable);
        gun.tfBulletSpawnPoint = obj.Child("Muzzle", muzzle);
        gun.particleMuzzleFlash = Effects.Muzzle.Attach(gun.tfBulletSpawnPoint, plays: false);
        return obj.Add(gun);
    }
}
