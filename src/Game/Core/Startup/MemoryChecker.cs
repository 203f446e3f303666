namespace WEXA.Lib;

/// <summary>Reads how much of the device's memory is in use.</summary>
public static class MemoryChecker
{
    // Ten mebibytes, not one: the remote threshold is tuned to this unit.
    const long Unit = 10_485_760;

    public static long GetUsedRAM() => App.Device.UsedMemoryBytes / Unit;
}
