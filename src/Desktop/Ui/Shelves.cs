namespace Knockabout.Desktop;

/// <summary>
/// Finds room for sprites on square pages, in rows of like heights. A row is as tall as the first sprite put in it and
/// takes later ones up to a third shorter, so that letters do not fill the rows of tall drawings. One row for every
/// height wasted half of each page of the screen's atlas.
/// </summary>
/// <param name="fillsOlderPages">Rows on older pages take sprites too, else only the newest page's rows do.</param>
sealed class Shelves(int pageSize, int gap, bool fillsOlderPages)
{
    const float MostSlack = 1.5f;

    readonly List<(uint Page, int X, int Y, int Height)> rows = [];

    /// <summary>Each page, and where a new row on it would start.</summary>
    readonly List<(uint Page, int Top)> pages = [];

    /// <summary>The page and corner of a place for a sprite this size, or null when no page has room.</summary>
    public (uint Page, int X, int Y)? Place(int width, int height)
    {
        int best = -1;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (
                row.Height >= height
                && row.Height <= height * MostSlack
                && row.X + width + gap <= pageSize
                && (best < 0 || row.Height < rows[best].Height)
            )
                best = i;
        }
        for (int i = 0; i < pages.Count && best < 0; i++)
        {
            var (page, top) = pages[i];
            if (top + height + gap > pageSize)
                continue;
            rows.Add((page, gap, top, height));
            pages[i] = (page, top + height + gap);
            best = rows.Count - 1;
        }
        if (best < 0)
            return null;
        var chosen = rows[best];
        rows[best] = chosen with { X = chosen.X + width + gap };
        return (chosen.Page, chosen.X, chosen.Y);
    }

    public void Add(uint page)
    {
        if (!fillsOlderPages)
            Clear();
        pages.Add((page, gap));
    }

    public void Remove(uint page)
    {
        for (int i = rows.Count - 1; i >= 0; i--)
            if (rows[i].Page == page)
                rows.RemoveAt(i);
        for (int i = pages.Count - 1; i >= 0; i--)
            if (pages[i].Page == page)
                pages.RemoveAt(i);
    }

    public void Clear()
    {
        rows.Clear();
        pages.Clear();
    }
}
