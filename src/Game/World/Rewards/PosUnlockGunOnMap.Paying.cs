using System.Collections;

namespace Knockabout.Game;

public sealed partial class PosUnlockGunOnMap
{
    const int CoinsPerTick = 2;

    internal int targetCoin = 10;
    internal float durCountMoney = 0.5f;
    internal float timeMaxCal = 2;
    internal SceneObject coinTarget = null!;
    internal Template _prefabVFX = null!;
    internal Template _sfxUnlock = null!;
    internal Curve? ease;

    bool canCalMoney;
    readonly FishPayment payment = new();

    public int currentCoin { get; private set; }

    public void CheckIfEnoughMoney()
    {
        StopCounting();
        canCalMoney = true;
        StartRoutine(Count());
        StartRoutine(ThrowCoins());
    }

    public void SetUpUnlock()
    {
        if (isUnlocked)
            return;
        enableGetGun = true;
        isUnlocked = true;
        animator.Play("WeaponUnlock");
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        vfxUnlockObj.SetActive(true);
        textParent.SetActive(false);
        MoneySystem.Instant.AddMoney(-targetCoin);

        string firstOfItsKind = $"weapon_collection_{weaponType}";
        if (!Prefs.Has(firstOfItsKind))
        {
            Prefs.SetInt(firstOfItsKind, 1);
            GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Expert, 1);
        }
        GetGun();
    }

    public void Reset()
    {
        currentCoin = 0;
        ShowCount();
    }

    IEnumerator Count()
    {
        int goal = Math.Min(targetCoin, UserData.Ins.money);
        payment.StartSound(GM.Instant.pool.SpawnObject(_sfxUnlock, Obj));
        while (currentCoin < goal)
        {
            currentCoin = Math.Min(goal, currentCoin + CoinsPerTick);
            ShowCount();
            yield return Wait.Seconds(timeMaxCal / goal);
        }
        StopCounting();
        if (currentCoin == targetCoin && UserData.Ins.money >= targetCoin)
            SetUpUnlock();
        else if (isIn)
            UIManager.Instant.OpenUI_Immediately<WatchAdsGetCoinPopup>().Init(targetCoin, OnMissingCoinsEarned);
    }

    IEnumerator ThrowCoins() =>
        FishPayment.Throw(
            _player,
            _prefabVFX,
            coinTarget,
            durCountMoney,
            () => canCalMoney && currentCoin < targetCoin,
            (coin, _, to) => coin.TweenMove(to, durCountMoney).WithEase(ease),
            facesTarget: true
        );

    void OnMissingCoinsEarned()
    {
        SetUpUnlock();
        Log.Info("Unlocked");
    }

    void StopCounting()
    {
        canCalMoney = false;
        StopAllRoutines();
        payment.StopSound();
    }

    void ShowCount() => textCount.Text = $"{currentCoin}/{targetCoin}";
}
