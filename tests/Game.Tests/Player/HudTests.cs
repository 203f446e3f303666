/*
 * Checks what the HUD shows and credits, by playing or by calling its handlers directly, and then
 * lets game time pass. Some tests hinge on delays: coins reach the purse only after their flight,
 * and the level notice goes a set time after the last blow. Others reuse a bar or repeat a press,
 * where a value left from the earlier use would show.
 */
using static Knockabout.Game.Tests.Playground;

namespace Knockabout.Game.Tests;

public class HudTests
{
    [Fact]
    public void Coins_are_credited_on_arrival_or_when_the_game_quits()
    {
        using var play = new Playground();
        int before = UserData.Ins.money;
        play.Hud.ApplyEffectMoney(20);
        play.Game.Seconds(2);
        play.Hud.ApplyEffectMoney(7);
        // After 2 s the 20 are still in flight; they arrive within the third second, while the 7
        // sent later stay on their way.
        Assert.Equal(before, UserData.Ins.money);
        play.Game.Seconds(1);
        Assert.Equal(before + 20, UserData.Ins.money);
        play.Hud.Obj.SetActive(false);
        play.Game.Relaunch();
        // Read from the preferences, because the 7 in flight must be credited and saved on
        // quitting, even with the HUD hidden: 20 + 7 = 27.
        Assert.Equal(before + 27, Prefs.GetInt(UserData.Key_Money, 0));
    }

    [Fact]
    public void A_broken_props_fish_fly_to_the_cat_and_reach_its_purse()
    {
        using var play = new Playground();
        int before = UserData.Ins.money;
        Prop(V(0, 0, .8f), 1, 1);
        play.Press(Key.J, 6);
        Assert.True(UserData.Ins.money > before);
        Assert.Equal(0, play.At.Y, .01f);
    }

    [Fact]
    public void The_level_that_a_target_needs_shows_for_three_seconds_after_the_last_blow()
    {
        using var play = new Playground();
        var text = play.Hud.levelRequireText;
        Target(V(0, .2f, .6f), level: 9);
        play.Press(Key.J, 2);
        // The second blow restarts the three seconds: 2.8 s after it the text still shows, and at
        // 3.2 s it is gone.
        play.Press(Key.J, 2.8f);
        Assert.Equal((true, "LEVEL 9"), (text.IsActive, text.Text));
        play.Game.Seconds(.4f);
        Assert.False(text.IsActive);
    }

    [Fact]
    public void A_recycled_bar_forgets_its_item()
    {
        using var play = new Playground();
        var item = Prop(V(0, 0, 3), 1, 100);
        item.OnHit(new(null, null, WeaponType.None, 50));
        var bar = GM.Instant.flow._canvas.Obj.GetInChildren<ElementStatsUI>()!;
        Assert.Equal((.5f, bar._spriteYellow), (bar._imgHeath.FillAmount, bar._imgHeath.Sprite));

        bar.Recycle();
        Assert.Same(bar, GM.Instant.flow.AddElementStatsUI());
        bar.FirstSetup(play.Floor);
        // The bar now belongs to the floor, so a second hit on the old item must leave it at 1.
        item.OnHit(new(null, null, WeaponType.None, 50));
        Assert.Null(bar.item);
        Assert.Equal((1, true), (bar._imgHeath.FillAmount, bar._objGroupHeath.IsActive));
    }

    [Fact]
    public void A_distant_chest_leaves_the_button_of_a_near_one()
    {
        using var play = new Playground();
        SimplePool.Spawn<Chest>(PoolType.ChestSilver, V(1, .5f, 0), Quaternion.Identity).OnInit(PoolType.ChestSilver);
        play.Game.Seconds(1.2f);
        // Reports a silver chest as inactive while another is near; the button must stay until the
        // cat walks away.
        GM.Instant.action.OnChestActiveChange.Raise(PoolType.ChestSilver, false);
        Assert.True(play.Hud.chestSilverBtn.IsActive);
        play.Hold(Key.S, 2.5f);
        Assert.False(play.Hud.chestSilverBtn.IsActive);
    }

    [Fact]
    public void Gold_chests_alternate_with_guns_and_always_draw_one_of_their_four_packs()
    {
        using var play = new Playground();
        var popup = UIManager.Instant.GetUI<ChestRewardPopup>();
        HashSet<EPackType> drawn = [];
        for (int chest = 0; chest < 30; chest++)
        {
            // Reset to a pack outside the expected four, so a draw that sets nothing would appear
            // in the set and fail the test.
            popup._ePackType = EPackType.NormalPack;
            play.Hud.OnChestGoldBtn();
            play.Hud.OnChestGoldBtn();
            drawn.Add(popup._ePackType);
        }
        Assert.Equal(
            [EPackType.SurprisePack, EPackType.PremiumPack, EPackType.SpecialSkillPack, EPackType.MegaSkillPack],
            drawn.Order()
        );
        // Of each pair of presses one draws a pack and the other gives a gun, and 60 presses count
        // as 30.
        Assert.Equal(30, GM.Instant.dynamicData.iChestOpenedCount);
    }
}
