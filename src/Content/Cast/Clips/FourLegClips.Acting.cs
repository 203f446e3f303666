/*
 * Supplies the cut-scene clips for four-legged bodies. ActingClips builds the array that Dog
 * stores in Acting, and Repertoire.ForBots registers each clip under the name given here, so
 * renaming one renames its state. Several entries mix a shared pose such as Seated, Lying or Trot
 * first and then add movement driven by the clip time t.
 */
using static Knockabout.Content.Limb;
using static Knockabout.Engine.Animation.AnimationClip;

namespace Knockabout.Content;

internal static partial class FourLegClips
{
    public static void Cheer(Pose p, float t)
    {
        float hop = Wave.Hop(t * 2);
        p.Lift(Whole, .7 * hop)
            .Squash(Whole, .12 - .2 * hop)
            .Turn(Trunk, -34 * hop)
            .Turn(Head, 22 * hop, 0, 9 * Wave.Sin(t))
            .Pair(Arms, -40 * hop, 0, 24 * hop)
            .Pair(Legs, 38 * hop)
            .Show(Mood.Happy);
    }

    static AnimationClip[] ActingClips() =>
        [
            Once("shock", 1, Shock),
            Loop(
                "laugh",
                1,
                (p, t) => p.Mix(1, Seated).Turn(Head, -16 + 7 * Wave.Sin(t * 5), 0, 8 * Wave.Sin(t)).Squash(Whole, .04 * Wave.Sin(t * 5)).Show(Mood.Happy)
            ),
            Loop("cheer", 1, Cheer),
            Loop("angry", 1, Bark),
            Once("fallFlat", 1, Splat),
            Loop("wave", 1, (p, t) => p.Mix(1, Seated).Turn(ArmR, -92, 44 + 20 * Wave.Sin(t * 2)).Turn(Head, 0, -8, 12).Show(Mood.Happy)),
            Loop("sleep", 4, (p, t) => p.Mix(1, Lying).Turn(Head, 6, 20, 12).Turn(Tail, -20, 50).Squash(Whole, .025 * Wave.Sin(t / 4)).Show(Mood.Blink)),
            Loop("sneak", .9, (p, t) => p.Mix(1.1, Trot, t / .9).Squash(Whole, .16).Turn(Head, 4).Pair(Ears, -22).Turn(Tail, -38).Show(Mood.Sly)).WithPace(.6),
        ];

    /// <summary>
    /// The pose overshoots to weight 1.2 at .2 and settles at 1 by .5, where it stays. The jump
    /// also ends at .5, so the squash key at .57 reads as the landing.
    /// </summary>
    static void Shock(Pose p, float t) =>
        p.Mix(
                Keys.At(t, (.08, 0), (.2, 1.2), (.5, 1)),
                static p => p.Pair(Arms, -16, 0, 14).Pair(Legs, 12, 0, 14).Grow(Head, .1).Turn(Tail, 24).Grow(Tail, .3).Show(Mood.Shocked)
            )
            .Lift(Whole, 1.1 * Keys.Arc(t, .1, .5))
            .Squash(Whole, Keys.At(t, (0, 0), (.08, .2), (.2, -.24), (.5, 0), (.57, .12), (.75, 0)));

    static void Bark(Pose p, float t)
    {
        // The two windows do not overlap, so bark is 0 between .22 and .3 and again after .52. At
        // 0 the crouch has its full weight of .6; at 1 it has none.
        float bark = Keys.Arc(t, 0, .22) + Keys.Arc(t, .3, .52);
        p.Mix(.6 * (1 - bark), Crouch)
            .Move(Whole, 0, .16 * bark, .2 * bark)
            .Turn(Head, -14 * bark)
            .Grow(Head, .1 * bark)
            .Show(bark > .2 ? Mood.Fierce : Mood.Sly);
    }
}
