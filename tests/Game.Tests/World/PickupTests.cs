/*
 * Checks fish that are claimed, chests that fall and skill offers that come due, all in runs at
 * level 4. Intervals are set as remote values in the callback given to AtLevel, so they are in
 * place when play begins. Fish come from the shared pool and are followed through the claim event,
 * while chests are counted by searching the scene. Most tests move the cat to QuietSpot first, to
 * have a known place for what happens next.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class PickupTests
{
    [Fact]
    public void A_fish_is_claimed_only_after_its_jump_also_when_reused_under_the_cats_feet()
    {
        using var game = GameRun.AtLevel(4);
        game.PutCat(QuietSpot);
        var claimed = new List<ItemCurrency>();
        GM.Instant.action.OnPlayerClaimItem.Add(claimed.Add);
        // The pool hands out the same object in round two, as the Same check confirms, so anything
        // left over from its first use would show up as a claim that is early or missing.
        for (int use = 0; use < 2; use++)
        {
            var fish = GM.Instant.pool.SpawnObject<ItemCurrency>(FishPickups.Big, QuietSpot);
            fish.RandomJump();
            fish.AutoCollect();
            game.Seconds(.5f);
            // Collecting was requested right after the jump began, so half a second in the count
            // must still be that of the earlier rounds: 0, then 1.
            Assert.Equal(use, claimed.Count);
            game.Seconds(4);
            Assert.Equal(use + 1, claimed.Count);
        }
        Assert.Same(claimed[0], claimed[1]);
        Assert.Equal(20, UserData.Ins.money);
    }

    [Fact]
    public void Without_its_collect_area_the_cat_picks_up_a_fish_only_by_touching_it()
    {
        using var game = GameRun.AtLevel(4);
        game.PutCat(QuietSpot);
        // With the area off only contact can claim the fish, which spawns 2 away from the cat.
        LevelManager.Instant.player.zoneAutoCollectObj.SetActive(false);
        var claimed = new List<ItemCurrency>();
        GM.Instant.action.OnPlayerClaimItem.Add(claimed.Add);
        var fish = GM.Instant.pool.SpawnObject<ItemCurrency>(FishPickups.Small, QuietSpot + new Vector3(2, 0, 0));
        fish.RandomJump();
        game.Seconds(3);
        Assert.Empty(claimed);

        // Uses the fish's position after its jump, which need not be the one it spawned at.
        game.PutCat(fish.Obj.Position);
        game.Seconds(.3f);
        Assert.Equal([fish], claimed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void An_interval_of_none_or_less_keeps_the_shipped_one_rather_than_dropping_chests_always(int interval)
    {
        using var game = GameRun.AtLevel(4, () => SetRemote(("Time_Chest_Fall", interval)));
        // An interval of 0 or less taken literally would drop a chest at once. The longer wait
        // below then shows that chests still come, and one at a time.
        game.Seconds(2);
        Assert.Empty(SceneLoader.FindComponents<Chest>());
        game.Until(() => SceneLoader.FindComponents<Chest>().Count > 0, 120);
        Assert.Single(SceneLoader.FindComponents<Chest>());
    }

    [Fact]
    public void The_chest_that_was_opened_is_the_one_that_goes()
    {
        using var game = GameRun.AtLevel(4, () => SetRemote(("Time_Chest_Fall", 20)));
        var chests = ChestManager.Instant;
        game.PutCat(QuietSpot);
        game.Until(() => chests.chest is not null);
        // Kept in a variable because the manager's chest field moves on to the next chest.
        var opened = chests.chest!;
        game.Seconds(1.5f);
        Assert.Equal(0, opened.Obj.Position.Y, .15f);

        game.Press(Key.F);
        Assert.True(GameManager.Instant.IsPopupOpening);
        // Waits for a newer chest while the popup is still open, so that two exist when it is
        // closed. Removing the manager's current chest instead of the opened one would leave the
        // wrong one behind.
        game.Until(() => chests.chest != opened);
        game.PressOnThrough();
        Assert.Equal([chests.chest!], SceneLoader.FindComponents<Chest>());
    }

    /// <summary>
    /// The numbers are the camera's offset from the cat. Several directions are tried because
    /// whether a chest covers a control depends on the view.
    /// </summary>
    [Theory]
    [InlineData(0, -2.5f)]
    [InlineData(-2.5f, 0)]
    [InlineData(2.5f, 0)]
    [InlineData(1.8f, 1.8f)]
    public void Chests_falling_beside_a_still_cat_land_apart_and_clear_of_the_joystick_and_the_chest_button(
        float cameraX,
        float cameraZ
    )
    {
        using var game = GameRun.AtLevel(4, () => SetRemote(("Time_Chest_Fall", 10)));
        game.PutCat(QuietSpot);
        CameraSingleton.Instant.SetPositionFreeLookCamera(QuietSpot + new Vector3(cameraX, 1.35f, cameraZ));
        // One may have fallen at the start, before the cat was put here.
        List<Chest> Besides() => SceneLoader.FindComponents<Chest>().FindAll(chest => chest.IsNear);
        // With 10 seconds between chests, four take about 40, so 50 leaves some room.
        game.Until(() => Besides().Count == 4, 50);
        game.Seconds(1.5f);

        var chests = Besides();
        var hud = UIManager.Instant.GetUI<GamePlayUI>();
        Assert.True(hud.chestGoldBtn.IsActive);
        UiBox[] controls = [hud.joyStickMove.Obj.Rect().ScreenBox, hud.chestGoldBtn.Obj.Rect().ScreenBox];
        foreach (var chest in chests)
        {
            // Distance is taken flat, ignoring height, and a chest is not compared with itself.
            Assert.All(
                chests,
                other => Assert.True(other == chest || (other.Obj.Position - chest.Obj.Position).Flat().Length() > 1)
            );
            var box = chest.Obj.Require<Collider>().Bounds;
            var (low, high) = (Camera.Main!.WorldToScreenPoint(box.Min), Camera.Main.WorldToScreenPoint(box.Max));
            // Depending on the view, the low corner of the bounds may appear right of or above the
            // high one, so each axis is sorted before the box is built.
            var seen = new UiBox(
                Vector2.Min(low.AsVector2(), high.AsVector2()),
                Vector2.Max(low.AsVector2(), high.AsVector2())
            );
            Assert.DoesNotContain(controls, control => control.Overlaps(seen));
        }
    }

    [Fact]
    public void Skill_offers_take_turns_and_one_that_cannot_open_stays_due()
    {
        using var game = GameRun.AtLevel(
            4,
            () => SetRemote(("level_reward_gift_appear", 1), ("reward_gift_capping_time", 12))
        );
        var offers = Find<RewardGiftEvent>();
        GameManager.Instant.CurrentState = StateMode.BananaIsland;
        // Passes the 12 seconds of the cap, so an offer is due, but in this mode it cannot open.
        game.Seconds(13);
        Assert.False(offers.isShowingPopup);

        GameManager.Instant.CurrentState = StateMode.StoryMode;
        // Only a tenth of a second is allowed, which shows that the offer stayed due and did not
        // start waiting afresh.
        game.Until(IsOpen<SpecialOfferPopup>, .1f);
        UIManager.Instant.CloseUI_Directly<SpecialOfferPopup>();
        // The turn has moved on to the next offer, and closing the popup does not make that one
        // due at once.
        Assert.Equal((1, false, false), (offers.index, offers.isShowingPopup, offers.CanShowPopup()));
    }
}
