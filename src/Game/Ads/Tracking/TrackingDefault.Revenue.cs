/*
 * Turns paid impressions into analytics events. OnPaid, which Init attaches to each format, picks
 * a handler by network; Max and Admob payments are logged as an impression and again as
 * ad_revenue_sdk with the current world and level, and other networks get no further than the log
 * line. The static Check methods log the same fields as the impression under a control name. Max
 * revenue is scaled by a remote factor, whereas AdMob revenue is only converted from micros.
 */
using Knockabout.Services;

namespace WEXA;

/// <summary>What one impression earned, and where.</summary>
public sealed record SDKAdInfo(string ad_format, double value, string location, string ad_network);

public sealed partial class TrackingDefault
{
    const string CheckEvent = "CHECK_REV";
    /// <summary>
    /// AdMob amounts arrive in millionths of the currency unit: 2500 becomes 0.0025.
    /// </summary>
    const double MicrosPerUnit = 1_000_000;

    float valueNewGame = 1;

    /// <summary>Logs a control event with the revenue exactly as the network reported it.</summary>
    public static void CheckMaxRev(AdInfo info) => LogMax(CheckEvent, info, info.Revenue);

    public static void CheckAdMobRev(AdValue paid) => LogAdMob(CheckEvent, "Admob", paid);

    public void OnMaxPaid(object? data1, object? data2, AD_TYPE data3)
    {
        var info = (AdInfo)data1!;
        // Read on each payment, so a changed factor applies from the next impression. With a
        // factor of 1.5, revenue of 0.02 is logged as 0.03 in both events, while CheckMaxRev would
        // log 0.02.
        valueNewGame = (float)FirebaseKeys.new_value_game.DoubleValue;
        double value = info.Revenue * valueNewGame;
        Log.Info($"REAL REV: {info.Revenue}");
        Log.Info($"VALUE NEW GAME REV {value}");
        LogMax(WEXA_Data.ad_impression_key, info, value);
        LogSDKRev(new(info.AdFormat, value, $"{data2}", "AppLovin"));
    }

    public void OnAdmobPaid(object? data1, object? data2, AD_TYPE data3)
    {
        var paid = (AdValue)data1!;
        LogAdMob(WEXA_Data.ad_impression_key, "AdMob", paid);
        LogSDKRev(new($"{data3}", paid.Value / MicrosPerUnit, $"{data2}", "AdMob"));
    }

    // The other networks report no revenue.
    public void OnIronSourcePaid(object? data1, object? data2, AD_TYPE data3) { }

    public void OnYandexPaid(object? data1, object? data2, AD_TYPE data3) { }

    public void OnBasePaid(object? data) { }

    void OnPaid(AD_TYPE format, AD_NETWORK net, object?[] datas)
    {
        LibLog.Info($"Function paid: [On{net}Paid]");
        // These handlers read entries 1 and 2 directly, so the event must carry at least three
        // values: entry 1 is the network's own payment object, which the handler casts, and entry
        // 2 becomes the location.
        if (net == AD_NETWORK.Max)
            OnMaxPaid(datas[1], datas[2], format);
        else if (net == AD_NETWORK.Admob)
            OnAdmobPaid(datas[1], datas[2], format);
    }

    /// <summary>
    /// The value is a separate argument because it may be scaled, in which case it differs from
    /// info.Revenue.
    /// </summary>
    static void LogMax(string eventName, AdInfo info, double value) =>
        LogEvent(
            eventName,
            new("ad_platform", "AppLovin"),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.AdUnitIdentifier),
            new("ad_format", info.AdFormat),
            new("value", value),
            new("currency", "USD")
        );

    /// <summary>
    /// The platform is passed in because the control event spells it Admob and the impression
    /// AdMob; a report that filters on ad_platform has to match the right one.
    /// </summary>
    static void LogAdMob(string eventName, string platform, AdValue paid) =>
        LogEvent(
            eventName,
            new("ad_platform", platform),
            new("value", paid.Value / MicrosPerUnit),
            new("currency", paid.CurrencyCode)
        );

    static void LogSDKRev(SDKAdInfo adInfo) =>
        LogEvent(
            "ad_revenue_sdk",
            new("ad_format", adInfo.ad_format),
            new("value", adInfo.value),
            new("location", adInfo.location),
            new("ad_network", adInfo.ad_network),
            new("world_id", FireBaseBridge.Instant.CurrentWorldID),
            new("level", FireBaseBridge.Instant.CurrentLevel)
        );

    static void LogEvent(string name, params Parameter[] parameters) =>
        FireBaseBridge.Instant.LogEventWithParameterAsync(name, parameters);
}
