/*
 * Draws one row of the achievement list from live data in the collection manager. SetUp decides
 * whether the row is an achievement or a zone header, and UpdateElement redraws it then and on
 * every activation. The row stores no progress of its own, so it can be stale only between
 * redraws.
 */
namespace Knockabout.Game;

/// <summary>A row of the achievement list: one achievement, or the header of a zone.</summary>
public sealed class CollectionElement : Component
{
    internal UiText detailLock = null!;
    internal UiText detailUnLock = null!;
    internal UiText desLock = null!;
    internal UiText desUnLock = null!;
    internal UiImage btnImage = null!;
    internal UiImage iconImage = null!;
    internal SceneObject lockObj = null!;
    internal SceneObject unlockObj = null!;
    internal Sprite lockSprite = null!;
    internal Sprite unlockSprite = null!;
    internal SceneObject subTabObj = null!;
    internal UiText subTabText = null!;

    /// <summary>
    /// Set for a header and null for an achievement; after SetUp exactly one of this and
    /// collectionItem has a value.
    /// </summary>
    ZoneArea? headedZone;

    public Collection? collectionItem { get; private set; }
    public int Progress => collectionItem is null ? 0 : Manager.GetCollectionProgress(collectionItem.Type);
    public bool IsUnlocked => collectionItem is not null && Manager.CheckItemUnlocked(collectionItem.Type);
    public string HintText =>
        collectionItem is null ? "" : $"{Localized.Text(collectionItem.Hint)} ({Progress} / {collectionItem.Total})";

    static CollectionManager Manager => GameManager.Instant.Collection;

    protected override void OnActivated() => UpdateElement();

    public void SetUp(Collection collectionItem, bool isSubTab)
    {
        // A header borrows an entry just to learn its zone. Leaving collectionItem null makes its
        // progress 0 and keeps it from ever counting as unlocked.
        this.collectionItem = isSubTab ? null : collectionItem;
        headedZone = isSubTab ? collectionItem.TypeCollection : null;
        iconImage.Sprite = collectionItem.Icon;
        iconImage.Obj.SetActive(!isSubTab);
        btnImage.Enabled = !isSubTab;
        subTabObj.SetActive(isSubTab);
        UpdateElement();
    }

    public void UpdateElement()
    {
        bool unlocked = IsUnlocked;
        // A header, or a row activated before SetUp, has no achievement, so both the locked and
        // unlocked groups stay hidden.
        lockObj.SetActive(collectionItem is not null && !unlocked);
        unlockObj.SetActive(unlocked);
        if (headedZone is { } zone)
            subTabText.Text = Localized.Text(HeaderOf(zone));
        if (collectionItem is null)
            return;

        btnImage.Sprite = unlocked ? unlockSprite : lockSprite;
        // Both groups get the same texts, so either can be shown without further work.
        detailLock.Text = detailUnLock.Text = Localized.Text(collectionItem.Name);
        desLock.Text = desUnLock.Text = HintText;
    }

    /// <summary>
    /// These strings go through the localizer. A zone without a case of its own uses its enum name,
    /// so Garden is looked up as "Garden".
    /// </summary>
    static string HeaderOf(ZoneArea zone) =>
        zone switch
        {
            ZoneArea.None => "",
            ZoneArea.InHouse => "Granny",
            ZoneArea.Park => "Parking lot",
            ZoneArea.Kong_Island => "Kong Island",
            _ => zone.ToString(),
        };
}
