/*
 * Loads a collapsible banner at the moment of showing instead of keeping one ready. Display calls
 * the shared Load, and OnAdLoaded shows the view once the ad is there. Impressions, openings and
 * closings are passed on as unit states.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>AdMob's collapsible banner. Every show loads a new ad, which appears when it arrives.</summary>
public sealed class AdUnitModuleCollapse_Admob : BannerViewModule_Admob
{
    Routine? waitReload;

    AdPosition Position => ConvertBannerPosition(Settings.CollapsePosition);

    /// <summary>
    /// Nothing is loaded ahead, so a false here would keep callers that check first from ever
    /// starting the load.
    /// </summary>
    public override bool IsLoaded(int ID = 0) => true;

    public override void Hide(int ID = 0) => _unitObjs.GetValueOrDefault(ID)?.Hide();

    protected override void SetUpUnit(int ID) { }

    protected override void Display(int ID) => Load(ID);

    protected override BannerView CreateView(int ID) => new(UnitId(ID), AdSize.Banner, new(Position));

    /// <summary>
    /// The position is sent as lower-case text: BottomCenter converts to AdPosition.Bottom and goes
    /// out as "bottom". Each request gets a new id.
    /// </summary>
    protected override AdRequest RequestFor(int ID) =>
        new()
        {
            Extras =
            {
                ["collapsible"] = $"{Position}".ToLowerInvariant(),
                ["collapsible_request_id"] = $"{Guid.NewGuid()}",
            },
        };

    protected override void OnAdLoaded(int ID, BannerView view) => view.Show();

    protected override void RetryLoad(int ID)
    {
        StopRoutine(waitReload);
        waitReload = Retry(ID);
    }

    protected override void OnImpression(int ID) => InvokeCallback(ID, AdUnitState.Watched);

    protected override void OnContentOpened(int ID, BannerView view)
    {
        InvokeCallback(ID, AdUnitState.Open);
        Raise(AdUnitEvent.OnShowed, UnitId(ID));
    }

    protected override void OnContentClosed(int ID, BannerView view)
    {
        Raise(AdUnitEvent.OnClosed, UnitId(ID));
        InvokeCallback(ID, AdUnitState.Closed);
    }
}
