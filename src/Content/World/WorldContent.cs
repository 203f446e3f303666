/*
 * Registers the scene, chests, traffic and two popups with the catalog; the item-drop prefab and
 * dog-alert cutscene wait for the OnHub callback, since they are set on a hub's flow.
 */
namespace Knockabout.Content;

/// <summary>Registers the town's scene and what the level loop spawns in it.</summary>
public static class WorldContent
{
    public static void Register(AssetCatalog catalog)
    {
        BaseScene.Register(catalog);
        Chests.Register(catalog);
        TrafficInstaller.Register(catalog);
        catalog.Screen(WorldScreens.Revive, WorldScreens.ShipIntroduction);
        catalog.OnHub(
            nameof(WorldContent),
            hub =>
            {
                hub.flow.itemDrop._prefabItemCurrency = FishPickups.Small;
                hub.flow.dogAlert._cutScene_DogAlert = CutSceneLibrary.DogAlert;
            }
        );
    }
}
