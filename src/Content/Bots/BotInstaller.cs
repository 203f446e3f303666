namespace Knockabout.Content;

/// <summary>Puts everyone who walks about into the town.</summary>
static class BotInstaller
{
    const int NoLastLevel = int.MaxValue;

    /// <summary>A chaser, the levels from which and until which it is there, its intro, where it starts and where it walks.</summary>
    public sealed record Hunter(
        Template<AggressionBot> Chaser,
        int Level,
        Template<CutScene> Intro,
        Vector3[] Spawns,
        Plot Patrol,
        int UntilLevel = NoLastLevel,
        Vector3? Seat = null
    );

    // The landlady and the chef leave their posts when their places are ruined, and come back as keepers.
    public static readonly Hunter[] Hunters =
    [
        new(Chasers.Landlady, 2, CutSceneLibrary.LandladyAppears, [TownMap.LandladySpawn.Position], TownMap.LandladyPatrol, UntilLevel: 8),
        new(
            Chasers.GuardDog,
            TownMap.Garden.OpensAt,
            CutSceneLibrary.GuardDogAppears,
            [TownMap.GuardDogSpawn.Position],
            TownMap.GuardDogPatrol,
            Seat: TownMap.GuardDogSpawn.Position
        ),
        Post(Chasers.Chef, TownMap.Restaurant, CutSceneLibrary.ChefAppears, (.5f, .5f)) with
        {
            UntilLevel = 11,
        },
        Post(Chasers.PoliceDog, TownMap.Police, CutSceneLibrary.PoliceDogAppears, (.3f, .16f), (.62f, .55f)),
        Post(Chasers.Clown, TownMap.Fairground, CutSceneLibrary.ClownAppears, (.5f, .5f)),
        Post(Chasers.Cow, TownMap.Paddock, CutSceneLibrary.CowAppears, (.5f, .5f)),
        Post(Chasers.AirstripDog, TownMap.Airstrip, CutSceneLibrary.AirstripDogsAppear, (.5f, .45f), (.7f, .82f)),
        Post(Chasers.FatRed, TownMap.PowerYard, CutSceneLibrary.FatRedAppears, (.5f, .5f)),
    ];

    public static void Install(BaseSceneParts scene)
    {
        // Not under the town, which is hidden at times: the stray cats belong to their pool and walk on.
        BotPlaces.Surface(scene.Root, TownMap.Bounds.Centre, TownMap.Bounds.Size);
        var bots = scene.Env.Child("Bots").With(new ControlBot());
        bots.Add(
            new ControlBotByLevel
            {
                SetupBotEvent = GameEvents.SetUpNewLevel,
                OnLevelUp = GameEvents.LevelUp,
                zoneBotSettings = [.. Hunters.Select(hunter => Settings(bots, hunter))],
            }
        );
        // These two places are open ground, so only this keeps their hunters from following the cat through the streets.
        foreach (var place in (District[])[TownMap.Paddock, TownMap.Airstrip])
            BotPlaces.Volume(bots, $"{place.Name} gate", place.Gate.ToWorld(V(0, 0, 2.2)), 2.4f).Add<BotIdleTrigger>();

        Walkers.Install(bots.Child("Walkers"));
        AlertDogs.Install(bots.Child("Alert dogs"));
        Keepers.Install(bots.Child("Keepers"));
        Strays.Install(bots);
        AdDrone.Install(scene);
    }

    /// <summary>The hit points that so many blows of a cat of that level take away.</summary>
    public static float Blows(int count, int atLevel) => count * CoreAssets.GameData.Value.GetDamage(atLevel);

    static Hunter Post(Template<AggressionBot> chaser, District place, Template<CutScene> intro, params (float Across, float Up)[] spawns) =>
        new(chaser, place.OpensAt, intro, [.. spawns.Select(spawn => place.Plot.At(spawn.Across, spawn.Up))], place.Plot.Inset(2));

    static ControlBotByLevel.ZoneBotSettings Settings(SceneObject parent, Hunter hunter)
    {
        var post = parent.Child($"{hunter.Chaser.Name} post");
        return new()
        {
            botName = hunter.Chaser.Name,
            zoneBot = hunter.Chaser,
            spawnPoint = [.. hunter.Spawns.Select(spawn => post.Child("Spawn point", spawn))],
            botMoveZone = BotPlaces.Patrol(post, hunter.Patrol, hunter.Seat),
            cutScenePref = hunter.Intro,
            levelStart = hunter.Level,
            levelEnd = hunter.UntilLevel,
        };
    }
}
