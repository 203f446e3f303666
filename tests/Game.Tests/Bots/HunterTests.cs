/*
 * Plays real levels to check how chasers patrol, catch the cat, lose patience and react to skills
 * and bullets. Each test starts its own GameRun, sets the scene by moving the cat or changing a
 * bot's fields, then lets game time run until the expected state shows. How often police dogs have
 * appeared is kept in Prefs, so tests that depend on it set that count themselves.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class HunterTests
{
    /// <summary>
    /// Yields one case per installed hunter, so a new one is covered without a change here. The
    /// test looks its post up again by name with Single, so names must be unique.
    /// </summary>
    public static TheoryData<string> Names => [.. BotInstaller.Hunters.Select(hunter => hunter.Chaser.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_hunter_can_reach_its_whole_patrol_and_catches_a_cat_that_stands_there(string name)
    {
        var post = BotInstaller.Hunters.Single(hunter => hunter.Chaser.Name == name);
        using var game = GameRun.AtLevel(post.Level, () => Prefs.SetInt(DogPolice.AppearancesKey, 3));
        var bot = SceneLoader.FindObject($"{name}(Clone)")!.Require<AggressionBot>();
        // At least 45 of the 50 random points must be reachable, which leaves room for five that
        // fall on blocked ground.
        var points = Enumerable.Range(0, 50).Select(_ => bot.MoveZone!.RandomPoint()).ToList();
        Assert.True(points.Count(point => Walkable.CanReach(bot.Obj.Position, point)) >= 45);

        // Rooms are furnished once the cat is near, so its place is chosen again then.
        var spot = points
            .Where(point => Walkable.CanReach(bot.Obj.Position, point))
            .MinBy(point => MathF.Abs(Vector3.Distance(point, bot.Obj.Position) - 6));
        // The spot is the reachable point whose distance from the bot is closest to 6: of points
        // at 2, 5 and 9 the differences are 4, 1 and 3, so the one at 5 wins.
        game.PutCat(spot);
        game.Seconds(1.5f);
        // Sample writes its result back into spot, so the cat and the bot's target below share the
        // corrected place.
        Walkable.Sample(spot, out spot);
        game.PutCat(spot);
        bot.SetTarget(spot);
        game.Until(() => State == GameState.LoseGame, 8);
    }

    [Theory]
    [InlineData(SkillType.Grenade, "fire")]
    [InlineData(SkillType.Fire, "fire")]
    [InlineData(SkillType.Black_hole, "blackhole")]
    [InlineData(SkillType.Tornado, "tornado")]
    [InlineData(SkillType.Laze, "laze")]
    public void A_skill_holds_a_chaser_and_gives_it_back_whole(SkillType skill, string animation)
    {
        using var game = GameRun.AtLevel(4);
        var dog = Find<GuardDogBot>();
        game.PutCat(new(0, 0, -14));
        Cat.Obj.Rotation = Quaternion.Identity;
        dog.ChangeIdleState();
        // The dog stands 2.5 units from the cat along Z, and the cat's rotation is reset, so the
        // aim does not depend on how the level left them.
        dog.Obj.Position = new(0, 0, -11.5f);

        Cat.skillData.AddSkillAmount(skill, 1);
        MetaAssets.SkillSpent.Value.Raise((int)skill);
        game.Press(Key.U);
        // A held dog is a disabled component, so Enabled marks both ends of the hold; animation
        // and sound are read in between.
        game.Until(() => !dog.Enabled, 3);
        Assert.Equal(animation, dog.anim!.currentAnim);
        var sounds = GameSFXManager.Instant;
        Assert.True(sounds.soundSource1.IsPlaying && sounds.soundSource1.Loop, "the dog is silent in the skill's hold");

        game.Until(() => dog.Enabled, 8);
        Assert.False(sounds.soundSource1.IsPlaying || sounds.soundSource2.IsPlaying, "the cry goes on after the hold");
        // The model and effects are checked some time after release, and the last wait shows that
        // the dog really moves again and is not merely enabled.
        game.Seconds(3.5f);
        var model = dog.anim.Obj;
        Assert.True(model.IsActive && model.Parent == dog.Obj && model.LocalScale == Vector3.One);
        Assert.False(dog.vfx_burn!.IsActive || dog.vfx_laze!.IsActive);
        game.Until(() => dog.agent.Velocity.Length() > 1, 6);
    }

    [Fact]
    public void A_chaser_that_goes_while_held_takes_its_cry_with_it()
    {
        using var game = GameRun.AtLevel(4);
        var dog = Find<GuardDogBot>();
        // Called directly to start the cry, so that no skill has to be fired first.
        dog.ResetTransform(dog.Obj, dog.Obj);
        var cry = GameSFXManager.Instant.soundSource1;
        Assert.True(cry.IsPlaying);
        dog.Obj.Destroy();
        game.Frames();
        Assert.False(cry.IsPlaying);
    }

    [Fact]
    public void A_bullet_makes_a_chaser_reel()
    {
        using var game = GameRun.AtLevel(4);
        game.PutCat(new(0, 0, -14));
        UserData.Ins.AddAmmo(WeaponType.Pistol, 10);
        GM.Instant.gameplayMode.ActiveGunState(WeaponType.Pistol);
        game.Seconds(1.5f);
        var (eye, aim) = (Camera.Main!.Obj.Position, Camera.Main.Obj.Forward);
        // The chef stands four units along the camera's line of sight, lowered to the ground, so
        // that a shot fired where the camera looks meets him.
        var chef = Chasers.Chef.Instantiate((eye + aim * 4).WithY(0), Quaternion.Identity);
        chef.OnInit();
        chef.ChangeIdleState();

        game.Press(Key.J);
        game.Until(() => chef.IsState(new AggressionBotHitBulletState()), 2);
    }

    [Fact]
    public void A_chaser_loses_patience_only_while_the_cat_is_in_its_zone()
    {
        using var game = GameRun.AtLevel(3);
        var dog = Find<GuardDogBot>();
        // With its sight collider off the dog cannot start the chase by seeing the cat, which
        // leaves patience to start it.
        dog.botSight!.Require<Collider>().Enabled = false;
        dog.botDataSO.findPlayerAfterTime = 3;
        game.Seconds(5);
        Assert.Equal(0, dog.lastTimeFindPlayer);

        game.PutCat(TownMap.Garden.Gate.ToWorld(new(0, 0, -2)));
        // 2.5 seconds stay under the limit of 3 set above, and the wait of one more second crosses
        // it.
        game.Seconds(2.5f);
        Assert.False(dog.IsChasing);
        game.Until(() => dog.IsChasing, 1);

        // A revival ends the chase but must not count as an escape, so the progress stays at 0.
        GM.Instant.action.OnReviveDone.Raise();
        Assert.False(dog.IsChasing || Cat.IsChasedByBot);
        Assert.Equal(0, GameManager.Instant.Collection.GetCollectionProgress(EItemCollection.Escape_God));
    }

    /// <summary>
    /// A count of 2 rises to 3 and the dog gives chase; a count of 3 stays at 3 and it does not.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Only_the_first_three_police_dogs_give_chase_unprovoked(int metBefore, bool chases)
    {
        using var game = GameRun.AtLevel(2);
        Prefs.SetInt(DogPolice.AppearancesKey, metBefore);
        var dog = Chasers.PoliceDog.Instantiate(QuietSpot, Quaternion.Identity);
        List<string> states = [];
        // The listener is added before OnInit so that state changes made during it are recorded
        // too.
        dog.OnStateChanged.Add(states.Add);
        dog.OnInit();
        game.Seconds(1.2f);

        Assert.Equal(
            (chases, 3),
            (states.Contains(nameof(AggressionBotChasingState)), Prefs.GetInt(DogPolice.AppearancesKey, 0))
        );
    }

    [Fact]
    public void The_police_station_hides_the_cat_only_until_it_is_carried_off()
    {
        using var game = GameRun.AtLevel(8, () => Prefs.SetInt(DogPolice.AppearancesKey, 3));
        game.PutCat(new(-2.5f, 0, 43));
        Assert.True(Player.IsInsidePolice);
        // The cat leaves by teleport instead of walking out, and the flag must be cleared all the
        // same.
        LevelManager.Instant.TeleToCurrentCP(true);
        game.Frames(10);
        Assert.False(Player.IsInsidePolice);
    }
}
