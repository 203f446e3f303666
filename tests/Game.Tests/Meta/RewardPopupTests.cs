/*
 * Checks what each reward popup charges and grants, and that repeated presses do not grant twice.
 * Most tests open a popup, press its button or call its handler, then compare coins, skill
 * charges, item states and saved preferences. Charges keeps accumulating within a test, so later
 * expectations include earlier grants. Helpers from Rewards set what is owned and whether ads are
 * available.
 */
using static Knockabout.Game.Tests.Meta.Rewards;

namespace Knockabout.Game.Tests.Meta;

public class RewardPopupTests
{
    [Fact]
    public void The_coin_offer_needs_its_price_and_charges_it_once()
    {
        using var game = GameRun.AtLevel(3);
        var popup = game.Open<ChooseYourRewardPopup>();
        int price = popup.rewardFree!.cost;
        Assert.False(popup.loseItBt.Obj.IsActive);

        game.Click(popup.rewardFreeBtn);
        Assert.True(popup.notEnoughCoin.IsActive);
        Assert.Equal(ShopItem.State.Buy, StateOf(HatType.HAT_6));

        // Brings the balance to exactly twice the price, so one charge leaves the price and a
        // second would leave nothing.
        MoneySystem.Instant.AddMoney(2 * price - UserData.Ins.money);
        game.Click(popup.rewardFreeBtn);
        // Calling the handlers directly gets past any button that is hidden or disabled; after the
        // purchase neither may charge or grant again.
        popup.OnRewardFree();
        popup.OnRewardAds();
        game.Seconds(1);
        Assert.Equal((price, HatType.HAT_6), (UserData.Ins.money, UserData.Ins.playerHat));
        Assert.Equal((ShopItem.State.Equipped, ShopItem.State.Buy), (StateOf(HatType.HAT_6), StateOf(HatType.HAT_15)));
        Assert.True(UIManager.Instant.IsOpened<SkinCongratulationPopup>());
    }

    [Fact]
    public void The_first_offers_are_scripted_and_a_sold_out_ad_offer_is_hidden()
    {
        using var game = GameRun.AtLevel(3);
        foreach (
            var pair in new[]
            {
                (HatType.HAT_6, HatType.HAT_15),
                (HatType.HAT_4, HatType.HAT_2),
                (HatType.HAT_16, HatType.HAT_7),
            }
        )
        {
            var popup = game.Open<ChooseYourRewardPopup>();
            Assert.Equal(
                pair,
                (((ShopItemData<HatType>)popup.rewardFree!).type, ((ShopItemData<HatType>)popup.rewardAds!).type)
            );
        }

        OwnAll(item => item.eCostType == ECostType.Ads);
        Assert.False(game.Open<ChooseYourRewardPopup>().rewardAdsBtn.Obj.IsActive);
        OwnAll(_ => true);
        Assert.False(game.Open<ChooseYourRewardPopup>().Obj.IsActive);
        // Counts the three scripted openings and the one without an ad offer. The last opening,
        // with everything owned, closes at once and is not counted.
        Assert.Equal(4, Prefs.GetInt(ChooseYourRewardPopup.RewardAttemptKey));
    }

    /// <summary>
    /// Three showings are each clicked twice, and the total of 3 charges shows that the second
    /// click gave nothing. Opening a chest again makes it grant again.
    /// </summary>
    [Fact]
    public void Chests_and_gifts_grant_once_for_each_showing()
    {
        using var game = GameRun.AtLevel(3);
        game.ClickTwice(game.Open<ChestRewardPopup>().getItBtn);
        game.ClickTwice(game.Open<ChestRewardPopup>().getItBtn);
        game.ClickTwice(game.Open<RewardGiftPopup>().getItBtn);
        Assert.Equal(3, Charges.Sum());

        var guns = game.Open<PopupWeaponChest>();
        guns.OnClickFreeBtn();
        guns.OnClickFreeBtn();
        Assert.Equal((30, WeaponType.Pistol), (UserData.Ins.pistolAmmo, UserData.Ins.currentWeapon));
    }

    [Fact]
    public void A_watched_ad_grants_the_chests_pack_and_the_picker_follows()
    {
        using var game = GameRun.AtLevel(3, () => OwnAll(_ => true));
        foreach (
            var (pack, granted, shown) in new (EPackType, int[], SkillType)[]
            {
                (EPackType.PremiumPack, [1, 0, 1, 0, 0], SkillType.Laze),
                (EPackType.SpecialSkillPack, [1, 0, 1, 1, 1], SkillType.Fire),
                (EPackType.MegaSkillPack, [1, 1, 1, 1, 2], SkillType.Black_hole),
            }
        )
        {
            Claim(pack);
            Assert.Equal(granted, Charges);
            Assert.Equal((int)shown, Prefs.GetInt(UserData.Key_Current_Skill));
        }

        Claim(EPackType.SurprisePack);
        // The three packs above gave 6 charges in total, and the surprise pack adds 3.
        Assert.Equal(6 + 3, Charges.Sum());

        void Claim(EPackType pack)
        {
            var chest = game.Open<ChestRewardPopup>();
            chest.Setup(pack);
            game.Click(chest.randomBtn);
            game.WatchAd();
            game.Seconds(3);
        }
    }

    /// <summary>
    /// Rolls 0 to 49 give one charge, 50 to 79 two and 80 to 99 three, so the weights are 50, 30
    /// and 20 in a hundred.
    /// </summary>
    [Fact]
    public void The_silver_pack_holds_one_two_or_three_charges_by_weight() =>
        Assert.Equal([1, 1, 2, 2, 3, 3], new[] { 0, 49, 50, 79, 80, 99 }.Select(ChestRewardPopup.ChargesFor));

    [Fact]
    public void Only_the_first_special_offer_is_free()
    {
        using var game = GameRun.AtLevel(3, WithholdAds);
        // The first offer grants a charge and closes. With ads withheld, the second grants nothing
        // and stays open, so the count remains 1.
        foreach (bool free in (bool[])[true, false])
        {
            var offer = game.Open<SpecialOfferPopup>();
            offer.Init(0);
            Assert.False(offer.closeBtn.Obj.IsActive);
            game.ClickTwice(offer.freeBtn);
            Assert.Equal((1, !free), (Charges[0], offer.Obj.IsActive));
        }

        // The close button is hidden when the offer opens and can be clicked only after a delay.
        game.Seconds(3);
        game.Click(UIManager.Instant.GetUI<SpecialOfferPopup>().closeBtn);
        Assert.False(UIManager.Instant.IsOpened<SpecialOfferPopup>());
    }

    [Fact]
    public void The_picker_wraps_refills_for_an_ad_and_survives_a_bad_save()
    {
        // Bug is saved as the current skill, but the picker must start at option 0.
        using var game = GameRun.AtLevel(3, () => Prefs.SetInt(UserData.Key_Current_Skill, (int)SkillType.Bug));
        var picker = SceneLoader.FindComponent<SkillSelectedUI>()!;
        Assert.Equal(0, picker.selectedOption);

        // Stepping back from option 0 wraps to Tornado, which has no charge, so its ad button is
        // offered.
        game.Click(picker.backBtn!);
        game.Click(picker.skillBtnAds);
        game.WatchAd();
        game.Click(UIManager.Instant.GetUI<CongratulationPopup>().getItBtn);
        game.Seconds(3);
        Assert.Equal(("x 1", false), (picker.amountText.Text, picker.skillBtnAds.Obj.IsActive));

        game.Relaunch();
        game.Boot();
        // Both the new charge and the chosen skill have to survive the relaunch.
        Assert.Equal((1, (int)SkillType.Tornado), (Charges[(int)SkillType.Tornado], UserData.Ins.current_Skill));
    }
}
