/*
 * Starts the ad networks and holds what they share: the settings, the listener registry and the
 * table of initialisers. OnCreated does the work once, on the instance that passes the singleton
 * check. FindAndInitAllSDK gives the registry an entry for every format before handing it to a
 * network, and AddCallback waits for those entries. Focus changes are passed on to the listeners
 * found in the scene.
 */
namespace WEXA;

/// <summary>A component that wants to know when the app gains or loses focus.</summary>
public interface IAppStateChange
{
    void OnAppStateChanged(bool focus);
}

/// <summary>The one way to show, hide, load and query ads. An ad is named by its format and unit index.</summary>
public sealed partial class AdBridge : WEXA.Singleton<AdBridge>
{
    static readonly RunLocal<bool> isNoAds = new();
    bool areModulesCreated;

    public static bool IsNoAds
    {
        get => isNoAds.Value;
        set => isNoAds.Value = value;
    }

    public WEXA_Data WEXA_Data => field ??= WEXA_Data.Load();
    public DictUnitCallback Callbacks { get; } = [];
    public DictAdInitModule InitModules { get; } = [];

    public void SetNoAds(bool noAds) => WEXA_Data.NO_ADS = noAds;

    public void SetReload(bool isReload, params AD_TYPE[] formats)
    {
        // Formats without an entry in KeepTryReload are skipped, so this changes entries but never
        // adds one.
        foreach (var format in formats.Where(WEXA_Data.KeepTryReload.ContainsKey))
            WEXA_Data.KeepTryReload[format] = isReload;
    }

    public void AddCallback(AD_TYPE format, AdUnitEvent unitEvent, Action<AD_NETWORK, object?[]> listener)
    {
        AddWhenReady().Forget();

        async Task AddWhenReady()
        {
            // Lets callers register before the networks are set up. If the entry already exists
            // nothing is awaited, and the listener is in place when AddCallback returns.
            while (!Callbacks.ContainsKey(format))
                await RealDelay(Init_.PollMilliseconds);
            Callbacks[format].Event[unitEvent].Add(listener);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Any further instance stops here, so that it does not start the networks a second time.
        if (!IsTheInstance)
            return;
        Obj.KeepAcrossScenes();
        LibLog.Info("==========><color=#00FF00>Adbridge start Init!</color><==========");
        if (SceneLoader.FindComponent<GDPRScript>() is null)
            Obj.Add<GDPRScript>();
        LibLog.Info($"Create Update Manager ==> {UpdateManager.Instant}");
        LibLog.Info($"Create main thread ==> {MainThreadQueue.wkr}");
        FindAndInitAllSDK();
        TrackingDefault.Instant.Init();
    }

    protected override void OnAppFocusChanged(bool focused)
    {
        if (!focused)
            ResetCappingTime(0, AD_TYPE.Aoa);
        foreach (var listener in SceneLoader.FindComponents<IAppStateChange>())
            if (((Component)listener).Obj != Obj)
                listener.OnAppStateChanged(focused);
    }

    protected override void OnDeactivated() =>
        LibLog.Info("==========><color=#Ff0000>Adbridge Disable!</color><==========");

    protected override void OnDestroyed() =>
        LibLog.Info("==========><color=#Ff0000>Adbridge destroy!</color><==========");

    void FindAndInitAllSDK()
    {
        // Must come before the networks start: an event whose format has no entry is only logged,
        // and reaches no listener.
        foreach (var format in Enum.GetValues<AD_TYPE>())
            Callbacks[format] = new();
        Init_[] networks = [Obj.Add<Init_Admob>(), Obj.Add<Init_Applovin>(), Obj.Add<Init_Base>()];
        foreach (var network in networks)
        {
            Guard.Invoke(() => network.InitSDK(WEXA_Data, Callbacks));
            // The key is read after InitSDK, so a value assigned in there is the one used.
            InitModules[network.adNetWork] = network;
        }
        areModulesCreated = true;
    }
}
