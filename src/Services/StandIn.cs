namespace Knockabout.Services;

/// <summary>How a stand-in answers; tests choose the last two.</summary>
public enum Answer
{
    Succeed,
    Fail,
    Stall,
}

/// <summary>The base of the local stand-ins for outside services. Each is reached through <c>Run.Get</c>.</summary>
public abstract class StandIn
{
    const int LatencyMs = 50;

    /// <summary>A stalled call is answered once this changes.</summary>
    public Answer Answer { get; set; }

    /// <summary>Waits as a round trip would, then tells whether the call went well.</summary>
    protected async Task<bool> RoundTrip()
    {
        await Later.RealDelay(LatencyMs);
        if (Answer == Answer.Stall)
            await Later.Until(() => Answer != Answer.Stall);
        return Answer == Answer.Succeed;
    }
}
