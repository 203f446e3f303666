/*
 * Connects the events of one MAX format to the units of a module. Handle and HandleFailure wrap a
 * handler so that a network event first passes through ForUnit, which moves to the main thread and
 * turns the unit id into an index. The moment is then logged in the subclass's words and the
 * handler runs. Subclasses extend Initialize with further events and override the On... methods to
 * react.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>The moments that a MAX module writes to the log, each module in its own words.</summary>
public enum MaxMoment
{
    Init,
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Closed,
    Paid,
}

/// <summary>What all MAX modules share. That network reports on every unit of a format through one set of callbacks.</summary>
public abstract class UnitModule_Max : NetworkUnitModule
{
    protected static MaxSdk Sdk => Run.Get<MaxSdk>();

    protected abstract MaxFormat Format { get; }

    public override void Load(int ID = 0)
    {
        if (!CheckID(ID))
            return;
        LibLog.Info($"==>Start load {adFomart} {UnitId(ID)} <==");
        Format.Load(UnitId(ID));
    }

    protected override void Initialize()
    {
        Log.Info(LineFor(MaxMoment.Init, "", null));
        Format.Loaded += Handle(
            MaxMoment.Loaded,
            (ID, info) =>
            {
                // ReportLoaded resets the failure count first, so a back-off computed in
                // OnAdLoadedEvent starts again from 1 second.
                ReportLoaded(ID, info);
                OnAdLoadedEvent(ID);
            }
        );
        Format.LoadFailed += HandleFailure(
            MaxMoment.LoadFailed,
            (ID, error) =>
            {
                Report(AdUnitEvent.OnLoadFailed, ID, error?.Message);
                OnAdLoadFailedEvent(ID, error);
            }
        );
        Format.Clicked += Handle(MaxMoment.Clicked, OnAdClickedEvent);
        Format.RevenuePaid += Handle(MaxMoment.Paid, ReportPaid);
    }

    protected abstract string LineFor(MaxMoment moment, string unitId, AdError? error);

    protected virtual void OnAdLoadedEvent(int ID) { }

    /// <summary>
    /// Retries without asking KeepsTrying; a module that should respect that setting has to
    /// override this.
    /// </summary>
    protected virtual void OnAdLoadFailedEvent(int ID, AdError? error) => Retry(ID);

    protected virtual void OnAdClickedEvent(int ID, AdInfo info) =>
        Report(AdUnitEvent.OnClick, AdUnitState.Click, ID, info);

    /// <summary>
    /// Only builds the delegate; nothing is logged or looked up until the network raises the event.
    /// </summary>
    protected Action<string, AdInfo> Handle(MaxMoment moment, Action<int, AdInfo> handler) =>
        (unitId, info) =>
            ForUnit(
                unitId,
                ID =>
                {
                    Log.Info(LineFor(moment, unitId, null));
                    handler(ID, info);
                }
            );

    protected Action<string, AdError?> HandleFailure(MaxMoment moment, Action<int, AdError?> handler) =>
        (unitId, error) =>
            ForUnit(
                unitId,
                ID =>
                {
                    Log.Error(LineFor(moment, unitId, error));
                    handler(ID, error);
                }
            );

    /// <summary>
    /// Does nothing by default; ViewModule_Max overrides it to hide the stray view.
    /// </summary>
    protected virtual void OnUnknownUnit(string unitId) { }

    protected void ForUnit(string unitId, Action<int> handler) =>
        OnMain(() =>
        {
            // Index 0 is a valid unit, so only a negative result counts as unknown. The lookup
            // runs inside OnMain, on the main thread like the handler.
            if (IndexOf(unitId) is >= 0 and var ID)
                handler(ID);
            else
                OnUnknownUnit(unitId);
        });
}
