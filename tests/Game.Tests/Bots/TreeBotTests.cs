/*
 * Follows dogs, walkers and a keeper through whole episodes in real levels: an alarm and its end,
 * flight and recovery, a long walk, a fist fight. The tests start an episode with an event, a hit
 * or a key, then let game time run and read the outcome from the bot's current behaviour, speed,
 * health and drops.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class TreeBotTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Five_outdoor_items_bring_the_dogs_who_catch_the_cat_or_give_up_and_go_home(bool staysOutside)
    {
        using var game = GameRun.AtLevel(4);
        var dogs = SceneLoader.FindComponents<Bot_Dog>();
        Assert.Equal(3, dogs.Count);
        // The dogs exist from the start with their models hidden, so an active model is the sign
        // that they have come.
        game.Until(() => dogs.All(dog => !dog.objModel.IsActive));
        game.PutCat(staysOutside ? QuietSpot : TownMap.Start.Position);
        // She is switched off so that a lost game can be put down to the dogs.
        Find<LandladyBot>().Obj.SetActive(false);
        // Only the event is raised, and the items themselves stay whole.
        foreach (
            var item in SceneLoader
                .FindComponents<Item>()
                .Where(item => item.locationType == ELocationType.Outside)
                .Take(5)
        )
            GM.Instant.action.OnPlayerDestroyMapItem.Raise(item);
        game.Until(() => dogs.All(dog => dog.objModel.IsActive));

        if (staysOutside)
        {
            game.Until(() => State == GameState.LoseGame, 20);
            game.PressOnThrough();
        }
        // Both cases end here: after a defeat and its screens, or after a search that found
        // nobody, the dogs must be gone and play must go on.
        game.Until(() => dogs.All(dog => !dog.objModel.IsActive), 60);
        Assert.Equal(GameState.GamePlay, State);
        Assert.NotNull(SceneLoader.FindComponent<TrafficCar>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_flees_falls_drops_loot_and_returns_also_when_hidden_meanwhile(bool isHidden)
    {
        using var game = GameRun.AtLevel(5);
        game.PutCat(QuietSpot);
        game.Seconds(4);
        var walker = SceneLoader.FindObject("Walker 2")!.Require<Bot_Walking>();
        int drops = 0;
        walker.OnDropItem.Add(_ => drops++);

        // A weak hit makes him flee and a strong one fells him. The 12 drops are counted after
        // both, and must not grow when he returns.
        walker.OnHit(new(Cat.Obj, walker.Obj, WeaponType.Pistol, 1));
        game.Until(() => walker.agent.Velocity.Length() > 3, 3);
        Assert.IsType<Behavior_RunAway>(walker.behaviorRoot.currentBehavior);

        walker.OnHit(new(Cat.Obj, walker.Obj, WeaponType.Pistol, 1000));
        game.Seconds(2);
        Assert.Equal((12, 0f), (drops, walker.agent.Velocity.Length()));

        // When hidden, he is inactive for the whole 20 seconds in which he would otherwise
        // recover, and must still come back with full health.
        walker.Obj.SetActive(!isHidden);
        game.Seconds(20);
        walker.Obj.SetActive(true);
        game.Until(() => walker.agent.Velocity.Length() > .5f, 6);
        Assert.Equal((12, 100f), (drops, walker.killableObj.GetCurrentHPPercent()));
    }

    [Fact]
    public void Every_walker_keeps_walking()
    {
        using var game = GameRun.AtLevel(4);
        game.PutCat(QuietSpot);
        // Longer frames make 100 seconds cost only 2000 steps.
        game.FrameSeconds = .05f;
        game.Seconds(100);
        var still = SceneLoader.FindComponents<Bot_Walking>();
        // Each check strikes off the walkers that are moving or inactive. RemoveAll never returns
        // less than 0, so its comparison is there to let the removal run inside the condition.
        // Walkers need not all move at the same moment: each has to be seen moving once within 5
        // seconds.
        game.Until(
            () =>
                still.RemoveAll(walker => !walker.IsActive || walker.agent.Velocity.Length() > .3f) >= 0
                && still.Count == 0,
            5
        );
    }

    [Fact]
    public void A_keeper_can_be_knocked_out_by_paw()
    {
        using var game = GameRun.AtLevel(8, () => Prefs.SetInt("Done_CutScene_Keeper Granny", 1));
        var keeper = SceneLoader.FindComponents<Bot_Sample>().Single(bot => bot.bossType == BossType.Granny);
        game.Seconds(3);
        game.PutCat(keeper.Obj.Position + Vec.Back);
        // The cap of 40 keeps a fight that makes no progress from running on, and a lost game ends
        // the loop as well; the check after it then fails.
        for (int blow = 0; blow < 40 && keeper.killableObj._iHPCurrent > 0 && State == GameState.GamePlay; blow++)
        {
            // She cannot be hurt for a moment after her bribe, and would strike a cat that stayed close.
            if (keeper.killableObj.bImmortal)
            {
                game.WalkTo(keeper.Obj.Position + Vec.Back * 5, .5f, seconds: 1);
                game.Until(() => !keeper.killableObj.bImmortal);
            }
            game.WalkTo(keeper.Obj.Position, .9f, seconds: 2);
            // Taking the cat's own height for the target turns it without tilting it.
            Cat.Obj.LookAt(keeper.Obj.Position.WithY(Cat.Obj.Position.Y));
            game.Press(Key.J);
            game.Seconds(.35f);
        }
        Assert.IsType<Behavior_FallDownStun>(keeper.behaviorRoot.currentBehavior);
    }
}
