namespace Knockabout.Services;

/// <summary>Why an ad did not load or show.</summary>
public enum AdErrorCode
{
    NoFill = 3,
    NotReady,
    DisplayFailed,
}

/// <summary>A failed load or show.</summary>
public sealed record AdError(AdErrorCode Code, string Message, WaterfallInfo? WaterfallInfo = null)
{
    internal static AdError NoFill(string? waterfall) =>
        new(
            AdErrorCode.NoFill,
            "No fill",
            waterfall is null ? null : new(waterfall, "Control", [new("House ads", "FailedToLoad", "No fill")])
        );

    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>The sources that were asked for an ad, in order.</summary>
public sealed record WaterfallInfo(string Name, string TestName, IReadOnlyList<NetworkResponse> NetworkResponses);

/// <summary>One source's answer.</summary>
public sealed record NetworkResponse(string MediatedNetwork, string AdLoadState, string? Error);

/// <summary>What an AdMob impression paid, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Value, string CurrencyCode)
{
    internal static readonly AdValue OfOneImpression = new(AdFill.Micros, "USD");
}

/// <summary>A MAX ad, with what it pays in dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, double Revenue);
