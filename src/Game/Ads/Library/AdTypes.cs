namespace WEXA;

/// <summary>The ad formats. The names are part of module names and analytics events.</summary>
public enum AD_TYPE
{
    Aoa,
    Banner,
    Inter,
    Reward,
    Native,
    MRecs,
    Collapse,
    NativeOverlay,
}

/// <summary>The ad networks. <see cref="Base"/> is the built-in test network.</summary>
public enum AD_NETWORK
{
    Base,
    Max,
    Admob,
    IronSource,
    Yandex,
    Pangle,
}

/// <summary>What the listeners of a format can hear.</summary>
public enum AdUnitEvent
{
    OnLoaded,
    OnLoadFailed,
    OnShowed,
    OnShowFailed,
    OnClick,
    OnClosed,
    OnImpression,
    OnPaid,
    OnRewarded,
    OnPreOpen,
    OnInterrupt,
}

/// <summary>What the caller of one show is told. <see cref="None"/> is a refusal; only <see cref="Watched"/> earns a reward.</summary>
public enum AdUnitState
{
    None,
    PreOpen,
    Open,
    Click,
    Watched,
    Closed,
    Interupt,
    Impression,
}

/// <summary>Where a banner-like ad stands. <see cref="Custom"/> is the unit's own position.</summary>
public enum BannerPosition
{
    Custom = -1,
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
