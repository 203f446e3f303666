namespace WEXA;

/// <summary>A placeholder that stays at an edge of the screen beside the game.</summary>
public abstract class FakeBannerModule(string templatePath, float bannerHeigh) : FakeModule(templatePath)
{
    protected const float bannerMin = .12f;

    /// <summary>A unit puts itself on the screen when it has loaded.</summary>
    protected abstract bool ShowsByDefault { get; }

    public override void Hide(int ID = 0) => unitPrefab.SetActive(false);

    protected override void Initialize()
    {
        LibLog.Info($"==> {adFomart} Init! <==");
        base.Initialize();
        Anchor(Settings.BannerPosition, bannerHeigh);
    }

    protected override void OnLoadTried(int ID, bool succeeded)
    {
        if (succeeded && ShowsByDefault)
            Show(ID);
    }

    /// <summary>Gives the view a share of the screen's height. The middle positions stand at the top.</summary>
    protected void Anchor(BannerPosition position, float share)
    {
        if (position == BannerPosition.Custom)
            return;
        var (left, right) = position switch
        {
            BannerPosition.TopLeft or BannerPosition.CenterLeft or BannerPosition.BottomLeft => (0, .5f),
            BannerPosition.TopRight or BannerPosition.CenterRight or BannerPosition.BottomRight => (.5f, 1),
            _ => (share, 1 - share),
        };
        float bottom = position >= BannerPosition.BottomLeft ? 0 : 1 - share;
        var rect = unitPrefab.Children[0].Rect();
        (rect.AnchorMin, rect.AnchorMax) = (new(left, bottom), new(right, bottom + share));
    }
}

/// <summary>The test network's banner.</summary>
public sealed class AdUnitModuleBanner_Base() : FakeBannerModule("AD/Banner", bannerMin)
{
    protected override bool ShowsByDefault => Settings.BannerDefaultShow;

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (!Settings.NO_ADS)
            base.Show(ID, callback, placement);
    }
}
