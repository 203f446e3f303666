/*
 * Writes the Halloween loop as text melodies over a table of chords, one chord to a bar.
 * PlayHalloween runs when the clip is synthesised: a Score turns the signs into timed notes on the
 * track, then the bar loop sets bass, strummed chords and clicks beneath them. Both melodies are
 * sixteen bars long and start at bars 0, 16 and 32, so the melodies, the chord lists and WaltzBars
 * must change together.
 */
namespace Knockabout.Content;

static partial class Music
{
    const float WaltzBeat = 60f / 138;
    const int WaltzBars = 48;

    const string Lanterns =
        "E5 - A4 | C5 - E5 | F5 - D5 | E5 - - | D5 - B4 | G#4 - B4 | C5 B4 A4 | B4 - - | "
        + "E5 - A4 | C5 - E5 | A5 - F5 | D#5 - - | E5 C5 A4 | B4 - G#4 | A4 - - | . . .";
    const string Broomstick =
        "F5 E5 D5 | A4 - D5 | E5 D5 C5 | A4 - C5 | D5 C5 B4 | G#4 B4 D5 | C5 - E5 | A5 - - | "
        + "A5 G5 F5 | D5 - F5 | E5 - C5 | A4 - C5 | D#5 - C5 | A4 - F4 | E4 G#4 B4 | D5 - -";

    /// <summary>A waltz in A minor for music box and ghost.</summary>
    public static readonly AudioClip Halloween = SoundBank.Clip(WaltzBars * 3 * WaltzBeat, PlayHalloween, Loudness, loops: true);

    static Track PlayHalloween(Track track)
    {
        Chord am = new("A2", "E2", "A3", "C4", "E4"),
            dm = new("D2", "A2", "A3", "D4", "F4");
        // The f7 chord has F2 as both root and fifth, so the bass stays on one note there instead
        // of rocking.
        Chord e7 = new("E2", "B2", "G#3", "D4", "E4"),
            f7 = new("F2", "F2", "A3", "C4", "D#4");
        Chord[] verse = [am, am, dm, am, e7, e7, am, e7, am, am, dm, f7, am, e7, am, am];
        Chord[] middle = [dm, dm, am, am, e7, e7, am, am, dm, dm, am, am, f7, f7, e7, e7];

        var score = new Score(track, WaltzBeat, beatsPerBar: 3);
        var ghost = Score.Blown(.08f, .018f);
        score.Tune(0, Lanterns, Score.Struck(Timbres.Bell, 1.6f), .5f);
        score.Tune(16, Broomstick, ghost, .36f);
        score.Tune(32, Lanterns, Score.Struck(Timbres.Bell, 1.3f), .3f, octaves: 1);
        score.Tune(32, Lanterns, ghost, .28f);

        foreach (var (bar, chord) in ((Chord[])[.. verse, .. middle, .. verse]).Index())
        {
            score.Note(bar, 0, 1, bar % 2 == 0 ? chord.Root : chord.Fifth, Score.Struck(Timbres.Bass, 1.1f), .7f);
            foreach (string note in chord.Notes)
                score.Tune(bar, $". {note} {note}", Score.Struck(Timbres.Harpsichord, .38f), .12f);
            // Old bones keep the time.
            track.Click(score.TimeOf(bar, 2), 1250, .35f);
            // With the click on beat 2, these split the last beat of every fourth bar (3, 7, 11
            // and so on) into thirds.
            if (bar % 4 == 3)
                track.Click(score.TimeOf(bar, 2.33f), 1500, .3f).Click(score.TimeOf(bar, 2.67f), 1050, .3f);
        }
        return track.Hall(.5f, 1.8f);
    }
}
