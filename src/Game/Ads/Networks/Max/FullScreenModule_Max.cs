/*
 * Carries a full-screen ad from display to closing and on to the next load. Initialize adds the
 * display, failure and closing events to those of UnitModule_Max, and _isUnitShowed follows them.
 * Subclasses choose how a closing is reported and may change how a failed display is followed by a
 * load.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>What MAX's three full-screen formats share.</summary>
public abstract class FullScreenModule_Max : UnitModule_Max
{
    /// <summary>How long after an ad has gone its closing is reported.</summary>
    protected static readonly Wait CloseDelay = Wait.RealSeconds(.2f);

    protected abstract override MaxFullScreenFormat Format { get; }

    /// <summary>
    /// CheckID comes first, so UnitId is not asked about an ID it rejects.
    /// </summary>
    public override bool IsLoaded(int ID = 0) => CheckID(ID) && Sdk.IsInitialized && Format.IsReady(UnitId(ID));

    public override void Hide(int ID = 0) => throw new NotImplementedException($"A {adFomart} ad cannot be hidden.");

    protected override void Initialize()
    {
        base.Initialize();
        Format.Displayed += Handle(
            MaxMoment.Displayed,
            (ID, info) =>
            {
                _isUnitShowed = true;
                Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID, info);
            }
        );
        Format.DisplayFailed += HandleFailure(
            MaxMoment.DisplayFailed,
            (ID, error) =>
            {
                _isUnitShowed = false;
                Report(AdUnitEvent.OnShowFailed, AdUnitState.Interupt, ID, error?.Message);
                ReloadAfterDisplayFailure(ID);
            }
        );
        Format.Hidden += Handle(
            MaxMoment.Closed,
            (ID, info) =>
            {
                Report(AdUnitEvent.OnClosed, ID, info);
                _isUnitShowed = false;
                // The callback is read now, not after the subclass's delay, so a show started
                // meanwhile cannot replace it.
                ReportClosed(ID, CallbackOf(ID));
                Load(ID);
            }
        );
    }

    protected override void Display(int ID)
    {
        // Set before the network confirms the display; the failure or closing event clears it.
        _isUnitShowed = true;
        Format.Show(UnitId(ID), _placement);
    }

    protected virtual void ReloadAfterDisplayFailure(int ID) => Load(ID);

    protected abstract void ReportClosed(int ID, Action<int, AdUnitState>? show);
}
