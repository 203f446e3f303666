using System.Diagnostics.Tracing;

namespace Knockabout.Game.Tests;

/// <summary>Notes each method that the runtime compiles from code made while the program runs, as its own event source reports them.</summary>
sealed class DynamicMethodLog : EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords Compilation = (EventKeywords)0x10;
    const uint IsDynamic = 0x1;

    readonly List<(DateTime Time, string Name)> seen = [];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, Compilation);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (
            written.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true
            || written.Payload is not { } payload
            || written.PayloadNames is not { } names
            || (Convert.ToUInt32(payload[names.IndexOf("MethodFlags")]) & IsDynamic) == 0
        )
            return;
        lock (seen)
            seen.Add((written.TimeStamp, $"{payload[names.IndexOf("MethodName")]}"));
    }

    /// <summary>The dynamic methods compiled since then, oldest first.</summary>
    public List<string> Since(DateTime start)
    {
        lock (seen)
            return [.. seen.Where(each => each.Time >= start).Select(each => each.Name)];
    }
}
