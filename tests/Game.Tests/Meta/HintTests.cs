/*
 * Covers two on-screen guides to the eye: the attack hint with its pointing hand, and the coins
 * that fly to a counter. The hint is tested in the full game by raising its event and tapping J,
 * while the coin pile is built on a bare canvas in a plain TestRun.
 */
namespace Knockabout.Game.Tests.Meta;

public class HintTests
{
    [Fact]
    public void The_attack_key_dismisses_the_attack_hint_and_its_hand_retires()
    {
        using var game = GameRun.AtLevel(3);
        var hint = SceneLoader.FindComponent<AttackTutorial>()!;
        var hand = hint.tutorial.GetInChildren<HandTutorialFlicker>(true)!;
        Assert.NotEmpty(hint.anotherBtns);

        // The hand appears for showings 1 to 6 and is gone on the 7th, though the hint itself
        // still opens. The other buttons hide during each showing and must return after it.
        for (int showing = 1; showing <= 7; showing++)
        {
            GameEvents.AttackTutorial.Value.Raise();
            Assert.Equal((true, showing <= 6), (hint.tutorial.IsActive, hand.Obj.IsActive));
            Assert.DoesNotContain(hint.anotherBtns, button => button.IsSelfActive);

            game.Input.Tap(Key.J);
            game.Seconds(.5f);
            Assert.False(hint.tutorial.IsActive);
            Assert.All(hint.anotherBtns, button => Assert.True(button.IsSelfActive));
        }
    }

    [Fact]
    public void A_coin_pile_flies_to_its_counter_and_is_put_back()
    {
        using var run = new TestRun();
        var canvas = SceneObject.Create("Canvas").With(new Canvas());
        var counter = canvas.Area("Counter", 0, 0).At(500, 300);
        var effect = canvas.CoinPile(counter);
        int counted = 0;
        (effect.CountDollar = new()).Add(() => counted++);
        var coin = effect.pileOfCoins.Children[2];
        var rest = coin.LocalPosition;
        run.Frames(2);

        effect.CountCoins(3);
        run.Seconds(1.6f);
        // At 1.6 seconds one callback has fired and the three coins are still visible, the watched
        // one already at the counter.
        Assert.Equal((1, 3), (counted, effect.pileOfCoins.Children.Count(child => child.IsActive)));
        Assert.True(Vector3.Distance(counter.Position, coin.Position) < .1f);
        run.Seconds(5);
        Assert.Equal((rest, false), (coin.LocalPosition, coin.IsActive));
    }
}
