namespace Knockabout.Content;

/// <summary>Plays written music onto a track, a little unevenly, as people do.</summary>
sealed class Score(Track track, float beatSeconds, int beatsPerBar, float swing = 0)
{
    public delegate void Instrument(Track track, float at, float length, float gain, float hertz);

    public static Instrument Struck(Partial[] timbre, float ring) => (track, at, _, gain, hertz) => track.Strike(at, ring, gain, hertz, timbre);

    public static Instrument Blown(float brightness, float vibrato) =>
        (track, at, length, gain, hertz) => track.Tone(at, length * 1.05f, gain, Fades.Held, [hertz], brightness, vibrato, 5.5f);

    /// <summary>Bars are parted by "|" and shared evenly among their signs: a note, "." for a rest, or "-" to hold on.</summary>
    public void Tune(int firstBar, string bars, Instrument instrument, float gain, int octaves = 0)
    {
        foreach (var (bar, text) in bars.Split('|').Index())
        {
            string[] signs = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            float step = beatsPerBar / (float)signs.Length;
            for (int i = 0; i < signs.Length; i++)
                if (signs[i] is not ("." or "-"))
                {
                    int held = 1 + signs.Skip(i + 1).TakeWhile(sign => sign == "-").Count();
                    Note(firstBar + bar, i * step, held * step, signs[i], instrument, gain, octaves);
                }
        }
    }

    public void Note(int bar, float beat, float beats, string note, Instrument instrument, float gain, int octaves = 0) =>
        instrument(track, TimeOf(bar, beat), beats * beatSeconds, gain * track.Dice.Range(.85f, 1), Timbres.Hertz(note) * Pow(2, octaves));

    public float TimeOf(int bar, float beat) => (bar * beatsPerBar + beat + (beat % 1 == .5f ? swing : 0)) * beatSeconds + track.Dice.Range(.004f, .012f);
}

/// <summary>A chord: two notes for the bass to rock between, and those that are strummed above them.</summary>
sealed record Chord(string Root, string Fifth, params string[] Notes);
