/*
 * Holds the cat's clips for four feet and the poses they are made of. Looping clips and the jump
 * work out the pose from the time, while Keyed clips list poses with the second at which each is
 * reached. A pose is a method that adds turns and moves to a Pose, and Mix applies one by a weight
 * from 0 to 1. Scamper stands apart from the clips: it is laid over an attack to keep the legs
 * running.
 */
using static Knockabout.Content.FourLegClips;
using static Knockabout.Content.Limb;
using static Knockabout.Engine.Animation.AnimationClip;

namespace Knockabout.Content;

/// <summary>What only the cat does on four feet. It is seen from behind, so its gestures go wide of its big head.</summary>
internal static class CatClips
{
    public const float StrideTime = .36f;

    /// <summary>
    /// The two halves take turns: Glances is done by 7.9 seconds and Fidgets runs from 8.6 to 15.2.
    /// Both are back at zero before 16, so the loop closes without a jump.
    /// </summary>
    public static readonly AnimationClip Idle = Loop("idle", 16, (p, t) => p.Mix(1, Glances, t).Mix(1, Fidgets, t));
    public static readonly AnimationClip Run = Loop("run", StrideTime, (p, t) => Gallop(p, t / StrideTime)).WithPace(3.2);
    public static readonly AnimationClip Jump = Once("jump", .6, (p, t) => p.Mix(1, Soar).Squash(Whole, TakeOff(t)));
    /// <summary>
    /// The key at .22 holds 85% of the sweep, so the paw lingers before it returns. Toss uses the
    /// same two poses at a slower pace.
    /// </summary>
    public static readonly AnimationClip Swipe = Keyed("attack", (0, Rest), (.06, PawRaised), (.15, PawSwept), (.22, p => p.Mix(.85, PawSwept)), (.35, Rest));
    public static readonly AnimationClip Toss = Keyed("toss", (0, Rest), (.12, PawRaised), (.26, PawSwept), (.6, Rest));
    public static readonly AnimationClip Summon = Keyed("summon", (0, Rest), (.1, Crouch), (.3, Reared), (.55, Reared), (.7, Crouch), (1, Rest));
    /// <summary>
    /// Has no closing Rest key, unlike the other keyed clips: its last pose is Braced.
    /// </summary>
    public static readonly AnimationClip Blast = Keyed("blast", (0, Rest), (.1, p => p.Squash(Whole, -.12).Grow(Head, .12).Show(Mood.Blink)), (.22, Braced));

    /// <summary>The stretch of a take-off: a fifth narrower and a quarter taller.</summary>
    public static float TakeOff(float t) => Keys.At(t, (0, -.05), (.07, -.25), (.32, 0));

    /// <summary>Looks back over each shoulder, which is when the player sees the face.</summary>
    public static void Glances(Pose p, float t)
    {
        float glance = Keys.At(t, (1.2, 0), (1.6, 1), (3.2, 1), (3.7, 0), (5.6, 0), (6, -1), (7.4, -1), (7.9, 0));
        p.Turn(Head, -12 * Abs(glance), 88 * glance, -8 * glance)
            .Turn(Trunk, 0, 14 * glance)
            .Turn(EarL, 0, -30 * Keys.Arc(t, 4.4, 4.6), 22 * Keys.Arc(t, 4.4, 4.6))
            .Turn(EarR, 0, 0, -22 * (Keys.Arc(t, .5, .66) + Keys.Arc(t, .7, .86)));
        // A mood switches at once rather than blending, so it changes inside the second glance's
        // hold, from 6 to 7.4.
        if (t is > 6.6f and < 7.3f)
            p.Show(Mood.Happy);
    }

    /// <summary>
    /// One cycle is a full stride with two hops. ArmR is left out because the attack poses use it.
    /// </summary>
    public static void Scamper(Pose p, float cycle) =>
        p.Stride(Legs, 46 * Wave.Sin(cycle)).Turn(ArmL, -40 * Wave.Sin(cycle)).Lift(Whole, .1 * Wave.Hop(cycle * 2));

    static void Fidgets(Pose p, float t)
    {
        // The cat sits from 8.6 to 12.5, and the washing below must stay within that span.
        p.Mix(Keys.At(t, (8.6, 0), (9.1, 1), (12, 1), (12.5, 0)), Seated);
        // The time is passed in as an argument, so the lambda can be static and captures nothing
        // on each frame.
        p.Mix(
            Keys.At(t, (9.4, 0), (9.8, 1), (11.4, 1), (11.8, 0)),
            static (p, t) => p.Turn(ArmR, -88 + 9 * Wave.Sin(t * 3), 16).Turn(Head, 14 + 7 * Wave.Sin(t * 3), 22, -10).Show(Mood.Blink),
            t
        );
        p.Mix(
            Keys.At(t, (13.2, 0), (13.8, 1), (14.6, 1), (15.2, 0)),
            static p => p.Turn(Trunk, 19).Pair(Arms, -78).Pair(Legs, -19).Turn(Head, -36).Turn(Tail, 8).Stretch(Whole, 0, 0, .1).Show(Mood.Happy)
        );
    }

    static void Soar(Pose p)
    {
        // Rising at 5 or more gives 1, with the hind legs at 26 + 30 = 56 degrees; falling that
        // fast gives -1 and -4 degrees.
        float climb = Math.Clamp(p.Motion.Velocity.Y / 5, -1, 1);
        p.Turn(Trunk, -22 * climb).Turn(Head, 14 * climb).Pair(Arms, -42 - 16 * climb, 0, 18 - 14 * climb).Pair(Legs, 26 + 30 * climb, 0, 16);
    }

    static void PawRaised(Pose p) =>
        p.Turn(Trunk, -32, 18, 14)
            .Turn(Head, 26, -14, -8)
            .Turn(ArmR, -20, 0, 118)
            .Grow(ArmR, .55)
            .Turn(ArmL, -10)
            .Pair(Legs, 32)
            .Squash(Whole, -.06)
            .Show(Mood.Fierce);

    /// <summary>
    /// The lunge of .7 is part of the pose, so it fades out as the clip returns to Rest.
    /// </summary>
    static void PawSwept(Pose p) =>
        p.Move(Whole, 0, 0, .7)
            .Turn(Trunk, -12, -26, -12)
            .Turn(Head, 10, 12, 8)
            .Turn(ArmR, -76, -24)
            .Grow(ArmR, .8)
            .Turn(ArmL, 24)
            .Pair(Legs, 26)
            .Turn(Tail, 0, 0, -30)
            .Show(Mood.Fierce);

    /// <summary>
    /// The legs hang from the trunk, so turning them by 56 cancels its -56 and keeps them upright.
    /// Change the two together.
    /// </summary>
    static void Reared(Pose p) => p.Turn(Trunk, -56).Turn(Head, 46).Pair(Legs, 56).Pair(Arms, -20, 0, 62).Turn(Tail, 34).Squash(Whole, -.08).Show(Mood.Fierce);

    static void Braced(Pose p) =>
        p.Pair(Arms, -18, 0, 16).Pair(Legs, 14, 0, 14).Lift(Trunk, -.08).Move(Head, 0, 0, .14).Pair(Ears, -34).Grow(Tail, .15).Show(Mood.Fierce);
}
