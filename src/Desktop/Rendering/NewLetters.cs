namespace Knockabout.Desktop;

/// <summary>
/// How many letters the world's labels may add to their atlas in one frame. A label whose new letters would pass the
/// limit waits, whole, for a later frame, unless it is the first to need any: after the first level-up, 44 large letters
/// of new signs and adverts were painted, and two pages made for them, in one frame that took 15 to 20 ms over it.
/// </summary>
sealed class NewLetters(Func<Glyph, bool> isHeld)
{
    const int MostInAFrame = 16;

    readonly HashSet<Glyph> taken = [];
    readonly List<Glyph> added = [];

    public void StartFrame() => taken.Clear();

    /// <summary>Whether a label of these letters is shown this frame; its new letters then count against the limit.</summary>
    public bool Admit(List<PlacedGlyph> letters)
    {
        added.Clear();
        foreach (var letter in letters)
            if (!isHeld(letter.Glyph) && taken.Add(letter.Glyph))
                added.Add(letter.Glyph);
        if (taken.Count <= MostInAFrame || taken.Count == added.Count)
            return true;
        foreach (var glyph in added)
            taken.Remove(glyph);
        return false;
    }
}
