/*
 * Defines the poses and movements of four-legged bodies and gathers them into the Dog repertoire.
 * Methods that take only a Pose are still poses, used as keys or mixed in by weight; those with a
 * second number are movements driven by clip time or by a gait cycle. Each changes the Pose it is
 * given and keeps no state, so they can be layered, as Sit does with Seated and Idle. Splat
 * crossfades from Flail to a belly-down pose around .35 to .55, with its roll done at .52, just
 * before the fall ends.
 */
using static Knockabout.Content.Limb;
using static Knockabout.Engine.Animation.AnimationClip;

namespace Knockabout.Content;

/// <summary>How cats, dogs and the cow stand, walk and fight. Their forelegs are the arms; moves are in hip heights.</summary>
internal static partial class FourLegClips
{
    /// <summary>
    /// Names such as Idle and Flail on the right of an equals sign mean the methods of this class,
    /// not the properties being set. The clip names matter too: ForBots finds the Panic, Collapse
    /// and Dazed states by name. In Attack, Bite stands at both .7 and 1 so that the bite is held,
    /// while the Plus layer wiggles the trunk during the crouch and shakes the head after the blow.
    /// </summary>
    public static readonly Repertoire Dog = new()
    {
        Idle = Loop("idle", 8, Idle),
        Walk = Loop("walk", .5, (p, t) => Trot(p, t / .5f)).WithPace(1.2),
        Run = Loop("run", .42, (p, t) => p.Mix(1, Gallop, t / .42).Show(Mood.Fierce)).WithPace(3),
        Sit = Loop("sit", 8, (p, t) => p.Mix(1, Seated).Mix(1, Idle, t)),
        Attack = Keyed("attack", (0, Rest), (.35, Crouch), (.54, p => p.Mix(1.15, Crouch)), (.63, Leap), (Repertoire.BlowTime, Bite), (1, Bite), (1.4, Rest))
            .Plus((p, t) => p.Turn(Head, 0, 24 * Wave.Sin(t * 7) * Keys.Arc(t, .72, 1.15)).Turn(Trunk, 0, 0, 7 * Wave.Sin(t * 8) * Keys.Arc(t, .15, .55))),
        Flinch = Keyed("Hited", (0, Rest), (.07, Startled), (.22, p => p.Mix(.7, Startled)), (.5, Rest)),
        Look = Once("Look", 1.8, (p, t) => p.Turn(Head, 0, Keys.At(t, (0, 0), (.25, 55), (.7, 55), (.95, -55), (1.45, -55), (1.8, 0))).Show(Mood.Sly)),
        Panic = Loop("Panic", 1, (p, t) => p.Mix(1, Crouch).Move(Whole, .025 * Wave.Sin(t * 12), 0, 0).Turn(Tail, -70).Show(Mood.Shocked)),
        Collapse = Once("Die", 1, Splat),
        Dazed = Once("Stun", 1, Splat),
        GiveUp = Once("GiveUp", 2, (p, t) => p.Mix(Keys.At(t, (0, 0), (.3, 1), (1.7, 1), (2, 0)), Lying).Show(Mood.Sad)),
        Flail = Flail,
        Acting = ActingClips(),
    };

    /// <summary>
    /// Adds nothing to the pose. As the first and last key it lets a keyed clip start from and
    /// return to the plain stance.
    /// </summary>
    public static void Rest(Pose p) { }

    /// <summary>
    /// The trunk's -30 is answered by 30 on the forelegs and 26 on the head, so change these angles
    /// together.
    /// </summary>
    public static void Seated(Pose p) =>
        p.Lift(Trunk, -.35).Turn(Trunk, -30).Turn(Head, 26).Pair(Arms, 30).Lengthen(Arms, .22).Pair(Legs, -36, 18).Turn(Tail, 16);

    public static void Lying(Pose p) => p.Lift(Trunk, -.4).Pair(Arms, -72, 8).Pair(Legs, -66, 34).Turn(Head, 10).Lift(Head, -.12).Turn(Tail, -35);

    public static void Trot(Pose p, float cycle)
    {
        float swing = Wave.Sin(cycle),
            lift = Wave.Cos(cycle);
        // Diagonal pairs step together: ArmL and LegR lift while the cosine is negative, ArmR and
        // LegL while it is positive. Max cuts off the other half, so a planted foot is not pushed
        // below the ground.
        p.Stride(Arms, 32 * swing)
            .Stride(Legs, -32 * swing)
            .Lift(Whole, .09 * Wave.Hop(cycle * 2 + .5) - .04)
            .Lift(ArmL, .1 * Max(0, -lift))
            .Lift(LegR, .1 * Max(0, -lift))
            .Lift(ArmR, .1 * Max(0, lift))
            .Lift(LegL, .1 * Max(0, lift))
            .Turn(Trunk, 0, 3 * swing, 4 * lift)
            .Turn(Head, 4 * Wave.Sin(cycle * 2 - .15), -3 * swing, -5 * Wave.Cos(cycle - .1));
    }

    /// <summary>
    /// Takes a cycle that goes from 0 to 1 per stride, so callers divide time by the clip length.
    /// Forelegs and hind legs swing in opposite directions, and the small phase offsets keep left
    /// and right from landing at once. Foreleg angles span -12 - 58 = -70 to -12 + 58 = 46.
    /// </summary>
    public static void Gallop(Pose p, float cycle)
    {
        float reach = Wave.Sin(cycle),
            rock = Wave.Cos(cycle);
        p.Turn(ArmL, -12 - 58 * reach)
            .Turn(ArmR, -12 - 58 * Wave.Sin(cycle - .09))
            .Turn(LegL, 12 + 54 * Wave.Sin(cycle + .02))
            .Turn(LegR, 12 + 54 * Wave.Sin(cycle + .1))
            .Lift(Whole, .34 * Wave.Hop(cycle + .22) - .02)
            .Stretch(Whole, -.03 * reach, -.04 * reach, .1 * reach)
            .Turn(Trunk, -3 - 11 * rock, 0, 3 * reach)
            .Turn(Head, 3 + 9 * Wave.Cos(cycle - .07))
            .Turn(Tail, -6 + 10 * Wave.Cos(cycle - .15));
    }

    public static void Crouch(Pose p) =>
        p.Move(Whole, 0, 0, -.25).Turn(Trunk, 15).Pair(Arms, -62).Pair(Legs, -15).Turn(Head, -16).Pair(Ears, -24).Squash(Whole, .06).Show(Mood.Fierce);

    public static void Flail(Pose p, float t) =>
        p.Pair(Arms, -22, 0, 48)
            .Stride(Arms, 36 * Wave.Sin(t * 5))
            .Pair(Legs, 22, 0, 44)
            .Stride(Legs, -36 * Wave.Sin(t * 5))
            .Turn(Head, -10, 16 * Wave.Sin(t * 3))
            .Show(Mood.Shocked);

    /// <summary>Thrown up in a roll, to land flat on the belly.</summary>
    public static void Splat(Pose p, float t) =>
        p.Mix(Keys.At(t, (0, 0), (.08, 1), (.4, 1), (.55, 0)), Flail, t)
            .Mix(
                Keys.Ramp(t, .35, .55),
                static p =>
                    p.Lift(Trunk, -.42)
                        .Pair(Arms, -30, -20, 70)
                        .Pair(Legs, 40, 30, 66)
                        .Turn(Head, 8, 0, 14)
                        .Lift(Head, -.16)
                        .Pair(Ears, 0, 0, -30)
                        .Turn(Tail, -58)
            )
            .Turn(Trunk, 0, 0, 360 * Keys.Ramp(t, 0, .52))
            .Lift(Whole, 1.7 * Keys.Arc(t, 0, .55) + .2 * Keys.Arc(t, .62, .85))
            .Squash(Whole, .3 * Keys.Arc(t, .5, .7))
            .Show(t < .3 ? Mood.Shocked : Mood.Dizzy);

    /// <summary>
    /// Written for an 8 second loop: the glances and the nod return to 0 by 7, and the trunk sway
    /// completes two cycles. Dog uses it for both Idle and Sit, so both must stay at 8 to repeat
    /// without a jump.
    /// </summary>
    static void Idle(Pose p, float t) =>
        p.Turn(
                Head,
                Keys.At(t, (5.2, 0), (5.6, 22), (6.6, 22), (7, 0)) + 3 * Wave.Sin(t * 6) * Keys.Arc(t, 5.6, 6.6),
                Keys.At(t, (1, 0), (1.4, 36), (2.4, 36), (3, -32), (4.2, -32), (4.7, 0))
            )
            .Turn(Head, 0, 0, Keys.At(t, (3, 0), (3.3, 14), (4.2, 14), (4.6, 0)))
            .Turn(Trunk, 0, 0, 1.5 * Wave.Sin(t / 4))
            .Turn(EarL, 0, 0, 24 * Keys.Arc(t, 2, 2.2));

    /// <summary>
    /// The middle of the attack: forward travel goes from -.25 in Crouch to .6 here and 1.1 in
    /// Bite, while the height returns to 0.
    /// </summary>
    static void Leap(Pose p) => p.Move(Whole, 0, .5, .6).Turn(Trunk, -20).Pair(Arms, -60).Pair(Legs, 58).Stretch(Whole, -.06, -.06, .18).Show(Mood.Fierce);

    static void Bite(Pose p) => p.Move(Whole, 0, 0, 1.1).Turn(Trunk, 6).Pair(Arms, -30, 0, 10).Pair(Legs, 14).Turn(Head, 12).Grow(Head, .16).Show(Mood.Fierce);

    static void Startled(Pose p) =>
        p.Move(Whole, 0, .15, -.25).Turn(Trunk, -14).Pair(Arms, -18, 0, 16).Turn(Head, -6, 0, 10).Pair(Ears, -30).Squash(Whole, .1).Show(Mood.Shocked);
}
