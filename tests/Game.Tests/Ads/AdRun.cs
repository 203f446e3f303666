/*
 * Prepares the ad library with a single unit, records what it reports, and offers the steps the ad
 * tests are built from. The constructor settles units and faults and hooks the listeners before it
 * lets any time pass, so the first load already obeys them. Show then feeds States, while Events
 * fills by itself through the callbacks.
 */
namespace Knockabout.Game.Tests;

/// <summary>The ad library by itself, with one unit of one format.</summary>
sealed class AdRun : TestRun
{
    public AdRun(
        AD_TYPE format,
        AD_NETWORK network,
        Action<AdFaults>? misbehave = null,
        Action<WEXA_Data>? configure = null
    )
        : base(Shipped.Catalog())
    {
        Format = format;
        var settings = WEXA_Data.Load();
        // The shipped units of all formats are emptied first, so the formats not under test have
        // nothing to load.
        foreach (var units in settings.adUnits.Values)
            units.AdUnitDatas.Clear();
        settings.UnitsOf(format).Add(new(network, "unit"));
        // Runs after the unit has been added, so a test can append further units behind index 0.
        configure?.Invoke(settings);
        Network = network == AD_NETWORK.Max ? Run.Get<MaxSdk>() : Run.Get<MobileAds>();
        misbehave?.Invoke(Network.Faults);
        foreach (var (unitEvent, listeners) in Ads.Callbacks[format].Event)
            listeners.Add((_, _) => Events.Add(unitEvent));
        Until(() => FireBaseBridge.Instant.isFetchDOne);
        Seconds(1);
    }

    public AD_TYPE Format { get; }
    public HouseAdNetwork Network { get; }
    public List<AdUnitEvent> Events { get; } = [];
    public List<AdUnitState> States { get; } = [];
    public AdBridge Ads => AdBridge.Instant;
    public int Requests => Network.RequestsFor("unit");
    public HouseAdView? View => SceneLoader.FindComponent<HouseAdView>();

    public List<AnalyticsEvent> Analytics(string name) =>
        [.. Run.Get<AnalyticsService>().Recent.Where(logged => logged.Name == name)];

    public void Show(float thenWait = .5f)
    {
        Ads.ShowAd(Format, 0, (_, state) => States.Add(state), isShowNoAd: true, placement: "test");
        Seconds(thenWait);
    }

    /// <summary>
    /// A null button fails the test here, as does a click that reaches nothing. The second
    /// afterwards lets the reaction play out.
    /// </summary>
    public void Press(Component? button)
    {
        Assert.True(Pointers.Click(button!.Obj));
        Seconds(1);
    }

    /// <summary>Sits through a full-screen ad and closes it, or hides any other.</summary>
    public void Finish()
    {
        Seconds(HouseAdView.RewardSeconds);
        if (Clock.IsHeld)
            Press(View!.CloseButton);
        else
            Ads.HideAd(Format);
        Seconds(1);
    }
}
