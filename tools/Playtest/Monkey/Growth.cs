namespace Knockabout.Playtest;

/// <summary>Tells a leak from pools that fill and places that open: a leak's lowest count rises time after time.</summary>
internal sealed class Growth(string what, int allowance)
{
    const int Stretches = 4;
    const int ShortestStretch = 3;

    readonly List<int> counts = [];
    int peak;

    public void Restart() => counts.Clear();

    public void Note(int count)
    {
        counts.Add(count);
        peak = Math.Max(peak, count);
        int stretch = counts.Count / Stretches;
        if (stretch < ShortestStretch)
            return;
        int[] lows = [.. counts.TakeLast(stretch * Stretches).Chunk(stretch).Select(some => some.Min())];
        if (lows.Zip(lows.Skip(1)).All(pair => pair.Second > pair.First + allowance))
            throw new PlayFailure($"The {what} keep growing: {string.Join(", ", lows)}");
    }

    public override string ToString() => $"{peak} {what}";
}
