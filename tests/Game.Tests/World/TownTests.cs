namespace Knockabout.Game.Tests;

public sealed class TownTests
{
    static SceneObject Cat => LevelManager.Instant.player.Obj;

    [Fact]
    public void TheOpenZonesAlwaysHoldTwiceWhatTheLevelNeedsAndRuinsKeepTheAchievements()
    {
        using var game = GameRun.AtLevel(1);
        var table = ItemTable.Asset.Value;
        table.BuildConfigDictionary();
        var home = TownScene
            .Zones.Where(zone => zone.District.OpensAt <= TownMap.Square.OpensAt)
            .Select(zone => zone.District)
            .ToList();
        var all = home.SelectMany(district => Items(district, ZoneType.ZoneFullItem)).ToList();
        Assert.InRange(all.Count, 380, int.MaxValue);
        Assert.InRange(all.DistinctBy(item => item.Obj.Name).Count(), 45, int.MaxValue);

        // What the earlier levels took is gone, since nothing comes back within one sitting.
        int spent = 0;
        for (int level = 1; level <= TownMap.Square.OpensAt; level++)
        {
            int held = home.Where(district => district.OpensAt <= level)
                .SelectMany(district => Items(district, ZoneType.ZoneFullItem))
                .Where(item => item.level <= level)
                .Sum(item => table.GetConfig(item.level, item.itemTier)!.Exp);
            int needed = CoreAssets.GameData.Value.GetExp(level);
            Assert.True(held - spent >= 2 * needed, $"Level {level} needs {needed}, and only {held - spent} is left.");
            spent += needed;
        }

        foreach (var district in TownScene.Zones.Select(zone => zone.District))
            Assert.Equal(Achievements(district, ZoneType.ZoneFullItem), Achievements(district, ZoneType.ZoneDestroyed));
    }

    [Theory]
    [InlineData(2, -42.3f, -28, 0, false)]
    [InlineData(2, -26, -36, 90, false)]
    [InlineData(3, -26, -36, 90, true)]
    [InlineData(3, 0, -28, 0, false)]
    [InlineData(4, -42.3f, -28, 0, true)]
    [InlineData(4, 50, -17, 90, false)]
    [InlineData(4, -40, -48, 180, false)]
    public void GatesOpenAtTheirLevelAndTheTownsEdgeNever(int level, float x, float z, float yaw, bool passes)
    {
        using var game = GameRun.AtLevel(level);
        foreach (float height in (float[])[0, 6])
        {
            var start = Cat.Position = new(x, height, z);
            var ahead = Rot.Yaw(yaw).Rotate(Vec.Forward);
            for (int step = 0; step < 35; step++)
                Cat.Require<CharacterController>().Move(ahead * .1f);
            Assert.Equal(passes, Vector3.Dot(Cat.Position - start, ahead) > 3);
        }
    }

    [Fact]
    public void TheCratesLeadOntoTheCottagesRoof()
    {
        using var game = GameRun.AtLevel(1);
        Cat.Position = new(-34.6f, 0, -31.9f);
        Vector3[] route =
        [
            new(-35.6f, .85f, -31.9f),
            new(-36.5f, 1.7f, -31.9f),
            new(-37.4f, 2.55f, -31.9f),
            new(-37.4f, 3.5f, -34),
        ];
        foreach (var next in route)
        {
            game.Seconds(.3f);
            game.Input.Tap(Key.Space);
            for (int frame = 0; frame < 70; frame++)
            {
                var view = Rot.Yaw(-Camera.Main!.Obj.Euler.Y).Rotate((next - Cat.Position).Flat());
                game.Input.SetSticks(view.Length() < .15f ? default : Vector2.Normalize(new(view.X, view.Z)), default);
                game.Frames();
            }
            Assert.InRange(Cat.Position.Y, next.Y - .1f, next.Y + .6f);
        }
        Assert.Equal(1, GameManager.Instant.Collection.GetCollectionProgress(EItemCollection.Climb_Up_1));
    }

    static List<Item> Items(District district, ZoneType version) =>
        ZoneTests.ZoneOf(district).zoneData.GetZone(version).Prototype.GetAllInChildren<Item>(includeInactive: true);

    static List<EItemCollection> Achievements(District district, ZoneType version) =>
        [
            .. Items(district, version)
                .Select(item => item.Obj.Get<EventCollectionListener>()?.typeCollection)
                .OfType<EItemCollection>()
                .Order(),
        ];
}
