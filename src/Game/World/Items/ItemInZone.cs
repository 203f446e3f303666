/*
 * Gathers the items below its object on creation, hands each the shared table, boss type,
 * experience flag and zone, and merges their deaths into one signal that doesn't say which item
 * died. InitializeItems works on the list that LoadItemsInScene fills.
 */
namespace Knockabout.Game;

/// <summary>Gives the items below it their health and experience when it wakes.</summary>
public sealed class ItemInZone : Component
{
    public readonly Signal OnItemInZoneDie = new();

    internal ZoneArea zoneArea;
    internal ItemSO DATA = null!;
    internal Item[] ItemList = [];
    internal bool hasExp = true;
    internal BossType bossType;

    protected override void OnCreated() => LoadItemsInScene();

    public void LoadItemsInScene()
    {
        ItemList = [.. Obj.GetAllInChildren<Item>()];
        if (ItemList.Length > 0)
            InitializeItems();
    }

    public void InitializeItems()
    {
        // GetConfig finds nothing until this has run, so it comes before the items get the table.
        DATA.BuildConfigDictionary();
        foreach (var item in ItemList)
        {
            item.InitializeItem(DATA, bossType, hasExp);
            item.OnItemDie.Add(CallItemInZoneDie);
            item.zoneArea = zoneArea;
        }
    }

    public int GetSumItem() => ItemList.Length;

    public void CallItemInZoneDie(Item item) => OnItemInZoneDie.Raise();
}
