/*
 * Draws a shop cell and reports taps on it to UIShop. For an item, SetData ties the cell to its
 * entry and shows the price by cost type, then SetState shows the object for the item's state;
 * SetNativeAds instead empties the cell and asks for an ad. Cells come from a pool, so either path
 * must reset what the other left behind. The state held here is what the cell shows, while UIShop
 * keeps the lasting one in UserData.
 */
namespace Knockabout.Game;

/// <summary>One cell of the shop: a hat, a skin, or the native ad.</summary>
public sealed class ShopItem : Component
{
    /// <summary>The first three are saved under the item's name; the last is only a look.</summary>
    public enum State
    {
        /// <summary>
        /// These numbers index stateObjects, from Buy at 0 to Selecting at 3, so the order must
        /// match that array.
        /// </summary>
        Buy,
        Bought,
        Equipped,
        Selecting,
    }

    internal UiButton itemBtn = null!;

    /// <summary>One for each <see cref="State"/>.</summary>
    internal SceneObject[] stateObjects = [];
    internal UiImage icon = null!;
    internal UiImage bgIcon = null!;
    internal UiImage _imgFish = null!;
    internal SceneObject costHolder = null!;
    internal UiText textCost = null!;
    internal UiText textSpecial = null!;
    internal SceneObject adsHolder = null!;

    UIShop? shop;

    public State state { get; private set; }

    /// <summary>A <see cref="HatType"/> or a <see cref="CatSkinType"/>; none in the ad's cell.</summary>
    public Enum? Type { get; private set; }
    public ShopItemData? data { get; private set; }
    public Sprite? Icon => icon.Sprite;

    protected override void OnCreated() => itemBtn.Clicked.Add(SelectButton);

    public void SetShop(UIShop shop) => this.shop = shop;

    public void SetData<T>(int id, ShopItemData<T> itemData, UIShop shop)
        where T : struct, Enum
    {
        // A reused cell may have had its button switched off by SetNativeAds.
        itemBtn.Interactable = true;
        (Type, data, icon.Sprite) = (itemData.type, itemData, itemData.icon);
        SetShop(shop);
        Action enter = itemData.eCostType switch
        {
            ECostType.Free => EnterCostFreeState,
            ECostType.Money => EnterCostMoneyState,
            ECostType.Ads => EnterCostAdsState,
            ECostType.Pack => EnterCostPackState,
            ECostType.Event => EnterCostEventState,
            _ => throw new ArgumentOutOfRangeException(nameof(itemData)),
        };
        enter();
    }

    public void SetState(State state)
    {
        this.state = state;
        for (int i = 0; i < stateObjects.Length; i++)
            stateObjects[i].SetActive(i == (int)state);
        // An owned item has no price, so the call without arguments hides the price parts. Going
        // to Selecting leaves them as they were.
        if (state is State.Bought or State.Equipped)
            ShowPrice();
    }

    /// <summary>Gives the cell over to a native ad, or hides it when there is none.</summary>
    public void SetNativeAds(int nativeID)
    {
        (Type, data) = (null, null);
        // With no Type or data, the cell is passed over by Grant, EquipButton and the id search in
        // UIShop.
        ShowPrice();
        SetState(State.Buy);
        AdsManager.Instant.ShowNative(
            nativeID,
            Obj,
            () =>
            {
                Obj.SetActive(true);
                // A tap here must not reach SelectItem, which reads data for a cell in state Buy.
                itemBtn.Interactable = false;
            },
            () =>
            {
                Log.Info($"Load Fail Native  {nativeID}");
                Obj.SetActive(false);
            }
        );
    }

    public void SelectButton()
    {
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.USER_Click);
        GameSFXManager.PlaySFXByType(SFXType.SFX_SwitchSkin);
        shop?.SelectItem(this, true);
    }

    public void EnterCostFreeState() => ShowPrice();

    public void EnterCostMoneyState() => ShowPrice(fish: data?.cost);

    public void EnterCostAdsState() => ShowPrice(ad: true);

    public void EnterCostPackState() => ShowPrice(special: "Package");

    public void EnterCostEventState() => ShowPrice(special: "Event");

    void ShowPrice(int? fish = null, string? special = null, bool ad = false)
    {
        // A fish price and a special label share this holder. A cost of 300 turns on the holder,
        // the fish and the number; an event item turns on the holder and the label.
        costHolder.SetActive(fish is not null || special is not null);
        adsHolder.SetActive(ad);
        _imgFish.Obj.SetActive(fish is not null);
        textCost.Obj.SetActive(fish is not null);
        textCost.Text = $"{fish}";
        textSpecial.Obj.SetActive(special is not null);
        textSpecial.Text = Localized.Text(special ?? "");
    }
}
