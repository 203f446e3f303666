namespace Knockabout.Content;

/// <summary>Puts the town together.</summary>
public static class TownScene
{
    /// <summary>In the order in which they are filled at launch.</summary>
    public static readonly TownZone[] Zones = [new CottageZone(), new GardenZone(), new DowntownZone()];

    public static void Install(BaseSceneParts scene)
    {
        var town = scene.Env.Child("Town");
        Outskirts.Build(new Site(town.Child("Outskirts")));
        foreach (var vacant in TownMap.Places.Except(Zones.Select(zone => zone.District)))
            new Site(town).Ground(new Mesh(m => m.Lawn(vacant.Plot)));

        Zone[] zones = [.. Zones.Select(zone => zone.Install(town))];
        scene.Root.Child(nameof(ZoneLoadingInSequence)).Add(new ZoneLoadingInSequence { allZones = zones });
        scene.CutScenes.zone0 = zones[0];
        scene.CutScenes.Door = town.FindDeep(CottageFittings.FrontDoor.Name);
    }
}
