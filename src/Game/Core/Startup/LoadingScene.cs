using WEXA.Lib;

namespace Knockabout.Game;

/// <summary>Sizes up the device, starts the loading bar and loads the game scene behind it.</summary>
public sealed class LoadingScene : Component
{
    const string SecondOpenKey = "ShowInterSecondTimeOpenApp";
    const string HideAppKey = "ShowInterWhenHideAppFirstOpen";
    const int LeastMemoryForAds = 2048;
    const int PauseMs = 500;

    internal PopupWarning popupWarning = null!;

    protected override void OnStarted() => Launch().Forget();

    /// <summary>The place for a revenue partner's set-up; there is none.</summary>
    public void RegisterGapsmeReveune() { }

    async Task Launch()
    {
        LoadingManager.Instant.SetBgActive(true);
        int memory = App.Device.MemoryMegabytes;
        var tier = DeviceTier.Of(memory);
        tier.Apply();
        long free = memory - MemoryChecker.GetUsedRAM();
        Log.Info($"Check SystemInfo.systemMemorySize: {memory}");
        Log.Info($"Check used memory: {MemoryChecker.GetUsedRAM()}");
        Log.Info($"Check free memory: {free}");
        Prefs.SetInt(SecondOpenKey, 0);

        StartBar(tier.BarSeconds, memory < LeastMemoryForAds ? null : OnBarDone);
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.OPEN_APP);
        AdBridge.Instant.SetCappingTime(() => FirebaseKeys.open_ad_capping_time.FloatValue, AD_TYPE.Aoa, false, 0);

        bool tooLittle = free <= (int)FirebaseKeys.allow_free_ram.LongValue;
        popupWarning.Obj.SetActive(tooLittle);
        if (tooLittle)
        {
            Log.Info($"Show popup warning about free ram: {free}");
            return;
        }

        await Delay(PauseMs);
        await LoadBaseScene();
    }

    static void StartBar(float seconds, Action<List<bool>>? onDone) =>
        LoadingManager
            .Instant.SetMaxTimeLoading(seconds)
            .Init(3, onDone)
            .DoneConditionSelf(0, () => FireBaseBridge.Instant.isFetchDOne)
            .DoneConditionSelf(1, () => AdBridge.Instant.IsAdLoaded(AD_TYPE.Aoa, 0))
            .DoneConditionSelf(2, () => AdBridge.Instant.IsAdLoaded(AD_TYPE.MRecs, 0));

    static async Task LoadBaseScene()
    {
        Log.Info("Open base scene");
        if (SceneLoader.LoadAdditive(Constants.BaseScene) is not { } load)
            return;

        Log.Info("Do load to gameplay");
        load.Completed.Add(() =>
        {
            SceneLoader.Unload(Constants.IdleScene);
            SceneLoader.Unload(Constants.LoadingScene);
            Log.Info("Load gameplay done");
        });
        await IdleScene.ActivateWhenReady(load);
    }

    // Static, because this scene is gone by the time the bar is full.
    static void OnBarDone(List<bool> conditions)
    {
        Prefs.SetInt(SecondOpenKey, Prefs.GetInt(SecondOpenKey) + 1);
        Prefs.SetInt(HideAppKey, 1);
        int session = Prefs.GetInt(Constants.Aoa_Session) + 1;
        Prefs.SetInt(Constants.Aoa_Session, session);
        if (session >= FirebaseKeys.aoa_session.TruncatedValue)
            AdsManager.Instant.ShowAOA(
                (_, state) =>
                {
                    if (state == AdUnitState.Closed)
                        Log.Info("Close AOA");
                }
            );
    }
}
