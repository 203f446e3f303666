namespace Knockabout.Content;

/// <summary>The clip of every effect and piece of music.</summary>
public static class SoundBank
{
    /// <summary>Nothing for an effect that has no clip.</summary>
    public static AudioClip? ClipOf(SFXType type) => null;

    public static AudioClip? ClipOf(MusicType type) => null;

    public static AudioClip? Alarm => null;

    /// <summary>A loop of paws running.</summary>
    public static AudioClip? Patter => null;

    public static AudioClip? JumpWhoosh => null;
    public static AudioClip? PistolShot => null;
    public static AudioClip? ShellClink => null;
    public static AudioClip? RifleShot => null;

    /// <summary>A loop under the rifle's shots.</summary>
    public static AudioClip? RifleRattle => null;

    public static AudioClip? GunJammed => null;
    public static AudioClip? ReloadTick => null;
}
