namespace Knockabout.Content;

/// <summary>The looping sounds of the square and the streets. Each holds whole cycles, so that it loops without a click.</summary>
static class WorldSounds
{
    public static readonly AudioClip Engine = Clip(
        "CarEngine",
        1,
        t => .3f * (Tone(58, t) + .6f * Tone(116, t) + .35f * Tone(174, t) + .15f * Tone(290, t)) * (.7f + .3f * Tone(13, t))
    );

    public static readonly AudioClip Horn = Clip(
        "CarHorn",
        .5f,
        t => .22f * (Tone(392, t) + Tone(494, t) + .4f * Tone(784, t) + .3f * Tone(988, t)) * Min(1, 4 * Sin(t * 4 % 1 * PI)) * Min(1, (.5f - t) * 40)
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
