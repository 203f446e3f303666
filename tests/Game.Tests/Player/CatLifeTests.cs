/*
 * Follows the cat through attacks, hits, death and revival on the bare floor of Playground. Input
 * comes as key presses or as direct calls on the cat, game time runs on for a set span, and the
 * tests then read the hits noted by dummies, the cat's flags or the current animation. The spans
 * matter, as a check may hold only in the window that the waits leave open.
 */
using static Knockabout.Game.Tests.Playground;

namespace Knockabout.Game.Tests;

public class CatLifeTests
{
    [Fact]
    public void A_blow_hits_what_is_ahead_once_and_later_on_two_feet()
    {
        using var play = new Playground();
        var (ahead, behind) = (Target(V(.3f, .15f, .8f)), Target(V(0, .15f, -.5f)));
        // The second press comes .1 s into the first attack and must not add a blow, hence a
        // single hit after .5 s in all.
        play.Press(Key.J, .1f);
        play.Press(Key.J, .4f);
        Assert.Equal(Hits.LevelDamage, Assert.Single(ahead.Hits).fDamage);
        Assert.Empty(behind.Hits);

        play.Press(Key.I);
        play.Game.Input.Click(App.ScreenSize / 2, MouseButton.Right);
        play.Game.Seconds(.25f);
        // On two feet the blow lands late: not yet after .25 s, but within the next .2 s.
        Assert.Single(ahead.Hits);
        play.Game.Seconds(.2f);
        Assert.Equal(2, ahead.Hits.Count);
    }

    [Fact]
    public void Respawning_in_mid_attack_leaves_the_cat_free_to_attack()
    {
        using var play = new Playground();
        play.Press(Key.J);
        play.Hud.Obj.GetInChildren<UIElement_RespawnButton>()!.OnClickRespawnButton();
        play.Game.Seconds(.2f);
        Assert.False(play.Cat.isAttacking || play.Cat.IsBreakingItem);
        play.Press(Key.J);
        Assert.True(play.Cat.IsBreakingItem);
    }

    [Theory]
    [InlineData(EGameplayMode.Normal)]
    [InlineData(EGameplayMode.Halloween)]
    public void A_dead_cat_stays_down_whatever_is_pressed_until_it_is_revived(EGameplayMode mode)
    {
        using var play = new Playground();
        var cat = play.Cat;
        GM.Instant.gameplayMode._eGamepalyModeValue = mode;
        play.Press(Key.J);
        cat.OnDie(Block(V(0, 0, -1), new(.1f)), .1f);
        play.Game.Seconds(.2f);
        // Called on the cat itself, so the inputs arrive although the HUD is hidden.
        foreach (var input in (Action[])[cat.HandleJump, cat.HandleSwitch, cat.HandleFire])
            input();
        play.Game.Seconds(1);
        Assert.Equal(Constants.ANIM_DIE, play.Animation);
        Assert.False(play.Hud.IsActive);
        // The killer is behind the cat at z = -1, so in Normal mode the body is thrown ahead past
        // z = 2; in Halloween mode it is not.
        Assert.Equal(mode == EGameplayMode.Normal, cat.currentSkin!.Obj.Position.Z > 2);

        LevelManager.Instant.RepositionPlayerAfterLoss();
        play.Game.Seconds(1);
        Assert.Equal(Constants.ANIM_IDLE, play.Animation);
        Assert.Equal(Vector3.Zero, cat.currentSkin!.Obj.LocalPosition);
        Assert.True(play.Hud.IsActive);
    }

    [Fact]
    public void Hits_count_only_while_mortal_and_the_stun_runs_from_the_first()
    {
        using var play = new Playground();
        var (cat, deaths) = (play.Cat, 0);
        GM.Instant.action.OnPlayerDie.Add(() => deaths++);
        var blow = new OnHitInfo(null, Block(V(-1, 0, 0), new(.1f)), WeaponType.Special, 10);
        cat.bImmortal = true;
        cat.OnHit(blow);
        Assert.Equal((100, false), (cat.fCurrentHealth, cat.bIsStunned));

        cat.bImmortal = false;
        cat.OnHit(blow);
        Assert.Equal(1.5f, play.At.X, .01f);
        cat.RecoveryHP(20);
        // 100 - 10 + 20 = 110: healing is not capped at the starting 100.
        Assert.Equal((110, true), (cat.fCurrentHealth, cat.bIsBleeding));
        play.Game.Seconds(1.5f);
        cat.OnHit(blow with { fDamage = 110 });
        // This blow finds the cat already dead, so deaths must stay at 1.
        cat.OnHit(blow);
        play.Hud.Obj.SetActive(false);
        // 2.1 s after the first hit the stun is over, though the fatal one came only .6 s ago, so
        // a later hit does not prolong it.
        play.Game.Seconds(.6f);
        Assert.Equal((1, false, Constants.ANIM_DIE), (deaths, cat.bIsStunned, play.Animation));

        cat.OnPlayerClickReviveInBossRoom();
        Assert.Equal((100, Constants.ANIM_IDLE), (cat.fCurrentHealth, play.Animation));
    }

    [Fact]
    public void A_reused_model_comes_without_its_last_wearers_hat()
    {
        using var play = new Playground(() => Prefs.SetInt(UserData.Key_Player_Hat, (int)HatType.HAT_3));
        Assert.NotNull(play.Cat.Obj.GetInChildren<Hat>());
        play.Cat.hatType = HatType.HAT_None;
        for (int i = 0; i < 4; i++)
        {
            play.Press(Key.I);
            // Inactive objects are searched too, since a hat that is merely hidden would still be
            // on the reused model.
            Assert.Null(play.Cat.Obj.GetInChildren<Hat>(includeInactive: true));
        }
    }

    [Fact]
    public void A_revive_before_the_cameras_set_up_puts_the_camera_behind_the_cat()
    {
        using var play = new Playground();
        CameraSingleton.Instant.freeLookCameraCurrent = null;
        play.Cat.Revive();
        play.Game.Frames(3);
        Assert.InRange(Vec.Angle(Camera.Main!.Obj.Forward.Flat(), play.Cat.Obj.Forward), 0, 1);
    }
}
