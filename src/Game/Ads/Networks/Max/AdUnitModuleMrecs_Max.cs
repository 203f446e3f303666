/*
 * Keeps MAX rectangles loaded and on the screen, unit by unit. Load creates the view and requests
 * an ad; the loaded event then either displays the unit or hides it, depending on its shown mark.
 * With a positive capping period, Display starts a timer that calls Load again, which closes the
 * loop. A failed load goes through a single retry timer for each unit.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>MAX's rectangle: reloaded every capping period while shown or, with no period, whenever it is hidden.</summary>
public sealed class AdUnitModuleMrecs_Max : ViewModule_Max
{
    readonly HashSet<int> _isBannerLoaded = [];
    readonly Dictionary<int, Routine> retries = [];

    protected override MaxViewFormat Format => Sdk.MRec;
    protected override bool ShowsByDefault => Settings.MrecsDefaultShow;

    public override bool IsLoaded(int ID = 0) => Sdk.IsInitialized && _isBannerLoaded.Contains(ID);

    public override void Load(int ID = 0)
    {
        if (!CheckID(ID))
            return;
        Format.Create(
            UnitId(ID),
            Settings.MrecsPosition == BannerPosition.Custom
                ? AdPlace.At(CustomCorner(ID))
                : PlaceOf(Settings.MrecsPosition)
        );
        base.Load(ID);
        // The unit counts as not loaded from here until OnAdLoadedEvent adds it again, even during
        // a timed reload.
        _isBannerLoaded.Remove(ID);
    }

    public void Reload(string unitId) => Format.Load(unitId);

    public override void Hide(int ID = 0)
    {
        base.Hide(ID);
        if (HasCapping)
            Format.SetAutoRefresh(UnitId(ID), false);
        // A unit without a period gives null, and null <= 0 is false, so only a configured period
        // of zero or less loads here.
        if (CappingOf(ID) <= 0)
            Load(ID);
    }

    protected override void Initialize()
    {
        base.Initialize();
        Format.Expanded += _ => Log.Info(Line("expanded!"));
        Format.Collapsed += _ => Log.Info(Line("collapse!"));
    }

    /// <summary>
    /// OnAdLoadedEvent calls this too, so each reload of a shown unit reports Open again and
    /// restarts its timer.
    /// </summary>
    protected override void Display(int ID)
    {
        base.Display(ID);
        Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID);
        if (HasCapping)
            StartReloadTimer(ID);
    }

    protected override void OnAdLoadedEvent(int ID)
    {
        _isBannerLoaded.Add(ID);
        // A load that ends after Hide must not bring the rectangle back; before any show or hide,
        // ShowsByDefault decides.
        if (!IsMarkedShown(ID))
        {
            Format.Hide(UnitId(ID));
            return;
        }
        Display(ID);
        if (!HasCapping)
            Format.SetAutoRefresh(UnitId(ID), true);
    }

    protected override void OnAdLoadFailedEvent(int ID, AdError? error)
    {
        if (IsMarkedShown(ID))
            InvokeCallback(ID, AdUnitState.Interupt);
        // The interrupt loads the unit too; were each failure to add a timer, the requests would multiply.
        StopRoutine(retries.GetValueOrDefault(ID));
        // Retry counts the failure before it computes the delay, so the first failure waits 2
        // seconds and the second 4.
        if (KeepsTrying)
            retries[ID] = Retry(ID);
    }

    /// <summary>
    /// The base's last arm says "paid", so Init and LoadFailed need arms of their own here.
    /// </summary>
    protected override string LineFor(MaxMoment moment, string unitId, AdError? error) =>
        moment switch
        {
            MaxMoment.Init => $" {LibLog.Tag} ==> Init {adFomart}! <==",
            MaxMoment.LoadFailed => Line($"failed to load with error code: {error?.Code}"),
            _ => base.LineFor(moment, unitId, error),
        };
}
