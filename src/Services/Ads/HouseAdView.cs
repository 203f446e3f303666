namespace Knockabout.Services;

/// <summary>A house ad on the screen. The content supplies its templates, under the paths named here.</summary>
public sealed class HouseAdView : Component
{
    public const string FullScreenPath = "HouseAds/FullScreen";
    public const string StripPath = "HouseAds/Strip";
    public const string RectanglePath = "HouseAds/Rectangle";
    public const string DebuggerPath = "HouseAds/Debugger";

    /// <summary>How long a rewarded ad must be watched.</summary>
    public const float RewardSeconds = 2.5f;

    Action<HouseAdView>? closed;
    float watched;

    public required UiRect Frame { get; init; }
    public required UiText Headline { get; init; }
    public required UiText Body { get; init; }
    public UiImage? Background { get; init; }
    public UiImage? Icon { get; init; }
    public UiButton? ActionButton { get; init; }

    /// <summary>Where the ad's call to action is written. A button without one, like the strip's icon, keeps its key cap.</summary>
    public UiText? ActionLabel { get; init; }
    public UiButton? CloseButton { get; init; }

    /// <summary>Shown while a reward is being earned, with its bar filling.</summary>
    public SceneObject? RewardPending { get; init; }
    public UiImage? RewardBar { get; init; }

    /// <summary>Shown once the reward is earned; it closes the ad.</summary>
    public UiButton? CollectButton { get; init; }

    public bool IsRewarded { get; internal set; }
    public bool HasEarnedReward => IsRewarded && watched >= RewardSeconds;

    internal static HouseAdView Open(string path, HouseAd ad, Action<HouseAdView>? closed, Action? clicked = null)
    {
        var template =
            Resources.Load<Template<HouseAdView>>(path)
            ?? throw new InvalidOperationException($"The resource \"{path}\" is missing.");
        var view = template.Instantiate();
        view.Obj.KeepAcrossScenes();
        view.Fill(ad);
        view.closed = closed;
        view.ActionButton?.Clicked.Add(clicked);
        view.CloseButton?.Obj.SetActive(closed is not null);
        view.CloseButton?.Clicked.Add(view.CloseByPlayer);
        view.CollectButton?.Clicked.Add(view.CloseByPlayer);
        return view;
    }

    internal void Fill(HouseAd ad)
    {
        (Headline.Text, Body.Text) = (ad.Headline, ad.Body);
        Background?.Colour = ad.Colour;
        Icon?.Sprite = ad.Icon;
        ActionLabel?.Text = ad.CallToAction;
    }

    internal void Remove()
    {
        Obj.SetActive(false);
        Obj.Destroy();
    }

    protected override void OnFrame()
    {
        watched += Clock.RealDelta;
        RewardPending?.SetActive(IsRewarded && !HasEarnedReward);
        RewardBar?.FillAmount = watched / RewardSeconds;
        CollectButton?.Obj.SetActive(HasEarnedReward);
    }

    void CloseByPlayer()
    {
        Remove();
        closed?.Invoke(this);
    }
}

/// <summary>Makes the game stand still while its object is active, as it does under a phone's full-screen ad.</summary>
public sealed class HoldsTheGame : Component
{
    IDisposable? hold;

    protected override void OnActivated() => hold = Clock.Hold();

    protected override void OnDeactivated() => hold?.Dispose();
}
