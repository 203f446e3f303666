/*
 * Lets the player buy one reward, watch an ad for the other, or decline both. Open loads the
 * attempt counter, has AssignRewards fill rewardFree and rewardAds, and brings in the decline
 * button after a delay. The handlers close before they pay, and IsDecided then turns further
 * presses away.
 */
namespace Knockabout.Game;

/// <summary>Offers two hats or skins at a reward level: one for fish and one for an ad.</summary>
public sealed partial class ChooseYourRewardPopup : RewardPopup
{
    const float DeclineDelay = 2;

    internal UiImage rewardFree_Icon = null!;
    internal UiImage rewardAds_Icon = null!;
    internal ButtonBase rewardFreeBtn = null!;
    internal ButtonBase rewardAdsBtn = null!;
    internal ButtonBase loseItBt = null!;
    internal UiText moneyText = null!;
    internal ShopData shopData = null!;
    internal SceneObject notEnoughCoin = null!;

    /// <summary>Holds the ad offer's picture and button; hidden when nothing is left to offer for an ad.</summary>
    internal SceneObject adsOffer = null!;

    public ShopItemData? rewardFree { get; private set; }
    public ShopItemData? rewardAds { get; private set; }

    protected override (Signal, Action)[] Bindings =>
        [(rewardFreeBtn.onClick, OnRewardFree), (rewardAdsBtn.onClick, OnRewardAds), (loseItBt.onClick, OnLoseItBtn)];

    public override void Open()
    {
        base.Open();
        rewardAttemptCounter = Prefs.GetInt(RewardAttemptKey, 0);
        // The popup is already closing here, so nothing is rolled and no attempt is counted.
        if (SkipInCreativeBuild())
            return;
        PlayPopupSound();
        loseItBt.SetActive(false);
        AssignRewards();
        // Drops a call left over from an earlier showing, which would show the button before its
        // two seconds are up.
        CancelScheduled(ActivateLoseItBtn);
        Schedule(ActivateLoseItBtn, DeclineDelay);
    }

    public void ActivateLoseItBtn() => loseItBt.SetActive(true);

    public void OnRewardFree()
    {
        if (IsDecided)
            return;
        // A refusal leaves the popup open, so the ad and the decline button can still be used.
        if (rewardFree is null || !CanAfford(rewardFree.cost))
        {
            Log.Warning("Cannot afford reward or no reward selected.");
            return;
        }
        Close(CloseDelay);
        MoneySystem.Instant.AddMoney(-rewardFree.cost);
        Unlock(rewardFree);
    }

    public void OnRewardAds() => OfferAd("Popup Choose Your Reward", OnAdsSuccess);

    public void OnLoseItBtn()
    {
        if (!IsDecided)
            Close(CloseDelay);
    }

    public void AutoEquip<T>(ShopItemData<T> item)
        where T : struct, Enum => UIManager.Instant.GetUI<UIShop>().EquipItemFromReward(item);

    void OnAdsSuccess()
    {
        // The popup may have closed while the ad ran, so the check made before the ad is not
        // enough.
        if (IsDecided)
            return;
        Close(CloseDelay);
        Unlock(rewardAds);
    }

    /// <summary>
    /// More than a test: a refusal also turns on the notEnoughCoin object. A balance equal to the
    /// cost is enough.
    /// </summary>
    bool CanAfford(int cost)
    {
        bool affordable = UserData.Ins.money >= cost;
        if (!affordable)
            notEnoughCoin.SetActive(true);
        return affordable;
    }

    static void Unlock(ShopItemData? reward) => GM.Instant.soData.UnlockItem(reward);
}
