/*
 * Connects the meta features to the game: Register puts their screens and the shop data in the
 * catalogue, and Install adds their managers and components to a scene. Install must set the
 * Collection before anything that reads it.
 */
namespace Knockabout.Content;

/// <summary>The shop, the achievements, the badges and the small popups.</summary>
public static class MetaContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Screen(ShopScreen.Template, AchievementScreens.List, AchievementScreens.Toast, BadgeScreens.Gallery, BadgeScreens.Earned);
        catalog.Screen(SettingsScreen.Template, DailyRewardScreen.Template, SmallPopups.Rating, SmallPopups.NoConnection, SmallPopups.FishOffer);
        catalog.OnHub("shop", hub => hub.soData.shopDataSO = ShopCatalogue.Asset);
    }

    public static void Install(BaseSceneParts scene)
    {
        scene.GameManager.badgeData = Badges.Asset;
        scene.GameManager.Collection = scene.GameManager.Obj.Add(new CollectionManager { CollectionData = Achievements.Asset, ZoneArea = ZoneArea.InHouse });
        // The handler is bound to the Collection of this moment, so it must come after the
        // assignment above; a Collection set later would not hear of language changes.
        scene.GameManager.Obj.Add(new GameEventListener(CoreAssets.LanguageChanged, scene.GameManager.Collection.SetMissionProgress));
        scene.Root.Child(nameof(CheckInternetManager)).Add<CheckInternetManager>();
        ShopCatalogue.OwnBareHead();
        Badges.Award(scene.Root.Child("Badges"));
        AchievementSpots.Install(scene.Env.Child("Achievement spots"));
        HiddenHat.Place(scene.Env);
    }
}
