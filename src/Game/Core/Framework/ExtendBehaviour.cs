using System.Text;

namespace PXQ;

/// <summary>The base of most game components: a per-object debug log and a pick that never repeats.</summary>
public class ExtendBehaviour : Component
{
    internal const int MaxLogLength = 8192;

    internal bool _bConsoleLog = true;
    internal bool _bDisplayLog;

    StringBuilder? log;
    object? lastPickedItem;

    internal string _sDebugLog => log?.ToString() ?? "";
    internal int _iLogIndex { get; private set; }

    protected override void OnCreated() => ClearLog();

    public void ClearLog()
    {
        log = null;
        _iLogIndex = 0;
    }

    public void DebugLog(string message)
    {
        if (_bConsoleLog)
            Log.Info($"<color=green>[{Obj.Id}]</color> <color=yellow>[{Clock.Time}]</color> {message}");

        log ??= new StringBuilder();
        log.Append($"[{Obj.Id}] [{Clock.Time}] {message}\n");
        _iLogIndex++;
        if (log.Length > MaxLogLength)
            log.Remove(0, log.Length - MaxLogLength / 2);
    }

    /// <summary>A random item other than the previous pick; the default value when there is none.</summary>
    protected T? PickRandom<T>(IReadOnlyList<T>? items)
    {
        if (items is null || items.Count == 0)
        {
            Log.Error("The list cannot be null or empty.");
            return default;
        }

        var fresh = items.Where(item => !Equals(item, lastPickedItem)).ToList();
        if (fresh.Count == 0)
        {
            Log.Warning("No available items to pick. All items are the same as the last picked.");
            return default;
        }

        var picked = fresh[Rng.Range(0, fresh.Count)];
        lastPickedItem = picked;
        return picked;
    }
}
