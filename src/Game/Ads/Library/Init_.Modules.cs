/*
 * Builds a network's unit modules once its SDK has started. onSDKInitDone goes through the
 * formats, checkUnitInit skips those without units on this network, and CreateModule runs as a
 * main-thread job. Module classes are found by name alone, so renaming one, or a member of either
 * enum, breaks the link without a compile error.
 */
namespace WEXA;

public abstract partial class Init_
{
    /// <summary>Callable from any thread: the modules themselves are made on the main one.</summary>
    protected virtual void onSDKInitDone()
    {
        LibLog.Info($"AdnetWork {adNetWork} init done!");
        foreach (var format in Enum.GetValues<AD_TYPE>())
            checkUnitInit(format);
        // Set last, so that the modules' jobs are already queued when a waiting Show sees the
        // network as ready.
        IsReady = true;
    }

    protected virtual void checkUnitInit(AD_TYPE format)
    {
        var ids = WEXA_Data.getAdUnitIds(format, adNetWork);
        if (ids.Count == 0)
            return;
        string name = ModuleName(format, adNetWork);
        LibLog.Info($" ==> Create ad unit {name}");
        if (ModuleKind(format, adNetWork) is null)
            Log.Error($"Unit {format} not implement yet! Consider create class {name}");
        else
            MainThreadQueue.wkr.AddJob(() => CreateModule(format, ids));
    }

    protected static Type? ModuleKind(AD_TYPE format, AD_NETWORK network) =>
        typeof(Init_).Assembly.GetType(ModuleName(format, network), throwOnError: false, ignoreCase: true);

    /// <summary>A module that fails leaves its format without one; it never keeps the network from being ready.</summary>
    protected void CreateModule(AD_TYPE format, List<string> ids)
    {
        string name = ModuleName(format, adNetWork);
        var holder = Obj.Child($"{format}Module");
        try
        {
            var module = (AdUnitModule)Activator.CreateInstance(ModuleKind(format, adNetWork)!)!;
            AdUnitModule[format] = holder.Add(module).Init(this, format, ids);
            LibLog.Info($" ==> Add ad unit {name} of object {holder.Name}");
        }
        catch (Exception exception)
        {
            // Init threw before the entry was stored, so the format stays without a module and its
            // shows are answered with None.
            holder.Destroy();
            LibLog.Error($" ==> {name} failed to initialise: {exception}");
        }
    }

    /// <summary>
    /// Inter on Admob gives WEXA.AdUnitModuleInter_Admob.
    /// </summary>
    static string ModuleName(AD_TYPE format, AD_NETWORK network) => $"WEXA.AdUnitModule{format}_{network}";
}
