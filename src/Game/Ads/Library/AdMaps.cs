namespace WEXA;

/// <summary>The configured units of each format.</summary>
public sealed class DictionAdUnit : Dictionary<AD_TYPE, ListAdUnitData>;

/// <summary>Remote-configuration values by key.</summary>
public sealed class DictRemoteData(IEnumerable<KeyValuePair<string, string>> values)
    : Dictionary<string, string>(values);

/// <summary>Remote-configuration values by key, for a host that keeps its own.</summary>
public sealed class DictFirebaseRemote : Dictionary<string, string>;

/// <summary>The network initialisers.</summary>
public sealed class DictAdInitModule : Dictionary<AD_NETWORK, Init_>;

/// <summary>For each format and unit, the time from which its capping is counted.</summary>
public sealed class DictCappingTime : Dictionary<AD_TYPE, Dictionary<int, DateTime?>>;

/// <summary>The unit modules of one network.</summary>
public sealed class DictUnitModule : Dictionary<AD_TYPE, AdUnitModule>;

/// <summary>The native views by unit index.</summary>
public sealed class DictNativeObject : Dictionary<int, AdNativeObject>;

/// <summary>The listener registry.</summary>
public sealed class DictUnitCallback : Dictionary<AD_TYPE, VadtEventCallback>
{
    public void ClearListeners(IEnumerable<AdUnitEvent> events)
    {
        foreach (var unitEvent in events)
        foreach (var format in Values)
            format.Event[unitEvent].Clear();
    }
}

/// <summary>The listeners of one format. They get the network and [unit id, information or error text, placement].</summary>
public sealed class VadtEventCallback
{
    public Dictionary<AdUnitEvent, Signal<AD_NETWORK, object?[]>> Event { get; } =
        Enum.GetValues<AdUnitEvent>().ToDictionary(unitEvent => unitEvent, _ => new Signal<AD_NETWORK, object?[]>());
}
