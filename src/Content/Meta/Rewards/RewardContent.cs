/*
 * Connects the reward, chest, offer and mode templates to the game. Register fills the catalogue,
 * where Pack and Loading go in as hub popups instead of screens, and gives the hub its skills and
 * packs. Install works on a scene: its game manager gets the same skills, and the preview stage is
 * built in it.
 */
namespace Knockabout.Content;

/// <summary>Ships the skills, the packs, and the screens of rewards, offers and modes.</summary>
public static class RewardContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Screen(RewardScreens.LevelUp, RewardScreens.ChooseYourReward, RewardScreens.NewLook, RewardScreens.NewSkill);
        catalog.Screen(ChestScreens.Chest, ChestScreens.Gift, ChestScreens.WeaponChest, OfferScreens.SpecialOffer, OfferScreens.PreviewMode);
        catalog.Screen(ModeScreens.SelectMode, ModeScreens.GoBack, ModeScreens.DipToBlack, ModeScreens.Replay);
        catalog.HubPopup(OfferScreens.Pack, ModeScreens.Loading);
        catalog.OnHub("skills and packs", hub => (hub.soData.skillDataSO, hub.packageStaticData.arrPackagesData) = (MetaAssets.Skills, MetaAssets.Packs));
    }

    public static void Install(BaseSceneParts scene)
    {
        scene.GameManager.skillData = MetaAssets.Skills;
        SkillPreviews.Install(scene);
    }
}
