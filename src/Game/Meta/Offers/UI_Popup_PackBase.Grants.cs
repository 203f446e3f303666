/*
 * Pays out the starter and cat packs and records them as claimed. Claim runs once the rewarded ad
 * is watched and chooses the grant by the current pack's type. The starter pack closes the popup,
 * while the cat pack leaves it open and swaps in the button that equips a random skin.
 */
namespace Knockabout.Game;

public partial class UI_Popup_PackBase
{
    public const CatSkinType StarterSkin = CatSkinType.Skin_12;
    public const HatType StarterHat = HatType.HAT_9;
    public const SkillType StarterSkill = SkillType.Fire;
    public const int StarterFish = 5;

    public static readonly IReadOnlyList<CatSkinType> CatPackSkins =
    [
        CatSkinType.Skin_11,
        CatSkinType.Skin_12,
        CatSkinType.Skin_14,
    ];

    /// <summary>Whether a pack may be offered: it has something to grant, and has not been claimed.</summary>
    public static bool CanOffer(EPackType pack) =>
        pack is EPackType.StarterPack or EPackType.CatPack && !GM.Instant.dynamicData.GetPackageClaimed(pack);

    static void Own(Enum item)
    {
        // An equipped item is left alone, since writing Bought over it would lose the Equipped
        // state. An item with no record reads as Buy and becomes Bought.
        if (UserData.Ins.GetEnumData(item.ToString(), ShopItem.State.Buy) != ShopItem.State.Equipped)
            UserData.Ins.SetEnumData(item.ToString(), ShopItem.State.Bought);
    }

    void Claim()
    {
        // Relies on Setup having stored a pack before the ad is asked for.
        var pack = currentPackageData!.ePackType;
        switch (pack)
        {
            case EPackType.StarterPack:
                GrantStarterPack();
                break;
            case EPackType.CatPack:
                GrantCatPack();
                break;
            case EPackType.SurprisePack or EPackType.PremiumPack or EPackType.SpecialSkillPack:
                // Returns instead of breaking, so these packs are neither marked as claimed nor
                // announced by the event.
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(pack), pack, null);
        }
        GM.Instant.dynamicData.SetPackageClaimed(pack, true);
        GM.Instant.action.OnClaimBannerPack.Raise(pack);
    }

    void GrantStarterPack()
    {
        Close();
        FireBaseBridge.Instant.LogEventWithOneParam("starter_pack");
        GM.Instant.soData.skillDataSO.AddSkillAmount(StarterSkill, 1);
        Own(StarterSkin);
        GM.Instant.soData.AddFish(StarterFish);
        Own(StarterHat);
        UpdateSkillInterfaceEvent.Raise((int)StarterSkill);
    }

    void GrantCatPack()
    {
        FireBaseBridge.Instant.LogEventWithOneParam("cat_pack");
        foreach (var skin in CatPackSkins)
            Own(skin);
        ShowButtons(claimed: true);
    }
}
