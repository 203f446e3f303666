namespace Knockabout.Content;

/// <summary>The king's pooled sounds. Each attack has a cry of its own, heard all over the arena.</summary>
static class KingSounds
{
    public static readonly Template<AudioSourceController> Hoot = Of(SoundBank.KingHoot),
        Bellow = Of(SoundBank.KingBellow),
        ChestBeat = Of(SoundBank.KingChestBeat),
        Groan = Of(SoundBank.KingGroan),
        Leap = Of(SoundBank.JumpWhoosh),
        Hurl = Of(SFXType.SFX_AttackNormal3),
        Landing = Of(SFXType.SFX_Punch1),
        Quake = Of(SFXType.SFX_AttackGrenade),
        Crack = Of(SFXType.SFX_Punch2, .6f),
        Splat = Of(SFXType.SFX_ObjectsBreak2, .6f);

    static Template<AudioSourceController> Of(SFXType type, float volume = 1) => Of(SoundBank.ClipOf(type)!, volume);

    static Template<AudioSourceController> Of(AudioClip clip, float volume = 1) => PooledSound.Of($"King{clip.Name}", clip, volume);
}
