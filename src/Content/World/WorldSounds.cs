namespace Knockabout.Content;

/// <summary>The looping sounds of the square and the streets. Each holds whole cycles, so that it loops without a click.</summary>
static class WorldSounds
{
    public static readonly AudioClip Engine = Clip(
        "CarEngine",
        1,
        t => .3f * (Tone(58, t) + .6f * Tone(116, t) + .35f * Tone(174, t) + .15f * Tone(290, t)) * (.7f + .3f * Tone(13, t))
    );

    /// <summary>Two hoots of a third, reedy as a small car's horn is.</summary>
    public static readonly AudioClip Horn = SoundBank.Clip(
        .5f,
        t => t.Repeat(2, .5f, (at, _) => t.Tone(at, .23f, 1, Fades.Held, [392], .75f).Tone(at, .23f, .9f, Fades.Held, [494], .75f)),
        .17f,
        name: "CarHorn"
    );

    static readonly float[] CountingNotes = [1047, 1175, 1319, 1568, 1319, 1568, 1760, 2093];

    static readonly AudioClip CountingTune = Clip(
        "CountingFish",
        .8f,
        t =>
        {
            float sinceNote = t % .1f;
            float pitch = CountingNotes[(int)(t / .1f) % CountingNotes.Length];
            return .35f * Tone(pitch, sinceNote) * Min(1, sinceNote * 400) * Exp(-sinceNote * 55);
        }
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

    static float Tone(float hertz, float time) => Sin(hertz * time % 1 * Tau);

    static AudioClip Clip(string name, float seconds, Func<float, float> wave) =>
        new(name, seconds, () => [.. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate)).Select(i => wave((float)i / AudioClip.SampleRate))]);
}
