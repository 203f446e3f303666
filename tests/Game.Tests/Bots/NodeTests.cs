/*
 * Checks single behaviour nodes of the keeper, the walkers and the dogs in level 8, by switching a
 * node's condition or raising a game event and watching the bot. xUnit makes a new instance for
 * each test case, so the constructor gives each a fresh level with the cat in a quiet spot, and
 * Dispose ends it. Walker and Keeper look their bot up at each use, and Node fetches a behaviour
 * from below it.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class NodeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the level is loaded by the time the
    /// cat is moved.
    /// </summary>
    readonly GameRun game = GameRun.AtLevel(8, () => Prefs.SetInt("Done_CutScene_Keeper Granny", 1));

    public NodeTests()
    {
        game.PutCat(QuietSpot);
        game.Seconds(4);
    }

    static Bot_Sample Walker => SceneLoader.FindObject("Walker 2")!.Require<Bot_Walking>();
    /// <summary>
    /// Single throws unless exactly one granny is found, so a level without her fails at once.
    /// </summary>
    static Bot_Sample Keeper => SceneLoader.FindComponents<Bot_Sample>().Single(bot => bot.bossType == BossType.Granny);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chase_that_starts_again_ends_with_the_first_ones_timer()
    {
        // The limit is 6 seconds, and the low speed keeps the keeper from reaching the cat first.
        // At 2 + 2 + 1.5 = 5.5 seconds the chase still runs and at 6.5 it has ended; a timer begun
        // anew by the second start would stand at only 2.5 then.
        var chase = Node<Behavior_Chase>(Keeper);
        (chase._fMaxTimeChase, chase._fSpeedChase) = (6, .1f);
        chase.bCondition = true;
        game.Seconds(2);
        chase.bCondition = false;
        game.Seconds(2);
        chase.bCondition = true;
        game.Seconds(1.5f);
        Assert.True(chase.bRunning);
        game.Seconds(1);
        Assert.False(chase.bRunning);
    }

    [Fact]
    public void A_keeper_gives_chase_at_every_so_many_items_of_its_own_zone()
    {
        var trigger = Node<BehaviorTrigger_ItemDestroyed>(Keeper);
        var items = SceneLoader.FindComponents<Item>(includeInactive: true);
        // The comparison reads from left to right: whether the zones match is compared with
        // inZone, so false picks the first item of another zone.
        void Break(bool inZone) =>
            GM.Instant.action.OnPlayerDestroyMapItem.Raise(
                items.First(item => item.zoneArea == trigger._zoneArea == inZone)
            );
        // With 2 needed, the calls count 1, 1 and 2: the item from elsewhere adds nothing, and the
        // third call starts the chase and empties the list for the next round.
        trigger._iConditionAmount = 2;

        Break(inZone: true);
        Break(inZone: false);
        Assert.False(trigger._behavior_Chase.bCondition);
        Break(inZone: true);
        Assert.True(trigger._behavior_Chase.bCondition);
        Assert.Empty(trigger._listObjDestroyedCount);
    }

    [Fact]
    public void A_dog_sprints_until_it_is_near_and_stands_still_while_the_cat_is_indoors()
    {
        var dog = Find<Bot_Dog>();
        GM.Instant.action.OnDogBotAlertActive.Raise(true);
        // The dog must exceed 6 while far off, then drop to between 2 and 3.1 once it is within 6
        // units of the cat.
        game.Until(() => dog.agent.Velocity.Length() > 6, 2);
        game.Until(() => Vector3.Distance(dog.Obj.Position, Cat.Obj.Position) < 6, 10);
        Assert.InRange(dog.agent.Velocity.Length(), 2, 3.1f);

        // Only the zone is changed and the cat stays where it is, so the dog's halt and its new
        // start come from the zone alone.
        Cat.currentZone = ZoneArea.InHouse;
        game.Seconds(1);
        Assert.Equal(Vector3.Zero, dog.agent.Velocity);
        Cat.currentZone = ZoneArea.Garden;
        game.Until(() => dog.agent.Velocity.Length() > 2, 1);
    }

    [Fact]
    public void A_walker_panics_while_aimed_at_and_pays_only_the_first_time()
    {
        var walker = Walker;
        int drops = 0;
        walker.OnDropItem.Add(_ => drops++);
        // The second round repeats the aim and its release; the drops must still stand at 4, not
        // 8.
        for (int time = 0; time < 2; time++)
        {
            GM.Instant.action.OnAimAssisChange.Raise(null, walker.Obj);
            game.Seconds(4);
            Assert.Equal(Vector3.Zero, walker.agent.Velocity);
            GM.Instant.action.OnAimAssisChange.Raise(walker.Obj, null);
            game.Until(() => walker.agent.Velocity.Length() > .5f, 3);
            Assert.Equal(4, drops);
        }
    }

    /// <summary>
    /// Each hit is worth 10: without a weapon it costs 10, while a gun or a black hole as the
    /// source doubles it to 20.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.None, false, 10)]
    [InlineData(WeaponType.Ak, false, 20)]
    [InlineData(WeaponType.Special, true, 20)]
    public void Guns_and_skills_count_twice_and_the_walker_walks_on_afterwards(
        WeaponType weapon,
        bool isBlackHole,
        float loss
    )
    {
        var walker = Walker;
        var source = isBlackHole ? SimplePool.GetPrefabByType(PoolType.BlackHole).Prototype : Cat.Obj;
        walker.OnHit(new(null, source, weapon, 10));
        Assert.Equal(loss, walker.killableObj.iHPMax - walker.killableObj._iHPCurrent);

        // Without this short run, the walker's speed from before the hit could satisfy the wait
        // below at once.
        game.Seconds(.1f);
        game.Until(() => walker.agent.Velocity.Length() > .5f, 6);
        Assert.Equal(Vector3.Zero, walker.objModel.LocalPosition);
    }

    [Fact]
    public void A_keeper_knocked_out_in_the_wind_up_lands_no_blow_and_counts_once()
    {
        var keeper = Keeper;
        game.PutCat(keeper.Obj.ToWorld(new(0, 0, .8f)));
        game.Until(() => Node<Behavior_Attack>(keeper).bRunning, 1);
        keeper.OnHit(new(Cat.Obj, Cat.Obj, WeaponType.None, 1e6f));
        // The repeated blow checks that a keeper already down is not counted as knocked out a
        // second time.
        keeper.OnHit(new(Cat.Obj, Cat.Obj, WeaponType.None, 1e6f));
        game.Seconds(3);

        // A blow that landed would have lost the game, so play going on after three seconds shows
        // that the wind-up was broken off.
        Assert.Equal(GameState.GamePlay, State);
        Assert.True(keeper.killableObj.bImmortal);
        Assert.Equal(1, GameManager.Instant.Collection.GetCollectionProgress(EItemCollection.Knock_Out_Granny));
    }

    [Fact]
    public void Orders_do_not_pile_up_while_the_agent_is_off_and_the_last_one_counts()
    {
        var walker = Walker;
        walker.agent.Enabled = false;
        int givenWay = 0;
        // Each new order replaces the one that waits and calls that one's callback: five orders
        // give way four times. Only the last asks for a stop, so the agent must end with X at 4
        // and stopped.
        for (int order = 0; order < 5; order++)
        {
            walker.Goto(new(order, 0, -8), () => givenWay++);
            walker.SetAgentStop(order == 4);
        }
        game.Frames(3);
        Assert.Equal(4, givenWay);

        walker.agent.Enabled = true;
        game.Frames(3);
        Assert.Equal((4f, true), (walker.agent.Destination.X, walker.agent.IsStopped));
    }

    [Fact]
    public void Destroyed_dogs_no_longer_hear_the_alert()
    {
        var alerts = SceneLoader.FindComponents<Behavior_Alert>();
        alerts.ForEach(alert => alert.bot_sample.Obj.Destroy());
        int heard = 0;
        alerts.ForEach(alert => alert.bot_sample.OnAlert.Add(() => heard++));
        game.Frames();

        GM.Instant.action.OnDogBotAlertActive.Raise(true);
        // The count of 3 guards against an empty list, with which nothing would be heard in any
        // case.
        Assert.Equal((3, 0), (alerts.Count, heard));
    }

    [Fact]
    public void A_chase_does_not_follow_the_cat_to_the_graveyard_nor_wait_for_its_return()
    {
        var chase = Node<Behavior_Chase>(Keeper);
        var warning = UIManager.Instant.GetUI<GamePlayUI>().warningObject;
        chase.bCondition = true;
        Assert.True(warning.IsSelfActive);

        GameManager.Instant.OpenHalloween();
        // The warning must go as soon as the mode changes, with no frame in between; the check at
        // the end shows that coming back does not revive the chase.
        Assert.False(warning.IsSelfActive);
        game.Seconds(5);
        game.PressOnThrough();
        LevelManager.Instant.CloseModeEvent(StateMode.StoryMode);
        game.Seconds(4);
        Assert.False(chase.bCondition || warning.IsSelfActive);
    }

    /// <summary>
    /// A bot without such a node gives null here, and the test then fails where the node is first
    /// used.
    /// </summary>
    static T Node<T>(Bot_Sample bot)
        where T : Component => bot.Obj.GetInChildren<T>()!;
}
