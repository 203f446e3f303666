namespace Knockabout.Engine.Timing;

/// <summary>The points of a frame at which a wait can end.</summary>
enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields in order to wait. It holds no state, so routines can share one.</summary>
public sealed class Wait
{
    public static readonly Wait NextFrame = new();
    public static readonly Wait EndOfFrame = new() { Point = ResumePoint.EndOfFrame };
    public static readonly Wait PhysicsStep = new() { Point = ResumePoint.PhysicsStep };

    Wait() { }

    internal ResumePoint Point { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}

/// <summary>One use of a wait, begun at the moment it is made.</summary>
readonly struct Waiting(Wait wait)
{
    readonly double due = TimeFor(wait) + wait.Duration;
    readonly int frame = Clock.Frame;

    public bool IsOver(ResumePoint point)
    {
        if (point != wait.Point)
            return false;
        if (wait.Condition is { } condition)
            return condition();
        return point != ResumePoint.Frame || (Clock.Frame > frame && TimeFor(wait) >= due);
    }

    static double TimeFor(Wait wait) => wait.IsReal ? Run.Current.Time.Real : Run.Current.Time.Game;
}
