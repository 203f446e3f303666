/*
 * Holds the data for Track.Strike, which sounds a table's entries as separate decaying sines over
 * one pitch, and turns written notes into the pitches in hertz that Strike takes.
 */
namespace Knockabout.Content;

/// <summary>The overtones of the things that we strike, and the names of notes.</summary>
static class Timbres
{
    /// <summary>
    /// The entry (4, .25, 3) rings at four times the struck pitch, at a quarter of the strength,
    /// and its decay exponent is three times as steep. Strike leaves out a partial that would reach
    /// 14000 Hz.
    /// </summary>
    public static readonly Partial[] Marimba = [new(1, 1), new(4, .25f, 3), new(9.2f, .06f, 6)];
    public static readonly Partial[] Bell = [new(1, 1), new(2, .3f, 1.5f), new(3.01f, .14f, 2), new(5.4f, .07f, 3)];
    public static readonly Partial[] Pizzicato = [new(1, 1), new(2, .6f, 1.4f), new(3, .35f, 2), new(4, .2f, 2.6f), new(5, .1f, 3.4f), new(6, .06f, 4)];
    public static readonly Partial[] Harpsichord = [new(1, .8f), new(2, .7f), new(3, .5f, 1.2f), new(4, .35f, 1.4f), new(6, .22f, 1.8f), new(8, .12f, 2)];
    public static readonly Partial[] Bass = [new(1, 1), new(2, .55f, 1.5f), new(3, .25f, 2.2f), new(4, .1f, 3)];
    public static readonly Partial[] Glass = [new(1, 1), new(1.59f, .6f, 1.2f), new(2.32f, .5f, 1.5f), new(3.41f, .25f, 2)];
    public static readonly Partial[] Plank = [new(1, 1), new(1.72f, .6f, 1.4f), new(2.76f, .45f, 2), new(5.4f, .2f, 3)];
    public static readonly Partial[] Metal =
    [
        new(1, .8f),
        new(1.47f, .7f),
        new(2.09f, .6f, 1.1f),
        new(2.56f, .5f, 1.2f),
        new(3.9f, .35f, 1.5f),
        new(5.2f, .2f, 2),
    ];
    public static readonly Partial[] Stone = [new(1, 1, 1.5f), new(1.31f, .7f, 2), new(2.17f, .5f, 2.5f)];
    public static readonly Partial[] Crockery = [new(1, 1), new(2.41f, .55f, 1.6f), new(3.83f, .3f, 2.4f)];

    /// <summary>The pitch of a note written as "A4", "C#5" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        // A letter's place in the string is its semitone above C, the spaces standing for the
        // black keys: C is 0, E 4, F 5 and A 9. Letters must be capitals.
        int semitone =
            "C D EF G A B".IndexOf(note[0])
            + (
                note[1] == '#' ? 1
                : note[1] == 'b' ? -1
                : 0
            );
        // The last character is the octave, so it must be one digit. "Bb2" gives semitone 10,
        // hence 440 * 2^(-2 + 1/12), about 116.5.
        return 440 * Pow(2, (note[^1] - '4') + (semitone - 9) / 12f);
    }
}
