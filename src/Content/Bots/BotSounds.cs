/*
 * Makes a pooled, placed sound for each noise that the bots share. Both Placed overloads end in
 * PooledSound.Of, one looking up the clip by its type first.
 */
namespace Knockabout.Content;

/// <summary>The pooled sounds of the bots, heard from where the bot is.</summary>
static class BotSounds
{
    public static readonly Template<AudioSourceController> Thwack = Placed(SFXType.SFX_Punch2),
        KnockOut = Placed(SFXType.SFX_Punch3),
        Blast = Placed(SFXType.SFX_AttackGrenade),
        Wail = Placed(SFXType.SFX_Granny_Ohno),
        Bark = Placed(SFXType.SFX_DogAttack2),
        Bite = Placed(SFXType.SFX_DogAttack5),
        Growl = Placed(SFXType.SFX_DogGrowl),
        Yelp = Placed(SoundBank.Yelp),
        Gasp = Placed(SoundBank.Gasp),
        Shout = Placed(SoundBank.Shout);

    /// <summary>
    /// The type must have a clip: a missing one would fail while the static fields are being set,
    /// which makes the whole class unusable.
    /// </summary>
    static Template<AudioSourceController> Placed(SFXType type) => Placed(SoundBank.ClipOf(type)!);

    static Template<AudioSourceController> Placed(AudioClip clip) => PooledSound.Of($"Bot{clip.Name}", clip, .9f, isPlaced: true);
}
