/*
 * Gives access to the shared data assets and turns skins and hats into saved shop states. The
 * public methods for both kinds go through StateOf and Grant, which work on any enum value, while
 * equipping is left to the shop UI. A reward runs through UnlockItem and Reward, which grants the
 * entry, shows it in a popup and then equips it.
 */
namespace Knockabout.Game;

/// <summary>The hub's data assets, and the saved shop state of skins and hats.</summary>
public sealed class GM_SoData : WEXA.Singleton<GM_SoData>
{
    public SkillData skillDataSO = null!;
    public ShopData shopDataSO = null!;
    public GameDataSO gameDataSO = null!;
    public UserData userDataSO = null!;
    public IntGameEvent UpdateSkillInterfaceEvent = null!;

    static UIShop Shop => UIManager.Instant.GetUI<UIShop>();

    public void AddFish(int fish) => UIManager.Instant.GetUI<GamePlayUI>().ApplyEffectMoney(fish);

    /// <summary>
    /// The level is turned into an amount by the game data, then paid out through the HUD like any
    /// other fish.
    /// </summary>
    public void AddFishByLevel(int level) => AddFish(gameDataSO.GetCoin(level));

    public ShopItem.State GetSkinItemState(CatSkinType skin) => StateOf(skin);

    public void UnlockSkin(CatSkinType skin) => Grant(skin);

    /// <summary>
    /// The shop equips by entry id, so the enum value is first looked up in the shop data.
    /// </summary>
    public void EquiptSkin(CatSkinType skin) => Shop.EquipItem(UIShop.ShopType.Skin, shopDataSO.skins.GetItem(skin).id);

    public ShopItem.State GetHatItemState(HatType hat) => StateOf(hat);

    public void UnlockHat(HatType hat)
    {
        Grant(hat);
        GM.Instant.action.OnUnlockSkin.Raise();
    }

    public void EquiptHat(HatType hat) => Shop.EquipItem(UIShop.ShopType.Hat, shopDataSO.hats.GetItem(hat).id);

    public void IncreateSkillUseTime(SkillType skill, int amount, bool doEffect)
    {
        // The amount is saved in either case; doEffect decides only whether the interface is told.
        skillDataSO.AddSkillAmount(skill, amount);
        if (doEffect)
            UpdateSkillInterfaceEvent.Raise((int)skill);
    }

    /// <summary>Grants, shows and equips a hat or skin entry; anything else is ignored.</summary>
    public void UnlockItem(object? reward)
    {
        // Entries arrive as plain objects, as GetAvailableItems lists them, and the type test
        // recovers their kind. Null matches neither.
        if (reward is ShopItemData<HatType> hat)
            Reward(hat);
        else if (reward is ShopItemData<CatSkinType> skin)
            Reward(skin);
    }

    public void AutoEquip<T>(ShopItemData<T> item)
        where T : struct, Enum => Shop.EquipItemFromReward(item);

    /// <summary>The entries that have a price and are not owned yet.</summary>
    public List<object> GetAvailableItems<T>(List<ShopItemData<T>> items)
        where T : struct, Enum => [.. items.Where(item => StateOf(item.type) == ShopItem.State.Buy && item.cost >= 1)];

    void Reward<T>(ShopItemData<T> item)
        where T : struct, Enum
    {
        Grant(item.type);
        UIManager.Instant.OpenUI_Immediately<SkinCongratulationPopup>().SetRewardImage(item.icon);
        AutoEquip(item);
    }

    /// <summary>
    /// The key is the member's name without its enum type, so a skin and a hat must not share a
    /// name, and renaming a member loses its saved state. Buy is the fallback for an item with no
    /// saved state.
    /// </summary>
    ShopItem.State StateOf(Enum item) => userDataSO.GetEnumData(item.ToString(), ShopItem.State.Buy);

    void Grant(Enum item)
    {
        // What is being worn stays worn.
        if (StateOf(item) != ShopItem.State.Equipped)
            userDataSO.SetEnumData(item.ToString(), ShopItem.State.Bought);
    }
}
