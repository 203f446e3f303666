/*
 * Builds the outskirts and then the zones under one "Town" object, and passes what they make to
 * the loader and the cut-scenes. It reads Env, CutScenes and Player from the scene parts, so all
 * three must be set before Install runs. The items near the cat are outlined by a trigger hung on
 * the player, not by the zones.
 */
namespace Knockabout.Content;

/// <summary>Puts the town together.</summary>
public static class TownScene
{
    const float OutlineReach = .85f;

    /// <summary>In the order in which they are filled at launch.</summary>
    public static readonly TownZone[] Zones =
    [
        new CottageZone(),
        new GardenZone(),
        new DowntownZone(),
        new RestaurantZone(),
        new PoliceZone(),
        new FairgroundZone(),
        new PaddockZone(),
        new AirstripZone(),
        new PowerYardZone(),
    ];

    public static void Install(BaseSceneParts scene)
    {
        var town = scene.Env.Child("Town");
        Outskirts.Build(new Site(town.Child("Outskirts")));

        // The array keeps the order of Zones, so zones[0] is the cottage; putting another zone
        // first would hand that one to the cut-scenes.
        Zone[] zones = [.. Zones.Select(zone => zone.Install(town))];
        scene.Root.Child(nameof(ZoneLoadingInSequence)).Add(new ZoneLoadingInSequence { allZones = zones });
        scene.CutScenes.zone0 = zones[0];
        scene.CutScenes.Door = town.FindDeep(CottageFittings.FrontDoor.Name);
        scene.CutScenes.SofaCutScene = town.Child("Stage sofa", CottageZone.SofaSpot.Position, CottageZone.SofaSpot.Yaw).Draw(Furniture.Sofa.Mesh).Hidden();
        OutlineItemsNear(scene.Player.Obj);
        scene.Player.Obj.Add(new PieceCutter());
    }

    static void OutlineItemsNear(SceneObject cat)
    {
        // Set .35 forward, the sphere of .85 reaches 1.2 along +Z but only .5 behind.
        var reach = cat.Child(nameof(AreaOutlineEnable), V(0, .3, .35));
        reach.Layer = Layers.Named(PhysicsLayers.Attack);
        reach.Add(new SphereCollider { Radius = OutlineReach, IsTrigger = true });
        reach.Add(new AreaOutlineEnable { _boolIsCompleteTut = GameEvents.TutorialCompleted, _colliderContacter3D = reach.Add<ColliderContacter3D>() });
    }
}
