/*
 * Pairs each rewarded ad's closing with its reward, which may arrive in either order. Display
 * opens a Showing for the unit, and the closing and the reward event each record their half in it.
 * Both then call GrantIfDue, which pays out once the two halves are there.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>MAX's rewarded ad. The reward is passed on after the closing, however late the network reports it.</summary>
public sealed class AdUnitmoduleReward_Max : FullScreenModule_Max
{
    readonly Dictionary<int, Showing> showings = [];

    protected override MaxFullScreenFormat Format => Sdk.Rewarded;

    protected override void Initialize()
    {
        base.Initialize();
        Format.ReceivedReward += (unitId, info) => ForUnit(unitId, ID => OnRewardedAdReceivedRewardEvent(ID, info));
    }

    protected override void Display(int ID)
    {
        // The entry must exist before the ad is shown, because the reward and closing handlers
        // look it up. It also keeps the callback that belongs to this show.
        showings[ID] = new(CallbackOf(ID));
        base.Display(ID);
    }

    protected override void ReportClosed(int ID, Action<int, AdUnitState>? show)
    {
        // Looked up before the delay, so the step below marks the showing that closed even if a
        // new one has begun. The indexer throws for a unit that was never displayed.
        var showing = showings[ID];
        After(
            CloseDelay,
            () =>
            {
                InvokeCallback(show, ID, AdUnitState.Closed);
                showing.IsClosed = true;
                // A reward that came earlier is paid here, right after Closed; a later one is paid
                // by its own event.
                GrantIfDue(ID, showing);
            }
        );
    }

    protected override string LineFor(MaxMoment moment, string unitId, AdError? error) =>
        moment switch
        {
            MaxMoment.Init => $"==> {LibLog.Tag} Ad {adFomart} init! <==",
            MaxMoment.Loaded => Line("loaded", unitId),
            MaxMoment.LoadFailed => Line(unitId, $"load fail error: {error?.Code}"),
            MaxMoment.Displayed => Line(unitId, "showed!!!"),
            MaxMoment.DisplayFailed => Line(unitId, $"show fail error: {error?.Code}"),
            MaxMoment.Clicked => Line(unitId, "clicked!!!"),
            MaxMoment.Closed => Line(unitId, "closed!!!"),
            _ => Line(unitId, "paid!!!"),
        };

    string Line(string first, string second) => $" {LibLog.Tag} ==> {adFomart} ad {first} {second} <==";

    void OnRewardedAdReceivedRewardEvent(int ID, AdInfo info)
    {
        if (!showings.TryGetValue(ID, out var showing))
            return;
        showing.Reward = info;
        GrantIfDue(ID, showing);
    }

    void GrantIfDue(int ID, Showing showing)
    {
        if (showing is not { IsClosed: true, IsGranted: false, Reward: { } info })
            return;
        // Set before the reports, so that a repeated reward event finds the showing already paid.
        showing.IsGranted = true;
        Log.Info(Line(UnitId(ID), "rewarded!!!"));
        Report(AdUnitEvent.OnRewarded, ID, info);
        InvokeCallback(showing.Callback, ID, AdUnitState.Watched);
    }

    /// <summary>
    /// The delayed closing and the dictionary must share one instance, so this has to stay a
    /// reference type.
    /// </summary>
    sealed record Showing(Action<int, AdUnitState>? Callback)
    {
        public AdInfo? Reward;
        public bool IsClosed,
            IsGranted;
    }
}
