/*
 * Turns a component's life-cycle hooks into words in a list that the caller owns, so that a test
 * can compare the order of events with a literal; recorders given one list are told apart by the
 * prefix in name.
 */
namespace Knockabout.Engine.Tests;

/// <summary>Notes each hook that it gets.</summary>
sealed class Recorder(List<string> calls, string name = "") : Component, IComparable
{
    public Action? EachFrame { get; init; }

    public int CompareTo(object? obj) => 0;

    public void Note(string what) => calls.Add(name + what);

    /// <summary>A listener that reaches its component only through a closure.</summary>
    public Action Noting(string what) => () => Note(what);

    /// <summary>
    /// The note is written only after the wait, so its absence shows that the wait was dropped.
    /// </summary>
    public async Task NoteAfter(int milliseconds)
    {
        await Delay(milliseconds);
        Note("waited");
    }

    protected override void OnCreated() => Note("created");

    protected override void OnActivated() => Note("activated");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDeactivated() => Note("deactivated");

    protected override void OnDestroyed() => Note("destroyed");
}
