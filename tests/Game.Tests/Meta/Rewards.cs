/*
 * Sets up saved state for tests of rewards by writing preference keys directly, without going
 * through the shop. OwnAll and StateOf share one key format, the enum member's name, so a state
 * written by one can be read by the other.
 */
namespace Knockabout.Game.Tests.Meta;

/// <summary>What the tests of rewards and offers have in common.</summary>
static class Rewards
{
    public static int[] Charges => [.. MetaAssets.Skills.Value.skillDetails.Select(skill => skill.amount)];

    public static ShopItem.State StateOf(Enum item) => (ShopItem.State)Prefs.GetInt(item.ToString());

    public static void OwnAll(Func<ShopItemData, bool> which)
    {
        var shop = ShopCatalogue.Asset.Value;
        foreach (
            string key in shop
                .hats.ts.Where(hat => which(hat))
                .Select(hat => $"{hat.type}")
                .Concat(shop.skins.ts.Where(skin => which(skin)).Select(skin => $"{skin.type}"))
        )
            Prefs.SetInt(key, (int)ShopItem.State.Bought);
    }

    public static void UnclaimPacks()
    {
        foreach (var pack in Enum.GetValues<EPackType>())
            Prefs.Delete($"{pack}Claimed");
    }

    public static void WithholdAds() =>
        Run.Get<MobileAds>().Faults.FailsLoads = Run.Get<MaxSdk>().Faults.FailsLoads = true;

    /// <summary>A second click that lands while the popup is still closing.</summary>
    public static void ClickTwice(this GameRun game, Component button)
    {
        // The second click goes to the object itself, before the half second that lets the popup
        // finish.
        game.Click(button);
        Pointers.Click(button.Obj);
        game.Seconds(.5f);
    }
}
