/*
 * Models a remote configuration service in two steps: Fetch gathers values, and Activate makes
 * them the ones that readers of Active see. Fetch waits for the round trip, notes how it went,
 * then lays the values of the JSON file over the shipped ones. Parse judges the file as a whole,
 * so one bad entry drops all of it and the shipped values stand. Activate brings in nothing new
 * unless a fetch has succeeded since the last one.
 */
using System.Text.Json;

namespace Knockabout.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}

/// <summary>Remote configuration, fetched from a JSON file in the data folder.</summary>
public sealed class RemoteConfigService : StandIn
{
    public const string FileName = "remote-config.json";

    /// <summary>Larger files, or longer values, are refused whole: no sound setting comes near either.</summary>
    public const int MostFileBytes = 1 << 20;

    public const int MostValueLength = 4 << 10;

    /// <summary>
    /// Fetched but perhaps not yet active. Each successful fetch makes a new dictionary, so a later
    /// fetch does not alter the one that Active refers to.
    /// </summary>
    Dictionary<string, string> fetched = [];

    public string AppName => "Knockabout (local)";
    public DependencyStatus Dependencies { get; set; }
    public DateTime ThrottledUntil { get; set; }
    public DateTime LastFetchTime { get; private set; }
    /// <summary>
    /// Needs its initial value, since the enum's default is Success.
    /// </summary>
    public FetchStatus LastStatus { get; private set; } = FetchStatus.Pending;
    public FetchFailure LastFailure { get; private set; }
    public IReadOnlyDictionary<string, string> Active { get; private set; } = new Dictionary<string, string>();

    public async Task<DependencyStatus> CheckDependencies()
    {
        await Later.NextFrame();
        return Dependencies;
    }

    /// <summary>Fetches the shipped values with the file's laid over them.</summary>
    public async Task Fetch(IReadOnlyDictionary<string, string> shipped)
    {
        bool reached = await RoundTrip();
        // No answer outranks throttling. Status and failure are set before the throw, so a caller
        // that catches it can read the reason, while the last fetch time and the fetched values
        // stay as they were.
        LastFailure =
            !reached ? FetchFailure.Error
            : Clock.Now < ThrottledUntil ? FetchFailure.Throttled
            : FetchFailure.None;
        LastStatus = LastFailure == FetchFailure.None ? FetchStatus.Success : FetchStatus.Failure;
        if (LastStatus == FetchStatus.Failure)
            throw new IOException($"The fetch failed: {LastFailure}.");

        LastFetchTime = Clock.Now;
        fetched = new(shipped);
        foreach (var (key, value) in ReadFile())
            fetched[key] = value;
    }

    public async Task Activate()
    {
        await Later.NextFrame();
        Active = fetched;
    }

    /// <summary>Reads a JSON object as texts; a number or a switch may be written without quotes.</summary>
    public static bool TryParse(string json, out Dictionary<string, string> values) => Parse(json, out values) is null;

    /// <summary>As <see cref="TryParse"/>, giving what is wrong, or nothing; what is wrong leaves no values.</summary>
    public static string? Parse(string json, out Dictionary<string, string> values)
    {
        values = [];
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // Text loses its quotes and escapes; anything else keeps its spelling in the file,
                // so 1.50 gives the text 1.50 and true gives the text true.
                string value =
                    member.Value.ValueKind == JsonValueKind.String
                        ? member.Value.GetString()!
                        : member.Value.GetRawText();
                if (member.Name.Length > MostValueLength || value.Length > MostValueLength)
                {
                    values = [];
                    return $"a key or value is longer than {MostValueLength} characters";
                }
                // A key given twice keeps its last value.
                values[member.Name] = value;
            }
            return null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Bad syntax gives a JsonException, while valid JSON with another root, such as [1],
            // makes EnumerateObject throw InvalidOperationException.
            values = [];
            return "it is not a JSON object";
        }
    }

    static Dictionary<string, string> ReadFile()
    {
        string? problem;
        Dictionary<string, string> values = [];
        try
        {
            // No text means no overrides and no warning.
            if (DataFolder.ReadText(FileName, MostFileBytes) is not { } json)
                return [];
            problem = Parse(json, out values);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            problem = fault.Message;
        }
        if (problem is not null)
            Log.Warning($"{FileName} was ignored whole, as {problem}: the shipped values stand.");
        return values;
    }
}
