using static Knockabout.Content.IslandMap;

namespace Knockabout.Content;

/// <summary>Puts the banana island in the town's scene: its gates, pickups and king, and the manager of the fight.</summary>
static class BossRoom
{
    public const int OpensAt = 15;

    /// <summary>The fight starts only when the cat is well clear of the wall that shuts behind it.</summary>
    const float FightRadius = ArenaRadius - 2.5f;

    static readonly Mesh Portcullis = new(m =>
    {
        for (int i = -3; i <= 3; i++)
            m.Cylinder(V(i * .56, 0, 0), .2f, 4.2f, IslandProps.Bamboo, 8);
        foreach (float height in (float[])[.9f, 2.6f])
            m.Box(V(0, height, 0), V(GatewayWidth, .26, .52), .08f, Tomato);
    });

    public static void Register(AssetCatalog catalog) => catalog.HubPopup(BossScreens.HealthBars, BossScreens.Revive, BossScreens.Heal, BossScreens.Reward);

    public static void Install(BaseSceneParts scene)
    {
        var room = Build(scene);
        room._botSample_Boss = MonkeyKing.Build(scene.Env);
        room._behavior_Boss_Die = room._botSample_Boss.Obj.GetInChildren<Behavior_BossMonkeyDie>(true);
    }

    /// <summary>The island and its room, as yet with no boss.</summary>
    public static SceneManager_Boss Build(BaseSceneParts scene)
    {
        var island = scene.Env.Child("Island");
        IslandScenery.Build(island);
        var box = new Site(island.Child("Area")).Trigger("Box", TownMap.IslandOrigin, V(TownMap.IslandRadius * 2, 60, TownMap.IslandRadius * 2));
        box.Parent!.Add(new ZoneAreaChange { zoneArea = ZoneArea.Kong_Island, _arrTriggerBox = [box.Add<ColliderContacter3D>()] });

        // Not under the town: the cool-down and the mode screen need the room while the town is hidden.
        var room = scene.Root.Child(nameof(SceneManager_Boss)).Add(new SceneManager_Boss { _iLevelUnlock = OpensAt });
        AddGates(room, scene.Env, island);
        AddArena(room, island);
        AddPickups(room, island.Child("Pickups"));
        return room;
    }

    static void AddGates(SceneManager_Boss room, SceneObject town, SceneObject island)
    {
        var gate = town.Child(nameof(IslandGate), TownMap.IslandGate.Position, TownMap.IslandGate.Yaw);
        room._objGateToIslandSpawnPos = gate.Child("Return", V(0, 0, 3.5));
        room._objGateToLandSpawnPos = island.Child("Landing", Landing.Position, Landing.Yaw);
        room._objLevelRequired = IslandGate.BoardUp(gate);
        room.levelRequiredText = gate.Child("Level", V(0, 1.7, .45)).Add(new Text3D("", .24f) { MaxWidth = 2 });
        room.Obj.Add(new IntGameEventListener(GameEvents.LevelUp, _ => room.UpdateObjBlockByLevel()));

        var wayOut = IslandGate.Build(gate).Named("IslandEntry");
        wayOut.Add(new CutSceneSpecialTrigger { checkPoint = room._objGateToLandSpawnPos, cutScenePref = CutSceneLibrary.MonkeyIsland });
        room._gateToIslandTriggerBox = wayOut.Add<ColliderContacter3D>();
        room._gateToIslandTriggerBox.OnActionTriggerEnter.Add(other =>
        {
            if (PlayerVolume.IsPlayer(other) && room is { IsModeUnlocked: true, IsCoolDown: false })
                GameManager.Instant.CurrentState = StateMode.BananaIsland;
        });

        var wayHome = IslandGate.Build(island.Child("Home gate", HomeGate.Position, HomeGate.Yaw));
        room._gateToLandTriggerBox = wayHome.Add<ColliderContacter3D>();
        wayHome.Add(new TriggerUpdateMode { targetState = StateMode.StoryMode });
        wayHome.Add(new CheckPoint { position = room._objGateToIslandSpawnPos, teleportImmediately = true });
    }

    static void AddArena(SceneManager_Boss room, SceneObject island)
    {
        var gateway = island.Child("Gateway", IslandMap.Gateway.Position, IslandMap.Gateway.Yaw);
        room._objGateToIsland = Signposts.BobbingArrow(gateway, 1.2f);
        room._objGateToIsland.LocalScale = V(3);
        room._objBossWallLock = gateway.Child("Portcullis", V(0, 0, -.3)).Draw(Portcullis).Hidden();
        room._objBossWallLock.Add(new BoxCollider { Centre = V(0, Arena.UnseenHeight / 2, 0), Size = V(GatewayWidth + 1, Arena.UnseenHeight, .6) });
        room._colCutSceneTrigger = island.Child("Fight", ArenaCentre).PlayerZone(FightRadius, height: 6).Hidden().Add<ColliderContacter3D>();
        room._cutScene = CutSceneLibrary.BossIntro.Place(island).Hidden();
        room._sfx_Show_Boss = KingSounds.Bellow;
    }

    /// <summary>The arena has guns of its own, for a cat that walked past those in the camp.</summary>
    static void AddPickups(SceneManager_Boss room, SceneObject parent)
    {
        GunSpots.ReloadZone(parent, CampReload);
        room._arrObjGunItemOnMap = [.. CampGuns.Concat(ArenaGuns).Select((at, i) => Gun(parent, at, isRifle: i % 2 == 1))];
        room._arrObjBattlerItemOnMap =
        [
            .. ArenaReloads.Select((at, i) => GunSpots.ReloadZone(parent, at, isForTutorial: i == 0).Obj),
            .. Heals.Select(at => GunSpots.HealPickup(parent, at).Obj),
        ];
    }

    static SceneObject Gun(SceneObject parent, Vector3 at, bool isRifle) =>
        GunSpots.GunPickup(parent, at, isRifle ? WeaponType.Ak : WeaponType.Pistol, costsAd: isRifle).Obj;
}
