namespace Knockabout.Game;

/// <summary>A tab that shows one achievement as a row of marks.</summary>
public sealed class UICollectionTab : Component
{
    public int TabIndex;
    public EItemCollection ItemType;
    public List<UICollectionItem> Items = [];

    internal UiText _name = null!;
    internal UiText _progress = null!;

    public void Show()
    {
        var manager = GameManager.Instant.Collection;
        if (manager.CollectionData.GetCollection(ItemType) is not { } entry)
            return;
        Items.ForEach(item => item.SetActiveCollectedItem(manager.CheckItemUnlocked(ItemType)));
        _name.Text = Localized.Text(entry.Name);
        _progress.Text = $"{manager.GetCollectionProgress(ItemType)}/{entry.Total}";
    }

    public void SetIndexItem()
    {
        for (int i = 0; i < Items.Count; i++)
            Items[i].ItemIndex = i + 1;
    }
}

/// <summary>One mark of a tab.</summary>
public sealed class UICollectionItem : Component
{
    public int ItemIndex;
    public SceneObject CollectedItem = null!;

    public void SetActiveCollectedItem(bool collected) => CollectedItem.SetActive(collected);
}

/// <summary>The button of a tab; what it does is up to the layout.</summary>
public sealed class UICollectionButton : UiComponent
{
    public UiButton? Button { get; private set; }

    protected override void OnCreated() => Button = Obj.Get<UiButton>();
}
