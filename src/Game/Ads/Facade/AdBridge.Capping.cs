namespace WEXA;

public sealed partial class AdBridge
{
    readonly DictCappingTime cappingClocks = [];
    readonly Dictionary<AD_TYPE, Dictionary<int, Func<float>>> cappingDurations = [];

    /// <summary>Each unit's capping in seconds. Banners and rectangles take it as their reload period.</summary>
    public IReadOnlyDictionary<AD_TYPE, Dictionary<int, Func<float>>> CappingTimes => cappingDurations;

    /// <summary>With <paramref name="isShowStart"/> the first show passes at once; without, the capping starts now.</summary>
    public void SetCappingTime(
        Func<float> duration,
        AD_TYPE adType = AD_TYPE.Inter,
        bool isShowStart = false,
        int ID = 0
    )
    {
        cappingClocks.TryAdd(adType, []);
        cappingDurations.TryAdd(adType, []);
        cappingClocks[adType][ID] = isShowStart ? null : Clock.Now;
        cappingDurations[adType][ID] = duration;
    }

    public void ResetCappingTime(int ID, AD_TYPE adType)
    {
        if (cappingClocks.TryGetValue(adType, out var clocks) && clocks.ContainsKey(ID))
            clocks[ID] = Clock.Now;
    }

    public void ResetCappingTime(params AD_TYPE[] adTypes)
    {
        foreach (var adType in adTypes.Where(cappingClocks.ContainsKey))
        foreach (int ID in cappingClocks[adType].Keys.ToArray())
            ResetCappingTime(ID, adType);
    }

    /// <summary>True when a show is allowed.</summary>
    public bool checkCappingTime(out float timeRemain, AD_TYPE adType = AD_TYPE.Inter, int ID = 0)
    {
        timeRemain = 0;
        if (
            adType is AD_TYPE.Banner or AD_TYPE.MRecs
            || cappingClocks.GetValueOrDefault(adType)?.GetValueOrDefault(ID) is not { } since
        )
            return true;
        float elapsed = (float)(Clock.Now - since).TotalSeconds;
        timeRemain = cappingDurations[adType][ID]() - elapsed;
        LibLog.Info($"==> Check capping: time remain: {timeRemain} -- count time: {elapsed} ");
        return timeRemain <= 0;
    }

    public bool checkCappingTime(AD_TYPE adType = AD_TYPE.Inter) => checkCappingTime(out _, adType);

    /// <summary>Restarts the unit's clock now or, for a full-screen format, gives the hook that restarts all three on closing.</summary>
    Action<int, AdUnitState>? CountAgainstCapping(AD_TYPE adType, int ID)
    {
        if (adType is AD_TYPE.Aoa or AD_TYPE.Inter or AD_TYPE.Reward)
            return RestartFullScreenClocks;
        ResetCappingTime(ID, adType);
        return null;
    }

    void RestartFullScreenClocks(int ID, AdUnitState state)
    {
        if (state == AdUnitState.Closed)
            ResetCappingTime(AD_TYPE.Inter, AD_TYPE.Aoa, AD_TYPE.Reward);
    }
}
