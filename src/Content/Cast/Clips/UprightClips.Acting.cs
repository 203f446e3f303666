/*
 * Supplies the cut-scene clips for two-legged bodies. ActingClips lists them and Person stores the
 * result in Acting. Longer movements have their own methods, the wave is written in place, and
 * fallFlat reuses the FallOnBack that also serves Die and Stun. Each method works only from the
 * pose and the clip time, so the clips share no state.
 */
using static Knockabout.Content.Limb;
using static Knockabout.Engine.Animation.AnimationClip;

namespace Knockabout.Content;

internal static partial class UprightClips
{
    public static void Cheer(Pose p, float t)
    {
        // One value drives the whole jump. At 0 the body is squashed by .12 with the arms at 72;
        // at 1 it is stretched by .10 with the arms at 106.
        float hop = Wave.Hop(t * 2);
        p.Lift(Whole, .55 * hop)
            .Squash(Whole, .12 - .22 * hop)
            .Pair(Arms, 0, -24, 72 + 34 * hop)
            .Pair(Elbows, 0, 0, 30)
            .Pair(Legs, 0, 0, 18 * hop)
            .Turn(Head, -10, 0, 8 * Wave.Sin(t))
            .Show(Mood.Happy);
    }

    static AnimationClip[] ActingClips() =>
        [
            Once("shock", 1, Shock),
            Loop("laugh", 1, Laugh),
            Loop("cheer", 1, Cheer),
            Loop("angry", 1, Stamp),
            Once("fallFlat", 1.1, FallOnBack),
            Loop(
                "wave",
                1,
                (p, t) =>
                    p.Turn(ArmR, 0, -24, 88 + 14 * Wave.Sin(t * 2))
                        .Turn(ElbowR, 0, 0, 36 + 30 * Wave.Sin(t * 2 - .12))
                        .Turn(Trunk, 0, 0, 4)
                        .Turn(Head, 0, 0, 9 + 3 * Wave.Sin(t))
                        .Show(Mood.Happy)
            ),
        ];

    /// <summary>
    /// Weight 1.2 at .2 exaggerates the fright before it settles at 1. The jump ends at .45, just
    /// before the landing squash at .52.
    /// </summary>
    static void Shock(Pose p, float t) =>
        p.Mix(
                Keys.At(t, (.08, 0), (.2, 1.2), (.5, 1)),
                static p => p.Turn(Trunk, -12).Pair(Arms, -20, 0, 62).Pair(Elbows, -40, 0, 50).Pair(Legs, 8, 0, 8).Grow(Head, .1).Show(Mood.Shocked)
            )
            .Lift(Whole, .6 * Keys.Arc(t, .1, .45))
            .Squash(Whole, Keys.At(t, (0, 0), (.08, .18), (.2, -.22), (.45, 0), (.52, .1), (.7, 0)));

    static void Laugh(Pose p, float t) =>
        p.Turn(Trunk, -12 + 4 * Wave.Sin(t * 5))
            .Pair(Legs, 12)
            .Turn(Head, -16 + 6 * Wave.Sin(t * 5 - .15), 0, 5 * Wave.Sin(t))
            .Pair(Arms, -30, 0, 8)
            .Turn(ElbowL, -40, 50)
            .Turn(Held, 0, 0, -14)
            .Squash(Whole, .035 * Wave.Sin(t * 5))
            .Show(Mood.Happy);

    static void Stamp(Pose p, float t)
    {
        // Time is folded into two stamps per loop: t = .6 gives 1.2 % 1 = .2, early in the second.
        // The foot is back at 0 by .7, so changing legs at t = .5 causes no jump.
        float raised = Keys.At(t * 2 % 1, (0, 0), (.55, 1), (.7, 0));
        // Starts at .66, slightly before the foot is down at .7, so the squash overlaps the
        // impact.
        float jolt = Keys.Arc(t * 2 % 1, .66, 1);
        int leg = t < .5 ? LegL : LegR;
        p.Turn(leg, -50 * raised)
            .Lift(leg, .2 * raised)
            .Turn(Trunk, 10 - 14 * raised, 0, (leg == LegL ? -8 : 8) * raised)
            .Squash(Whole, .12 * jolt - .05 * raised)
            .Pair(Arms, 10 - 60 * raised, 0, 18)
            .Pair(Elbows, -50 * raised)
            .Turn(Head, 4, 9 * Wave.Sin(t * 6))
            .Show(Mood.Fierce);
    }
}
