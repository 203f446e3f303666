/*
 * Moves an animator's state machine on by one step, for ApplyPose to show. Advance first takes a
 * waiting trigger or transition, then moves the clocks, then raises the events that the state's
 * clock passed. Enter changes state, clip and clock together, and its count of entries tells both
 * the event loop and ApplyPose that it did.
 */
using System.Reflection;

namespace Knockabout.Engine.Animation;

public sealed partial class Animator
{
    const float StandingSpeed = .15f;
    const float SlowestStride = .6f;
    const float FastestStride = 1.9f;
    const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    int entries;

    /// <summary>Runs the states, clocks and events. Posing is a step of its own, which far figures skip.</summary>
    internal void Advance()
    {
        float delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        Motion.Track(Obj.Position, Obj.Forward, delta);
        TakeTransition();
        delta *= Speed;
        unposedTime += delta;
        fadeLeft -= delta;
        // Read after the transition, so that a state just entered raises its events from 0 on.
        float before = StateTime;
        StateTime += delta * StrideRate();
        RaiseEvents(before, StateTime);
    }

    /// <summary>
    /// At a pace of 2, a speed of 3 plays the clip at 1.5, and a speed of 5 is held to 1.9.
    /// </summary>
    float StrideRate() =>
        clip.Pace > 0 && Motion.Speed > StandingSpeed
            ? Math.Clamp(Motion.Speed / clip.Pace, SlowestStride, FastestStride)
            : 1;

    void TakeTransition()
    {
        if (triggers.Count > 0)
        {
            var next = controller.Find(triggers[^1])!;
            triggers.Clear();
            // The last trigger wins. It does not restart a looping clip that already plays, but
            // does restart one that ends.
            if (next != state || !clip.IsLooping || next.Pick(this) != clip)
                Enter(next, next.Fade);
        }
        else if (NextStateName() is { } name && FindState(name) is { } next)
            Enter(next, next.Fade);
    }

    string? NextStateName()
    {
        foreach (var (to, condition) in state.Transitions)
            if (condition(this))
                return to;
        return IsClipDone ? state.Then : null;
    }

    void Enter(AnimatorState next, float fade)
    {
        triggers.Clear();
        (state, clip, StateTime) = (next, next.Pick(this), 0);
        // A figure that has just appeared has no earlier pose that anybody saw.
        fadeLength = fadeLeft = isPosed ? fade : 0;
        entries++;
    }

    void RaiseEvents(float from, float to)
    {
        var playing = clip;
        int entry = entries;
        // Stops once a called method has led to another state, whose events these are not.
        for (int i = 0; i < playing.Events.Count && entry == entries; i++)
        {
            var moment = playing.Events[i];
            float due = moment.Time;
            // Moves the event to its first turn at or after the step's start: in a loop of length
            // 1, .2 seen from 2.1 becomes 2.2.
            if (playing.IsLooping)
                due += MathF.Ceiling((from - due) / playing.Length) * playing.Length;
            // The end is left out because the next step starts there, and would raise the event
            // again.
            if (from <= due && due < to)
                Raise(moment);
        }
    }

    // The method is bound to a delegate rather than invoked through reflection, which would emit code at run time.
    void Raise(AnimationEvent moment)
    {
        string? argument = moment.Argument;
        Type[] types = argument is null ? [] : [typeof(string)];
        foreach (var receiver in Obj.Components.ToArray())
            if (
                receiver.IsAlive()
                && receiver.GetType().GetMethod(moment.Method, AnyMethod, types) is { ReturnType: var returned } method
                && returned == typeof(void)
            )
            {
                if (argument is null)
                    Guard.Invoke(method.CreateDelegate<Action>(receiver));
                else
                    Guard.Invoke(method.CreateDelegate<Action<string>>(receiver), argument);
            }
    }
}
