using Knockabout.Services;

namespace WEXA;

/// <summary>What MAX's banner and rectangle share: a shown mark and one reload timer for each unit.</summary>
public abstract class ViewModule_Max : UnitModule_Max
{
    readonly Dictionary<int, bool> _isBannerCurrentlyShows = [];
    readonly Dictionary<int, Routine> reloads = [];

    protected abstract override MaxViewFormat Format { get; }
    protected abstract bool ShowsByDefault { get; }

    public override void Hide(int ID = 0)
    {
        _isBannerCurrentlyShows[ID] = false;
        Format.Hide(UnitId(ID));
    }

    protected override void Display(int ID)
    {
        _isBannerCurrentlyShows[ID] = true;
        Format.Show(UnitId(ID));
    }

    protected bool IsMarkedShown(int ID) => _isBannerCurrentlyShows.GetValueOrDefault(ID, ShowsByDefault);

    /// <summary>The network has no custom anchor; such a banner stands at the top.</summary>
    protected static AdPlace PlaceOf(BannerPosition position) =>
        new(position == BannerPosition.Custom ? AdPosition.Top : (AdPosition)position);

    /// <summary>Takes over the unit's refreshing from the network, at the capping period.</summary>
    protected void StartReloadTimer(int ID)
    {
        Format.SetAutoRefresh(UnitId(ID), false);
        StopRoutine(reloads.GetValueOrDefault(ID));
        if (CappingOf(ID) is > 0 and var period)
            reloads[ID] = waitLoadAd(period, ID);
    }

    protected override void OnUnknownUnit(string unitId) => Format.Hide(unitId);

    protected override string LineFor(MaxMoment moment, string unitId, AdError? error) =>
        moment switch
        {
            MaxMoment.Loaded => Line($"loaded {unitId}"),
            MaxMoment.Clicked => Line("clicked"),
            _ => Line("paid"),
        };

    protected string Line(string what) => $" {LibLog.Tag} ==> {adFomart} ad {what} <==";
}
