/*
 * Checks the climbs, the tower dive, the ruins and the outer border by moving the cat and by
 * querying casts and walkable ground. The tests take their run from Unhunted, which switches off
 * the object with ControlBotByLevel before anything else happens. Most positions come from the map
 * and zone classes, so they follow a changed layout, while the stairs and the points beyond the
 * town are typed in as coordinates. Effects that need time are read only after the run has been
 * advanced.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class OuterTownTests
{
    /// <summary>
    /// The first three numbers place the foot of a stair and the way it faces, and roofward is the
    /// heading from its top to the roof. The award is null for a roof that is not checked for a
    /// collection item.
    /// </summary>
    [Theory]
    [InlineData(-36.6f, -7.57f, 270, 0, EItemCollection.Climb_Up_3)]
    [InlineData(5.57f, 39.4f, 0, 270, EItemCollection.Climb_Up_4)]
    [InlineData(-33.4f, 41.43f, 90, 0, EItemCollection.Climb_Up_2)]
    [InlineData(38.17f, 12.4f, 0, 270, null)]
    [InlineData(40.4f, -35.43f, 90, 180, null)]
    [InlineData(21, 41.57f, 270, 180, null)]
    public void Steps_lead_onto_every_roof(float x, float z, float yaw, float roofward, EItemCollection? award)
    {
        using var game = Unhunted();
        var stair = new Spot(x, z, yaw);
        // A gap between the top step and the wall is one that a cat falls into.
        var top = stair.ToWorld(new(0, 2.5f * Site.StepHeight, 2 * .89f));
        // Step n is landed on at n + 1 step heights and n * .89 inwards, counting from 0. The top
        // step is therefore at 3 heights, and a ray at 2.5 heights leaves half a step below its
        // surface, heading for the wall.
        Assert.True(
            Casts.Ray(top, new Spot(top, roofward).ToWorld(Vec.Forward) - top, out var wall, 2, triggers: false)
        );
        // Measured from the landing point on the top step, so half a StepHeight is expected and
        // .05 is the slack allowed for a gap.
        Assert.InRange(wall.Distance, 0, Site.StepHeight / 2 + .05f);
        game.PutCat(stair.ToWorld(new(0, 0, -1)));
        for (int step = 0; step < 3; step++)
            game.Hop(stair.ToWorld(new(0, (step + 1) * Site.StepHeight, step * .89f)));
        // Aims from where the cat really landed rather than from the ideal step, taking the height
        // of 3.45 and going 1.3 towards the roof.
        game.Hop(new Spot(Cat.Obj.Position.WithY(3.45f), roofward).ToWorld(new(0, 0, 1.3f)));
        if (award is { } kind)
            Assert.True(GameManager.Instant.Collection.CheckItemUnlocked(kind));
    }

    [Fact]
    public void The_ledges_lead_up_the_tower_to_a_dive_that_ends_at_the_gate_and_can_be_repeated()
    {
        using var game = Unhunted();
        game.PutCat(ControlTower.LedgeAt(0));
        // Ledge 0 is where the cat was put, so the hops run from 1 up to and including the last
        // ledge.
        for (int ledge = 1; ledge <= ControlTower.Ledges; ledge++)
            game.Hop(ControlTower.LedgeAt(ledge));

        for (int dive = 1; dive <= 2; dive++)
        {
            game.WalkTo(TownMap.DivingBoard.Position, .3f, seconds: 1.5f);
            // Reaching the board must log one more dive, so the total equals the number of this
            // round.
            Assert.Equal(dive, TimesLogged("user_go_tower"));
            game.Seconds(14);
            Assert.InRange(Vector3.Distance(Cat.Obj.Position, TownMap.Airstrip.CheckPoint.Position), 0, .5f);
            Assert.True(GameManager.Instant.Collection.CheckItemUnlocked(EItemCollection.Fantastic_View));
            Assert.True(IsOpen<GamePlayUI>());
            // Back to the top ledge for the next round. A dive that works only once would leave
            // the logged count at 1 in round two.
            game.PutCat(ControlTower.LedgeAt(ControlTower.Ledges));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hunters_can_reach_every_room_from_the_gate(bool isRuined)
    {
        using var game = Unhunted();
        (District Place, Building House)[] houses =
        [
            (TownMap.Restaurant, RestaurantZone.House),
            (TownMap.Police, PoliceZone.Station),
            (TownMap.Fairground, FairgroundZone.Arcade),
            (TownMap.Paddock, PaddockZone.Barn),
            (TownMap.Airstrip, AirstripZone.Terminal),
            (TownMap.PowerYard, PowerYardZone.PowerHouse),
        ];
        foreach (var (place, house) in houses)
        {
            // The ruin is created before the cat arrives and before any ground is sampled, so both
            // versions of a district go through the same checks.
            if (isRuined)
                ZoneTests.ZoneOf(place).CreateZoneDestroyed();
            game.PutCat(place.Gate.Position);
            game.Seconds(1);
            // Hunters are listed for the whole map, so their spawn points are narrowed down to
            // those on this district's plot.
            var spawns = BotInstaller.Hunters.SelectMany(hunter => hunter.Spawns).Where(place.Plot.Contains);
            // Each point must have walkable ground within 1.5 and that ground must be reachable
            // from the check point. A room with a good floor but a blocked door fails on the
            // second condition.
            foreach (var point in house.Rooms.Select(room => room.Plot.Centre).Concat(spawns))
                Assert.True(
                    Walkable.Sample(point, out var ground, 1.5f)
                        && Walkable.CanReach(place.CheckPoint.Position, ground),
                    $"{place.Name}: {point} is cut off."
                );
        }
    }

    [Fact]
    public void The_Ferris_wheel_falls_whole_and_counts_once_and_a_car_leaves_a_wreck_until_the_city_is_reset()
    {
        using var game = Unhunted(level: 12);
        var fair = ZoneTests.ZoneOf(TownMap.Fairground).currentZone!;
        var items = fair.GetAllInChildren<Item>();
        var gondolas = items.FindAll(item => item.Obj.Name == RideProps.Gondola.Name);
        var tag = items.Single(item => item.Obj.Name == RideProps.FerrisStand.Name).levelTextRequired;
        var car = items.OfType<ItemOptimize>().First();
        Assert.True(tag.IsAlive());

        // Breaking one gondola must bring down all of them, yet the collection may advance by 1
        // only, not by 1 for each gondola.
        gondolas[0].OnDie(true);
        car.OnDie(true);
        // Read before the second passes, so finding the same value afterwards shows that the wheel
        // no longer turns once it has fallen.
        var fell = gondolas[3].Obj.Position;
        game.Seconds(1);
        Assert.All(gondolas, gondola => Assert.True(gondola.IsDead));
        Assert.Equal(fell, gondolas[3].Obj.Position);
        Assert.False(tag.IsAlive());
        Assert.Equal(1, GameManager.Instant.Collection.GetCollectionProgress(EItemCollection.Park_DuQuay_1));
        Assert.True(car.itemAfter!.IsActive);

        GM.Instant.action.OnResetAllItems.Raise();
        game.Seconds(1);
        // After the reset the gondola must have left the place where it lay, and the car must show
        // its whole form instead of its wreck.
        Assert.NotEqual(fell, gondolas[3].Obj.Position);
        Assert.Equal((true, false), (car.itemBefore!.IsActive, car.itemAfter.IsActive));
    }

    [Fact]
    public void The_power_yard_falls_to_what_a_cat_of_level_19_can_break_indoors_and_out_and_its_landmarks_follow()
    {
        using var game = Unhunted();
        var zone = ZoneTests.ZoneOf(TownMap.PowerYard);
        // The landmark groups hang beside the zone, under its parent, and are found by path.
        // Renaming a group breaks this lookup.
        bool Shows(string group) => zone.Obj.Parent!.Find($"{nameof(Landmarks)}/{group}")!.IsActive;
        Assert.Equal((true, true, false), (Shows("Standing"), Shows("Working"), Shows("Fallen")));

        var items = zone.currentZone!.GetAllInChildren<Item>(includeInactive: true);
        // Inactive items are in this list, so the zone's own sum has to include them too.
        Assert.Equal(items.Count, zone.currentZone.Require<ItemInZone>().GetSumItem());
        game.PutCat(TownMap.PowerYard.Plot.Centre);
        game.Seconds(1);
        // Items above level 19 are left standing, so the zone has to count as destroyed on the
        // strength of the others alone.
        foreach (var item in items.Where(item => item.level <= 19))
            item.OnDie(true);
        Assert.True(zone.zoneData.IsZoneDestroyed);

        // Run again after the destruction has been recorded, and the landmarks must then show the
        // fallen group only.
        zone.InitZone();
        Assert.Equal((false, false, true), (Shows("Standing"), Shows("Working"), Shows("Fallen")));
    }

    [Theory]
    [InlineData(-400, 0)]
    [InlineData(0, -400)]
    [InlineData(-120, 20)]
    [InlineData(20, 130)]
    public void Beyond_the_town_is_nothing_to_stand_on_and_a_falling_cat_comes_back_to_its_check_point(float x, float z)
    {
        using var game = Unhunted();
        var outside = new Vector3(x, 0, z);
        // The ray starts 100 above the ground and is 200 long, so it finds a floor down to 100
        // below as well.
        if (Casts.Ray(outside + Vec.Up * 100, -Vec.Up, out var floor, 200, triggers: false))
            Assert.Fail($"{floor.Obj} lies beyond the town.");
        // Read before the cat is moved out, so the return is judged against the check point that
        // held at that time.
        var home = CheckPointManager.Instant.currentCheckPoint!.Position;

        game.PutCat(outside + Vec.Up);
        game.Seconds(4);
        Assert.InRange(Vector3.Distance(Cat.Obj.Position, home), 0, .5f);
        Assert.Equal(GameState.GamePlay, State);
    }

    /// <summary>
    /// The caller owns the returned run and has to dispose it, which each test does with using.
    /// </summary>
    static GameRun Unhunted(int level = 18)
    {
        var game = GameRun.AtLevel(level);
        Find<ControlBotByLevel>().Obj.SetActive(false);
        return game;
    }
}
