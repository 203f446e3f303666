/*
 * Reads and writes one achievement's state straight from the preferences, under keys that end in
 * its order. Since nothing is cached, two instances with the same order see the same progress.
 * Renumbering an achievement therefore points it at other saved data. The unlock is stored apart
 * from the count, as a list of orders in a string.
 */
using static GrumpoConstants.Constants;

namespace Knockabout.Game;

/// <summary>The saved progress of one achievement.</summary>
public sealed class CollectionPrefs
{
    public CollectionPrefs(int order, int total, EItemCollection type)
    {
        (Order, Total, Type) = (order, total, type);
        // Saves the type as well, so that the constructor taking just an order can find it later.
        IntType = (int)type;
    }

    public CollectionPrefs(int order)
    {
        Order = order;
        // The key of IntType contains Order, so Order has to be assigned first. Total stays 0 on
        // this path.
        Type = (EItemCollection)IntType;
    }

    public int Order { get; }
    public int Total { get; }
    public EItemCollection Type { get; }

    public string PrefKeyProgress => COLLECTION_PROGRESS + Order;
    public string PrefKeyCollect => COLLECTION_COLLECTED + Order;
    public string PrefKeyAmount => COLLECTION_AMOUNT + Order;
    public string PrefKeyType => COLLECTION_TYPE + Order;

    /// <summary>
    /// Uses the total from the data, not this record's own. If the type has no entry there, the
    /// comparison with null is false.
    /// </summary>
    public bool IsDone => CurrentProgress >= GameManager.Instant.Collection.CollectionData.GetCollection(Type)?.Total;
    public bool IsUnlocked => IsCollectionUnlocked(Order);

    public int CurrentProgress
    {
        get => Prefs.GetInt(PrefKeyProgress);
        set => Prefs.SetInt(PrefKeyProgress, value);
    }

    /// <summary>Can only be set once the achievement is done.</summary>
    public bool Collected
    {
        get => Prefs.GetInt(PrefKeyCollect) == 1;
        set
        {
            // Setting true too early stores 0, and setting false changes nothing, so a collected
            // mark cannot be taken back here.
            if (value)
                Prefs.SetInt(PrefKeyCollect, IsDone ? 1 : 0);
        }
    }

    public int IntType
    {
        get => Prefs.GetInt(PrefKeyType);
        set => Prefs.SetInt(PrefKeyType, value);
    }

    /// <summary>The unlocked orders, joined with colons.</summary>
    public string UnlockedCollection
    {
        // The default parses to the single order 0, which matches no achievement because orders
        // start at 1.
        get => Prefs.GetString(COLLECTION_ITEM_ID_PROGRESS + Order, "0");
        set => Prefs.SetString(COLLECTION_ITEM_ID_PROGRESS + Order, value);
    }

    public bool IsCollectionUnlocked(int itemID) => GetListIntListFromString(UnlockedCollection).Contains(itemID);

    /// <summary>
    /// Adding 7 to "0" gives "0:7", and adding it again leaves the string as it is.
    /// </summary>
    public void AddNewCollectionUnlocked(int itemID) =>
        UnlockedCollection = GetStringFromListInt(GetListIntListFromString(UnlockedCollection).Union([itemID]));

    /// <summary>
    /// Pieces that are not whole numbers are skipped and repeats dropped, so "0:7:x:7" gives 0 and
    /// 7.
    /// </summary>
    public static List<int> GetListIntListFromString(string text) =>
        [.. text.Split(':').Where(piece => int.TryParse(piece, out _)).Select(int.Parse).Distinct()];

    public static string GetStringFromListInt(IEnumerable<int> list) => string.Join(':', list);
}
