/*
 * Init walks the bridge's registry once and attaches listeners for each format found there, so a
 * format added later is not tracked. Load, show, reward and click events pass through OnAdNormal
 * or OnAdFail to LogAdEvent, which builds the event name and sends it, while payments go to
 * OnPaid. The object outlives scene changes, and its destruction clears the listeners.
 */
namespace WEXA;

/// <summary>Logs the ad events of every format and network as analytics events.</summary>
public sealed partial class TrackingDefault : WEXA.Singleton<TrackingDefault>
{
    /// <summary>
    /// The keys decide which events are subscribed and later cleared, and the words become part of
    /// the analytics names, so changing a word starts a new event in the reports.
    /// </summary>
    static readonly Dictionary<AdUnitEvent, string> Words = new()
    {
        [AdUnitEvent.OnLoaded] = "loaded",
        [AdUnitEvent.OnLoadFailed] = "loadFailed",
        [AdUnitEvent.OnShowed] = "show",
        [AdUnitEvent.OnShowFailed] = "fail",
        [AdUnitEvent.OnRewarded] = "complete",
        [AdUnitEvent.OnClick] = "click",
    };

    DictUnitCallback? registry;

    public WEXA_Data WEXA_Data => field ??= WEXA_Data.Load();

    public void Init()
    {
        registry = AdBridge.Instant.Callbacks;
        foreach (var (format, listeners) in registry)
        {
            // Each pass has its own format and word, so the lambdas below keep the pair they were
            // created with.
            foreach (var (unitEvent, word) in Words)
                if (unitEvent is AdUnitEvent.OnLoadFailed or AdUnitEvent.OnShowFailed)
                    listeners.Event[unitEvent].Add((net, datas) => OnAdFail(format, word, net, datas));
                else
                    listeners.Event[unitEvent].Add((net, datas) => OnAdNormal(format, word, net, datas));
            // OnPaid is not in Words, which is why OnDestroyed has to append it when clearing.
            listeners.Event[AdUnitEvent.OnPaid].Add((net, datas) => OnPaid(format, net, datas));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Obj.KeepAcrossScenes();
    }

    protected override void OnDestroyed()
    {
        if (!App.IsQuitting)
            LibLog.Error("==> Adbridge is destroying. Avoid this, may it will effect your logic!");
        // The listeners are lambdas that nobody kept a reference to, so they are cleared by kind
        // of event. The registry is null if Init never ran.
        registry?.ClearListeners(Words.Keys.Append(AdUnitEvent.OnPaid));
    }

    static void OnAdNormal(AD_TYPE adType, string unitEvent, AD_NETWORK net, object?[] datas) =>
        LogAdEvent(adType, unitEvent, net, datas, []);

    /// <summary>
    /// Entry 1 of the data is taken as the error text; if it is missing or null, an empty string is
    /// sent.
    /// </summary>
    static void OnAdFail(AD_TYPE adType, string unitEvent, AD_NETWORK net, object?[] datas) =>
        LogAdEvent(adType, unitEvent, net, datas, new() { ["errormsg"] = datas.ElementAtOrDefault(1) ?? "" });

    static void LogAdEvent(
        AD_TYPE adType,
        string word,
        AD_NETWORK net,
        object?[] datas,
        Dictionary<string, object> parameters
    )
    {
        parameters["network"] = net;
        // Entry 2 is the placement. When it is absent or null the parameter is left out.
        if (datas.ElementAtOrDefault(2) is { } placement)
            parameters["placement"] = placement;
        // A failed rectangle load, for example, is logged as ads_MRecs_loadFailed.
        FireBaseBridge.Instant.LogEventWithParameterAsync($"ads_{adType}_{word}", parameters);
    }
}
