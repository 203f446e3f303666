/*
 * Makes tweens from fixed values or from a getter and setter, and passes lookups by id or target
 * to the run's TweenRunner. Progress goes through Value, and Value through To, whose overloads
 * differ in the function that blends start and end for their type. Delay is a Progress that shows
 * nothing and calls back on completion.
 */
namespace Knockabout.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Calls <paramref name="show"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(float duration, Action<float> show) => Value(0f, 1f, duration, show);

    /// <summary>
    /// The getter returns a constant, so the tween starts at from whatever the setter has changed.
    /// </summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    public static Tween Value(int from, int to, float duration, Action<int> set) => To(() => from, set, to, duration);

    /// <summary>
    /// float.Lerp does not clamp, so an ease that leaves 0 to 1, such as OutBack, carries the value
    /// past its end and back.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, float.Lerp);

    /// <summary>
    /// Blends in double because float cannot hold every int exactly. Halves round to the even
    /// number: from 0 to 5, t = 0.5 gives 2.5 and so 2.
    /// </summary>
    public static Tween To(Func<int> get, Action<int> set, int end, float duration) =>
        new ValueTween<int>(get, set, end, duration, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, set, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, Vector3.Lerp);

    /// <summary>
    /// Slerp turns at an even rate and takes the shorter way, so one tween covers at most half a
    /// turn between its ends.
    /// </summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        new ValueTween<Quaternion>(get, set, end, duration, Quaternion.Slerp);

    public static Tween To(Func<Colour> get, Action<Colour> set, Colour end, float duration) =>
        new ValueTween<Colour>(get, set, end, duration, Colour.Lerp);

    /// <summary>Calls back after a wait in real time.</summary>
    public static Tween Delay(float seconds, Action callback) =>
        Progress(seconds, static _ => { }).InRealTime().OnComplete(callback);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween that has this id or this target.</summary>
    public static void KillAll(object idOrTarget, bool complete = false) =>
        Run.Get<TweenRunner>().KillAll(idOrTarget, complete);

    public static bool IsRunning(object idOrTarget) => Run.Get<TweenRunner>().IsRunning(idOrTarget);
}
