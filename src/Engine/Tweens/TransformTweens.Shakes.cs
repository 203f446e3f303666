/*
 * Builds punches and shakes for scale, position and rotation. A punch is a shake without
 * randomness, so its axes stay in step and it swings along one line. Swing makes the offset as a
 * function of progress, and a ValueTween applies that to the start value on each showing; the
 * tween's end value is ignored.
 */
namespace Knockabout.Engine.Tweens;

// Punches and shakes swing around the value that they find and end on it. `vibrato` is swings a second.
public static partial class TransformTweens
{
    public static Tween TweenPunchScale(this SceneObject obj, Vector3 punch, float duration, int vibrato = 10) =>
        obj.TweenShakeScale(punch, duration, vibrato, 0);

    public static Tween TweenPunchPosition(this SceneObject obj, Vector3 punch, float duration, int vibrato = 10) =>
        obj.TweenShakePosition(punch, duration, vibrato, 0);

    public static Tween TweenPunchRotation(this SceneObject obj, Vector3 degrees, float duration, int vibrato = 10) =>
        obj.TweenShakeRotation(degrees, duration, vibrato, 0);

    public static Tween TweenShakeScale(
        this SceneObject obj,
        Vector3 strength,
        float duration,
        int vibrato = 10,
        float randomness = 1
    ) =>
        Shake(() => obj.LocalScale, v => obj.LocalScale = v, Swing(strength, duration, vibrato, randomness), duration)
            .For(obj);

    public static Tween TweenShakePosition(
        this SceneObject obj,
        Vector3 strength,
        float duration,
        int vibrato = 10,
        float randomness = 1
    ) =>
        Shake(
                () => obj.LocalPosition,
                v => obj.LocalPosition = v,
                Swing(strength, duration, vibrato, randomness),
                duration
            )
            .For(obj);

    public static Tween TweenShakeRotation(
        this SceneObject obj,
        Vector3 degrees,
        float duration,
        int vibrato = 10,
        float randomness = 1
    )
    {
        var swing = Swing(degrees, duration, vibrato, randomness);
        // Rotations combine by multiplying, not adding, so this cannot go through Shake. The
        // default end value is never read by the function below.
        return new ValueTween<Quaternion>(
            () => obj.LocalRotation,
            v => obj.LocalRotation = v,
            default,
            duration,
            (start, _, t) =>
            {
                var turn = swing(t);
                // With the turn on the right, it is made about the object's own axes as they stood
                // at the start.
                return start * Rot.Euler(turn.X, turn.Y, turn.Z);
            }
        ).For(obj).WithEase(Ease.Linear);
    }

    /// <summary>A fading oscillation. Randomness, from 0 to 1, lets each axis swing at a rate of its own.</summary>
    static Func<float, Vector3> Swing(Vector3 strength, float duration, int vibrato, float randomness)
    {
        // Each multiple of pi is one swing to one side: 10 a second for 0.5 seconds gives 5. The
        // minimum of 2 lets even a very short shake go both ways.
        var rates = new Vector3(MathF.Max(2, vibrato * duration) * MathF.PI);
        // The rates are drawn once, when the tween is made, so showing the same progress again
        // gives the same offset.
        if (randomness > 0)
            rates *= Vector3.One + Rng.InsideSphere * (0.5f * randomness);
        // The sine makes the offset 0 at the start. The factor 1 - t makes it 0 at the end too,
        // even where a random rate leaves the sine in mid-swing.
        return t => strength * Vector3.Sin(rates * t) * (1 - t);
    }

    /// <summary>
    /// Linear easing keeps the swings evenly spaced in time, since Swing does its own fading.
    /// </summary>
    static Tween Shake(Func<Vector3> get, Action<Vector3> set, Func<float, Vector3> swing, float duration) =>
        new ValueTween<Vector3>(get, set, default, duration, (start, _, t) => start + swing(t)).WithEase(Ease.Linear);
}
