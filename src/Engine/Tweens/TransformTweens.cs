/*
 * Builds tweens for a scene object's position, rotation and scale, in world or local space. The
 * plain ones hand Tween.To a getter, a setter and an end value, and the overloads for Euler angles
 * or a single scale number convert their argument and pass it on. Jumps and paths give a
 * ValueTween their own function for the values in between, while spins have a class of their own.
 */
namespace Knockabout.Engine.Tweens;

/// <summary>Tweens that move, turn and scale a scene object.</summary>
public static partial class TransformTweens
{
    public static void KillTweens(this SceneObject obj, bool complete = false) => Tween.KillAll(obj, complete);

    public static Tween TweenMove(this SceneObject obj, Vector3 to, float duration) =>
        Tween.To(() => obj.Position, v => obj.Position = v, to, duration).For(obj);

    /// <summary>
    /// Each write takes X and Z from the position of that moment, so something else can move the
    /// object along those axes meanwhile.
    /// </summary>
    public static Tween TweenMoveY(this SceneObject obj, float y, float duration) =>
        Tween.To(() => obj.Position.Y, v => obj.Position = obj.Position with { Y = v }, y, duration).For(obj);

    public static Tween TweenLocalMove(this SceneObject obj, Vector3 to, float duration) =>
        Tween.To(() => obj.LocalPosition, v => obj.LocalPosition = v, to, duration).For(obj);

    /// <summary>
    /// Replaces X alone, so it can run beside TweenLocalMoveY on the same object.
    /// </summary>
    public static Tween TweenLocalMoveX(this SceneObject obj, float x, float duration) =>
        Tween
            .To(() => obj.LocalPosition.X, v => obj.LocalPosition = obj.LocalPosition with { X = v }, x, duration)
            .For(obj);

    public static Tween TweenLocalMoveY(this SceneObject obj, float y, float duration) =>
        Tween
            .To(() => obj.LocalPosition.Y, v => obj.LocalPosition = obj.LocalPosition with { Y = v }, y, duration)
            .For(obj);

    public static Tween TweenScale(this SceneObject obj, Vector3 to, float duration) =>
        Tween.To(() => obj.LocalScale, v => obj.LocalScale = v, to, duration).For(obj);

    public static Tween TweenScale(this SceneObject obj, float to, float duration) =>
        obj.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// The end is an orientation, not an amount of turning, and Slerp goes there the shorter way
    /// round.
    /// </summary>
    public static Tween TweenRotate(this SceneObject obj, Quaternion to, float duration) =>
        Tween.To(() => obj.Rotation, v => obj.Rotation = v, to, duration).For(obj);

    /// <summary>
    /// The angles are folded into one quaternion, so whole turns are lost. From no rotation, a Y of
    /// 270 turns 90 degrees the other way and 360 does not turn at all; TweenSpin keeps the full
    /// amount.
    /// </summary>
    public static Tween TweenRotate(this SceneObject obj, Vector3 euler, float duration) =>
        obj.TweenRotate(Rot.Euler(euler.X, euler.Y, euler.Z), duration);

    public static Tween TweenLocalRotate(this SceneObject obj, Quaternion to, float duration) =>
        Tween.To(() => obj.LocalRotation, v => obj.LocalRotation = v, to, duration).For(obj);

    public static Tween TweenLocalRotate(this SceneObject obj, Vector3 euler, float duration) =>
        obj.TweenLocalRotate(Rot.Euler(euler.X, euler.Y, euler.Z), duration);

    /// <summary>Adds degrees around the object's own axes; may be more than a full turn.</summary>
    public static Tween TweenSpin(this SceneObject obj, Vector3 degrees, float duration) =>
        new Spin(obj, degrees, duration).For(obj);

    public static Tween TweenLookAt(this SceneObject obj, Vector3 point, float duration)
    {
        // The direction is worked out when the tween is made, so the aim does not follow the
        // object if it moves before or during the turn.
        var toPoint = point - obj.Position;
        // A point at the object's own position gives no direction to look in, so the present
        // rotation becomes the end.
        return obj.TweenRotate(toPoint == Vector3.Zero ? obj.Rotation : Rot.Look(toPoint), duration);
    }

    /// <summary>Moves to a point in hops of the given height.</summary>
    public static Tween TweenJump(this SceneObject obj, Vector3 to, float height, float duration, int hops = 1) =>
        new ValueTween<Vector3>(
            () => obj.Position,
            v => obj.Position = v,
            to,
            duration,
            (start, end, t) =>
            {
                // Progress within the current hop. With 2 hops, t = 0.25 gives 0.5, the top of the
                // first; t = 1 wraps to 0, so the object lands exactly on the end point.
                float hop = t * hops % 1;
                // hop * (1 - hop) peaks at a quarter, so the factor 4 makes the peak equal to
                // height.
                return Vector3.Lerp(start, end, t) + Vec.Up * (4 * height * hop * (1 - hop));
            }
        ).For(obj).WithEase(Ease.Linear);

    /// <summary>Moves at an even speed along a smooth curve from where the object is through the waypoints.</summary>
    public static Tween TweenPath(
        this SceneObject obj,
        IReadOnlyList<Vector3> waypoints,
        float duration,
        int resolution = 10
    )
    {
        // The curve needs the start position, so it is built at the first showing and then kept,
        // which saves measuring it every frame. The waypoints are read only then, so the list must
        // stay unchanged until that time.
        SmoothPath? path = null;
        // SmoothPath stops at both ends, so an ease that overshoots does not carry the object past
        // them. With no waypoints, the path is the start alone and the object stays there.
        return new ValueTween<Vector3>(
            () => obj.Position,
            v => obj.Position = v,
            default,
            duration,
            (start, _, t) => (path ??= new([start, .. waypoints], resolution)).At(t)
        ).For(obj);
    }
}
