using System.Collections;

namespace Knockabout.Game;

public sealed partial class SpaceShip
{
    internal float fDurCoin = 0.1f;
    internal float fDurSpawnCoin = 0.1f;
    internal float fFlyTime = 0.1f;
    internal float fFlyHeight = 0.5f;
    internal SceneObject coinTarget = null!;
    internal ColliderContacter3D collider = null!;
    internal Template _templateVFX = null!;
    internal Template _templateSFX = null!;
    internal Vector3 vShake = new(0.05f, 0.05f, 0);
    internal float fDur = 0.2f;
    internal int iVibrato = 25;

    Routine? depositing;
    Routine? throwing;
    readonly FishPayment payment = new();

    public bool isIn { get; private set; }

    bool CanFeed => isIn && currentCoin < iCoinTarget && playerTotalCoin > 0;

    /// <summary>How many fish one deposit moves: the leading digit of a purse of a hundred or more.</summary>
    public int GetCoinUpgrade(int money)
    {
        if (money < 100)
            return 1;
        while (money >= 10)
            money /= 10;
        Log.Info($"{money}");
        return money;
    }

    void OnEntered(Collider other)
    {
        if (!PlayerVolume.IsPlayer(other) || playerTotalCoin <= 0 || isRepaired)
            return;
        isIn = true;
        // A cat that steps out and straight back finds the last visit's routines still waiting.
        if (throwing is not { IsDone: false })
            throwing = StartRoutine(ThrowFish());
        if (depositing is not { IsDone: false })
            depositing = StartRoutine(Deposit());
    }

    void OnExited(Collider other)
    {
        if (PlayerVolume.IsPlayer(other))
            OnPlayerLeft();
    }

    void OnPlayerLeft()
    {
        isIn = false;
        Obj.LocalScale = Vector3.One;
    }

    IEnumerator Deposit()
    {
        payment.StartSound(GM.Instant.pool.SpawnObject(_templateSFX, coinTarget.Position, Quaternion.Identity));
        while (CanFeed)
        {
            int amount = GetCoinUpgrade(playerTotalCoin);
            ShowDeposit(currentCoin += amount);
            AddMoneyUnlockShip(amount);
            MoneySystem.Instant.AddMoney(-amount);
            yield return Wait.Seconds(fDurCoin);
        }
        payment.StopSound();
        if (currentCoin >= iCoinTarget)
            OnEnoughMoney();
        else
            OnNotEnoughMoney();
    }

    IEnumerator ThrowFish() =>
        FishPayment.Throw(
            player,
            _templateVFX,
            coinTarget,
            fDurSpawnCoin,
            () => CanFeed,
            (fish, from, to) => fish.TweenPath([(from + to) / 2 + Vec.Up * fFlyHeight, to], fFlyTime),
            landed: Gulp
        );

    /// <summary>One shake at a time, since each swings around the scale that it finds.</summary>
    void Gulp()
    {
        if (!Tween.IsRunning(objSpaceShip))
            objSpaceShip.TweenShakeScale(vShake, fDur, iVibrato, 0).WithDelay(fDurCoin);
    }
}
