/*
 * Fills the shared table of remote values in layers: the shipped values, then the cache, then what
 * this launch's fetch delivers. OnCreated lays the cache over the table and starts Connect, which
 * fetches only when the dependencies are available. FetchComplete acts on the service's status,
 * and only a success activates the values, rewrites the cache and sets _isFetchDone, which the
 * waits in this class poll. Cached and fetched values alike enter the table through Overlay.
 */
using System.Text.Json;

namespace WEXA;

public sealed partial class FireBaseBridge
{
    internal const string CacheKey = "REMOTE_DEFAULT";

    Dictionary<string, string> shipped = [];
    RemoteConfigService? _configInfoFetch;

    static RemoteConfigService Service => Run.Get<RemoteConfigService>();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsTheInstance)
            return;

        LibLog.Info("==========><color=#00FF00>Firebase start Init!</color><==========");
        Obj.KeepAcrossScenes();
        // Gives time_play a starting point for a finish that is logged before any level has
        // started.
        _timePlay = Clock.Now;
        // Copied before the cache is laid over the table; otherwise cached values would be taken
        // for shipped ones and serve as fallbacks.
        shipped = new(WEXA_Data.FirebaseRemoteDatas);
        InitRemoteDataDefault();
        Connect().Forget();
    }

    public async Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        var fetch = Service.Fetch(shipped);
        try
        {
            await fetch;
            LibLog.Info("==> Fetch completed successfully! <==");
        }
        catch (OperationCanceledException)
        {
            LibLog.Info("==> Fetch canceled. <==");
        }
        catch (IOException)
        {
            LibLog.Info("==> Fetch encountered an error <==");
        }
        // Reached after a cancelled fetch or an IOException too, since the outcome is read from
        // the service's status and not from the exception.
        await FetchComplete();
    }

    void InitRemoteDataDefault()
    {
        if (!Prefs.Has(CacheKey))
            return;
        if (!RemoteConfigService.TryParse(Prefs.GetString(CacheKey, ""), out var cached))
        {
            LibLog.Warning("==> The remote-configuration cache is unreadable: the shipped values stand <==");
            return;
        }

        foreach (var (key, value) in cached)
        {
            LibLog.Info($"==>Init Default Remote Config {key} : {value} ");
            Overlay(key, value);
        }
    }

    async Task Connect()
    {
        var status = await Service.CheckDependencies();
        if (status == DependencyStatus.Available)
            await FetchDataAsync();
        else
            LibLog.Error($"==> Could not resolve all Firebase dependencies: {status} <==");
    }

    async Task FetchComplete()
    {
        var service = _configInfoFetch = Service;
        // Outside the success case the table keeps its values and _isFetchDone is not set, so
        // waits go on until a later fetch succeeds or their cap is reached.
        switch (service.LastStatus, service.LastFailure)
        {
            case (FetchStatus.Success, _):
                await service.Activate();
                TakeActiveValues(service);
                break;
            case (FetchStatus.Failure, FetchFailure.Throttled):
                LibLog.Info($"==> Fetch throttled until {service.ThrottledUntil} <==");
                break;
            case (FetchStatus.Failure, FetchFailure.Error):
                LibLog.Info("==> Fetch failed for unknown reason <==");
                break;
            case (FetchStatus.Pending, _):
                LibLog.Info("==> Latest Fetch call still pending. <==");
                break;
        }
    }

    void TakeActiveValues(RemoteConfigService service)
    {
        var active = service.Active;
        LibLog.Info(
            $"==> Remote data loaded and ready, total {active.Count} keys (last fetch time {service.LastFetchTime} -  ThrottledEndTime {service.ThrottledUntil}).<=="
        );
        // The cache keeps what was taken, so that a value refused now is not refused again at every launch.
        Dictionary<string, string> taken = [];
        foreach (var (key, value) in active)
        {
            LibLog.Info($"==>Fetch {key} : {value} ");
            taken[key] = Overlay(key, value);
        }
        Prefs.SetString(
            CacheKey,
            JsonSerializer.Serialize(taken, RemoteCacheFormat.Default.IReadOnlyDictionaryStringString)
        );
        // Comes after the table has been overlaid, so a waiter that sees 1 reads the fetched
        // values from it.
        Interlocked.Exchange(ref _isFetchDone, 1);
        keyConfigs = [.. active.Keys];
    }

    /// <summary>
    /// Writes one value to the table and returns what was written. When Misfit gives a reason
    /// against it, the shipped value is used instead, or "0" if the key was not shipped, the same
    /// text that GetValueRemote gives for a missing key.
    /// </summary>
    string Overlay(string key, string value)
    {
        const int Shown = 40;
        string? fallback = shipped.GetValueOrDefault(key);
        if (RemoteValueCheck.Misfit(key, value, fallback) is { } why)
        {
            // Only the log text is cut: a value of 50 characters shows its first 40 and an
            // ellipsis.
            string shown = value.Length > Shown ? value[..Shown] + "…" : value;
            LibLog.Warning($"==> Remote value '{shown}' of {key} {why}: the shipped value {fallback} stands <==");
            value = fallback ?? "0";
        }
        return WEXA_Data.FirebaseRemoteDatas[key] = value;
    }
}
