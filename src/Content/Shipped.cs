namespace Knockabout.Content;

/// <summary>Everything that the game ships, gathered from each area of the content.</summary>
public static class Shipped
{
    public const string FirstScene = "IdleScene";

    /// <summary>The graveyard is not among them: it is loaded on top of the town, whose cat and hub it needs.</summary>
    public static string[] StartingScenes => [.. Catalog().SceneNames.Except([Constants.Env_Halloween])];

    public static AssetCatalog Catalog()
    {
        var catalog = new AssetCatalog();
        PhysicsLayers.Register(catalog);
        CoreContent.Register(catalog);
        MetaContent.Register(catalog);
        RewardContent.Register(catalog);
        PlayerContent.Register(catalog);
        BaseScene.Register(catalog);
        WorldContent.Register(catalog);
        catalog.PoolUnit(PoolType.Cat_Bot, Strays.Cat);
        Graveyard.Register(catalog);
        BossRoom.Register(catalog);
        AdContent.Register(catalog);
        catalog.Screen(SaveProblemScreen.Template);
        catalog.Scene(AdDemoScene.Name, AdDemoScene.Build);
        catalog.Scene(PrototypeScene.Name, PrototypeScene.Build);
        catalog.Scene(PhasedBossScene.Name, PhasedBossScene.Build);
        return catalog;
    }
}
