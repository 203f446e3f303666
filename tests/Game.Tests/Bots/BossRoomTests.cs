/*
 * Plays the island boss fight from start to end through the real screens: winning, losing,
 * reviving, replaying, healing, reloading and each way of leaving. The constructor brings every
 * test into a running fight by way of the town gate, the camp guns and the start of the arena,
 * which move the room from ReadyToPlay over Prepare to Playing. Tests then branch off with
 * KnockCatOut, ChooseMode or a button. Those that end in town share AssertBackInTown, which waits
 * for the return before it checks anything.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class BossRoomTests : IDisposable
{
    readonly GameRun game = GameRun.AtLevel(BossRoom.OpensAt);

    /// <summary>
    /// Field initialisers run before this body, so game exists when StartFight uses it. The test
    /// framework creates a new instance for each case, so no fight carries over.
    /// </summary>
    public BossRoomTests() => StartFight();

    static SceneManager_Boss Room => SceneManager_Boss.Instant;
    /// <summary>
    /// Looked up anew on each use, so after a replay it gives the boss that the room holds then.
    /// </summary>
    static Component_KillableObj King => Room._botSample_Boss!.killableObj;
    static UI_HealthBar_BossFight Bars => Popup<UI_HealthBar_BossFight>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_gives_the_hat_or_fish_to_a_cat_that_wears_it_and_starts_the_cool_down(bool wearsHat)
    {
        // Owning and wearing the prize beforehand turns the reward from the hat into fish.
        if (wearsHat)
        {
            GM.Instant.soData.UnlockHat(BossScreens.Prize);
            UIManager
                .Instant.GetUI<UIShop>()
                .EquipItemFromReward(ShopCatalogue.Asset.Value.hats.ts.Single(hat => hat.type == BossScreens.Prize));
        }
        // One blow of the full hit points ends the fight with no reload and no harm to the cat,
        // which is why both collection items are expected below.
        Room._botSample_Boss!.OnHit(new(Cat.Obj, Cat.Obj, WeaponType.Ak, King.iHPMax));
        var reward = Popup<UI_Boss_Reward>();
        var claim = wearsHat ? reward._btnClaimFish : reward._btnClaimItem;
        game.Until(() => claim.IsActive, 15);
        game.Click(claim);

        AssertBackInTown();
        // Holds in both cases: the claimed hat is put on at once, and the one already worn stays
        // on.
        Assert.Equal((int)ShopItem.State.Equipped, Prefs.GetInt(BossScreens.Prize.ToString()));
        Assert.Equal((1, true), (TimesLogged("banana_mode_win"), Room.IsCoolDown));
        Assert.True(GameManager.Instant.Collection.CheckItemUnlocked(EItemCollection.No_Reload));
        Assert.True(GameManager.Instant.Collection.CheckItemUnlocked(EItemCollection.God_Of_Dame));
    }

    [Fact]
    public void The_count_down_waits_behind_the_ad_that_revives_the_cat_in_place()
    {
        var offer = KnockCatOut();
        // Uses up most of the count-down first, so that if it ran on behind the ad, the offer
        // would lapse before the revival.
        game.Seconds(offer._fTimeOut - 2);
        game.Click(offer._btnRevive);
        game.WatchAd();
        Assert.Equal((EBossSceneState.Playing, true, false), (Room.eCurrentBossState, Bars.IsActive, offer.IsActive));
        Assert.True(Cat.fCurrentHealth > 0);
    }

    [Fact]
    public void A_replay_starts_from_the_beach_with_a_whole_king_on_the_same_bar()
    {
        // Halving the king's points makes the full bar after the replay meaningful: it can only
        // come from a reset.
        King._iHPCurrent /= 2;
        // Compared again after the second start, because a bar that subscribed once more for each
        // fight would raise this count.
        int listeners = King.OnCurrentHealthChange.Count;
        var offer = KnockCatOut();
        game.Until(() => offer._btnReplay.IsActive, 10);
        game.Click(offer._btnReplay);
        game.Seconds(4);
        Assert.Equal(EBossSceneState.ReadyToPlay, Room.eCurrentBossState);
        Assert.True(Vector3.Distance(Cat.Obj.Position, IslandMap.Landing.Position) < 1);

        EnterArena();
        Assert.Equal((King.iHPMax, listeners), (Bars._sliderHpBar_Boss.Value, King.OnCurrentHealthChange.Count));
        // The king must be open to damage again, or the replay could not be won.
        Assert.False(King.bImmortal);
    }

    [Fact]
    public void Leaving_after_a_defeat_returns_to_the_story()
    {
        var offer = KnockCatOut();
        game.Until(() => offer._btnLeave.IsActive, 10);
        game.Click(offer._btnLeave);
        AssertBackInTown();
    }

    [Fact]
    public void A_forced_exit_is_no_win_but_starts_the_cool_down()
    {
        game.Click(Bars._bExit);
        game.Seconds(1);
        // In a fight, noButton is the answer that leaves the island, while yesButton leads on to
        // the choice of mode, as ChooseMode uses it.
        game.Click(UIManager.Instant.GetUI<AskForGoBackToMenuPopup>().noButton);
        AssertBackInTown();
        Assert.Equal((0, true), (TimesLogged("banana_mode_win"), Room.IsCoolDown));
        // During the cool-down the gate must not lead back, so the cat stands in it and the mode
        // stays StoryMode.
        game.PutCat(TownMap.IslandGate.Position);
        Assert.Equal(StateMode.StoryMode, GameManager.Instant.CurrentState);
    }

    [Theory]
    [InlineData(true, 80)]
    [InlineData(false, 50)]
    public void The_fight_goes_on_however_the_heal_popup_closes(bool claims, float percent)
    {
        // From 50 percent, a claim adds 30 points and gives 80, and closing without one leaves 50.
        // The clock stands still while the popup is open and must run again either way.
        Cat.fCurrentHealth = Cat.fMaxHealth / 2;
        game.PutCat(IslandMap.Heals[0]);
        game.Seconds(1);
        Assert.Equal(0, Clock.Scale);
        if (claims)
            game.Press(Key.Enter);
        else
            Popup<UI_Boss_HpRecoveryBonus>().OnClickButtonClose();
        Assert.Equal((1, true), (Clock.Scale, Bars.IsActive));
        Assert.Equal(percent, Cat.fCurrentHealth / Cat.fMaxHealth * 100, .01f);
    }

    [Fact]
    public void The_gate_on_the_beach_leads_home()
    {
        // Puts the room out of the fight by hand and closes the bar, so that the gate is tried in
        // Prepare and not in Playing.
        Room.eCurrentBossState = EBossSceneState.Prepare;
        Room.CloseUI_HealthBar_BossFight();
        game.PutCat(IslandMap.HomeGate.Position);
        AssertBackInTown();
    }

    [Fact]
    public void The_fire_key_finishes_the_king_and_enter_takes_the_prize()
    {
        // With a single point left, the first hit from the fire key decides the fight.
        King._iHPCurrent = 1;
        game.Seconds(2);
        game.Press(Key.J);
        game.Until(() => Popup<UI_Boss_Reward>()._btnClaimItem.IsActive, 30);
        game.Press(Key.Enter);
        AssertBackInTown();
        Assert.Equal(BossScreens.Prize, UserData.Ins.playerHat);
    }

    [Fact]
    public void A_dry_gun_dims_the_light_until_the_cat_has_found_a_reload_zone()
    {
        // The king goes on attacking while the magazine empties, which may take up to a minute, so
        // the cat must not be able to die.
        Cat.bImmortal = true;
        game.Press(Key.J);
        game.Until(() => UserData.Ins.TotalAmmoCurrent == 0, 60);
        game.Seconds(1);
        Assert.True(GameManager.Instant.objDarkLight.IsActive);

        // The cat walks into the zone, so the way there is tested as well as the reload.
        game.WalkTo(IslandMap.ArenaReloads[1], .4f, 15);
        game.Seconds(1);
        Assert.True(UserData.Ins.TotalAmmoCurrent > 0 && SceneManager_Boss.BIsOnReloadGun);
        Assert.False(GameManager.Instant.objDarkLight.IsActive);
    }

    [Fact]
    public void The_home_button_gives_a_fight_up()
    {
        AnswerHomeButton(question => question.noButton);
        AssertBackInTown();
        Assert.True(Room.IsCoolDown);
    }

    [Theory]
    [InlineData(StateMode.StoryMode)]
    [InlineData(StateMode.EventMode)]
    public void The_mode_screen_leads_off_the_island_and_back_to_a_new_fight(StateMode detour)
    {
        // Defeat and replay come first, so that the detour starts from a room that has already
        // been used once.
        var offer = KnockCatOut();
        game.Until(() => offer._btnReplay.IsActive, 10);
        game.Click(offer._btnReplay);
        game.Seconds(4);
        // Picking up the guns moves the room on to Prepare. Leaving from there must set it back to
        // ReadyToPlay.
        game.PutCat(IslandMap.CampGuns[0]);
        Assert.Equal(EBossSceneState.Prepare, Room.eCurrentBossState);

        ChooseMode(detour);
        Assert.Equal((detour, EBossSceneState.ReadyToPlay), (GameManager.Instant.CurrentState, Room.eCurrentBossState));
        // Only StoryMode ends in the town, so the shared check does not fit EventMode.
        if (detour == StateMode.StoryMode)
            AssertBackInTown();

        ChooseMode(StateMode.BananaIsland);
        Assert.True(Vector3.Distance(Cat.Obj.Position, IslandMap.Landing.Position) < 1);
        // The whole way is walked this time, to the guns, back to the beach and on to the arena,
        // so a barrier or trigger left in the wrong state by the first visit would stop the cat.
        game.WalkTo(IslandMap.CampGuns[0], .3f, 8);
        game.WalkTo(IslandMap.Landing.Position, .5f, 8);
        game.WalkTo(IslandMap.FightStart.Position, .5f, 15);
        Assert.True(BossFight.IsPlayingOnIsland && Bars.IsActive && Cat.IsHoldingGun);
    }

    [Fact]
    public void A_heal_that_had_to_wait_behind_another_popup_can_be_claimed()
    {
        // Opened while the health bar is up, the heal has to wait. Closing the bar lets it come
        // forward, and after the claim the bar must be back and the clock running.
        GM.Instant.ui.OpenUI<UI_Boss_HpRecoveryBonus>();
        Room.CloseUI_HealthBar_BossFight();
        game.Seconds(1);
        game.Press(Key.Enter);
        Assert.Equal((1, true), (Clock.Scale, Bars.IsActive));
    }

    /// <summary>
    /// The caller picks the button, because the same question serves both for giving up and for
    /// going on to the mode screen. Time passes after each click so that the next screen can
    /// answer.
    /// </summary>
    void AnswerHomeButton(Func<AskForGoBackToMenuPopup, Component> answer)
    {
        game.Click(UIManager.Instant.GetUI<GamePlayUI>().settingBtn);
        game.Seconds(1);
        game.Click(UIManager.Instant.GetUI<SettingUI>().homeBtn);
        game.Seconds(1);
        game.Click(answer(UIManager.Instant.GetUI<AskForGoBackToMenuPopup>()));
        game.Seconds(1);
    }

    void ChooseMode(StateMode mode)
    {
        AnswerHomeButton(question => question.yesButton);
        var modes = UIManager.Instant.GetUI<SelectModePopup>();
        game.Click(modes.modeItems.Single(cell => cell.modeItem!.stateMode == mode).button);
        game.Click(modes.btnEnterMode);
        game.Seconds(8);
        // The graveyard's introduction has only its skip button.
        game.Press(Key.Enter);
        game.Seconds(2);
        // Advances through whatever prompts remain, so that the caller gets the cat in a playable
        // world.
        game.PressOnThrough();
    }

    static T Popup<T>()
        where T : Component => GM.Instant.ui.GetUI<T>();

    void StartFight()
    {
        game.Seconds(4);
        // The gate stands in for choosing the mode on a screen: stepping into it is enough to
        // switch to the island.
        game.PutCat(TownMap.IslandGate.Position);
        game.PressOnThrough();
        game.Frames(5);
        Assert.Equal(
            (StateMode.BananaIsland, ZoneArea.Kong_Island),
            (GameManager.Instant.CurrentState, Cat.currentZone)
        );
        // The guns come before the arena, since this step is what takes the room to Prepare.
        game.PutCat(IslandMap.CampGuns[0]);
        Assert.Equal(EBossSceneState.Prepare, Room.eCurrentBossState);
        EnterArena();
    }

    void EnterArena()
    {
        game.PutCat(IslandMap.FightStart.Position);
        // The fight does not begin the moment the cat arrives, so the state is awaited for up to
        // 15 seconds.
        game.Until(() => Room.eCurrentBossState == EBossSceneState.Playing, 15);
        game.Frames(5);
    }

    UI_Boss_RevivePopup KnockCatOut()
    {
        // Damage equal to the full health knocks the cat out whatever it has left, provided it is
        // not immortal. There is no attacker, so the king plays no part in it.
        Cat.OnHit(new(null, Cat.Obj, WeaponType.None, Cat.fMaxHealth));
        game.Seconds(2);
        return Popup<UI_Boss_RevivePopup>();
    }

    void AssertBackInTown()
    {
        game.Seconds(4);
        game.PressOnThrough();
        Assert.Equal(
            (StateMode.StoryMode, EBossSceneState.ReadyToPlay, 1),
            (GameManager.Instant.CurrentState, Room.eCurrentBossState, Clock.Scale)
        );
        Assert.True(TownMap.Bounds.Contains(Cat.Obj.Position) && IsOpen<GamePlayUI>() && !Bars.IsActive);
        // Walking a step forward proves that control has returned, which the state alone would not
        // show.
        Assert.True(game.WalkTo(Cat.Obj.Position + Cat.Obj.Forward, .4f));
    }
}
