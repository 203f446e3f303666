/*
 * Loads native ads through one AdLoader per unit and binds each ad to the unit's view. Load stores
 * a new loader and forgets the old ad; the answer is matched to its unit by getID, and
 * BindOrReload fills the view through CreateNativeAd. Display activates the view and starts the
 * refresh timer, while Hide parks the view and stops that timer. Failed loads and failed binds
 * share the count in _unitRetryAttemps, which limits both.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>AdMob's native ads. Each unit has one view, which waits far from the world until it is shown.</summary>
public sealed partial class AdUnitModuleNative_Admob : NetworkUnitModule
{
    const int MostRetries = 2;
    /// <summary>
    /// The same value on all three axes, used by Park as the place of views that are not on show.
    /// </summary>
    static readonly Vector3 Parking = new(-10000);

    readonly Dictionary<int, NativeAd> _nativeAds = [];
    /// <summary>
    /// The loader of each unit's latest request. Answers are traced back to a unit by comparing
    /// against these references.
    /// </summary>
    readonly Dictionary<int, AdLoader> _nativeADLoader = [];
    readonly Dictionary<int, Routine> refreshCapping = [];
    Template? nativeTemplate;

    public DictNativeObject NativeObjects { get; } = [];

    public override bool IsLoaded(int ID = 0) => _nativeAds.ContainsKey(ID);

    public override void Load(int ID = 0)
    {
        LibLog.Info($"===>Start load Native {ID}_ {UnitId(ID)} <====");
        _nativeADLoader[ID] = RequestNativeAd(UnitId(ID));
        _nativeAds.Remove(ID);
    }

    public override void Hide(int ID = 0)
    {
        if (ViewOf(ID) is not { } view)
            return;
        Park(view);
        StopRoutine(refreshCapping.GetValueOrDefault(ID));
    }

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        // Native units may share an id, so they are set up by index.
        base.Init(ModuleSDK, aD_TYPE, []);
        // The walk ends at the first index without a unit, and units of other networks are passed
        // over without renumbering. If unit 1 of three belongs to another network, units 0 and 2
        // are set up under those same numbers.
        for (int ID = 0; Settings.HasUnit(adFomart, ID); ID++)
            if (Settings.getAdNetOfID(adFomart, ID) == AD_NETWORK.Admob)
                SetUpUnit(ID);
        Obj.Add<ControlNativeTrick>();
        return this;
    }

    protected override void Initialize()
    {
        // The camera shares x and y with the parking place and has a z that is 500 lower. Its
        // culling mask selects no layer.
        Obj.Child("CamNative", new(-10000, -10000, -10500))
            .Add(
                new Camera
                {
                    OrthographicSize = 1800,
                    CullingMask = LayerMask.None,
                    Depth = -100,
                }
            );
        nativeTemplate = Resources.Load<Template>("AD/AdNative");
    }

    protected override void SetUpUnit(int ID)
    {
        // A missing or unsuitable template is only logged, so that one bad unit does not stop the
        // setup of those after it. The ad is still requested, and CreateNativeAd can supply a view
        // later.
        try
        {
            // The unit's own prefab comes first, then the common template that Initialize loads.
            MakeView(
                ID,
                Settings.UnitsOf(adFomart)[ID].Prefab
                    ?? nativeTemplate
                    ?? throw new InvalidOperationException("It has no template.")
            );
        }
        catch (Exception exception)
        {
            LibLog.Error($"===> Init Adnative object {ID} error: {exception}");
        }
        Load(ID);
    }

    protected override void Display(int ID)
    {
        Report(AdUnitEvent.OnPreOpen, ID);
        ViewOf(ID)?.Obj.SetActive(true);
        Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID);
        // Without a positive period no refresh is started. Otherwise the earlier timer is stopped
        // first, so that showing a unit twice does not leave two timers running.
        if (CappingOf(ID) is > 0 and var period)
        {
            StopRoutine(refreshCapping.GetValueOrDefault(ID));
            refreshCapping[ID] = waitLoadAd(period, ID);
        }
    }

    AdLoader RequestNativeAd(string unitId)
    {
        var loader = new AdLoader(unitId);
        loader.NativeAdLoaded += ad => OnMain(() => HandleNativeAdLoaded(loader, ad));
        loader.AdFailedToLoad += error => OnMain(() => HandleAdFailedToLoad(loader, error));
        // This handler only writes a log line, so it needs neither the loader nor OnMain.
        loader.NativeAdImpression += HandleNativeAdImpression;
        loader.NativeAdClicked += () => OnMain(() => AdLoader_OnNativeAdClicked(loader));
        loader.LoadAd(new());
        return loader;
    }

    void HandleNativeAdLoaded(AdLoader loader, NativeAd ad)
    {
        LibLog.Info("===> Native ad loaded.");
        // A loader that a later Load has replaced is no longer found, so its late ad is logged and
        // dropped instead of overwriting the newer request.
        int ID = getID(loader);
        if (ID < 0)
            LibLog.Error($"===> HandleAdLoaded cant find ID _{loader.UnitId}_ from sender");
        else if (loader.UnitId != UnitId(ID))
            LibLog.Error($"===> adloaderID {loader.UnitId} doesnt == senderID {UnitId(ID)}");
        else
        {
            _nativeAds[ID] = ad;
            Raise(AdUnitEvent.OnLoaded, ID, null, _placement);
            BindOrReload(ID);
        }
    }

    // The failure count is cleared only by an ad that could be bound, so a view that never binds is given up too.
    void BindOrReload(int ID)
    {
        if (CreateNativeAd(ID))
        {
            _unitRetryAttemps[ID] = 0;
            LibLog.Info($"===> Native {UnitId(ID)} create object success!.");
        }
        else if (CountFailure(ID) <= MostRetries)
            Load(ID);
        else
            _nativeAds.Remove(ID);
    }

    void HandleAdFailedToLoad(AdLoader loader, AdError error)
    {
        int ID = Math.Max(getID(loader), 0);
        LibLog.Error($"===> NativeAd {ID} load Fail! error: {error.Message}");
        // With two failures already counted, the unit stops here, with neither a report nor
        // another try.
        if (_unitRetryAttemps.GetValueOrDefault(ID) >= MostRetries)
            return;
        Report(AdUnitEvent.OnLoadFailed, ID);
        Retry(ID);
    }

    static void HandleNativeAdImpression() => LibLog.Info("===> Handle ad native impression! ");

    void AdLoader_OnNativeAdClicked(AdLoader loader)
    {
        LibLog.Info("===> Handle ad native clicked! ");
        int ID = Math.Max(getID(loader), 0);
        InvokeCallback(ID, AdUnitState.Click);
        Report(AdUnitEvent.OnClick, ID);
    }

    /// <summary>
    /// Searches by reference, since units may share an ad unit id and the id alone would not tell
    /// them apart. Returns -1 if no unit holds the loader.
    /// </summary>
    int getID(AdLoader loader)
    {
        foreach (var (ID, held) in _nativeADLoader)
            if (held == loader)
                return ID;
        LibLog.Error("Can not find Adloader");
        return -1;
    }
}
