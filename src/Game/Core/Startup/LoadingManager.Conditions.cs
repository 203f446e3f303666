/*
 * Lets callers report that parts of the start-up are ready, so that the bar can end before its
 * maximum time. DoneCondition goes straight to MarkDone, while DoneConditionSelf first polls in
 * Watch. Both wait for Init to start a run, and the mark that completes the list calls
 * StopLoading.
 */
namespace WEXA;

public sealed partial class LoadingManager
{
    const int PollMs = 500;
    const int PollCapMs = 240_000;
    const int SettleMs = 1500;

    /// <summary>
    /// Init replaces this with a list of false entries, one for each condition; ids are positions
    /// in it.
    /// </summary>
    List<bool> _conditionDone = [];

    /// <summary>Marks a condition done, as soon as a run has started.</summary>
    public LoadingManager DoneCondition(int id) => Begin(MarkDone(id));

    /// <summary>Polls the predicate and then marks the condition done; a time-out or a fault counts as done.</summary>
    public LoadingManager DoneConditionSelf(int id, Func<bool> predicate) => Begin(Watch(id, predicate));

    public LoadingManager AddOnDoneLoadingAsync(Action<List<bool>>? callback)
    {
        // A nearly full bar calls back at once with the list as it stands.
        if (SliderValue < NearlyFull)
            return Begin(AppendOnceStarted(callback));
        callback?.Invoke(_conditionDone);
        return this;
    }

    LoadingManager Begin(Task wait)
    {
        wait.Forget();
        return this;
    }

    async Task MarkDone(int id)
    {
        // The flag is false again after a completed run, so a mark made then waits for the next
        // Init.
        while (!_isLoadingStart)
            await RealDelay(PollMs);

        if (id < 0 || id >= _conditionDone.Count)
            LibLog.Error("==> ID condition not exist, check number of conditon on inspector! <==");
        else if (SliderValue >= NearlyFull)
            LibLog.Warning("==> Loading already stop, maybe check your game flow! <==");
        else
        {
            _conditionDone[id] = true;
            // Without a GM the bar is not cut short and fills at its normal pace.
            if (_conditionDone.Contains(false) || GM.Existing is null)
                return;
            LibLog.Info("==> All condition is done! stop loading! <==");
            StopLoading();
        }
    }

    async Task Watch(int id, Func<bool> predicate)
    {
        int elapsed = 0;
        // The predicate is not called before the run has started, though that wait counts towards
        // the cap. A predicate that is true at once is still marked only after 500 + 1500 ms.
        do
        {
            await RealDelay(PollMs);
            elapsed += PollMs;
        } while (elapsed <= PollCapMs && !(_isLoadingStart && Holds(predicate)));

        await RealDelay(SettleMs);
        await MarkDone(id);
    }

    async Task AppendOnceStarted(Action<List<bool>>? callback)
    {
        for (int elapsed = 0; !_isLoadingStart && elapsed < PollCapMs; elapsed += PollMs)
            await RealDelay(PollMs);
        // Init overwrites the handler, so appending waits until it has run.
        _onDone += callback;
    }

    static bool Holds(Func<bool> predicate)
    {
        try
        {
            return predicate();
        }
        catch (Exception error)
        {
            LibLog.Error($"==> Error on invoke predicate waitSelfDoneCondition, error: {error}! <==");
            return true;
        }
    }
}
