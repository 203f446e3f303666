/*
 * Composes the looping town piece and holds the loudness that both pieces share. PlayTown lays
 * eight-bar tunes at bars 0, 8, 16 and 24, then walks a matching list of 32 chords for bass,
 * plucked chords, noise ticks and clicks. Start times come from the one Score, which delays
 * whatever falls on a half beat, so the parts swing together.
 */
namespace Knockabout.Content;

/// <summary>The two pieces of music. Each is a seamless loop.</summary>
static partial class Music
{
    /// <summary>
    /// Below SoundBank's Small and Quiet, so clips at those levels stand out over the music.
    /// </summary>
    const float Loudness = .09f;
    const float TownBeat = 60f / 112;
    const int TownBars = 32;

    /// <summary>
    /// Eight signs in a bar of four beats make a step of half a beat, which the swing relies on: a
    /// bar of seven signs would step by 4/7 of a beat, never meet a half beat and play straight.
    /// </summary>
    const string Tiptoe =
        "D4 . F4 . A4 . G#4 A4 | . . F4 . D4 . . . | G4 . Bb4 . D5 . C#5 D5 | . . A4 . F4 . . . | "
        + "Bb4 . A4 G4 . . F4 G4 | A4 . F4 D4 . . E4 F4 | E4 . G#4 . B4 . D5 . | C#5 . A4 . . A3 B3 C#4";
    const string Pounce =
        "D4 . F4 . A4 . G#4 A4 | . . D5 . F5 . E5 D5 | G4 . Bb4 . D5 . C#5 D5 | . . F5 . D5 . A4 . | "
        + "Bb4 . D5 Bb4 . . G4 . | A4 . D5 A4 . . F4 . | E4 F4 G4 . A4 . C#5 . | D5 . . A4 D4 . . .";
    const string Sunshine =
        "A4 - - C5 F5 - C5 - | D5 - C5 Bb4 - - . . | G4 - - Bb4 E5 - D5 - | C5 - Bb4 A4 - - . . | "
        + "D5 - - F5 D5 - Bb4 - | C5 - A4 - F4 - G4 A4 | Bb4 - G4 - E4 - G4 - | A4 - - - C#5 - E5 -";

    /// <summary>Sneaky pizzicato in D minor, with a sunny middle.</summary>
    public static readonly AudioClip Town = SoundBank.Clip(TownBars * 4 * TownBeat, PlayTown, Loudness, loops: true);

    static Track PlayTown(Track track)
    {
        Chord dm = new("D2", "A2", "F3", "A3", "D4"),
            gm = new("G2", "D2", "G3", "Bb3", "D4"),
            e7 = new("E2", "B2", "G#3", "B3", "D4");
        Chord a7 = new("A2", "E2", "G3", "A3", "C#4"),
            f = new("F2", "C2", "F3", "A3", "C4"),
            bb = new("Bb2", "F2", "F3", "Bb3", "D4"),
            c7 = new("C2", "G2", "E3", "G3", "Bb3");
        Chord[] opening = [dm, dm, gm, dm, gm, dm, e7, a7],
            closing = [dm, dm, gm, dm, gm, dm, a7, dm],
            middle = [f, bb, c7, f, bb, f, c7, a7];

        var score = new Score(track, TownBeat, beatsPerBar: 4, swing: .12f);
        var pizzicato = Score.Struck(Timbres.Pizzicato, .42f);
        score.Tune(0, Tiptoe, pizzicato, .8f);
        score.Tune(8, Pounce, pizzicato, .8f);
        score.Tune(16, Sunshine, Score.Blown(.35f, .005f), .36f);
        score.Tune(24, Pounce, Score.Struck(Timbres.Marimba, .5f), .5f, octaves: 1);
        score.Tune(24, Pounce, pizzicato, .55f);

        foreach (var (bar, chord) in ((Chord[])[.. opening, .. closing, .. middle, .. closing]).Index())
        {
            // Even bars have four signs, so root and fifth fall on beats 0 and 2. Odd bars have
            // eight, which adds a swung fifth on beat 3.5 to push into the next bar.
            score.Tune(
                bar,
                bar % 2 == 0 ? $"{chord.Root} . {chord.Fifth} ." : $"{chord.Root} . . . {chord.Fifth} . . {chord.Fifth}",
                Score.Struck(Timbres.Bass, .7f),
                .75f
            );
            foreach (string note in chord.Notes)
                score.Tune(bar, $". {note} . {note}", Score.Struck(Timbres.Pizzicato, .22f), .17f);
            for (float beat = 0; beat < 4; beat += .5f)
                track.Noise(score.TimeOf(bar, beat), .07f, beat % 1 == 0 ? .36f : .21f, Fades.Struck, [6500], 1.5f);
            if (bar >= 8)
                track.Click(score.TimeOf(bar, 1), 1050, .5f).Click(score.TimeOf(bar, 3), 820, .5f);
        }
        return track.Hall(.35f, 1.2f);
    }
}
