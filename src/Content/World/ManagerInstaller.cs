namespace Knockabout.Content;

/// <summary>Builds the managers of the game state and the level loop, and the root of the town.</summary>
static class ManagerInstaller
{
    /// <summary>The levels that end with a choice of rewards.</summary>
    static readonly int[] RewardLevels = [3, 5, 7, 10, 13, 16, 20, 25, 30];

    /// <summary>Said by whoever minds the place, the guard dog as well as the landlady or the chef, so no line is anyone's own.</summary>
    static readonly string[] Complaints =
    [
        "Hey! Stop that!",
        "Bad kitty!",
        "What was that noise?",
        "I can see you!",
        "You little rascal!",
        "Not again!",
        "Wait till I catch you!",
        "Come back here!",
    ];

    public static void Install(BaseSceneParts scene)
    {
        var root = scene.Root;
        scene.GameManager = root.Child(nameof(GameManager)).Add(new GameManager { isCreativeBuild = App.IsCreativeBuild });
        root.Child(nameof(ExperienceManager)).Add(new ExperienceManager { OnLevelUpEvent = GameEvents.LevelUp });
        var loop = root.Child(nameof(LevelManager));
        scene.CutScenes = root.Child(nameof(CutSceneSPManager)).Add(new CutSceneSPManager { cutScenePref = CutSceneLibrary.LandladyFloored });
        root.Child(nameof(ConversationManager))
            .Add(
                new ConversationManager
                {
                    itemDestroyConversationData = new()
                    {
                        itemDestroyConversation = [.. Complaints],
                        talkCampingTime = 14,
                        chanceTalk = 35,
                    },
                }
            );

        root.Child(nameof(ChestManager)).Add<ChestManager>();
        var effects = root.Child(nameof(VFXManager));
        effects.Add(new VFXManager { vfxPooler = effects.Add(new VFXPooler { pools = [new(VFXType.Grenade, Effects.Explosion, 2)] }) });

        scene.Env = root.Child("Env");
        scene.Env.Add<City>();
        scene.Env.Add<GM_MapLoad>();
        AddLights(scene.GameManager, root.Child("Lights"));
        loop.Add<Level>();
        scene.LevelManager = loop.Add(
            new LevelManager
            {
                gameDataSO = CoreAssets.GameData,
                levelRewardShow = loop.Add(new LevelRewardShow { rewardLevels = [.. RewardLevels] }),
                levelRewardRate = loop.Add<LevelShowRate>(),
                videoPreviewShow = loop.Add<VideoPreviewShow>(),
                OnLevelUpEvent = GameEvents.LevelUp,
                SetUpNewLevel = GameEvents.SetUpNewLevel,
                RelatedPopups = GameEvents.RelatedPopups,
                DespawnAllObject = GameEvents.DespawnAllObject,
                OnInitEvent = GameEvents.Init,
                env = scene.Env,
            }
        );
    }

    /// <summary>The dimmed light outranks every place's own; the normal one is simply what lies beneath.</summary>
    static void AddLights(GameManager game, SceneObject lights)
    {
        game.objLight = lights.Child("Normal");
        game.objLight.Add(new LightingZone(Lighting.Day) { Priority = -10 });
        game.objDarkLight = lights.Child("Dimmed");
        game.objDarkLight.Add(new LightingZone(Lighting.Dimmed) { Priority = 50 });
        game.objDarkLight.SetActive(false);
    }
}
