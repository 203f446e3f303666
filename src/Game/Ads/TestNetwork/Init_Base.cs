/*
 * Needs no outside SDK, so InitSDK reports completion before it returns. For a format,
 * checkUnitInit groups the configured units by network and builds one module for the first group
 * that belongs to Base or whose network has no module for that format.
 */
namespace WEXA;

/// <summary>The built-in test network. It also serves units whose own network has no module for their format.</summary>
public sealed class Init_Base : Init_
{
    public override bool isInitDone() => IsReady;

    public override void ShowAdDebugger() => throw new NotImplementedException("The test network has no debugger.");

    public override Init_ InitSDK(WEXA_Data settings, DictUnitCallback registry)
    {
        adNetWork = AD_NETWORK.Base;
        base.InitSDK(settings, registry);
        onSDKInitDone();
        return this;
    }

    protected override void checkUnitInit(AD_TYPE format)
    {
        IsReady = false;
        // Groups keep the order of the settings: for units of networks A, B, A, where only B lacks
        // a module, the B group is taken.
        var unserved = MapNetVsUnits(format)
            .FirstOrDefault(group => group.Key == AD_NETWORK.Base || ModuleKind(format, group.Key) is null);
        // A format that already has a module keeps it.
        if (unserved is not null && !AdUnitModule.ContainsKey(format))
            CreateModule(format, [.. unserved]);
        IsReady = true;
    }

    IEnumerable<IGrouping<AD_NETWORK, string>> MapNetVsUnits(AD_TYPE format) =>
        WEXA_Data.UnitsOf(format).GroupBy(unit => unit.network, unit => unit.UnitId);
}
