/*
 * Numbers the native ad units and registers the settings and views that the ad library loads by
 * name. Register hands the catalogue a function for the settings, one for the translated house ads
 * and one for each view template. Settings fills a list of units for each format, then gives some
 * native units a layout of their own. The NativeUnits numbers are positions in that native list,
 * so the two must change together.
 */
namespace Knockabout.Content;

/// <summary>Which native unit each place in the game shows. A unit has one view, so no two places share one.</summary>
public static class NativeUnits
{
    /// <summary>
    /// The board units come last, from 5 to 8, since Boards is a count and not a unit. A new place
    /// needs a number before FirstBoard, which shifts the boards and lengthens the list that
    /// Settings builds.
    /// </summary>
    public const int ShopCell = 0,
        Spare = 1,
        Drone = 2,
        SecondDrone = 3,
        ShopStrip = 4,
        FirstBoard = 5,
        Boards = 4;
}

/// <summary>The ad library's settings, and everything that it and the stand-in networks draw.</summary>
public static class AdContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Resource(nameof(WEXA_Data), Settings);
        catalog.Resource(HouseAd.ListPath, HouseAds.Translated);
        Template[] views =
        [
            HouseAdViews.FullScreen,
            HouseAdViews.Strip,
            HouseAdViews.Rectangle,
            HouseAdViews.Debugger,
            TestNetworkViews.AppOpen,
            TestNetworkViews.Interstitial,
            TestNetworkViews.Rewarded,
            TestNetworkViews.Banner,
            TestNetworkViews.Rectangle,
            TestNetworkViews.NoAdToast,
            NativeAdViews.Card,
        ];
        // Each view is registered under its own name, so renaming a template changes the path by
        // which it is found.
        foreach (var view in views)
            catalog.Resource(view.Name, () => view);
    }

    static WEXA_Data Settings()
    {
        var settings = new WEXA_Data
        {
            FirebaseRemoteDatas = RemoteDefaults.Make(),
            IsMediationDebugger = App.IsDevelopmentBuild,
            MEDIATION_NETWORK = AD_NETWORK.Max,
            BannerPosition = BannerPosition.BottomCenter,
            CollapsePosition = BannerPosition.BottomCenter,
            // Popups make room for a rectangle on their left.
            MrecsPosition = BannerPosition.CenterLeft,
        };
        Units(AD_TYPE.Aoa, AD_NETWORK.Admob, AD_NETWORK.Max, AD_NETWORK.Admob);
        Units(AD_TYPE.Banner, AD_NETWORK.Admob, AD_NETWORK.Max);
        Units(AD_TYPE.Inter, AD_NETWORK.Max, AD_NETWORK.Admob);
        Units(AD_TYPE.Reward, AD_NETWORK.Admob, AD_NETWORK.Max);
        Units(AD_TYPE.MRecs, AD_NETWORK.Max, AD_NETWORK.Max, AD_NETWORK.Admob);
        Units(AD_TYPE.Collapse, AD_NETWORK.Admob);
        Units(AD_TYPE.NativeOverlay, AD_NETWORK.Admob);
        // Makes 5 + 4 = 9 units, with indices 0 to 8, enough for each number in NativeUnits.
        Units(AD_TYPE.Native, [.. Enumerable.Repeat(AD_NETWORK.Admob, NativeUnits.FirstBoard + NativeUnits.Boards)]);

        // Must follow the call that fills the native list, or the indices below would be out of
        // range. Units 0 and 1 get no layout here.
        var natives = settings.UnitsOf(AD_TYPE.Native);
        natives[NativeUnits.ShopStrip].Prefab = NativeAdViews.Strip;
        foreach (int unit in (int[])[NativeUnits.Drone, NativeUnits.SecondDrone, .. Enumerable.Range(NativeUnits.FirstBoard, NativeUnits.Boards)])
            natives[unit].Prefab = NativeAdViews.Poster;
        return settings;

        // A unit's place in the argument list becomes part of its id: the Inter call gives
        // house-inter-0 to Max and house-inter-1 to Admob. Reordering the networks therefore
        // changes the ids. The invariant lower case keeps them the same in every system language.
        void Units(AD_TYPE format, params AD_NETWORK[] networks) =>
            settings.UnitsOf(format).AddRange(networks.Select((network, i) => new AdUnitData(network, $"house-{format}-{i}".ToLowerInvariant())));
    }
}
