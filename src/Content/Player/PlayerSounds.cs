/*
 * Holds one shared template for each of the cat's sounds, so players of a sound all draw on the
 * same pool.
 */
namespace Knockabout.Content;

/// <summary>The pooled sounds of the cat and its guns.</summary>
static class PlayerSounds
{
    /// <summary>
    /// The one sound here that loops. It does not end by itself, so whatever starts it must also
    /// stop it.
    /// </summary>
    public static readonly Template Run = PooledSound.Of("CatRun", SoundBank.Patter, .75f, loops: true);
    public static readonly Template Jump = PooledSound.Of("CatJump", SoundBank.JumpWhoosh, .75f);
    /// <summary>
    /// Also asks for a vibration, as the pistol shot does at a lower strength; the other sounds
    /// pass none.
    /// </summary>
    public static readonly Template Hurt = PooledSound.Of("CatHurt", SoundBank.ClipOf(SFXType.SFX_Cat_Attacked), 1, EVibrateType.Medium);
    public static readonly Template Heal = PooledSound.Of("CatHeal", SoundBank.ClipOf(SFXType.SFX_CatCollecItem), 1);
    public static readonly Template PistolShot = PooledSound.Of("CatPistolShot", SoundBank.PistolShot, .8f, EVibrateType.Low);
    public static readonly Template ShellClink = PooledSound.Of("CatShellClink", SoundBank.ShellClink, .75f);
    public static readonly Template RifleShot = PooledSound.Of("CatRifleShot", SoundBank.RifleShot, .6f);
    public static readonly Template GunJammed = PooledSound.Of("CatGunJammed", SoundBank.GunJammed, .8f);
    public static readonly Template ReloadTick = PooledSound.Of("CatReloadTick", SoundBank.ReloadTick, .5f);
}
