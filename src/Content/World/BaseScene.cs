namespace Knockabout.Content;

/// <summary>The scene in which the game is played.</summary>
public static class BaseScene
{
    public static void Register(AssetCatalog catalog) => catalog.Scene(Constants.BaseScene, root => Build(root, BossRoom.Install));

    // Objects wake in the order of this list, but only when all are built.
    internal static void Build(SceneObject root, Action<BaseSceneParts> installBoss)
    {
        var scene = new BaseSceneParts(root) { Hub = HubInstaller.Install(root) };
        ManagerInstaller.Install(scene);

        // The cat and its camera.
        PlayerInstaller.Install(scene);

        // The town.
        TownScene.Install(scene);

        // What the town holds besides its props.
        CheckPointInstaller.Install(scene);
        TutorialInstaller.Install(scene);
        FirstTreasure.Install(scene);
        ShipInstaller.Install(scene);
        GunStations.Install(scene);
        TrafficInstaller.Install(scene);
        HalloweenGate.Install(scene);

        // Hunters, passers-by and the boss.
        BotInstaller.Install(scene);
        installBoss(scene);

        // Ads.
        AdBoards.Install(scene);

        // Shop, achievements and offers.
        MetaContent.Install(scene);
        RewardContent.Install(scene);

        // Developer tools.
        CheatPanel.Install(scene);
        CapturePanel.Install(scene);
    }
}
