/*
 * Sends analytics events in tasks that the public methods start and do not await. Each task first
 * waits for this launch's remote fetch. Loose tables are then cleaned by Checker and turned into
 * text parameters, while typed parameters go unchanged through the main-thread queue.
 */
using System.Collections;
using System.Text.RegularExpressions;

namespace WEXA;

public sealed partial class FireBaseBridge
{
    static AnalyticsService Analytics => Run.Get<AnalyticsService>();

    public void LogEventWithOneParam(string eventName)
    {
        LibLog.Info($"==> LogEvent {eventName} <==");
        // An empty table would be refused further on, so the single entry, value = 1, is what lets
        // a bare event through.
        LogEventWithParameter(eventName, new Hashtable { ["value"] = 1 }).Forget();
    }

    /// <summary>Sends a table of loose parameters; names and values alike pass through <see cref="Checker"/>.</summary>
    public void LogEventWithParameterAsync(string eventName, IDictionary? table)
    {
        LibLog.Info($" ==> call LogEventWithParameter {eventName}");
        LogEventWithParameter(eventName, table).Forget();
    }

    /// <summary>Sends typed parameters as they are.</summary>
    public void LogEventWithParameterAsync(string eventName, params Parameter[] parameters) =>
        LogEventWithParameter(eventName, parameters).Forget();

    /// <summary>
    /// Spaces become underscores first, then all but ASCII letters, digits, "_", "+" and "-" is
    /// dropped: "user: a b" gives "user_a_b".
    /// </summary>
    public static string Checker(string text) => Forbidden().Replace(text.Replace(' ', '_'), "");

    async Task LogEventWithParameter(string eventName, IDictionary? table)
    {
        LibLog.Info($" ==> call LogEventWithParameter async {eventName}");
        // The result only decides whether a timeout is logged: after 360 seconds without a fetch
        // the event goes out all the same.
        if (!await WaitForFetch(LongCapMs))
            LibLog.Error($"==> Logevent {eventName} fail, becuz time out! Check your network please!<==");
        if (table is null || table.Count == 0)
        {
            LibLog.Error($" ==> call LogEventWithParameter but hash null or count = 0 {eventName}");
            return;
        }

        List<Parameter> parameters = [];
        foreach (DictionaryEntry entry in table)
        {
            string name = Checker($"{entry.Key}"),
                value = Checker($"{entry.Value}");
            LibLog.Info($"==> LogEvent {eventName}- Key = {name} -  Value ={value} <==");
            parameters.Add(new Parameter(name, value));
        }
        Analytics.LogEvent(eventName, parameters);
    }

    async Task LogEventWithParameter(string eventName, Parameter[] parameters)
    {
        if (!await WaitForFetch(LongCapMs))
            LibLog.Error($"==>Logevent {eventName} fail, becuz time out! Check your network please!<==");
        // The service is looked up before queuing, so the job itself only makes the call.
        var analytics = Analytics;
        MainThreadQueue.wkr.AddJob(() => analytics.LogEvent(eventName, parameters));
    }

    [GeneratedRegex("[^0-9A-Za-z_+-]")]
    private static partial Regex Forbidden();
}
