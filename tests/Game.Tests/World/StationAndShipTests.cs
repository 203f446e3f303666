/*
 * Checks how standing at a weapon station or at the ship turns fish into an unlock, a refill or a
 * repair. WithFish writes the starting amounts into the saved preferences, and the tests then
 * contrast short visits through StepInAndOut with a longer stay. Results are read from the user
 * data, the station or ship itself, and the logged events. Time has to pass with the cat inside
 * for a payment to finish.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class StationAndShipTests
{
    /// <summary>
    /// Offsets in the station's and the ship's own frames, so both spots follow if the map moves or
    /// turns them.
    /// </summary>
    static readonly Vector3 AtPistol = TownMap.PistolStation.ToWorld(new(0, 0, .9f));
    static readonly Vector3 AtShip = TownMap.Ship.ToWorld(new(0, 0, 2.3f));

    /// <summary>
    /// Searched for on each use, and Single throws unless there is exactly one pistol station.
    /// </summary>
    static PosUnlockGunOnMap Pistol =>
        SceneLoader.FindComponents<PosUnlockGunOnMap>().Single(station => station.weaponType == WeaponType.Pistol);

    [Fact]
    public void A_station_charges_once_however_often_the_cat_steps_in_and_then_refills_with_a_cool_down()
    {
        using var game = WithFish(500);
        StepInAndOut(game, AtPistol);
        // Three short visits must leave neither an unlock nor a part payment behind.
        Assert.Equal((false, 0), (Pistol.isUnlocked, Pistol.currentCoin));

        game.PutCat(AtPistol);
        game.Seconds(4);
        Assert.Equal(
            (500 - Pistol.targetCoin, 30, WeaponType.Pistol),
            (UserData.Ins.money, UserData.Ins.pistolAmmo, UserData.Ins.currentWeapon)
        );
        // The key contains coordinates written with two decimals, so a station elsewhere, or
        // another number format, would not be found under it.
        Assert.True(Prefs.Has("gun(6.00, 0.00, -11.50)"));

        UserData.Ins.AddAmmo(WeaponType.Pistol, -10);
        StepInAndOut(game, AtPistol);
        // The station is still cooling down after the sale, so short visits leave the ammunition
        // at 30 - 10 = 20. Once enableGetGun is true, stepping in refills it to 30 at once and the
        // countdown starts.
        Assert.Equal(20, UserData.Ins.pistolAmmo);
        game.Until(() => Pistol.enableGetGun);
        game.PutCat(AtPistol);
        Assert.Equal((30, "Cool Down: 29"), (UserData.Ins.pistolAmmo, Pistol.textCount.Text));
        AssertNoErrorLogged(game);
    }

    [Fact]
    public void With_too_few_fish_a_station_counts_them_and_offers_the_rest()
    {
        using var game = WithFish(7);
        game.PutCat(AtPistol);
        game.Until(IsOpen<WatchAdsGetCoinPopup>, 3);
        // The label counts all 7 fish towards the price, yet the cat keeps them: a price that
        // cannot be met takes nothing.
        Assert.Equal(
            ($"7/{Pistol.targetCoin}", 7, false),
            (Pistol.textCount.Text, UserData.Ins.money, Pistol.isUnlocked)
        );
    }

    [Fact]
    public void The_ship_is_repaired_once_keeps_its_surplus_and_resets_the_town()
    {
        using var game = WithFish(5900, deposit: 41);
        var broken = SceneLoader.FindComponents<Item>().First(item => TownMap.Square.Plot.Contains(item.Obj.Position));
        broken.OnDie(true);
        var shown = new List<bool>();
        GM.Instant.action.OnCutsceneActive.Add(shown.Add);
        Find<SpaceShip>().fDurCoin = .5f;

        StepInAndOut(game, AtShip);
        // The short visits raise the deposit from 41 to 46, so unlike the station the ship keeps
        // small payments.
        Assert.Equal(46, UserData.Ins.moneyUnlockShip);
        game.PutCat(AtShip);
        // The broken item coming back to life is the sign that the town has been reset.
        game.Until(() => !broken.IsDead, 60);
        game.PressOnThrough();
        // Two scenes, each started and ended in turn, belong to the repair.
        Assert.Equal([true, false, true, false], shown);
        Assert.Equal(
            (1, 1, 0),
            (TimesLogged("user_complete_spaceship"), UserData.Ins.moneyUnlockShip, Find<SpaceShip>().currentCoin)
        );
        Assert.True(Cat.IsActive && IsOpen<GamePlayUI>());

        // Cleared so that the second stay is judged alone. It gives one scene, where the repair
        // gave two.
        shown.Clear();
        Find<SpaceShip>().fDurCoin = .02f;
        game.PutCat(AtShip);
        game.Until(() => GM.Instant.ui.GetUI<BaseScreenLoading>().IsActive);
        Assert.Equal([true, false], shown);
        AssertNoErrorLogged(game);
    }

    [Fact]
    public void Enough_fish_introduce_the_ship_and_a_line_leads_to_it()
    {
        // Removes the saved mark before the run starts, so that the introduction is still to come.
        using var game = GameRun.AtLevel(4, () => Prefs.Delete("StartTutCoreLoop"));
        var line = Cat.Obj.GetInChildren<LineRendererFromPlayer>()!.lineRenderer;
        // Adds just the amount at which the popup is due, so reaching it has to be enough.
        MoneySystem.Instant.AddMoney(FirebaseKeys.money_target_show_popupcore.TruncatedValue);
        game.Seconds(.5f);
        Assert.True(IsOpen<CoreLoopTutPopup>());
        game.Press(Key.Enter);
        game.Seconds(.5f);
        Assert.True(line.Enabled);

        Assert.True(game.WalkTo(AtShip, .3f, seconds: 6));
        Assert.Equal((false, true), (line.Enabled, SpaceShip.StartTutFixShip));
    }

    static GameRun WithFish(int money, int deposit = 0) =>
        GameRun.AtLevel(
            4,
            () =>
            {
                Prefs.SetInt(UserData.Key_Money, money);
                Prefs.SetInt(UserData.Key_MoneyUnlockShip, deposit);
            }
        );

    /// <summary>Paying, running dry, unlocking and cooling down are all part of the game, not faults.</summary>
    static void AssertNoErrorLogged(GameRun game) =>
        Assert.Empty(game.Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Text));

    /// <summary>
    /// Leaves the cat outside at QuietSpot, so a test that wants a real stay has to put it back in
    /// afterwards.
    /// </summary>
    static void StepInAndOut(GameRun game, Vector3 inside)
    {
        for (int visit = 0; visit < 3; visit++)
        {
            game.PutCat(inside);
            game.PutCat(QuietSpot);
        }
    }
}
