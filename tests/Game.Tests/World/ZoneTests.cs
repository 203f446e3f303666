/*
 * Checks how the town's zones answer to the player's level, the cat's place and broken items:
 * filling, unlocking, ruin, hiding by distance and the arrival of bots. Some tests use zones of
 * the real map, found by ZoneOf, and others build a small object with just the component under
 * test. Handlers are often called or raised directly, in the order in which a level-up would reach
 * them, and frames are then run so that the result can show. What must last is checked through
 * Prefs or a relaunch.
 */
namespace Knockabout.Game.Tests;

public sealed class ZoneTests
{
    static Player Cat => LevelManager.Instant.player;

    [Fact]
    public void A_zone_fills_and_its_lock_lifts_at_its_level()
    {
        using var game = GameRun.AtLevel(2);
        var garden = ZoneOf(TownMap.Garden);
        var gate = garden.Obj.Parent!.Find("Lock")!;
        // Below its level the zone has no items at all, so the contents are created by the
        // level-up and not merely shown.
        Assert.Empty(garden.Obj.GetAllInChildren<Item>());
        Assert.Equal("UNLOCK LEVEL 3", gate.GetInChildren<Text3D>()!.Text);
        Assert.False(garden.Obj.Parent.FindDeep("Flags")!.IsActive);

        ExperienceManager.Instant.ForceLevelUp();
        game.Frames(2);
        Assert.Equal("Inside_Zone_1(Clone)", Assert.Single(garden.Obj.Children).Name);
        Assert.All(
            garden.Obj.GetAllInChildren<Item>(),
            item => Assert.True(item is { zoneArea: ZoneArea.Garden, Health: > 0 })
        );
        Assert.False(gate.IsActive);
        Assert.True(garden.Obj.Parent.FindDeep("Flags")!.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ruin_is_saved_at_the_level_up_and_shown_after_its_scene_or_at_the_next_launch(bool quitsFirst)
    {
        using var game = GameRun.AtLevel(7);
        var ruin = ZoneOf(TownMap.Cottage).Obj.Require<DestroyZoneByLevel>();
        // Level 7 must save nothing and level 8 must save the ruin. Even then the intact inside
        // stays on show until the new level is set up or the game is launched again.
        ruin.OnLevelUpHandle(7);
        Assert.False(Prefs.Has("Zone_0"));
        ruin.OnLevelUpHandle(8);
        Assert.StartsWith("Inside", ZoneOf(TownMap.Cottage).currentZone!.Name);

        if (quitsFirst)
        {
            game.Relaunch();
            game.Boot().EnterStory();
        }
        else
        {
            ruin.OnSetupNewLevel(8);
            // The scene is skipped if there is one, and the two seconds let play resume before the
            // state is checked.
            ruin.currentCutScene?.SkipBtn();
            game.Seconds(2);
            Assert.True(GameManager.Instant.IsState(GameState.GamePlay));
        }
        // Looked up again because the ruin variable was fetched before the relaunch, if there was
        // one.
        Assert.StartsWith("Ruined", ZoneOf(TownMap.Cottage).currentZone!.Name);
    }

    [Theory]
    [InlineData(10, 8)]
    [InlineData(1, 1)]
    public void Breaking_most_of_a_zone_ruins_it(int count, int needed)
    {
        using var game = GameRun.AtLevel(9);
        // Kept outside the template so that the test can read the flag that the component sets.
        var data = new ZoneData { zoneName = "Yard" };
        var yard = new Template(
            "Yard",
            root =>
            {
                var items = root.Add(new ItemInZone { DATA = ItemTable.Asset, hasExp = false });
                new Site(root).Row(Crockery.Mug, count, (-30, -48), (-28, -48));
                root.Add(new DestroyZoneByPercentageOfDestroyedItems { zoneData = data, itemInZone = items });
            }
        ).Instantiate();
        game.Frames();

        foreach (var item in yard.GetAllInChildren<Item>().Take(needed))
        {
            // Checked before each blow, so the zone may fall only at the last of the needed items
            // and not sooner.
            Assert.False(data.IsZoneDestroyed);
            item.OnDie(true);
        }
        Assert.True(data.IsZoneDestroyed);
        // The items were set up with hasExp false, so breaking them must earn nothing.
        Assert.Equal(0, ExperienceManager.Instant.currentLevelExperience);
    }

    [Fact]
    public void The_cats_area_follows_it_even_when_it_jumps_across_the_map()
    {
        using var game = GameRun.AtLevel(4);
        (Vector3 At, ZoneArea Area)[] trip =
        [
            (TownMap.Start.Position, ZoneArea.InHouse),
            (new(-22, 0, -36), ZoneArea.Garden),
            (TownMap.Start.Position, ZoneArea.InHouse),
            (TownMap.StoryReturn.Position, ZoneArea.General),
        ];
        foreach (var (at, area) in trip)
        {
            // The position is set outright, so the cat crosses no border on the way and its area
            // has to be found from where it stands.
            Cat.Obj.Position = at;
            game.Seconds(.3f);
            Assert.Equal(area, Cat.currentZone);
        }
    }

    [Fact]
    public void A_distant_group_is_hidden_and_announces_only_changes()
    {
        using var game = GameRun.AtLevel(1);
        var (reference, thing) = (SceneObject.Create("Reference"), SceneObject.Create("Thing"));
        List<bool> changes = [];
        reference
            .Add(new DisableObjectInZoneByDistance { distanceReference = reference, objects = [thing] })
            .OnActiveStatusChanged.Add(changes.Add);
        // The limit lies between 9.5 and 10.5. The step from 10.5 to 12 stays beyond it, so three
        // moves give only two announcements: hidden, then shown.
        foreach (var (distance, isShown) in new[] { (10.5f, false), (12, false), (9.5f, true) })
        {
            reference.Position = Cat.Obj.Position + Vec.Right * distance;
            game.Seconds(1.1f);
            Assert.Equal(isShown, thing.IsSelfActive);
        }
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void A_zones_bots_appear_after_an_intro_that_plays_once()
    {
        using var game = GameRun.AtLevel(1);
        ControlBotByZone Post(SceneObject bot) =>
            SceneObject
                .Create("Post")
                .Add(new ControlBotByZone { cutScenePref = CutSceneLibrary.ChefAppears, _arrZoneBot = [bot] });
        var (first, later) = (SceneObject.Create("First"), SceneObject.Create("Later"));

        var post = Post(first);
        game.Frames(2);
        Assert.False(first.IsSelfActive);
        post.InitCutScene();
        game.Until(() => first.IsSelfActive, 15);
        // The second call must leave play running, because the intro has been seen.
        post.InitCutScene();
        Assert.True(GameManager.Instant.IsState(GameState.GamePlay));

        // A new post with the same intro shows its bot without any call to InitCutScene, so the
        // memory of the intro is not held in the first post.
        Post(later);
        game.Frames(2);
        Assert.True(later.IsSelfActive);
    }

    [Theory]
    [InlineData(4, false, 0, 2)]
    [InlineData(4, true, 0, 0)]
    [InlineData(5, true, 2, 2)]
    [InlineData(7, true, 0, 0)]
    public void Chasers_come_at_launch_within_their_range_or_after_their_first_intro(
        int level,
        bool wasIntroduced,
        int atLaunch,
        int afterLevelFive
    )
    {
        using var game = GameRun.AtLevel(
            level,
            () =>
            {
                // The key is the botName given below. It marks the intro as seen, as a finished
                // intro does in the first case.
                if (wasIntroduced)
                    Prefs.SetInt("Dummy", 1);
            }
        );
        var post = SceneObject.Create("Post");
        var setUp = new IntGameEvent();
        var control = post.Add(
            new ControlBotByLevel
            {
                SetupBotEvent = setUp,
                zoneBotSettings =
                [
                    new()
                    {
                        botName = "Dummy",
                        zoneBot = new(
                            "Dummy",
                            obj => obj.Add(new IdleChaser { agent = obj.Add<NavAgent>(), botDataSO = new() })
                        ),
                        spawnPoint = [post.Child("A", new(0, 0, 8)), post.Child("B", new(2, 0, 8))],
                        cutScenePref = CutSceneLibrary.ChefAppears,
                        levelStart = 5,
                        levelEnd = 7,
                    },
                ],
            }
        );
        game.Frames(2);
        Assert.Equal(atLaunch, control.activeBots.Count);

        setUp.Raise(5);
        game.Until(() => GameManager.Instant.IsState(GameState.GamePlay), 15);
        Assert.Equal(afterLevelFive, control.activeBots.Count);
        Assert.All(control.activeBots, bot => Assert.Equal(nameof(AggressionBotPatrolState), bot.currentStateName));
        Assert.True(Prefs.Has("Dummy"));
    }

    /// <summary>
    /// CanExecute is fixed at false, so the result does not hang on when a real chaser would act.
    /// </summary>
    sealed class IdleChaser : AggressionBot
    {
        public override bool CanExecute() => false;
    }

    /// <summary>
    /// A zone is known by the name of its parent object. Single throws unless exactly one zone
    /// matches, and it looks at all of them, so each zone needs a parent.
    /// </summary>
    internal static Zone ZoneOf(District district) =>
        ZoneLoadingInSequence.Instant.allZones.Single(zone => zone.Obj.Parent!.Name == district.Name);
}
