using System.Runtime.CompilerServices;

namespace Knockabout.Content;

/// <summary>Every clip of the game. Each is a recipe, synthesised when first needed.</summary>
public static partial class SoundBank
{
    const float UsualLoudness = .2f;
    const float Quiet = .11f;

    static readonly Lazy<Dictionary<SFXType, AudioClip>> Effects = new(() =>
        ((Effect[])[.. Voices(), .. Breakages(), .. Fighting(), .. Jingles()]).ToDictionary(
            effect => effect.Type,
            effect => Clip(effect.Seconds, effect.Recipe, effect.Loudness, name: $"{effect.Type}")
        )
    );

    /// <summary>The music first, since it is wanted first and takes longest.</summary>
    public static IEnumerable<AudioClip> All =>
        [
            Music.Town,
            .. Effects.Value.Values,
            Alarm,
            Patter,
            JumpWhoosh,
            PistolShot,
            ShellClink,
            RifleShot,
            RifleRattle,
            GunJammed,
            ReloadTick,
            Yelp,
            Gasp,
            Shout,
            Music.Halloween,
        ];

    /// <summary>Nothing for silence.</summary>
    public static AudioClip? ClipOf(SFXType type) => Effects.Value.GetValueOrDefault(type);

    public static AudioClip ClipOf(MusicType type) => type == MusicType.Halloween ? Music.Halloween : Music.Town;

    /// <summary>The name seeds the noise, so a clip is the same at every launch.</summary>
    internal static AudioClip Clip(
        float seconds,
        Func<Track, Track> recipe,
        float loudness = UsualLoudness,
        bool loops = false,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, () => recipe(new(seconds, name.Aggregate(17, (hash, letter) => hash * 31 + letter), loops)).Master(loudness));

    sealed record Effect(SFXType Type, float Seconds, Func<Track, Track> Recipe, float Loudness = UsualLoudness);
}
