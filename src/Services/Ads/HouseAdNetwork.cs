namespace Knockabout.Services;

/// <summary>The workings of a stand-in ad network. It serves our own house ads, and nothing leaves the machine.</summary>
public abstract class HouseAdNetwork(string name) : IFrameSystem
{
    const float AnswerSeconds = .1f;

    readonly List<(float Due, Action Call)> timers = [];
    readonly Dictionary<string, int> requests = [];
    int served;

    public FramePhase Phase => FramePhase.Input;

    /// <summary>What a test can make go wrong.</summary>
    public AdFaults Faults { get; } = new();

    /// <summary>The privacy and start-up flags that the network has been given, for its debugger.</summary>
    public Dictionary<string, object> Flags { get; } = [];

    internal string Name => name;
    internal int Generation { get; private set; }

    public int RequestsFor(string unitId) => requests.GetValueOrDefault(unitId);

    /// <summary>Makes every ad that has been loaded so far too old to show.</summary>
    public void ExpireAds() => Generation++;

    public void Step()
    {
        for (int i = 0; i < timers.Count; i++)
            if (timers[i] is var (due, call) && due <= Clock.RealTime)
            {
                timers.RemoveAt(i--);
                Guard.Invoke(call);
            }
    }

    internal void After(float seconds, Action call) => timers.Add((Clock.RealTime + seconds, call));

    /// <summary>Calls back into the game, from another thread if so told.</summary>
    internal void Deliver(Action? callback)
    {
        if (!Faults.CallsBackFromAnotherThread)
        {
            Guard.Invoke(callback);
            return;
        }
        var thread = new Thread(() => Guard.Invoke(callback));
        thread.Start();
        thread.Join();
    }

    internal void Request(string unitId, Action<AdFill> filled, Action<AdError> failed)
    {
        requests[unitId] = RequestsFor(unitId) + 1;
        After(
            AnswerSeconds,
            () =>
            {
                if (Faults.FailsLoads)
                    failed(AdError.NoFill(Faults.OmitsErrorDetails ? null : name));
                else
                    filled(new(this, HouseAd.InRotation(served++ + name.Length)));
            }
        );
    }

    private protected void Start(Action ready)
    {
        if (!Faults.NeverGetsReady)
            After(AnswerSeconds, () => Deliver(ready));
    }

    private protected void OpenDebugger(Action? closed)
    {
        var lines = Flags
            .Select(flag => $"{flag.Key}: {flag.Value}")
            .Append($"Requests: {requests.Values.Sum()}, served: {served}");
        HouseAdView.Open(
            HouseAdView.DebuggerPath,
            new($"{name} stand-in", string.Join('\n', lines), "", Colour.White),
            _ => Deliver(closed)
        );
    }
}

/// <summary>The ways in which a stand-in network can be told to misbehave.</summary>
public sealed class AdFaults
{
    public bool NeverGetsReady { get; set; }
    public bool FailsLoads { get; set; }
    public bool OmitsErrorDetails { get; set; }
    public bool FailsShows { get; set; }
    public bool RefusesNativeElements { get; set; }
    public bool CallsBackFromAnotherThread { get; set; }

    /// <summary>Reports a reward so many seconds after the close, rather than just before it.</summary>
    public float? RewardsAfterClose { get; set; }
}

/// <summary>One loaded ad.</summary>
sealed class AdFill(HouseAdNetwork network, HouseAd ad)
{
    /// <summary>The make-believe earnings of one impression, in millionths of a dollar.</summary>
    public const long Micros = 1500;

    readonly int generation = network.Generation;

    public HouseAd Ad => ad;
    public bool IsFresh => generation == network.Generation;
}
