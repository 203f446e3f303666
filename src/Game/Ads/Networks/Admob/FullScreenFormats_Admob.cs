using Knockabout.Services;

namespace WEXA;

/// <summary>AdMob's app-open ad, which stays fresh for four hours.</summary>
public sealed class AdUnitModuleAoa_Admob : FullScreenModule_Admob
{
    static readonly TimeSpan FreshFor = TimeSpan.FromHours(4);

    readonly Dictionary<int, DateTime> _expireTimes = [];

    public override bool IsLoaded(int ID = 0) => Clock.Now < _expireTimes.GetValueOrDefault(ID) && base.IsLoaded(ID);

    protected override void OnAdLoaded(int ID, FullScreenAd ad)
    {
        Raise(AdUnitEvent.OnLoaded, UnitId(ID), ad.GetResponseInfo());
        _unitRetryAttemps[ID] = 0;
        _expireTimes[ID] = Clock.Now + FreshFor;
        ReloadWhenStale(ID, ad);
    }

    protected override void RetryLoad(int ID)
    {
        if (KeepsTrying)
            waitLoadAd(MathF.Pow(2, CountFailure(ID)), ID);
    }

    // Nothing else would ever replace it: the facade refuses to show a unit that is not loaded.
    void ReloadWhenStale(int ID, FullScreenAd ad) =>
        After(
            Wait.Until(() => ad.IsSpent || !IsLoaded(ID)),
            () =>
            {
                if (!ad.IsSpent)
                    Load(ID);
            }
        );
}

/// <summary>AdMob's interstitial. Closing it counts as having watched it.</summary>
public sealed class AdUnitModuleInter_Admob : FullScreenModule_Admob
{
    protected override void AfterClosed(int ID) => InvokeCallback(ID, AdUnitState.Watched);
}

/// <summary>AdMob's rewarded ad.</summary>
public sealed class AdUnitModuleReward_Admob : FullScreenModule_Admob
{
    protected override Action RewardHandler(int ID)
    {
        var show = CallbackOf(ID);
        return () =>
            OnMain(() =>
            {
                InvokeCallback(show, ID, AdUnitState.Watched);
                Raise(AdUnitEvent.OnRewarded, UnitId(ID));
            });
    }
}
