/*
 * Plays the look and sound of a gun's shots and holds the figures that others read, such as the
 * interval the cross-hair fires at. Shoot runs once per shot and StopShoot when fire ends. The
 * base shows flash, shell and bullet; the rifle adds an animation and a looped sound, which
 * StopShoot has to end, while the pistol adds its sounds by listening to OnWeaponGunShoot.
 */
namespace Knockabout.Game;

/// <summary>A gun model. Its bullets are only for show: the cross-hair deals the damage.</summary>
public class Weapon_Gun : Component
{
    const float BulletDamage = 10;

    public WeaponType weaponType;
    public string sWeaponName = "";
    public int iID;
    /// <summary>
    /// Sets the interval in fRatePerHit: 120 gives 60 / 120 = 0.5 seconds, 600 gives 0.1.
    /// </summary>
    public int iHitPerMin = 120;
    public float fDmgPerHit;

    internal Template bulletPrefab = null!;
    internal ParticleSystem particleMuzzleFlash = null!;

    /// <summary>The spent shell; each copy removes itself.</summary>
    internal Template particleBullet = null!;

    internal SceneObject tfBulletSpawnPoint = null!;

    /// <summary>Seconds between shots.</summary>
    public float fRatePerHit => 60f / iHitPerMin;

    public virtual void Shoot(Vector3 target)
    {
        // The object is activated first because particles do not play on an inactive one.
        particleMuzzleFlash.Obj.SetActive(true);
        particleMuzzleFlash.Play();
        particleBullet.Instantiate(Obj).SetActive(true);
        GM.Instant.pool.SpawnObject<Bullet>(bulletPrefab, tfBulletSpawnPoint).FlyToTarget(target, BulletDamage);
    }

    public virtual void StopShoot() { }
}

/// <summary>The rifle, which rattles for as long as it fires.</summary>
public sealed class Weapon_Gun_AK47 : Weapon_Gun
{
    internal AudioSource _audioSourceShootLoop = null!;
    internal Template _sfxShot = null!;
    internal TweenAnimation _anim = null!;

    public override void Shoot(Vector3 target)
    {
        _anim.Play();
        GM.Instant.pool.SpawnObject(_sfxShot, Obj.Position);
        // Shoot comes again for each shot, and restarting the loop each time would cut it back to
        // its beginning. The volume is read only here, so a changed setting is heard from the next
        // burst.
        if (!_audioSourceShootLoop.IsPlaying)
        {
            _audioSourceShootLoop.Volume = UserData.Ins.soundValue;
            _audioSourceShootLoop.Play();
        }
        base.Shoot(target);
    }

    public override void StopShoot()
    {
        _anim.Pause();
        _audioSourceShootLoop.Stop();
    }
}

/// <summary>The pistol, whose shot is two sounds.</summary>
public sealed class Weapon_Gun_DE : Weapon_Gun
{
    internal Template _sfxShot1 = null!;
    internal Template _sfxShot2 = null!;

    protected override void OnStarted() => GM.Instant.action.OnWeaponGunShoot.Add(OnWeaponGunShoot);

    void OnWeaponGunShoot(Weapon_Gun gun)
    {
        // The event reports the shots of other guns too, which must not sound like this one.
        if (gun != this)
            return;
        GM.Instant.pool.SpawnObject(_sfxShot1, Obj.Position);
        GM.Instant.pool.SpawnObject(_sfxShot2, Obj.Position);
    }
}
