/*
 * Keeps at most one loaded ad for each unit id and spends it on a full-screen show. Load asks the
 * network for a fill and stores it; Show takes it out again and hands it to a FullScreenShow,
 * whose callbacks become events that carry the unit id. Holds and IsReady only look at the same
 * table.
 */
namespace Knockabout.Services;

/// <summary>MAX's app-open, interstitial or rewarded ads.</summary>
public sealed class MaxFullScreenFormat(MaxSdk network, string formatName, bool isRewarded = false)
    : MaxFormat(network, formatName)
{
    readonly Dictionary<string, AdFill> fills = [];

    public event Action<string, AdInfo>? Displayed,
        Hidden,
        ReceivedReward;
    public event Action<string, AdError?>? DisplayFailed;

    /// <summary>An ad has been loaded and not shown, however long ago.</summary>
    public bool Holds(string unitId) => fills.ContainsKey(unitId);

    public bool IsReady(string unitId) => fills.GetValueOrDefault(unitId) is { IsFresh: true };

    public override void Load(string unitId) =>
        Network.Request(
            unitId,
            fill =>
            {
                // Stored before delivery, so a Loaded handler that calls Show at once finds the
                // fill.
                fills[unitId] = fill;
                Network.Deliver(() => RaiseLoaded(unitId));
            },
            error => Network.Deliver(() => RaiseLoadFailed(unitId, error))
        );

    public void Show(string unitId, string? placement)
    {
        var info = InfoOf(unitId);
        // Taken out before playing, so one load serves one show; with nothing loaded, fill is null
        // and still goes to Play.
        fills.Remove(unitId, out var fill);
        new FullScreenShow(
            Opened: () => Displayed?.Invoke(unitId, info),
            Paid: () => RaisePaid(unitId),
            Clicked: () => RaiseClicked(unitId),
            Closed: () => Hidden?.Invoke(unitId, info),
            Failed: error => DisplayFailed?.Invoke(unitId, error),
            Rewarded: isRewarded ? () => ReceivedReward?.Invoke(unitId, info) : null
        ).Play(Network, fill);
    }
}
