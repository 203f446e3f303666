/*
 * Checks that the town's layout suits its progression: enough experience at each level, enough
 * props for the achievements, gates that open on time and a climbable cottage. The first two tests
 * count items in the zone prototypes through Items and Achievements, so they do not depend on what
 * the running scene shows. The other two move the cat through gates and over crates. Each still
 * starts a GameRun, as the zones and managers are reached through it.
 */
namespace Knockabout.Game.Tests;

public sealed class TownTests
{
    static SceneObject Cat => LevelManager.Instant.player.Obj;

    [Fact]
    public void The_open_zones_always_hold_twice_what_the_level_needs_and_ruins_keep_the_achievements()
    {
        using var game = GameRun.AtLevel(1);
        var table = ItemTable.Asset.Value;
        table.BuildConfigDictionary();

        // What the earlier levels took is gone, since nothing comes back within one sitting.
        int spent = 0;
        for (int level = 1; level <= 20; level++)
        {
            // A district counts from the level it opens at. Once ruined it offers the items of
            // both versions, because the whole one could be smashed before the ruin took its
            // place. Items above the current level are left out, as the cat cannot break them yet.
            int held = TownMap
                .Places.Where(district => district.OpensAt <= level)
                .SelectMany(district =>
                    IsRuinedBy(district, level)
                        ? [.. Items(district, ZoneType.ZoneFullItem), .. Items(district, ZoneType.ZoneDestroyed)]
                        : Items(district, ZoneType.ZoneFullItem)
                )
                .Where(item => item.level <= level)
                .Sum(item => table.GetConfig(item.level, item.itemTier)!.Exp);
            int needed = CoreAssets.GameData.Value.GetExp(level);
            // If earlier levels took 80 and this one needs 60, held has to be at least 80 + 2 * 60
            // = 200.
            Assert.True(held - spent >= 2 * needed, $"Level {level} needs {needed}, and only {held - spent} is left.");
            spent += needed;
        }

        // Compares sorted lists with duplicates kept, so a ruin must carry as many props for each
        // achievement as the whole version does.
        foreach (var district in TownScene.Zones.Select(zone => zone.District))
            Assert.Equal(Achievements(district, ZoneType.ZoneFullItem), Achievements(district, ZoneType.ZoneDestroyed));
    }

    [Fact]
    public void Every_place_is_well_stocked_and_every_smashing_achievement_has_enough_props()
    {
        using var game = GameRun.AtLevel(1);
        var all = TownMap.Places.SelectMany(place => Items(place, ZoneType.ZoneFullItem)).ToList();
        // The open upper end makes this a minimum, and a failure reports the actual count.
        Assert.InRange(all.Count, 900, int.MaxValue);
        Assert.InRange(all.DistinctBy(item => item.Obj.Name).Count(), 90, int.MaxValue);
        foreach (var place in TownMap.Places)
        {
            var items = Items(place, ZoneType.ZoneFullItem);
            Assert.True(items.Count >= 60, $"{place.Name} has only {items.Count} items.");
            Assert.Contains(items, item => item.level > place.OpensAt);
        }
        // Props are added up over all places first, since one achievement may be spread over
        // several districts.
        foreach (
            var props in TownMap
                .Places.SelectMany(place => Achievements(place, ZoneType.ZoneFullItem))
                .CountBy(kind => kind)
        )
            Assert.True(
                props.Value >= Content.Achievements.Asset.Value.GetCollection(props.Key)!.Total,
                $"Too few props count toward {props.Key}."
            );
    }

    /// <summary>
    /// Some gates appear twice, closed at one level and open at a later one, such as the one at
    /// -26, -36 for levels 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(2, -42.3f, -28, 0, false)]
    [InlineData(2, -26, -36, 90, false)]
    [InlineData(3, -26, -36, 90, true)]
    [InlineData(3, 0, -28, 0, false)]
    [InlineData(4, -42.3f, -28, 0, true)]
    [InlineData(4, 50, -17, 90, false)]
    [InlineData(4, -40, -48, 180, false)]
    public void Gates_open_at_their_level_and_the_towns_edge_never(int level, float x, float z, float yaw, bool passes)
    {
        using var game = GameRun.AtLevel(level);
        // Tried on the ground and from 6 up, so that a barrier cannot be passed by coming from a
        // height.
        foreach (float height in (float[])[0, 6])
        {
            var start = Cat.Position = new(x, height, z);
            var ahead = Rot.Yaw(yaw).Rotate(Vec.Forward);
            for (int step = 0; step < 35; step++)
                Cat.Require<CharacterController>().Move(ahead * .1f);
            // Only progress along the heading counts, not sliding sideways or falling. A free path
            // gives 35 * .1 = 3.5, which is above 3.
            Assert.Equal(passes, Vector3.Dot(Cat.Position - start, ahead) > 3);
        }
    }

    [Fact]
    public void The_crates_lead_onto_the_cottages_roof()
    {
        using var game = GameRun.AtLevel(1);
        Cat.Position = new(-34.6f, 0, -31.9f);
        // Each crate is .85 higher than the last, and the final hop goes from 2.55 to the roof at
        // 3.5, so the order cannot change.
        Vector3[] route =
        [
            new(-35.6f, .85f, -31.9f),
            new(-36.5f, 1.7f, -31.9f),
            new(-37.4f, 2.55f, -31.9f),
            new(-37.4f, 3.5f, -34),
        ];
        foreach (var next in route)
            game.Hop(next);
        Assert.Equal(1, GameManager.Instant.Collection.GetCollectionProgress(EItemCollection.Climb_Up_1));
    }

    /// <summary>
    /// Without a DestroyZoneByLevel the level is null, and comparing null gives false, so such a
    /// district is never ruined here.
    /// </summary>
    static bool IsRuinedBy(District district, int level) =>
        ZoneTests.ZoneOf(district).Obj.Get<DestroyZoneByLevel>()?.level <= level;

    static List<Item> Items(District district, ZoneType version) =>
        ZoneTests.ZoneOf(district).zoneData.GetZone(version).Prototype.GetAllInChildren<Item>(includeInactive: true);

    /// <summary>
    /// OfType drops the items without a listener, and sorting makes two lists comparable whatever
    /// order the props stand in.
    /// </summary>
    static List<EItemCollection> Achievements(District district, ZoneType version) =>
        [
            .. Items(district, version)
                .Select(item => item.Obj.Get<EventCollectionListener>()?.typeCollection)
                .OfType<EItemCollection>()
                .Order(),
        ];
}
