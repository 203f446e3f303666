/*
 * Carries a launch from the device check to the first playable scene. Launch applies the memory
 * tier, starts the bar and compares free memory with a remote threshold, where too little ends the
 * launch at the warning. Otherwise it pauses, waits out an app-open ad that is already showing,
 * and hands over to the audio-ad scene or the base scene. Opening carries the bar's result back to
 * Launch, and goes on handling the bar after the hand-over.
 */
using WEXA.Lib;

namespace Knockabout.Game;

/// <summary>Sizes up the device, starts the loading bar and loads the game scene behind it.</summary>
public sealed class LoadingScene : Component
{
    const int LeastMemoryForAds = 2048;
    const int PauseMs = 500;
    const int AudioAdPauseMs = 200;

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
        // GetUsedRAM counts in steps of ten mebibytes, so 1 GiB in use takes off 102: a device of
        // 3000 gives 2898. The allow_free_ram threshold is compared with this figure, so changing
        // either unit shifts who gets the warning.
        long free = memory - MemoryChecker.GetUsedRAM();
        Log.Info($"Check SystemInfo.systemMemorySize: {memory}");
        Log.Info($"Check used memory: {MemoryChecker.GetUsedRAM()}");
        Log.Info($"Check free memory: {free}");
        // Cleared before the bar starts, because OnBarDone adds 1 to it.
        Prefs.SetInt(Constants.SecondOpenKey, 0);

        var opening = new Opening();
        // Below 2048 there is no handler: no session is counted, no app-open ad is shown and
        // canLoadAudioAd stays false, which leads to the base scene.
        StartBar(tier.BarSeconds, memory < LeastMemoryForAds ? null : opening.OnBarDone);
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.OPEN_APP);
        // The capping time is passed as a function, so it is read when the bridge calls it, not
        // here.
        AdBridge.Instant.SetCappingTime(() => FirebaseKeys.open_ad_capping_time.FloatValue, AD_TYPE.Aoa, false, 0);

        bool tooLittle = free <= (int)FirebaseKeys.allow_free_ram.LongValue;
        popupWarning.Obj.SetActive(tooLittle);
        if (tooLittle)
        {
            // Returning leaves this scene in place with the popup on it; the bar already started
            // runs on.
            Log.Info($"Show popup warning about free ram: {free}");
            return;
        }

        await Delay(PauseMs);
        if (opening.isShowAoa)
            await Until(() => !opening.isShowAoa);
        // Only a bar that was stopped early can be full already.
        await (opening.canLoadAudioAd ? LoadAudioAds() : LoadBaseScene());
    }

    /// <summary>
    /// The count given to Init must match the ids 0 to 2 below; a missing id would leave the bar to
    /// run its full time, and one too high is logged as an error.
    /// </summary>
    static void StartBar(float seconds, Action<List<bool>>? onDone) =>
        LoadingManager
            .Instant.SetMaxTimeLoading(seconds)
            .Init(3, onDone)
            .DoneConditionSelf(0, () => FireBaseBridge.Instant.isFetchDOne)
            .DoneConditionSelf(1, () => AdBridge.Instant.IsAdLoaded(AD_TYPE.Aoa, 0))
            .DoneConditionSelf(2, () => AdBridge.Instant.IsAdLoaded(AD_TYPE.MRecs, 0));

    static Task LoadBaseScene()
    {
        Log.Info("Open base scene");
        Log.Info("Do load to gameplay");
        return HandOverTo(Constants.BaseScene, () => Log.Info("Load gameplay done"));
    }

    async Task LoadAudioAds()
    {
        await Delay(AudioAdPauseMs);
        Log.Info("Move to scene load audio ads");
        await HandOverTo(Constants.LoadAudioAdScene);
    }

    static async Task HandOverTo(string scene, Action? onDone = null)
    {
        // Without a load nothing is unloaded, and the present scenes stay.
        if (SceneLoader.LoadAdditive(scene) is not { } load)
            return;

        // The old scenes go only once the new one is in, so there is a scene at every moment. The
        // handler is added before activation is allowed, so that it cannot miss the completion.
        load.Completed.Add(() =>
        {
            SceneLoader.Unload(Constants.IdleScene);
            SceneLoader.Unload(Constants.LoadingScene);
            onDone?.Invoke();
        });
        await load.ActivateWhenReady();
    }

    /// <summary>What follows a full bar. It stands apart from the scene, which is usually gone by then.</summary>
    sealed class Opening
    {
        public bool isShowAoa { get; private set; }
        public bool canLoadAudioAd { get; private set; }

        public void OnBarDone(List<bool> conditions)
        {
            Prefs.SetInt(Constants.SecondOpenKey, Prefs.GetInt(Constants.SecondOpenKey) + 1);
            Prefs.SetInt(Constants.FirstReturnKey, 1);
            int session = Prefs.GetInt(Constants.Aoa_Session) + 1;
            Prefs.SetInt(Constants.Aoa_Session, session);
            // The count includes this launch: with aoa_session at 2, the first full bar shows no
            // ad and the second does. A threshold that is not finite reads as the lowest integer,
            // so the ad is shown.
            if (session >= FirebaseKeys.aoa_session.TruncatedValue)
                AdsManager.Instant.ShowAOA(OnAppOpenAd);
            canLoadAudioAd = true;
        }

        void OnAppOpenAd(int unit, AdUnitState state)
        {
            // PreOpen raises the flag that Launch waits on, and the other three lower it. Further
            // states leave it as it is.
            if (state is AdUnitState.PreOpen or AdUnitState.Closed or AdUnitState.None or AdUnitState.Interupt)
                isShowAoa = state == AdUnitState.PreOpen;
            if (state == AdUnitState.Closed)
                Log.Info("Close AOA");
        }
    }
}
