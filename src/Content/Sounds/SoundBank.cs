using System.Runtime.CompilerServices;

namespace Knockabout.Content;

/// <summary>Every clip of the game. Each is a recipe, synthesised when first needed.</summary>
public static partial class SoundBank
{
    const float UsualLoudness = .2f;
    const float Quiet = .11f;

    /// <summary>The little sounds that the cat makes as it goes, which must be heard over the music.</summary>
    const float Small = .14f;

    static readonly Lazy<Effect[]> Recipes = new(() => [.. Voices(), .. Breakages(), .. Fighting(), .. Jingles()]);
    static readonly Lazy<Dictionary<SFXType, AudioClip>> Effects = new(() => Recipes.Value.ToDictionary(effect => effect.Type, Made));

    /// <summary>
    /// The music first, since it is wanted first and takes longest. Everything that can play is here, so that none is
    /// synthesised in the middle of a frame.
    /// </summary>
    public static IEnumerable<AudioClip> All =>
        [
            Music.Town,
            .. Effects.Value.Values,
            .. Effects.Value.Values.SelectMany(clip => clip.Takes),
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
            KingHoot,
            KingBellow,
            KingChestBeat,
            KingGroan,
            .. WorldSounds.Loops,
            WorldSounds.Horn,
            Music.Halloween,
        ];

    /// <summary>
    /// Synthesises every clip on another thread, one after another, so that the synthesis leaves the other cores to the
    /// loading game and no clip is made when it is first played.
    /// </summary>
    public static Task SynthesiseAll() => Task.Run(() => All.ToList().ForEach(clip => _ = clip.Samples));

    /// <summary>Each effect and its other takes, with the loudness that they are levelled to.</summary>
    internal static IEnumerable<(AudioClip Clip, float Loudness)> Levelled =>
        Recipes.Value.SelectMany(effect => ((AudioClip[])[ClipOf(effect.Type)!, .. ClipOf(effect.Type)!.Takes]).Select(clip => (clip, effect.Loudness)));

    /// <summary>The small sounds of the cat, at their loudness.</summary>
    internal static IEnumerable<(AudioClip Clip, float Loudness)> CatsOwn => [(Patter, Small), (JumpWhoosh, Small), (ShellClink, Small)];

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
    ) => new(name, seconds, Synthesis(seconds, recipe, loudness, loops, name));

    static Func<float[]> Synthesis(float seconds, Func<Track, Track> recipe, float loudness, bool loops, string name) =>
        () => recipe(new(seconds, name.Aggregate(17, (hash, letter) => hash * 31 + letter), loops)).Master(loudness);

    static AudioClip Made(Effect effect)
    {
        string name = $"{effect.Type}";
        return new(name, effect.Seconds, Synthesis(effect.Seconds, effect.Recipe, effect.Loudness, false, name))
        {
            Family = effect.Family,
            Varies = effect.Family is not null,
            Takes =
            [
                .. effect.Takes.Select(
                    (recipe, i) => new AudioClip($"{name}{i + 2}", effect.Seconds, Synthesis(effect.Seconds, recipe, effect.Loudness, false, $"{name}{i + 2}"))
                ),
            ],
        };
    }

    sealed record Effect(SFXType Type, float Seconds, Func<Track, Track> Recipe, float Loudness = UsualLoudness)
    {
        /// <summary>The breaks of one material are a family: only a few are heard at a time, and each a little differently.</summary>
        public string? Family { get; init; }

        /// <summary>Other takes of the same sound, one of which each playing chooses.</summary>
        public Func<Track, Track>[] Takes { get; init; } = [];
    }
}
