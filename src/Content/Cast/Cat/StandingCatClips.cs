/*
 * Defines the clips and poses for the cat standing upright. The clips are static fields built by
 * Loop, Once or Keyed; the private methods below them are poses, which add turns, moves and moods
 * to the Pose they are given. Clips layer these with Mix, whose first argument is the weight, so
 * one pose can serve several clips: Aiming is in three, and Coiled and Punching are in both Punch
 * and Toss. CatStates puts the clips into the two-footed controller.
 */
using static Knockabout.Content.Limb;
using static Knockabout.Content.UprightClips;
using static Knockabout.Engine.Animation.AnimationClip;

namespace Knockabout.Content;

/// <summary>What only the cat does on two feet.</summary>
internal static class StandingCatClips
{
    /// <summary>
    /// Taken from CatClips so that both stances run at the same tempo. Dividing t by it turns
    /// seconds into cycles, so a run clip holds exactly one.
    /// </summary>
    const float StrideTime = CatClips.StrideTime;

    /// <summary>
    /// Sway's waves of 3 and 1.5 seconds both fit a whole number of times into 12, so it meets
    /// itself at the loop's seam. Another length would need checking against them.
    /// </summary>
    public static readonly AnimationClip Idle = Loop("idle", 12, (p, t) => p.Mix(1, Sway, t).Mix(.85, CatClips.Glances, t).Mix(1, ShadowBox, t));
    public static readonly AnimationClip Run = Loop(
            "run",
            StrideTime,
            (p, t) => p.Mix(1.15, Sprint, t / StrideTime).Stride(Arms, -62 * Wave.Sin(t / StrideTime)).Pair(Arms, 0, 0, 20)
        )
        .WithPace(3.8);
    public static readonly AnimationClip IdleGun = Loop("idleGun", 4, (p, t) => p.Mix(1, Aiming).Pair(Legs, 0, 0, 7).Turn(Head, 0, 4 * Wave.Sin(t / 4)));
    public static readonly AnimationClip RunGun = Loop(
            "runGun",
            StrideTime,
            (p, t) => p.Mix(1, Aiming).Mix(1, Scamper, t / StrideTime).Turn(ArmL, -40 * Wave.Sin(t / StrideTime))
        )
        .WithPace(3.8);
    /// <summary>
    /// The arms follow the actual movement: 66 degrees at the top of the jump, 48 when rising at 3
    /// and 84 when falling at 3.
    /// </summary>
    public static readonly AnimationClip Jump = Once("jump", .6, (p, t) => p.Mix(1, Spring, t).Pair(Arms, 0, -14, 66 - 6 * p.Motion.Velocity.Y));
    public static readonly AnimationClip JumpGun = Once("jumpGun", .6, (p, t) => p.Mix(1, Spring, t).Mix(1, Aiming).Turn(ArmL, 0, 0, -44));
    /// <summary>
    /// The wind-up overshoots to 1.1 at .23 before the blow, which is held from .3 to .4 so that it
    /// can be seen.
    /// </summary>
    public static readonly AnimationClip Punch = Keyed(
        "attack",
        (0, Rest),
        (.17, Coiled),
        (.23, p => p.Mix(1.1, Coiled)),
        (.3, Punching),
        (.4, Punching),
        (.55, Rest)
    );
    public static readonly AnimationClip Toss = Keyed("toss", (0, Rest), (.12, Coiled), (.26, Punching), (.6, Rest));
    public static readonly AnimationClip Summon = Keyed(
        "summon",
        (0, Rest),
        (.1, p => p.Squash(Whole, .16)),
        (.3, PawsUp),
        (.55, PawsUp),
        (.7, Pushing),
        (1, Rest)
    );
    /// <summary>
    /// Unlike Toss and Summon, this has no closing Rest key: its last key is the braced stance.
    /// </summary>
    public static readonly AnimationClip Blast = Keyed("blast", (0, Rest), (.1, p => p.Squash(Whole, -.12).Grow(Head, .12).Show(Mood.Blink)), (.22, Braced));
    public static readonly AnimationClip LevelUp = Once("levelUp", 3, Celebrate);

    /// <summary>
    /// The hop runs at twice the leg cycle, giving one bounce for each step.
    /// </summary>
    public static void Scamper(Pose p, float cycle) =>
        p.Stride(Legs, 58 * Wave.Sin(cycle)).Lift(Whole, .16 * Wave.Hop(cycle * 2) - .03).Turn(Head, 3 * Wave.Sin(cycle * 2), 0, 3 * Wave.Cos(cycle));

    // The paw is held out past the cheek so that the gun shows from behind.
    static void Aiming(Pose p) => p.Turn(ArmR, -90, 0, 36).Move(ArmR, .1, 0, 0).Turn(ArmL, 10, 0, -16).Show(Mood.Sly);

    static void Sway(Pose p, float t) =>
        p.Turn(Trunk, 0, 0, 2.5 * Wave.Sin(t / 3)).Turn(Head, 0, 0, -3 * Wave.Sin(t / 3 - .1)).Pair(Arms, -14, 0, 10 + 4 * Wave.Sin(t / 1.5));

    /// <summary>
    /// The weight is zero until 9 seconds, full from 9.3 to 11 and zero again at 11.4, so the
    /// boxing stays clear of both ends of the idle loop.
    /// </summary>
    static void ShadowBox(Pose p, float t) =>
        p.Mix(
            Keys.At(t, (9, 0), (9.3, 1), (11, 1), (11.4, 0)),
            static (p, t) =>
                p.Pair(Arms, -52).Stride(Arms, 30 * Wave.Sin(t * 2.5)).Turn(Trunk, 4, -16 * Wave.Sin(t * 2.5)).Lift(Whole, .1 * Wave.Hop(t * 5)).Show(Mood.Sly),
            t
        );

    static void Spring(Pose p, float t) => p.Squash(Whole, CatClips.TakeOff(t)).Stride(Legs, 32 * Keys.Ramp(t, .05, .3)).Pair(Legs, 0, 0, 10);

    /// <summary>
    /// Winds up opposite to Punching: the trunk is turned 48 one way here and 42 the other way
    /// there, and blending between the two makes the swing.
    /// </summary>
    static void Coiled(Pose p) =>
        p.Turn(Trunk, -8, 48).Turn(Head, 8, -40).Turn(ArmR, 30, 0, 62).Grow(ArmR, .4).Turn(ArmL, -70).Turn(LegL, -24).Squash(Whole, .08).Show(Mood.Fierce);

    static void Punching(Pose p) =>
        p.Move(Whole, 0, .05, .7)
            .Turn(Trunk, 18, -42)
            .Turn(Head, -14, 30)
            .Turn(ArmR, -100, 42, -16)
            .Grow(ArmR, .9)
            .Turn(ArmL, 50, 0, -30)
            .Stride(Legs, 30)
            .Turn(Tail, 10, 0, -30)
            .Show(Mood.Fierce);

    static void PawsUp(Pose p) => p.Pair(Arms, 0, -26, 92).Lengthen(Arms, .25).Turn(Head, -14).Squash(Whole, -.12).Lift(Whole, .2).Show(Mood.Fierce);

    static void Pushing(Pose p) => p.Pair(Arms, -96).Lengthen(Arms, .3).Turn(Trunk, 16).Turn(Head, -14).Pair(Legs, -16).Squash(Whole, .08).Show(Mood.Fierce);

    static void Braced(Pose p) => p.Turn(Trunk, 16).Turn(Head, -16).Pair(Legs, -16, 0, 14).Pair(Arms, 42, 0, 26).Pair(Ears, -34).Show(Mood.Fierce);

    /// <summary>
    /// The stages overlap on one clock: a crouch deepest at .22, a leap from .28 to 1, and one full
    /// turn from .3 to .95. The raised paws fade out from .9 to 1 just as Cheer fades in, and Cheer
    /// then fills the rest of the clip. The face is happy except between 1.9 and 2.5.
    /// </summary>
    static void Celebrate(Pose p, float t) =>
        p.Squash(Whole, Keys.At(t, (0, 0), (.22, .26), (.36, -.25), (.8, 0), (1, 0)))
            .Lift(Whole, 2 * Keys.Arc(t, .28, 1))
            .Turn(Whole, 0, 360 * Keys.Ramp(t, .3, .95))
            .Mix(Keys.At(t, (.2, 0), (.4, 1), (.9, 1), (1, 0)), PawsUp)
            .Mix(Keys.Ramp(t, .9, 1), Cheer, t)
            .Show(t is > 1.9f and < 2.5f ? Mood.Usual : Mood.Happy);
}
