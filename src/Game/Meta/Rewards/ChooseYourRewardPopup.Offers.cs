/*
 * Picks the two items on offer, one sold for money and one for an ad, from hats and skins not yet
 * owned. AssignRewards gathers the candidates, tries a fixed pair through TryFirstOffer and
 * otherwise picks at random. It then stores the attempt count and draws the result. The counter
 * must be loaded from Prefs before it runs.
 */
namespace Knockabout.Game;

public sealed partial class ChooseYourRewardPopup
{
    public const string RewardAttemptKey = "RewardAttemptCounter";
    const int FewestCoinCandidates = 2;

    /// <summary>
    /// Indexed by the attempt counter: attempt 0 offers HAT_6 and HAT_15, and from attempt 3 on the
    /// picks are random.
    /// </summary>
    static readonly (HatType ForCoins, HatType ForAd)[] FirstOffers =
    [
        (HatType.HAT_6, HatType.HAT_15),
        (HatType.HAT_4, HatType.HAT_2),
        (HatType.HAT_16, HatType.HAT_7),
    ];

    int rewardAttemptCounter;

    public List<ShopItemData> GetAvailableItemsCost<T>(List<ShopItemData<T>> items)
        where T : struct, Enum => Unowned(items, ECostType.Money);

    public List<ShopItemData> GetAvailableItemsAds<T>(List<ShopItemData<T>> items)
        where T : struct, Enum => Unowned(items, ECostType.Ads);

    /// <summary>
    /// The lookup falls back to Buy, so an item with no record counts as unowned, while Bought and
    /// Equipped items drop out.
    /// </summary>
    static List<ShopItemData> Unowned<T>(List<ShopItemData<T>> items, ECostType costType)
        where T : struct, Enum =>
        [
            .. items.Where(item =>
                item.eCostType == costType
                && UserData.Ins.GetEnumData(item.type.ToString(), ShopItem.State.Buy) == ShopItem.State.Buy
            ),
        ];

    static ShopItemData? FindHat(List<ShopItemData> items, HatType hat) =>
        items.Find(item => item is ShopItemData<HatType> entry && entry.type == hat);

    static void ShowIcon(ShopItemData? reward, UiImage image)
    {
        if (reward is null)
            return;
        if (reward is not (ShopItemData<HatType> or ShopItemData<CatSkinType>))
            Log.Error($"Unknown reward type: {reward}");
        else if (reward.icon is null)
            Log.Error("Icon is null!");
        else
            image.Sprite = reward.icon;
    }

    void AssignRewards()
    {
        // Cleared first, so that the early return below leaves no reward from an earlier showing.
        rewardFree = rewardAds = null;
        List<ShopItemData> forCoins =
        [
            .. GetAvailableItemsCost(shopData.hats.ts),
            .. GetAvailableItemsCost(shopData.skins.ts),
        ];
        List<ShopItemData> forAds =
        [
            .. GetAvailableItemsAds(shopData.hats.ts),
            .. GetAvailableItemsAds(shopData.skins.ts),
        ];
        // With fewer than two items for money the popup closes and no attempt is used up. Past
        // this point Rng.Pick has a list that is not empty.
        if (forCoins.Count < FewestCoinCandidates)
        {
            Close(0);
            return;
        }

        // The counter moves on even when the fixed pair is missing, so that pair is not tried
        // again. The ad reward may be null.
        if (!TryFirstOffer(rewardAttemptCounter++, forCoins, forAds))
            (rewardFree, rewardAds) = (Rng.Pick(forCoins), Rng.PickOrDefault(forAds));
        Log.Info($"Assigning rewards: {rewardFree} and {rewardAds}");
        Prefs.SetInt(RewardAttemptKey, rewardAttemptCounter);

        ShowIcon(rewardFree, rewardFree_Icon);
        ShowIcon(rewardAds, rewardAds_Icon);
        moneyText.Text = $"{rewardFree!.cost}";
        adsOffer.SetActive(rewardAds is not null);
    }

    bool TryFirstOffer(int attempt, List<ShopItemData> forCoins, List<ShopItemData> forAds)
    {
        if (attempt < 0 || attempt >= FirstOffers.Length)
            return false;
        (rewardFree, rewardAds) = (
            FindHat(forCoins, FirstOffers[attempt].ForCoins),
            FindHat(forAds, FirstOffers[attempt].ForAd)
        );
        // Half a pair does not count; the caller overwrites both fields when this returns false.
        if (rewardFree is not null && rewardAds is not null)
            return true;
        Log.Warning("Specified HatType not found, assigning random rewards.");
        return false;
    }
}
