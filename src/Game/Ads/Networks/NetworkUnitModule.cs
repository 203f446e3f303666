using System.Collections;
using Knockabout.Services;

namespace WEXA;

/// <summary>What the modules of the real networks share: retries, reports and the hand-over to the main thread.</summary>
public abstract class NetworkUnitModule : AdUnitModule
{
    const int MostDoublings = 6;

    /// <summary>Each unit's load failures since its last success.</summary>
    protected readonly Dictionary<int, int> _unitRetryAttemps = [];
    readonly Run run = Run.Current;

    protected bool KeepsTrying => Settings.KeepTryReload.GetValueOrDefault(adFomart);
    protected bool HasCapping => _moduleSDK.AdManager.CappingTimes.ContainsKey(adFomart);

    /// <summary>The unit's reload period in seconds, if the facade has one for it.</summary>
    protected float? CappingOf(int ID) =>
        _moduleSDK.AdManager.CappingTimes.GetValueOrDefault(adFomart)?.GetValueOrDefault(ID)?.Invoke();

    // A network may call back on any thread; all bookkeeping is done on the main one.
    protected void OnMain(Action handler) => run.Dispatch(handler);

    protected float BackOff(int ID) => 1 << Math.Min(MostDoublings, _unitRetryAttemps.GetValueOrDefault(ID));

    protected int CountFailure(int ID) => _unitRetryAttemps[ID] = _unitRetryAttemps.GetValueOrDefault(ID) + 1;

    protected Routine Retry(int ID)
    {
        CountFailure(ID);
        return waitLoadAd(BackOff(ID), ID);
    }

    protected Routine waitLoadAd(float delay, int ID) => After(Wait.Seconds(delay), () => Load(ID));

    protected Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Raises an event with the usual data: the unit's id, one item and the placement.</summary>
    protected void Report(AdUnitEvent unitEvent, int ID, object? item = null) =>
        Raise(unitEvent, UnitId(ID), item, _placement);

    protected void Report(AdUnitEvent unitEvent, AdUnitState state, int ID, object? item = null)
    {
        Report(unitEvent, ID, item);
        InvokeCallback(ID, state);
    }

    protected void ReportLoaded(int ID, object? item = null)
    {
        Report(AdUnitEvent.OnLoaded, ID, item);
        _unitRetryAttemps[ID] = 0;
    }

    protected void ReportPaid(int ID, AdValue paid)
    {
        LibLog.Info($"==> ad {adFomart} paid! <==");
        Report(AdUnitEvent.OnPaid, ID, paid);
        TrackingDefault.CheckAdMobRev(paid);
    }

    protected void ReportPaid(int ID, AdInfo info)
    {
        Report(AdUnitEvent.OnPaid, ID, info);
        TrackingDefault.CheckMaxRev(info);
    }

    /// <summary>The top-left corner, in density points, that centres a rectangle on the unit's own position.</summary>
    protected Vector2 CustomCorner(int ID) =>
        Settings.UnitsOf(adFomart)[ID].Position * App.ScreenSize / 100 / AdPlace.Density
        - AdSize.MediumRectangle.Points / 2;
}
