/*
 * Plays one full-screen ad from the attempt to the close, passing each moment to the handlers it
 * was given. Play either reports a failure or opens a view, and that view's close leads to End,
 * which settles the reward.
 */
namespace Knockabout.Services;

/// <summary>One showing of a full-screen house ad, and whom to tell of each moment of it.</summary>
sealed record FullScreenShow(
    Action Opened,
    Action Paid,
    Action Clicked,
    Action Closed,
    Action<AdError> Failed,
    Action? Rewarded
)
{
    public void Play(HouseAdNetwork network, AdFill? fill)
    {
        if (fill is not { IsFresh: true } || network.Faults.FailsShows)
        {
            // A missing or expired fill is reported as not ready, even when shows are also set to
            // fail.
            AdError error = fill is { IsFresh: true }
                ? new(AdErrorCode.DisplayFailed, "Display failed")
                : new(AdErrorCode.NotReady, "Not ready");
            // Queued rather than called here, so the caller has finished its own work, such as
            // dropping the fill, before it hears.
            network.After(0, () => network.Deliver(() => Failed(error)));
            return;
        }
        var view = HouseAdView.Open(
            HouseAdView.FullScreenPath,
            fill.Ad,
            shown => End(network, shown.HasEarnedReward),
            () => network.Deliver(Clicked)
        );
        view.IsRewarded = Rewarded is not null;
        network.After(0, () => network.Deliver(Opened + Paid));
    }

    void End(HouseAdNetwork network, bool hasEarnedReward)
    {
        // With a lateness of 2, the close is told now and the reward two seconds later; with none,
        // the reward comes first.
        if (hasEarnedReward && network.Faults.RewardsAfterClose is { } lateness)
            network.After(lateness, () => network.Deliver(Rewarded));
        else if (hasEarnedReward)
            network.Deliver(Rewarded);
        network.Deliver(Closed);
    }
}
