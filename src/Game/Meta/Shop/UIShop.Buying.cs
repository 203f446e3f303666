/*
 * Turns the selected cell into an owned and worn item, paid for in fish or by an ad. BuyButton
 * checks the balance and AdsBtn waits for the reward; both end in Grant, which shows the
 * congratulation, takes the payment, saves and unlocks the item, and equips it through
 * EquipButton.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class UIShop
{
    /// <summary>The cost of something that is simply given: nothing is paid, and there is no fanfare.</summary>
    public const int GiftCost = -1;

    public void BuyButton()
    {
        if (currentItem?.data is not { } entry)
            Log.Warning("No item selected to buy.");
        else if (UserData.Ins.money >= entry.cost)
            BuySuccessItem();
        else
            notEnoughCoin.SetActive(true);
    }

    public void BuySuccessItem() => Grant(currentItem, pay: true);

    public void AdsBtn()
    {
        // Keeps the tapped cell in a local, since currentItem can change before the reward
        // arrives.
        if (currentItem is { } item)
            RewardedAd.WatchUnlessCreative("Shop Skins: " + item.Obj.Name, () => Grant(item, pay: false));
    }

    void Grant(ShopItem? item, bool pay)
    {
        if (item is not { Type: { } type, data: { } entry })
            return;

        // Without this test a cost of -1 would pay out one fish through AddMoney(1).
        if (entry.cost != GiftCost)
        {
            UIManager.Instant.OpenUI_Immediately<SkinCongratulationPopup>().SetRewardImage(entry.icon);
            if (pay)
                MoneySystem.Instant.AddMoney(-entry.cost);
        }

        Save(item, ShopItem.State.Bought);
        if (type is CatSkinType skin)
            GM.Instant.soData.UnlockSkin(skin);
        else
            GM.Instant.soData.UnlockHat((HatType)type);
        GM.Instant.action.OnUnlockSkin.Raise();
        // EquipButton works on currentItem, so point it at the granted cell first.
        SetCurrent(item);
        EquipButton();

        if (type is not CatSkinType.Skin_Default)
            FireBaseBridge.Instant.LogEventWithParameterAsync(
                type is HatType ? FirebaseEventLogger.USER_Buy_Decor : FirebaseEventLogger.USER_Buy_Skin,
                new Hashtable { [type] = entry.id }
            );
    }
}
