/*
 * Runs the shop screen and fills its tabs. Open selects the first bar; SelectBar returns the old
 * cells to the pool and spawns new ones for the tab's entries, restoring each state from UserData
 * and selecting the item worn. Two fields carry the choice: currentItem is the cell the buttons
 * act on, itemEquiped the one worn in the open tab. CloseDirectly resumes play and dresses the
 * player in what was saved.
 */
namespace Knockabout.Game;

/// <summary>The shop of hats and skins.</summary>
public sealed partial class UIShop : UICanvas
{
    public enum ShopType
    {
        Hat,
        Skin,
    }

    const string DefaultSkinKey = "Has_Skin_Default";
    const string CreativePassKey = "FirstOpenCreative";
    const int PreparedCells = 10;
    const int PlayerPollMs = 100;

    /// <summary>The native ad's cell follows the entry at this index.</summary>
    const int AdAfter = 1;

    internal ShopData data = null!;
    internal Template<ShopItem> cellTemplate = null!;
    internal SceneObject content = null!;

    /// <summary>The first is selected on opening.</summary>
    internal ShopBar[] shopBars = [];
    internal ButtonState buttonState = null!;
    internal ButtonBase getItBtn = null!;
    internal ButtonBase adsBtn = null!;
    internal UiImage itemIcon = null!;
    internal SceneObject notEnoughCoin = null!;

    MiniPool<ShopItem>? miniPool;
    ShopItem? itemEquiped;

    public ShopBar? currentBar { get; private set; }
    public ShopItem? currentItem { get; private set; }

    // Made on first use, because a reward can be equipped through a shop that has never been shown.
    MiniPool<ShopItem> Cells
    {
        get
        {
            if (miniPool is null)
                (miniPool = new()).OnInit(cellTemplate, PreparedCells, content);
            return miniPool;
        }
    }

    protected override void OnCreated()
    {
        foreach (var bar in shopBars)
            bar.SetShop(this);
        getItBtn.AddListener(BuyButton);
        adsBtn.AddListener(AdsBtn);
    }

    public override void Open()
    {
        // A delayed close may still be pending, and would shut the shop just opened.
        CancelClose();
        Obj.SetActive(true);
        SelectBar(shopBars[0]);
        GameManager.Instant.ChangeState(GameState.AchievementCollection);
    }

    public override void Close(float delayTime)
    {
        base.Close(delayTime);
        AdsManager.Instant.ShowInterAds(true);
    }

    public override void CloseDirectly()
    {
        Log.Info("UIShop -> CloseDirectly");
        base.CloseDirectly();
        GameManager.Instant.ChangeState(GameState.GamePlay);
        DressPlayer().Forget();
    }

    public void SelectBar(ShopBar bar)
    {
        buttonState.SetState(ButtonState.State.Done);
        currentBar?.Active(false);
        (currentBar = bar).Active(true);
        Cells.Collect();
        // A cell kept from the other tab would make EquipButton save that tab's item as Bought,
        // leaving no hat Equipped after a skin was picked.
        itemEquiped = null;
        if (bar.Type == ShopType.Hat)
            InitShipItems(data.hats.ts, ref itemEquiped);
        else if (bar.Type == ShopType.Skin)
            InitShipItems(data.skins.ts, ref itemEquiped);
    }

    /// <summary>
    /// Both callers pass the field itself by reference, so an EquipButton during the fill changes
    /// this same variable.
    /// </summary>
    public void InitShipItems<T>(List<ShopItemData<T>> entries, ref ShopItem? itemEquiped)
        where T : struct, Enum
    {
        foreach (var (i, entry) in entries.Index())
        {
            var cell = Cells.Spawn();
            // Four entries give the order 0, 1, ad, 2, 3; a list of one gets no ad.
            if (i == AdAfter)
                Cells.Spawn().SetNativeAds(0);
            cell.SetData(i, entry, this);
            // Must follow SetData, which draws the price that SetState hides for an owned item.
            cell.SetState(GetState(entry.type));
            if (cell.state == ShopItem.State.Equipped)
            {
                SelectItem(cell, false);
                itemEquiped = cell;
            }
            GrantOnFirstFill(cell);
        }
        // Set after the loop, since GrantOnFirstFill tests it for each cell and the first one
        // would end the pass.
        Prefs.SetInt(CreativePassKey, 1);
    }

    public ShopItem.State GetState(Enum type) => UserData.Ins.GetEnumData(type.ToString(), ShopItem.State.Buy);

    public ShopType GetShopTypeFromEnum(Enum type) =>
        type switch
        {
            HatType => ShopType.Hat,
            CatSkinType => ShopType.Skin,
            _ => throw new ArgumentException("Unknown item type"),
        };

    /// <summary>
    /// Gives the default skin once, and in a creative build tries to buy each cell of the first tab
    /// filled.
    /// </summary>
    void GrantOnFirstFill(ShopItem cell)
    {
        if (cell.Type is CatSkinType.Skin_Default && !Prefs.Has(DefaultSkinKey))
        {
            SetCurrent(cell);
            BuyButton();
            // BuyButton can refuse for lack of fish, so the key is set only after a success and
            // the next fill tries again.
            if (GetState(cell.Type) != ShopItem.State.Buy)
                Prefs.SetInt(DefaultSkinKey, 1);
        }
        if (GameManager.Instant.isCreativeBuild && !Prefs.Has(CreativePassKey))
        {
            SetCurrent(cell);
            BuyButton();
        }
    }

    async Task DressPlayer()
    {
        while (!LevelManager.Instant.player.IsAlive())
            await Delay(PlayerPollMs);
        LevelManager.Instant.player.OnTakeClothsData();
        LevelManager.Instant.player.ChangeClothes();
    }
}
