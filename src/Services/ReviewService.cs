namespace Knockabout.Services;

/// <summary>The store's review prompt. There is no store here, so it only counts the prompts.</summary>
public sealed class ReviewService : StandIn
{
    public int Launches { get; private set; }

    /// <summary>Asks whether a prompt may be shown.</summary>
    public Task<bool> Request() => RoundTrip();

    public async Task<bool> Launch()
    {
        if (!await RoundTrip())
            return false;
        Launches++;
        return true;
    }
}
