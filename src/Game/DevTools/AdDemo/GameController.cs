/*
 * Sends the demo's button presses to AdManagerDemo, with unit 0 throughout. ShowInter, ShowReward
 * and ShowAoa first write a notice if their unit is not loaded.
 */
namespace WEXA;

/// <summary>The handlers of the ad demo's buttons. Each works the first unit of its format.</summary>
public sealed class GameController : WEXA.Singleton<GameController>
{
    internal UiText text = null!;

    static AdManagerDemo Demo => AdManagerDemo.Instant;

    public void ShowInter()
    {
        // The notice does not end the method: the show call still goes out, and the ad facade
        // decides what becomes of it.
        if (!Demo.IntersIsLoaded(0))
            text.Text = "inter not loaded yet!";
        Demo.ShowInterstitial(null, false, 0, null);
    }

    public void ShowReward()
    {
        if (!Demo.RewardIsLoaded(0))
            text.Text = "Reward not loaded yet!";
        Demo.ShowRewardVideo(null, true, 0, null);
    }

    public void ShowAoa()
    {
        if (!Demo.AoaIsLoaded(0))
            text.Text = "Aoa not loaded yet!";
        Demo.ShowAoa(null, 0);
    }

    public void ShowBanner() => Demo.ShowBanner(0);

    public void ShowMrecs() => Demo.ShowMRECs(0);

    public void hidebanner() => Demo.HideBanner(0);

    public void HideMreacs() => Demo.HideMRECs(0);
}
