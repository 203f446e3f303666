/*
 * Creates, loads and listens to banner views on behalf of the concrete banner formats. Load makes
 * a unit's view on first use, binds its events and requests an ad; later loads reuse that view.
 * The events are logged, passed through OnMain, reported, and handed to the subclass hooks.
 * Subclasses decide how a view is built, what happens to an arrived ad and how a failed load is
 * retried.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>What AdMob's banner, collapsible banner and rectangle share: one banner view for each unit.</summary>
public abstract class BannerViewModule_Admob : NetworkUnitModule
{
    /// <summary>
    /// Holds a view from its creation on, whether or not an ad has arrived in it. A subclass that
    /// removes an entry has to destroy the view, and the next Load then makes a new one.
    /// </summary>
    protected readonly Dictionary<int, BannerView> _unitObjs = [];

    public override void Load(int ID = 0)
    {
        LibLog.Info($"==> Start load {adFomart} ID:{UnitId(ID)} <==");
        // Binding happens only together with creation. Binding again on a reload would add a
        // second set of handlers, and each event would be reported twice.
        if (!_unitObjs.TryGetValue(ID, out var view))
            Bind(ID, view = _unitObjs[ID] = CreateView(ID));
        view.LoadAd(RequestFor(ID));
    }

    /// <summary>
    /// Positions without an arm of their own, Custom among them, become Top.
    /// </summary>
    protected static AdPosition ConvertBannerPosition(BannerPosition position) =>
        position switch
        {
            BannerPosition.TopLeft => AdPosition.TopLeft,
            BannerPosition.TopRight => AdPosition.TopRight,
            BannerPosition.Centered => AdPosition.Center,
            BannerPosition.BottomLeft => AdPosition.BottomLeft,
            BannerPosition.BottomCenter => AdPosition.Bottom,
            BannerPosition.BottomRight => AdPosition.BottomRight,
            _ => AdPosition.Top,
        };

    protected abstract BannerView CreateView(int ID);

    protected virtual AdRequest RequestFor(int ID) => new();

    protected abstract void OnAdLoaded(int ID, BannerView view);

    protected abstract void RetryLoad(int ID);

    protected virtual void OnImpression(int ID) { }

    protected virtual void OnContentOpened(int ID, BannerView view) { }

    protected virtual void OnContentClosed(int ID, BannerView view) { }

    /// <summary>
    /// The handlers capture the unit's number and view, so they need no lookup when an event comes.
    /// </summary>
    void Bind(int ID, BannerView view)
    {
        view.OnBannerAdLoaded += Logged(
            $"{LibLog.Tag}==>Load ad {adFomart}  loaded ",
            () =>
            {
                ReportLoaded(ID);
                OnAdLoaded(ID, view);
            }
        );
        view.OnBannerAdLoadFailed += error => OnMain(() => OnAdLoadFailedEvent(ID, error));
        view.OnAdPaid += paid => OnMain(() => ReportPaid(ID, paid));
        view.OnAdClicked += Logged(
            $"{LibLog.Tag}==>Click ad {adFomart} success! <==",
            () => Report(AdUnitEvent.OnClick, AdUnitState.Click, ID)
        );
        view.OnAdImpressionRecorded += Logged("Banner view recorded an impression.", () => OnImpression(ID));
        view.OnAdFullScreenContentOpened += Logged(
            "Banner view full screen content opened.",
            () => OnContentOpened(ID, view)
        );
        view.OnAdFullScreenContentClosed += Logged(
            "Banner view full screen content closed.",
            () => OnContentClosed(ID, view)
        );
    }

    /// <summary>
    /// The line is logged at once, where the event is raised; only the handler goes through OnMain.
    /// </summary>
    Action Logged(string line, Action handler) =>
        () =>
        {
            Log.Info(line);
            OnMain(handler);
        };

    /// <summary>
    /// The error may be null, in which case the code is logged as blank and the report carries no
    /// message. The retry comes last, after listeners have heard of the failure.
    /// </summary>
    void OnAdLoadFailedEvent(int ID, AdError? error)
    {
        LibLog.Error($"==>Load ad {adFomart}  failed, code: {(int?)error?.Code} <==");
        Report(AdUnitEvent.OnLoadFailed, ID, error?.Message);
        RetryLoad(ID);
    }
}
