using Knockabout.Services;

namespace WEXA;

/// <summary>AdMob's rectangle: replaced every capping period while shown or, with no period, whenever it is hidden.</summary>
public sealed class AdUnitModuleMrecs_Admob : BannerViewModule_Admob
{
    readonly HashSet<int> _isBannerCurrentlyShows = [];
    readonly HashSet<int> _isMrecLoaded = [];
    readonly Dictionary<int, AdRequest> _mrecRequest = [];

    /// <summary>Each unit's one pending retry or refresh.</summary>
    readonly Dictionary<int, Routine> waitReloadCoroutine = [];

    public override bool IsLoaded(int ID = 0) => _unitObjs.ContainsKey(ID) && _isMrecLoaded.Contains(ID);

    public override void Load(int ID = 0)
    {
        if (_unitObjs.Remove(ID, out var replaced))
            replaced.Destroy();
        _isMrecLoaded.Remove(ID);
        base.Load(ID);
    }

    /// <summary>Asks for another ad in the view that the unit has.</summary>
    public void Reload(int ID) => _unitObjs[ID].LoadAd(RequestFor(ID));

    public override void Hide(int ID = 0)
    {
        _unitObjs.GetValueOrDefault(ID)?.Hide();
        _isBannerCurrentlyShows.Remove(ID);
        // A unit that is not loaded is waiting for its retry, which must outlive the hide.
        if (IsLoaded(ID))
            SetTimer(ID, null);
        if (CappingOf(ID) <= 0)
            Load(ID);
    }

    public void SetPositionMrec(int ID) => _unitObjs[ID].SetPosition(PlaceOf(ID));

    protected override void Display(int ID)
    {
        if (!_isBannerCurrentlyShows.Add(ID))
            return;
        Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID);
        StartRefresh(ID);
        _unitObjs[ID].Show();
        SetPositionMrec(ID);
    }

    protected override BannerView CreateView(int ID) => new(UnitId(ID), AdSize.MediumRectangle, PlaceOf(ID));

    protected override AdRequest RequestFor(int ID) => _mrecRequest.GetValueOrDefault(ID) ?? (_mrecRequest[ID] = new());

    protected override void OnAdLoaded(int ID, BannerView view)
    {
        _isMrecLoaded.Add(ID);
        if (Settings.NO_ADS || !_isBannerCurrentlyShows.Contains(ID))
        {
            view.Hide();
            return;
        }
        SetPositionMrec(ID);
        StartRefresh(ID);
    }

    protected override void RetryLoad(int ID) => SetTimer(ID, Retry(ID));

    protected override void OnContentOpened(int ID, BannerView view) =>
        Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID, view);

    protected override void OnContentClosed(int ID, BannerView view) =>
        Report(AdUnitEvent.OnClosed, AdUnitState.Closed, ID, view);

    // Unless it is custom-placed, this network's rectangle stands where the banner does.
    AdPlace PlaceOf(int ID) =>
        Settings.MrecsPosition == BannerPosition.Custom
            ? AdPlace.At(Vector2.Truncate(CustomCorner(ID)))
            : new(ConvertBannerPosition(Settings.BannerPosition));

    void StartRefresh(int ID)
    {
        if (CappingOf(ID) is > 0 and var period)
            SetTimer(ID, waitLoadAd(period, ID));
    }

    void SetTimer(int ID, Routine? timer)
    {
        if (waitReloadCoroutine.Remove(ID, out var pending))
            StopRoutine(pending);
        if (timer is not null)
            waitReloadCoroutine[ID] = timer;
    }
}
