/*
 * Selects cells, equips items and keeps the saved states in step with the cells. EquipButton
 * returns the tab's former item to Bought, saves the new one as Equipped and in the player's
 * outfit, then calls SelectItem to redraw. SelectItem calls EquipButton for an owned item, and the
 * false flag on the way back ends that loop. Equip serves callers that know just a tab and an id:
 * it opens the tab, finds the cell and equips it.
 */
namespace Knockabout.Game;

public sealed partial class UIShop
{
    public void SelectItem(ShopItem item, bool canAutoEquip)
    {
        SetCurrent(item);
        if (item.state == ShopItem.State.Bought && canAutoEquip)
            EquipButton();
        else if (item.state != ShopItem.State.Selecting)
            buttonState.SetState(
                item.state == ShopItem.State.Buy ? ActionFor(item.data!.eCostType) : ButtonState.State.Done
            );
        // Changes the look alone; SetCurrent reads the saved state back when another cell is
        // chosen.
        item.SetState(ShopItem.State.Selecting);
        itemIcon.Sprite = item.Icon;
    }

    public void EquipButton()
    {
        if (currentItem is not { Type: { } type } item)
            return;
        if (itemEquiped is not null && itemEquiped != item)
            Save(itemEquiped, ShopItem.State.Bought);
        Save(item, ShopItem.State.Equipped);

        var user = UserData.Ins;
        if (type is CatSkinType skin)
            user.SetEnumData(UserData.Key_Player_Skin, ref user.playerSkin, skin);
        else
            user.SetEnumData(UserData.Key_Player_Hat, ref user.playerHat, (HatType)type);
        Log.Info(type);
        SelectItem(itemEquiped = item, false);
    }

    /// <summary>Equips by tab and catalogue id, then closes the shop.</summary>
    public void EquipItem(ShopType type, int id)
    {
        Equip(type, id, type);
        Close(0);
    }

    /// <summary>Equips and dresses the player, and leaves the shop as it is.</summary>
    public void EquipItemFromReward<T>(ShopItemData<T> item)
        where T : struct, Enum
    {
        Equip(GetShopTypeFromEnum(item.type), item.id, item.type);
        DressPlayer().Forget();
    }

    void Equip(ShopType tab, int id, Enum wanted)
    {
        if (Array.Find(shopBars, bar => bar.Type == tab) is not { } bar)
        {
            Log.Warning($"ShopBar not found for item type: {wanted}");
            return;
        }

        // Refills the pool with this tab's cells, so it must come before the search.
        SelectBar(bar);
        // The ad's cell has no data and so matches no id, 0 included.
        if (Cells.listActives.Find(cell => cell.Obj.IsSelfActive && cell.data?.id == id) is { } found)
        {
            SetCurrent(found);
            // Saves Equipped whatever the item's state was, so a reward needs no purchase first.
            EquipButton();
        }
        else
            Log.Warning($"ShopItem with Type '{wanted}' not found in the pool.");
    }

    void SetCurrent(ShopItem item)
    {
        if (currentItem is { Type: { } type } && currentItem != item)
            currentItem.SetState(GetState(type));
        currentItem = item;
    }

    static void Save(ShopItem item, ShopItem.State state)
    {
        // The key is the bare member name, so a hat and a skin must not share one. Callers make
        // sure that Type is set.
        UserData.Ins.SetEnumData(item.Type!.ToString(), state);
        item.SetState(state);
    }

    static ButtonState.State ActionFor(ECostType cost) =>
        cost switch
        {
            ECostType.Free => ButtonState.State.Done,
            ECostType.Money => ButtonState.State.Buy,
            ECostType.Ads => ButtonState.State.Ads,
            ECostType.Pack or ECostType.Event => ButtonState.State.Other,
            _ => throw new ArgumentOutOfRangeException(nameof(cost)),
        };
}
