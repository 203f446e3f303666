namespace Knockabout.Game;

/// <summary>One achievement. Its ID, from 1 up, is the number in its preference keys.</summary>
public sealed record Collection(
    int ID,
    string Name,
    Sprite Icon,
    EItemCollection Type,
    ZoneArea TypeCollection,
    int Total,
    string Hint
);

/// <summary>The achievements, in display order.</summary>
public sealed class CollectionItemSO : DataAsset
{
    public List<Collection> Collections = [];
    public Sprite iconBadges = null!;

    /// <summary>The mission line when nothing is left to do.</summary>
    public string enjoyDesText = "Enjoy your Badge collection";

    readonly List<Collection> collections = [];
    int temp;

    public Collection? GetCollection(EItemCollection type) => Collections.Find(entry => entry.Type == type);

    public string HintText(EItemCollection type) =>
        GetCollection(type) is { } entry
            ? $"{Localized.Text(entry.Hint)} ({Math.Min(new CollectionPrefs(entry.ID).CurrentProgress, entry.Total)}/{entry.Total})"
            : "";

    /// <summary>Takes the copy from which <see cref="ReArrange"/> lays the list out again.</summary>
    public void GetNewList() => collections.AddRange(Collections);

    /// <summary>Places one zone's entries next, and renumbers them.</summary>
    public void ReArrange(ZoneArea zoneArea)
    {
        foreach (var entry in collections.Where(entry => entry.TypeCollection == zoneArea))
        {
            Collections[temp] = entry with { ID = temp + 1 };
            temp++;
        }
    }
}
