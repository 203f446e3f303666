namespace Knockabout.Content;

/// <summary>The looping sounds of the square and the streets, and the car's horn. Each loop wraps round on itself, so that it has no seam.</summary>
static class WorldSounds
{
    // Heard only near a car, under the effects and about as loud as the music.
    const float EngineLoudness = .1f;
    const float CountingLoudness = .12f;

    /// <summary>A cartoon car's putter: a round hum with a soft puff at each firing, every other one weaker.</summary>
    public static readonly AudioClip Engine = SoundBank.Clip(1, Putter, EngineLoudness, loops: true, name: "CarEngine");

    /// <summary>Two hoots of a third, reedy as a small car's horn is.</summary>
    public static readonly AudioClip Horn = SoundBank.Clip(
        .5f,
        t => t.Repeat(2, .5f, (at, _) => t.Tone(at, .23f, 1, Fades.Held, [392], .75f).Tone(at, .23f, .9f, Fades.Held, [494], .75f)),
        .17f,
        name: "CarHorn"
    );

    /// <summary>Bells running up and down while fish are paid; the last one rings on into the first.</summary>
    static readonly AudioClip CountingTune = SoundBank.Clip(
        .8f,
        t => t.Figure(0, .1f, Timbres.Bell, "C6 D6 E6 G6 E6 G6 A6 C7", .12f),
        CountingLoudness,
        loops: true,
        name: "CountingFish"
    );

    /// <summary>Tinkles for as long as fish are being paid.</summary>
    public static readonly Template Counting = new(
        "CountingFishSound",
        root =>
        {
            root.Add(
                new AudioSource
                {
                    Clip = CountingTune,
                    Loop = true,
                    PlayOnActivation = true,
                    Volume = .6f,
                }
            );
            root.Add<AudioSourceController>();
        }
    );

    /// <summary>The loops, for checking.</summary>
    internal static IEnumerable<AudioClip> Loops => [Engine, CountingTune];

    static readonly Envelope Steady = _ => 1;
    static readonly Envelope Puff = t => Smooth(0, .2f, t) * (1 - t) * (1 - t);

    // Whole cycles of the hum fit the second, so it meets itself at the seam; the last puffs run over into the first.
    static Track Putter(Track track) =>
        track
            .Tone(0, track.Length, .7f, Steady, [58], .3f)
            .Tone(0, track.Length, .25f, Steady, [116], .1f)
            .Repeat(
                12,
                track.Length,
                (at, i) => track.Tone(at, .14f, i % 2 == 0 ? 1 : .65f, Puff, [104, 76], .35f).Noise(at, .1f, i % 2 == 0 ? .35f : .2f, Puff, [420, 260], .9f)
            );
}
