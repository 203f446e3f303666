/*
 * Plays a coin shower: CountCoins staggers the coins' tweens, and CountDollars runs beside them to
 * raise the counter event and later put the pile back. OnStarted must run first, since it records
 * the coins and their resting poses. The arrays and the child list share one index per coin.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>A pile of coins that pop up one by one, fly to a counter and vanish.</summary>
public sealed class CoinRewardEffect : Component
{
    const float Stagger = .1f;
    const float PopSeconds = .3f;
    const float TakeOff = .5f;
    const float FlightSeconds = .8f;
    const float TurnSeconds = .5f;
    const float Vanish = 1.5f;
    const float CountDelay = 1;
    const float ResetDelay = 5;

    internal SceneObject pileOfCoins = null!;
    internal SceneObject target = null!;
    internal GameEvent? CountDollar;

    Vector2[] initialPos = [];
    Quaternion[] initialRotation = [];
    int coinsAmount;
    List<SceneObject> child = [];
    List<UiImage>? childImage;

    public void CountCoins(Sprite icon)
    {
        SetChildImage(icon);
        CountCoins(coinsAmount);
    }

    /// <summary>
    /// Coins past the amount are hidden, and an amount above coinsAmount flies just the coins there
    /// are.
    /// </summary>
    public void CountCoins(int amount)
    {
        pileOfCoins.SetActive(true);
        for (int i = 0; i < coinsAmount; i++)
        {
            child[i].SetActive(i < amount);
            if (i < amount)
                Fly(child[i], i * Stagger);
        }
        StartRoutine(CountDollars());
    }

    public void SetChildImage(Sprite icon)
    {
        childImage ??= [.. child.Select(coin => coin.Get<UiImage>()).OfType<UiImage>()];
        childImage.ForEach(image => image.Sprite = icon);
    }

    /// <summary>
    /// CountDollar is raised after one second and the pile is reset five seconds later, six after
    /// the start.
    /// </summary>
    public IEnumerator CountDollars()
    {
        yield return Wait.RealSeconds(CountDelay);
        CountDollar?.Raise();
        yield return Wait.RealSeconds(ResetDelay);
        pileOfCoins.SetActive(false);
        ResetChild();
    }

    public void ResetChild()
    {
        for (int i = 0; i < initialPos.Length; i++)
        {
            // Tweens go first, or a running one would move the coin off its restored pose.
            child[i].KillTweens();
            child[i].LocalPosition = new(initialPos[i], 0);
            child[i].LocalRotation = initialRotation[i];
        }
    }

    protected override void OnStarted()
    {
        child = [.. Below(pileOfCoins)];
        coinsAmount = child.Count;
        initialPos = [.. child.Select(coin => coin.LocalPosition.AsVector2())];
        initialRotation = [.. child.Select(coin => coin.LocalRotation)];
    }

    /// <summary>
    /// Walks depth first, parent before children; an inactive object is left out with all that lies
    /// below it.
    /// </summary>
    static IEnumerable<SceneObject> Below(SceneObject obj) =>
        obj.Children.Where(coin => coin.IsSelfActive).SelectMany(coin => Below(coin).Prepend(coin));

    /// <summary>
    /// For the third coin, delay .2, the pop starts at .2, the flight lasts from .7 to 1.5, and the
    /// shrinking starts at 1.7.
    /// </summary>
    void Fly(SceneObject coin, float delay)
    {
        coin.TweenScale(1, PopSeconds).WithDelay(delay).WithEase(Ease.OutBack);
        coin.TweenMove(target.Position, FlightSeconds).WithDelay(delay + TakeOff).WithEase(Ease.InBack);
        coin.TweenRotate(Vector3.Zero, TurnSeconds).WithDelay(delay + TakeOff).WithEase(Ease.Flash);
        coin.TweenScale(0, PopSeconds).WithDelay(delay + Vanish).WithEase(Ease.OutBack);
    }
}
