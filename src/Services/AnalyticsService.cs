using System.Text.Json;

namespace Knockabout.Services;

/// <summary>One named value of an analytics event: a text, a whole number or a floating-point number.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}

/// <summary>An event as it was sent.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<Parameter> Parameters)
{
    public object? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name).Value;
}

/// <summary>Analytics, kept as JSON lines in a size-capped file in the data folder.</summary>
public sealed class AnalyticsService : StandIn, IDisposable
{
    public const string FileName = "analytics.jsonl";
    const int MaxBytes = 512 * 1024;
    const int RecentCount = 2000;

    readonly Queue<AnalyticsEvent> recent = [];
    readonly CappedFile file = new(DataFolder.PathOf(FileName), MaxBytes);

    /// <summary>The latest events of this run, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Recent => recent;

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        if (Answer != Answer.Succeed)
            return;
        if (recent.Count == RecentCount)
            recent.Dequeue();
        recent.Enqueue(new AnalyticsEvent(name, parameters));

        Dictionary<string, object> values = [];
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        file.AppendLine(
            JsonSerializer.Serialize(new AnalyticsLine(Clock.Now, name, values), AnalyticsFormat.Default.AnalyticsLine)
        );
    }

    public void Dispose() => file.Dispose();
}
