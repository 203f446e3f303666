/*
 * Plays the shop through its buttons and checks the state saved under the item's name and the
 * balance of money. A typical test starts a game with preset preferences, opens the hats tab
 * through OpenHats, picks a cell through CellOf and presses the buy or the ad button. Other tests
 * equip entries from outside the shop, take a hat from the map, or check the order of the popups
 * that follow a purchase.
 */
using static Knockabout.Game.ShopItem.State;

namespace Knockabout.Game.Tests;

public class ShopTests
{
    /// <summary>
    /// Compares boxed enums, so both the enum type and the value must match: a skin with the same
    /// number as a hat is not taken for it. Single throws when no cell or more than one fits.
    /// </summary>
    static UiButton CellOf(UIShop shop, Enum item) =>
        shop.content.GetAllInChildren<ShopItem>().Single(cell => item.Equals(cell.Type)).itemBtn;

    static ShopItem.State Saved(Enum item) => (ShopItem.State)Prefs.GetInt(item.ToString());

    static UIShop OpenHats(GameRun game)
    {
        var shop = game.Open<UIShop>();
        game.Click(shop.shopBars.Single(bar => bar.Type == UIShop.ShopType.Hat));
        return shop;
    }

    [Fact]
    public void A_hat_is_paid_for_once_worn_at_once_and_still_worn_after_a_relaunch()
    {
        using var game = GameRun.AtLevel(3, () => Prefs.SetInt(UserData.Key_Money, 150));
        Assert.Equal((Equipped, 150), (Saved(CatSkinType.Skin_Default), UserData.Ins.money));

        var shop = OpenHats(game);
        game.Click(CellOf(shop, HatType.HAT_6));
        game.Click(shop.getItBtn);
        // 150 fish do not cover HAT_6, so the warning shows and the hat's state stays at Buy.
        Assert.Equal((true, Buy), (shop.notEnoughCoin.IsActive, Saved(HatType.HAT_6)));

        game.Click(CellOf(shop, HatType.HAT_1));
        game.Click(shop.getItBtn);
        // HAT_1 costs 120, which leaves 30 of 150. Buying also wears it, and the empty choice
        // HAT_None drops from Equipped to Bought.
        Assert.Equal((30, Equipped, Bought), (UserData.Ins.money, Saved(HatType.HAT_1), Saved(HatType.HAT_None)));
        Assert.True(UIManager.Instant.IsOpened<SkinCongratulationPopup>());
        Assert.False(shop.getItBtn.IsActive);

        game.Relaunch();
        game.Boot().EnterStory();
        Assert.Equal(
            (30, PoolType.HAT_1),
            (UserData.Ins.money, LevelManager.Instant.player.Obj.GetInChildren<Hat>()?.poolType)
        );

        shop = OpenHats(game);
        // An owned entry is worn on the click alone, with no press of the buy button.
        game.Click(CellOf(shop, HatType.HAT_None));
        shop.CloseDirectly();
        Assert.Equal(Bought, Saved(HatType.HAT_1));
        Assert.Null(LevelManager.Instant.player.Obj.GetInChildren<Hat>());
    }

    [Fact]
    public void An_ad_hat_is_granted_only_after_the_ad_and_costs_no_fish()
    {
        using var game = GameRun.AtLevel(3, () => Prefs.SetInt(UserData.Key_Money, 150));
        var shop = OpenHats(game);
        game.Click(CellOf(shop, HatType.HAT_2));
        game.Click(shop.adsBtn);
        // The press only starts the ad; the hat must stay unowned until the ad has been watched.
        Assert.Equal(Buy, Saved(HatType.HAT_2));

        game.WatchAd();
        Assert.Equal((Equipped, 150), (Saved(HatType.HAT_2), UserData.Ins.money));
    }

    [Fact]
    public void Every_entry_can_be_equipped_from_outside_and_only_one_stays_equipped()
    {
        using var game = GameRun.AtLevel(3);
        var data = GM.Instant.soData;
        foreach (var hat in Enum.GetValues<HatType>())
        {
            data.AutoEquip(data.shopDataSO.hats.GetItem(hat));
            data.UnlockHat(hat);
            Assert.Equal(hat, UserData.Ins.playerHat);
            // Single fails on two equipped hats as well as on none, so each step proves that the
            // previous hat was let go.
            Assert.Equal(hat, Enum.GetValues<HatType>().Single(other => Saved(other) == Equipped));
        }
        foreach (var skin in Enum.GetValues<CatSkinType>())
        {
            data.AutoEquip(data.shopDataSO.skins.GetItem(skin));
            Assert.Equal(skin, Enum.GetValues<CatSkinType>().Single(other => Saved(other) == Equipped));
        }
        game.Frames();
    }

    [Fact]
    public void The_default_skin_is_not_marked_granted_when_it_could_not_be_paid_for()
    {
        using var game = GameRun.AtLevel(3, () => Prefs.SetInt(UserData.Key_Money, -5));
        Assert.False(Prefs.Has("Has_Skin_Default"));
        // From -5, adding 5 gives a balance of 0, which is enough for the default skin: the next
        // opening of the shop marks it as granted and the balance stays at 0.
        MoneySystem.Instant.AddMoney(5);
        game.Open<UIShop>();
        Assert.Equal(
            (true, Equipped, 0),
            (Prefs.Has("Has_Skin_Default"), Saved(CatSkinType.Skin_Default), UserData.Ins.money)
        );
    }

    [Fact]
    public void The_hidden_hat_is_taken_by_touch()
    {
        using var game = GameRun.AtLevel(4);
        var hat = SceneLoader.FindComponent<ItemSkinOnMap>()!;
        LevelManager.Instant.player.Obj.Position = hat.Obj.Position;
        game.Seconds(.5f);
        Assert.Equal(((HatType)hat.hatType, false), (UserData.Ins.playerHat, hat.IsActive));
        Assert.True(GameManager.Instant.IsState(GameState.GamePlay));
    }

    [Fact]
    public void The_ship_waits_for_the_new_look_to_be_taken_before_it_is_introduced()
    {
        using var game = GameRun.AtLevel(
            3,
            () =>
            {
                Prefs.Delete("StartTutCoreLoop");
                Prefs.SetInt(UserData.Key_Money, 2000);
            }
        );
        var shop = OpenHats(game);
        game.Click(CellOf(shop, HatType.HAT_1));
        game.Click(shop.getItBtn);
        game.Seconds(.5f);
        // The tutorial whose key was deleted is due, yet has to wait while the congratulation is
        // open.
        Assert.Equal(
            (true, false),
            (UIManager.Instant.IsOpened<SkinCongratulationPopup>(), UIManager.Instant.IsOpened<CoreLoopTutPopup>())
        );

        game.Click(UIManager.Instant.GetUI<SkinCongratulationPopup>().getItBtn);
        game.Seconds(.5f);
        Assert.Equal(
            (false, true),
            (UIManager.Instant.IsOpened<SkinCongratulationPopup>(), UIManager.Instant.IsOpened<CoreLoopTutPopup>())
        );
    }
}
