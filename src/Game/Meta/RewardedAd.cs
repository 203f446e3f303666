/*
 * Shows a rewarded ad through AdBridge and runs the grant when the ad reports Watched; other
 * states are dropped without telling the caller. WatchUnlessCreative grants at once, with no ad,
 * when the creative flag is set.
 */
namespace Knockabout.Game;

/// <summary>Rewarded ads asked of the facade itself, past the ad policy.</summary>
public static class RewardedAd
{
    public static void Watch(string placement, Action grant, bool toastWhenMissing = true) =>
        AdBridge.Instant.ShowAd(
            AD_TYPE.Reward,
            0,
            (_, state) =>
            {
                if (state == AdUnitState.Watched)
                    grant();
            },
            toastWhenMissing,
            placement
        );

    public static void WatchUnlessCreative(string placement, Action grant)
    {
        if (AdsManager.Instant.isCreative)
            grant();
        else
            Watch(placement, grant);
    }
}
