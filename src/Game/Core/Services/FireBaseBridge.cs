namespace WEXA;

/// <summary>The game's one door to remote configuration and analytics.</summary>
public sealed partial class FireBaseBridge : WEXA.Singleton<FireBaseBridge>
{
    const int StepMs = 1000;
    const int CallbackCapMs = 180_000;
    const int LongCapMs = 360_000;
    const int InitPollMs = 100;

    int _isFetchDone;

    public static WEXA_Data WEXA_Data => Resources.Load<WEXA_Data>(nameof(WEXA_Data))!;

    /// <summary>Whether this launch's fetch has reached the table.</summary>
    public bool isFetchDOne => Volatile.Read(ref _isFetchDone) == 1;

    /// <summary>The keys that this launch's fetch delivered.</summary>
    public List<string> keyConfigs { get; private set; } = [];

    /// <summary>Reads the table at once; a missing key reads as "0".</summary>
    public static ZntConfigValue GetValueRemote(string key)
    {
        if (WEXA_Data.FirebaseRemoteDatas.TryGetValue(key, out var text))
            return new ZntConfigValue(text, key);
        LibLog.Error($"==> Some how error make data remote key {key} not exist!");
        return new ZntConfigValue("0", "");
    }

    /// <summary>Calls back in a later frame, once the fetch is done or has timed out.</summary>
    public void GetValueRemoteAsync(string key, Action<ZntConfigValue>? onDone)
    {
        Read().Forget();

        async Task Read()
        {
            if (!await WaitForFetch(CallbackCapMs))
                LibLog.Error($"==>Fetch data {key} fail, becuz time out, using default! Check your network please!<==");
            var value = GetValueRemote(key);
            MainThreadQueue.wkr.AddJob(() =>
            {
                if (onDone is not null && Liveness.OwnerOf(onDone) is not { IsDestroyed: true })
                    onDone(value);
            });
        }
    }

    /// <summary>The value that this launch's fetch delivered, or an empty one.</summary>
    public async Task<ZntConfigValue> GetConfigValueRemote(string key)
    {
        if (!await WaitForFetch(LongCapMs))
            LibLog.Error($"==>Fetch data {key} fail, becuz time out! Check your network please!<==");
        else if (keyConfigs.Contains(key))
            return GetValueRemote(key);
        else
            LibLog.Error($"==>Remote dont have key {key} !<==");
        return default;
    }

    /// <summary>Calls back once the fetch is done, however long that takes.</summary>
    public void OnInitDone(Action? callback)
    {
        Poll().Forget();

        async Task Poll()
        {
            while (!isFetchDOne)
                await Later.RealDelay(InitPollMs);
            MainThreadQueue.wkr.AddJob(callback);
        }
    }

    /// <summary>False when the cap was reached, even if the fetch ended during the last step.</summary>
    async Task<bool> WaitForFetch(int capMs, Action<int>? onStep = null)
    {
        int waited = 0;
        while (!isFetchDOne && waited < capMs)
        {
            waited += StepMs;
            onStep?.Invoke(waited);
            await Later.RealDelay(StepMs);
        }
        return waited < capMs;
    }
}
