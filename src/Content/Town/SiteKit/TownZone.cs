namespace Knockabout.Content;

/// <summary>How a zone comes to ruin: at a level, or sooner or later than that when most of its items are broken.</summary>
/// <param name="Level">The level that brings it about, and that its props are then raised to.</param>
public sealed record Ruin(int Level, Template<CutScene> CutScene)
{
    /// <summary>When set, breaking this share of the items brings the ruin instead of the level.</summary>
    public int? Percentage { get; init; }
}

/// <summary>A district as the game has it: lasting grounds, and props in an empty, a full and a ruined version.</summary>
/// <param name="number">It names the versions, and so reaches saved keys.</param>
public abstract class TownZone(District district, int number)
{
    const float AreaMargin = .7f;
    const float AreaHeight = 30;

    public District District => district;
    public virtual ZoneArea Area => ZoneArea.General;

    /// <summary>Who complains when its items break.</summary>
    protected virtual BossType Owner => BossType.Null;
    protected virtual Ruin? Ruin => null;

    /// <summary>The level from which its items are there.</summary>
    protected virtual int FullFrom => district.OpensAt;

    public Zone Install(SceneObject env)
    {
        var root = env.Child(district.Name);
        var grounds = new Site(root.Child("Grounds")) { Zone = $"{district.Name} grounds" };
        LayOut(grounds);
        Lock(new Site(root));
        MarkArea(new Site(root));

        var skyline = new Landmarks(root.Child(nameof(Landmarks)));
        Raise(skyline);

        var data = new ZoneData { zoneName = $"Zone_{number}" };
        data.zones =
        [
            Version($"Empty_Zone_{number}", ZoneType.ZoneNoItem, data, skyline),
            Version($"Inside_Zone_{number}", ZoneType.ZoneFullItem, data, skyline),
            Version($"Ruined_Zone_{number}", ZoneType.ZoneDestroyed, data, skyline),
        ];
        var zone = root.Child("Zone")
            .Add(
                new Zone
                {
                    zoneData = data,
                    levelActive = FullFrom,
                    OnLevelUp = GameEvents.LevelUp,
                }
            );
        zone.OnZoneDestroyed.Add(() =>
        {
            foreach (var standing in grounds.Root.Children.Where(child => child.Name != nameof(Site.Ground)))
            {
                Site.Blacken(standing);
                standing.Find(Building.ScorchName)?.SetActive(true);
            }
        });
        if (Ruin is { Percentage: null } ruin)
            zone.Obj.Add(
                new DestroyZoneByLevel
                {
                    zoneData = data,
                    level = ruin.Level,
                    destroyCutScene = ruin.CutScene,
                    OnLevelUp = GameEvents.LevelUp,
                    SetUpNewLevel = GameEvents.SetUpNewLevel,
                }
            );
        return zone;
    }

    /// <summary>What is there in every version: ground, buildings, fences, trees and the climbing route.</summary>
    protected abstract void LayOut(Site site);

    /// <summary>The big scenery that changes with the zone's version.</summary>
    protected virtual void Raise(Landmarks landmarks) { }

    /// <summary>Puts the props. The same list makes all three versions: the site thins it out or blackens it.</summary>
    protected abstract void Furnish(Site site);

    /// <summary>What only the ruin has: rubble, beams and embers.</summary>
    protected virtual void Wreck(Site site) { }

    /// <summary>Keeps the cat out until the district opens.</summary>
    protected virtual void Lock(Site site) => Gateway.Shut(site, district.OpensAt, WallRun.Of(district.Plot), district.Gate);

    Template Version(string name, ZoneType version, ZoneData data, Landmarks skyline) =>
        new(
            name,
            root =>
            {
                var items = root.Add(
                    new ItemInZone
                    {
                        DATA = ItemTable.Asset,
                        zoneArea = Area,
                        bossType = Owner,
                    }
                );
                root.Add(skyline.SwitchTo(version));
                bool isRuin = version == ZoneType.ZoneDestroyed;
                var site = new Site(root)
                {
                    Zone = $"{district.Name}, {name}",
                    Level = district.OpensAt,
                    Version = version,
                    LevelBonus = isRuin && Ruin is not null ? Math.Max(0, Ruin.Level - district.OpensAt - 1) : 0,
                };
                Furnish(site);
                if (isRuin)
                    Wreck(site);
                else if (version == ZoneType.ZoneFullItem && Ruin is { Percentage: { } percentage })
                    root.Add(
                        new DestroyZoneByPercentageOfDestroyedItems
                        {
                            zoneData = data,
                            percentage = percentage,
                            itemInZone = items,
                            destroyCutScene = Ruin.CutScene,
                            SetUpNewLevel = GameEvents.SetUpNewLevel,
                        }
                    );
            }
        );

    // The margin keeps neighbours' boxes apart, so that the cat has left one before it enters the next.
    void MarkArea(Site site)
    {
        if (Area == ZoneArea.General)
            return;
        var plot = district.Plot.Inset(AreaMargin);
        var area = site.Root.Child("Area");
        var box = new Site(area).Trigger("Box", plot.Centre, V(plot.Width, AreaHeight, plot.Depth));
        area.Add(new ZoneAreaChange { zoneArea = Area, _arrTriggerBox = [box.Add<ColliderContacter3D>()] });
    }
}
