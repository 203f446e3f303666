using System.Collections;

namespace WEXA;

/// <summary>Serves every unit of one format on one network.</summary>
public abstract class AdUnitModule : Component
{
    const float InterruptSeconds = 10;

    protected Init_ _moduleSDK = null!;
    protected bool _isUnitShowed;
    protected string? _placement = "none";

    readonly Dictionary<int, Action<int, AdUnitState>?> callbacksByUnit = [];
    Action<int, AdUnitState>? _unitCallback;
    Routine? _waitCheckInterrupt;

    public AD_TYPE adFomart { get; private set; }

    /// <summary>One of its full-screen ads is up.</summary>
    public bool IsUnitShowed => _isUnitShowed;

    protected WEXA_Data Settings => _moduleSDK.WEXA_Data;

    /// <summary>The ids of the format's units on all networks, by unit index.</summary>
    protected List<string> _unitIDs => Settings.getAdUnitIds(adFomart);

    public virtual AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        (_moduleSDK, adFomart) = (ModuleSDK, aD_TYPE);
        LibLog.Info($"Module {ModuleSDK.adNetWork}->{aD_TYPE} start init!");
        Initialize();
        foreach (int ID in unitIDs.Select(IndexOf).Distinct())
            SetUpUnit(ID);
        return this;
    }

    public abstract void Load(int ID = 0);

    public abstract bool IsLoaded(int ID = 0);

    /// <summary>Refuses a wrong or unloaded unit with <c>None</c>; otherwise keeps the callback and displays the unit.</summary>
    public virtual void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (!CanShow(ID))
        {
            callback.Post(ID, AdUnitState.None);
            return;
        }
        LibLog.Info($" ==> {adFomart}-{ID} register Reload on INterrupt");
        KeepCallback(ID, callback + ReloadOnInterrupt);
        // App-open ads are asked for at moments rather than places, and report none.
        _placement = adFomart == AD_TYPE.Aoa ? null : placement;
        Display(ID);

        void ReloadOnInterrupt(int _, AdUnitState state)
        {
            if (state == AdUnitState.Interupt)
                Load(ID);
        }
    }

    public abstract void Hide(int ID = 0);

    /// <summary>Runs once, before the units are set up.</summary>
    protected virtual void Initialize() { }

    protected virtual void SetUpUnit(int ID) => Load(ID);

    /// <summary>Puts a unit on the screen once <see cref="Show"/> has let it through.</summary>
    protected virtual void Display(int ID) { }

    protected string UnitId(int ID) => Settings.UnitsOf(adFomart)[ID].UnitId;

    protected int IndexOf(string unitId) => _unitIDs.IndexOf(unitId);

    protected bool CheckID(int ID)
    {
        if (!Settings.HasUnit(adFomart, ID))
            return false;
        var network = Settings.getAdNetOfID(adFomart, UnitId(ID));
        if (_moduleSDK.adNetWork == AD_NETWORK.Base || _moduleSDK.adNetWork == network)
            return true;
        LibLog.Error($"==>wrong ad net {network} - but current is {_moduleSDK.adNetWork}");
        return false;
    }

    protected void KeepCallback(int ID, Action<int, AdUnitState>? callback) =>
        callbacksByUnit[ID] = _unitCallback = callback;

    /// <summary>The callback of the unit's latest show. Take it now to report on that show after another has begun.</summary>
    protected Action<int, AdUnitState>? CallbackOf(int ID) => callbacksByUnit.GetValueOrDefault(ID);

    protected void InvokeCallback(int id, AdUnitState adUnitState) => InvokeCallback(CallbackOf(id), id, adUnitState);

    protected void InvokeCallback(Action<int, AdUnitState>? callback, int id, AdUnitState state) =>
        MainThreadQueue.wkr.AddJob(() =>
            CallNow(callback, id, state, $"{LibLog.Tag}==> Callback {state} - {adFomart} error: ")
        );

    protected static void CallNow(Action<int, AdUnitState>? callback, int id, AdUnitState state, string faultText)
    {
        try
        {
            callback.Call(id, state);
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidOperationException(faultText + exception.Message, exception));
        }
    }

    protected void Raise(AdUnitEvent unitEvent, params object?[] data) =>
        _moduleSDK.EventCallback(adFomart, unitEvent, data);

    protected override void OnAppFocusChanged(bool focused)
    {
        if (!focused || !_isUnitShowed)
            return;
        StopRoutine(_waitCheckInterrupt);
        _waitCheckInterrupt = StartRoutine(waitCheckInterrupt());
    }

    bool CanShow(int ID)
    {
        if (!CheckID(ID))
            return false;
        LibLog.Info($" ==> {adFomart}_{_moduleSDK.adNetWork} call show! object {GetType().Name}");
        if (IsLoaded(ID) || adFomart == AD_TYPE.Banner)
            return true;
        LibLog.Info($" ==> {adFomart} not loaded yet!");
        return false;
    }

    // A network may lose an ad while the app is in the background and never report its end.
    IEnumerator waitCheckInterrupt()
    {
        LibLog.Info($"==> ad {adFomart} - call from focus back to app! <==");
        var watched = _unitCallback;
        yield return Wait.RealSeconds(InterruptSeconds);
        if (!_isUnitShowed || !ReferenceEquals(watched, _unitCallback))
            yield break;
        LibLog.Info($"==> ad {adFomart} - interrupt! <==");
        Raise(AdUnitEvent.OnInterrupt, [_placement]);
        InvokeCallback(_unitCallback, 0, AdUnitState.Interupt);
        _isUnitShowed = false;
    }
}
