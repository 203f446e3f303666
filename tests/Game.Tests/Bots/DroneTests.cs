/*
 * Shoots a drone down with two hits in a row, each worth its full health, and checks that it pays
 * out and is logged once, then returns whole.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class DroneTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drone_shot_down_pays_once_and_comes_back_also_when_hidden_meanwhile(bool isHidden)
    {
        using var game = GameRun.AtLevel(5);
        var drone = Find<DroneAds>();
        drone._iCD = 3;
        int drops = 0;
        drone._componentDropItem.OnDropItem.Add(_ => drops++);
        // No frame runs between the two hits, so a payout for each would push the drops past four
        // and the log past one.
        for (int shot = 0; shot < 2; shot++)
            drone
                ._killableObj.arrDamageContactElement[0]
                .OnHit(new(Cat.Obj, Cat.Obj, WeaponType.Ak, drone._killableObj.iHPMax));
        game.Seconds(1.5f);
        Assert.Equal((4, 1, false), (drops, TimesLogged("drone_destroyed"), drone._arrObjVisual[0].IsActive));

        if (isHidden)
        {
            // Part of the wait passes in another mode here, and the drone must still return.
            GameManager.Instant.CurrentState = StateMode.BananaIsland;
            game.Seconds(3);
            GameManager.Instant.CurrentState = StateMode.StoryMode;
        }
        game.Until(() => drone._arrObjVisual[0].IsActive, 3);
        Assert.Equal(100, drone._killableObj.GetCurrentHPPercent());
    }
}
