/*
 * Finds the network module that serves an ad format and unit, and passes load, hide and readiness
 * calls on to it. Lookups by format first ask the settings which network owns the unit, then go
 * through GetModule by network, which falls back to Init_Base while start-up is unfinished.
 * Callers therefore get a module to talk to even when they call early.
 */
namespace WEXA;

public sealed partial class AdBridge
{
    public bool isInitDone()
    {
        foreach (var network in InitModules.Values)
            if (!network.isInitDone())
            {
                LibLog.Error($"===> {network.GetType().Name} still init ad unit!!!");
                return false;
            }
        return true;
    }

    /// <summary>Until every network is ready, the test network answers for all of them.</summary>
    public Init_ GetModule(AD_NETWORK network)
    {
        // Checked first because isInitDone is also true for an empty InitModules. A network absent
        // from the dictionary ends at the fallback too.
        if (!areModulesCreated)
            LibLog.Error("===> Adbridge still initing! You call something tooo soon");
        else if (isInitDone() && InitModules.TryGetValue(network, out var module))
            return module;
        return Obj.Require<Init_Base>();
    }

    public Init_ GetModule(AD_TYPE format, int index)
    {
        // With two units configured, index 2 throws. A format the settings lack skips this check.
        if (WEXA_Data.adUnits.TryGetValue(format, out var units) && index >= units.AdUnitDatas.Count)
            throw new ArgumentOutOfRangeException(
                nameof(index),
                $"your {format} only has {units.AdUnitDatas.Count} IDs! \nwhat do u mean: \"Show {format} ID number {index}\"?"
            );
        return GetModule(WEXA_Data.getAdNetOfID(format, index));
    }

    /// <summary>The module whose full-screen ad would keep this format from showing.</summary>
    public AdUnitModule? IsAnyUnitShowing(AD_TYPE format)
    {
        // Banners and rectangles may stand beside a full-screen ad, so nothing blocks them.
        if (format is AD_TYPE.Banner or AD_TYPE.MRecs)
            return null;
        var showing = InitModules
            .Values.SelectMany(network => network.AdUnitModule.Values)
            .FirstOrDefault(module => module.IsUnitShowed);
        if (showing is not null)
            LibLog.Info($"==> {showing.adFomart} is showing now!");
        return showing;
    }

    /// <summary>
    /// Null when the module that answers has no native unit of the Admob kind, so callers must
    /// allow for that during start-up.
    /// </summary>
    public DictNativeObject? getNativeObject() =>
        (
            GetModule(AD_NETWORK.Admob).AdUnitModule.GetValueOrDefault(AD_TYPE.Native) as AdUnitModuleNative_Admob
        )?.NativeObjects;

    public void HideAd(AD_TYPE adType, int ID = 0)
    {
        var network = GetModule(adType, ID);
        if (network.isInitDone())
            network.Hide(adType, ID);
        else
            Log.Warning(
                $"Module {network.adNetWork} not init done yet! can't hide {adType} - ID {ID}."
                    + "If this not affect your logic then all be fine! Ignore this!"
            );
    }

    public void LoadAd(AD_TYPE adType, int ID = 0) => GetModule(adType, ID).Load(adType, ID);

    public bool IsAdLoaded(AD_TYPE adType, int ID = 0)
    {
        var network = GetModule(adType, ID);
        LibLog.Info($"==>check ad loaded {network.adNetWork}");
        return network.IsAdLoaded(adType, ID);
    }
}
