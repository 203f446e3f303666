namespace WEXA;

/// <summary>One configured ad unit.</summary>
public sealed class AdUnitData(AD_NETWORK network, string unitId)
{
    public AD_NETWORK network = network;
    public string UnitId = unitId;

    /// <summary>A native unit's own view.</summary>
    public Template? Prefab;

    /// <summary>An adaptive banner takes the screen's width divided by X.</summary>
    public Vector2 Size;

    /// <summary>The centre of a custom-placed rectangle, in percent of the screen from its top left.</summary>
    public Vector2 Position;
}

/// <summary>The units of one format, of all networks. A unit's index is its place here.</summary>
public sealed class ListAdUnitData
{
    public List<AdUnitData> AdUnitDatas { get; } = [];
}

/// <summary>The ad library's settings.</summary>
public sealed class WEXA_Data : DataAsset
{
    public int NativeTrickRate;
    public string LinkGoogleSheet = "",
        NameGoogleSheet = "",
        AppFlyer_DevKey = "",
        Facebook_AppID = "",
        Facebook_ClientToken = "";
    public string ad_impression_key = "ad_impression";
    public bool IsMediationDebugger;
    public AD_NETWORK MEDIATION_NETWORK;
    public string AmazonAppID = "",
        AmazonBannerID = "",
        AmazonInterID = "",
        AmazonRewarID = "",
        AmazonMrecId = "";
    public string AppLovin_SDK_Key = "",
        IS_App_Key = "",
        Pangle_App_ID = "",
        Google_Android_AppID = "",
        Google_IOS_AppID = "";
    public readonly DictionAdUnit adUnits = [];
    public readonly Dictionary<AD_TYPE, bool> KeepTryReload = [];
    public BannerPosition BannerPosition = BannerPosition.CenterLeft;
    public BannerPosition MrecsPosition = BannerPosition.Centered;
    public BannerPosition CollapsePosition = BannerPosition.Centered;
    public bool BannerDefaultShow,
        MrecsDefaultShow,
        IsAdptiveBanner;
    public DictRemoteData FirebaseRemoteDatas = new([]);

    /// <summary>Shows are answered without an ad; rewarded ones only with <see cref="NoReward"/> as well.</summary>
    public bool NO_ADS;
    public bool NoReward;
    public string Report = "";

    public WEXA_Data()
    {
        foreach (var format in Enum.GetValues<AD_TYPE>())
            (adUnits[format], KeepTryReload[format]) = (new(), true);
    }

    public static WEXA_Data Load() =>
        Resources.Load<WEXA_Data>(nameof(WEXA_Data))
        ?? throw new InvalidOperationException("The resource \"WEXA_Data\" is missing.");

    public List<AdUnitData> UnitsOf(AD_TYPE format) => adUnits.GetValueOrDefault(format)?.AdUnitDatas ?? [];

    public bool HasUnit(AD_TYPE format, int index) => index >= 0 && index < UnitsOf(format).Count;

    public List<string> getAdUnitIds(AD_TYPE format, AD_NETWORK? network = null)
    {
        adUnits.TryAdd(format, new());
        return
        [
            .. UnitsOf(format).Where(unit => unit.network == (network ?? unit.network)).Select(unit => unit.UnitId),
        ];
    }

    public AD_NETWORK getAdNetOfID(AD_TYPE format, int index) =>
        adUnits.TryGetValue(format, out var units) ? units.AdUnitDatas[index].network : AD_NETWORK.Base;

    public AD_NETWORK getAdNetOfID(AD_TYPE format, string unitId) =>
        UnitsOf(format).Find(unit => unit.UnitId == unitId)?.network ?? AD_NETWORK.Base;
}
