/*
 * Defines the poses and movements of two-legged bodies and gathers them into the Person
 * repertoire, with Punch as a separate attack clip. Still poses such as WindUp and Smash are keys
 * that Keyed blends between, while Walk, Sprint and Charge take a stride cycle and the rest take
 * clip time. Larger movements are layered from smaller ones: Run and Charge start from Sprint, and
 * FallOnBack starts from Flail. The order within a chain matters where a later call adds to a limb
 * that a mixed pose has already moved.
 */
using static Knockabout.Content.Limb;
using static Knockabout.Engine.Animation.AnimationClip;

namespace Knockabout.Content;

/// <summary>How everyone on two legs stands, walks and fights. Moves are in hip heights.</summary>
internal static partial class UprightClips
{
    /// <summary>
    /// Walk and Run divide the time by the clip's own length so that the cycle goes from 0 to 1 per
    /// loop; the two numbers must change together. In Attack, the weight of 1.15 at .58 pulls the
    /// wind-up further back just before the strike, and .92 at 1 lets the blow relax slowly before
    /// Rest.
    /// </summary>
    public static readonly Repertoire Person = new()
    {
        Idle = Loop("idle", 8, Idle),
        Walk = Loop("walk", .72, (p, t) => Walk(p, t / .72f)).WithPace(1.2),
        Run = Loop("run", .46, (p, t) => Run(p, t / .46f)).WithPace(2.8),
        Sit = Loop("sit", 4, (p, t) => p.Mix(1, Seated).Turn(Head, 16 + 7 * Wave.Sin(t / 4), 0, 6).Turn(Trunk, 3 * Wave.Sin(t / 4)).Show(Mood.Blink)),
        Attack = Keyed(
            "attack",
            (0, Rest),
            (.4, WindUp),
            (.58, p => p.Mix(1.15, WindUp)),
            (Repertoire.BlowTime, Smash),
            (1, p => p.Mix(.92, Smash)),
            (1.4, Rest)
        ),
        Flinch = Keyed("Hited", (0, Rest), (.07, Reeling), (.22, p => p.Mix(.7, Reeling)), (.5, Rest)),
        Look = Once("Look", 1.8, Look),
        Panic = Loop("Panic", 1, Panic),
        Collapse = Once("Die", 1.1, FallOnBack),
        Dazed = Once("Stun", 1.1, FallOnBack),
        GiveUp = Once("GiveUp", 2, Pant),
        Flail = Flail,
        Acting = ActingClips(),
    };

    /// <summary>For those who fight with their fists.</summary>
    public static readonly AnimationClip Punch = Keyed(
        "attack",
        (0, Rest),
        (.4, DrawBack),
        (.6, p => p.Mix(1.15, DrawBack)),
        (Repertoire.BlowTime, Jab),
        (1, p => p.Mix(.9, Jab)),
        (1.4, Rest)
    );

    /// <summary>
    /// Leaves the pose untouched, so a keyed clip begins and ends in the plain stance.
    /// </summary>
    public static void Rest(Pose p) { }

    public static void Seated(Pose p) => p.Lift(Trunk, -.58).Turn(Trunk, -8).Pair(Legs, -76, 16).Pair(Arms, -16);

    /// <summary>
    /// The head's glances are back at 0 by 5.4, and the slow sways complete whole cycles in 8
    /// seconds, so the loop closes without a jump.
    /// </summary>
    public static void Idle(Pose p, float t) =>
        p.Move(Trunk, .03 * Wave.Sin(t / 4), 0, 0)
            .Turn(Trunk, 0, 0, -2 * Wave.Sin(t / 4))
            .Pair(Arms, 0, 0, 3 * Wave.Sin(t / 2))
            .Pair(Elbows, -10)
            .Turn(Head, 0, Keys.At(t, (1, 0), (1.5, 38), (2.8, 38), (3.4, -34), (4.8, -34), (5.4, 0)), 3 * Wave.Sin(t / 4));

    public static void Walk(Pose p, float cycle)
    {
        float swing = Wave.Sin(cycle),
            bounce = Wave.Hop(cycle * 2 + .5);
        // Arms and legs stride with opposite signs, as in a natural walk. Each leg lifts only
        // during its own half of the cycle: LegL while the cosine is negative, LegR while it is
        // positive. Held and Head use slightly delayed phases so that they trail the body.
        p.Stride(Legs, 34 * swing)
            .Stride(Arms, -24 * swing)
            .Pair(Elbows, -16)
            .Lift(Whole, .1 * bounce - .05)
            .Squash(Whole, .025 - .045 * bounce)
            .Lift(LegL, .1 * Max(0, -Wave.Cos(cycle)))
            .Lift(LegR, .1 * Max(0, Wave.Cos(cycle)))
            .Turn(Held, 7 * Wave.Sin(cycle - .15))
            .Turn(Trunk, 3, 6 * swing, 4.5 * Wave.Cos(cycle))
            .Turn(Head, 3 * Wave.Sin(cycle * 2 - .15), -5 * swing, -4 * Wave.Cos(cycle - .08));
    }

    /// <summary>
    /// Moves legs, trunk and head but leaves the arms alone, because Run and Charge each add their
    /// own. Head's -12 works against the trunk's forward 15.
    /// </summary>
    public static void Sprint(Pose p, float cycle)
    {
        // Unlike in Walk, the bounce has no .5 shift, so the body rises at a different point of
        // the stride.
        float swing = Wave.Sin(cycle),
            bounce = Wave.Hop(cycle * 2);
        p.Stride(Legs, 56 * swing)
            .Pair(Legs, -12)
            .Lift(Whole, .17 * bounce - .04)
            .Squash(Whole, .05 - .1 * bounce)
            .Lift(LegL, .14 * Max(0, -Wave.Cos(cycle)))
            .Lift(LegR, .14 * Max(0, Wave.Cos(cycle)))
            .Turn(Trunk, 15, 9 * swing, 4 * Wave.Cos(cycle))
            .Turn(Head, -12 + 4 * Wave.Sin(cycle * 2 - .2), -8 * swing);
    }

    /// <summary>A run with the right hand shaking its weapon or fist overhead.</summary>
    public static void Charge(Pose p, float cycle) =>
        p.Mix(1, Sprint, cycle)
            .Turn(ArmL, -55 * Wave.Sin(cycle))
            .Turn(ElbowL, -70)
            .Turn(ArmR, -118 + 14 * Wave.Sin(cycle * 2), 16, 14)
            .Turn(ElbowR, 12)
            .Turn(Held, -16 + 24 * Wave.Sin(cycle * 2 - .2), 0, -4)
            .Show(Mood.Fierce);

    /// <summary>
    /// Completes Sprint with arms that swing against the legs and elbows kept bent, the left more
    /// than the right.
    /// </summary>
    static void Run(Pose p, float cycle) => p.Mix(1, Sprint, cycle).Stride(Arms, -52 * Wave.Sin(cycle)).Turn(ElbowL, -70).Turn(ElbowR, -30);

    /// <summary>
    /// Head turns -20 against the trunk's 24, so the face stays on the target while the body
    /// twists. Smash reverses both signs.
    /// </summary>
    static void WindUp(Pose p) =>
        p.Turn(Trunk, -16, 24)
            .Turn(Head, 16, -20)
            .Turn(ArmR, -140, 10, 20)
            .Turn(ElbowR, 10)
            .Turn(Held, -62, 0, -10)
            .Turn(ArmL, -50, 0, -20)
            .Turn(LegL, -24)
            .Turn(LegR, 14)
            .Squash(Whole, -.09)
            .Show(Mood.Fierce);

    /// <summary>
    /// Compared with WindUp, the trunk twists from 24 to -24 and Held swings from -62 to 68. That
    /// 130 degree sweep falls between the keys at .58 and .7, which gives the blow its speed.
    /// </summary>
    static void Smash(Pose p) =>
        p.Move(Whole, 0, 0, .45)
            .Turn(Trunk, 36, -24)
            .Turn(Head, -18, 18)
            .Turn(ArmR, -76, 0, -14)
            .Turn(ElbowR, 50)
            .Turn(Held, 68, 0, 15)
            .Turn(ArmL, 50, 0, -24)
            .Turn(LegL, -16)
            .Turn(LegR, -58)
            .Squash(Whole, .1)
            .Show(Mood.Fierce);

    /// <summary>
    /// The first half of Punch: the trunk twists to 42 and the right elbow folds to -100, ready to
    /// be released in Jab.
    /// </summary>
    static void DrawBack(Pose p) =>
        p.Turn(Trunk, -10, 42)
            .Turn(Head, 12, -38)
            .Turn(ArmR, 46, 0, 30)
            .Turn(ElbowR, -100)
            .Grow(ElbowR, .25)
            .Turn(ArmL, -60)
            .Turn(ElbowL, -50)
            .Turn(LegL, -16)
            .Squash(Whole, -.06)
            .Show(Mood.Fierce);

    /// <summary>
    /// Sets no turn for ElbowR, so the arm straightens from DrawBack's -100, and growing it by .55
    /// makes the fist reach further. Trunk twist goes from 42 to -38.
    /// </summary>
    static void Jab(Pose p) =>
        p.Move(Whole, 0, 0, .6)
            .Turn(Trunk, 32, -38)
            .Turn(Head, -18, 32)
            .Turn(ArmR, -84, 20, -20)
            .Grow(ElbowR, .55)
            .Turn(ArmL, 40, 0, -20)
            .Turn(ElbowL, -70)
            .Turn(LegL, -8)
            .Turn(LegR, -56)
            .Squash(Whole, .09)
            .Show(Mood.Fierce);

    /// <summary>
    /// Person's Flinch reaches this in full at .07, eases to .7 of it at .22 and is back at rest by
    /// .5.
    /// </summary>
    static void Reeling(Pose p) =>
        p.Move(Whole, 0, .06, -.15)
            .Turn(Trunk, -20)
            .Turn(Head, -16, 0, 8)
            .Pair(Arms, -45, 0, 34)
            .Turn(LegL, 18)
            .Turn(LegR, -18)
            .Squash(Whole, .1)
            .Show(Mood.Shocked);

    static void Look(Pose p, float t)
    {
        // The sign of side chooses the direction: 1 for the first look, -1 for the second, passing
        // through 0 between .7 and .95.
        float side = Keys.At(t, (0, 0), (.25, 1), (.7, 1), (.95, -1), (1.45, -1), (1.8, 0));
        // Kept apart from side so that the stoop and the raised left arm stay at 1 from .25 to
        // 1.45 while the gaze changes direction.
        float peering = Keys.At(t, (0, 0), (.25, 1), (1.45, 1), (1.8, 0));
        p.Turn(Trunk, 10 * peering, 24 * side)
            .Turn(Head, 10 * peering, 42 * side)
            .Pair(Legs, -10 * peering)
            .Turn(ArmL, -120 * peering)
            .Turn(ElbowL, -50 * peering, 0, 50 * peering)
            .Show(Mood.Sly);
    }

    /// <summary>
    /// The legs take opposite halves of one sine, so they run on the spot in turn. Held is tilted
    /// aside while the arms are up.
    /// </summary>
    static void Panic(Pose p, float t) =>
        p.Pair(Arms, -14, 0, 108 + 14 * Wave.Sin(t * 5))
            .Pair(Elbows, 0, 0, 30 + 22 * Wave.Sin(t * 5 - .2))
            .Turn(Head, -6, 16 * Wave.Sin(t * 3))
            .Turn(Held, 0, 0, -24)
            .Lift(LegL, .2 * Max(0, Wave.Sin(t * 4)))
            .Lift(LegR, .2 * Max(0, -Wave.Sin(t * 4)))
            .Lift(Whole, .06 * Wave.Hop(t * 8))
            .Show(Mood.Shocked);

    /// <summary>
    /// Arms and legs thrash at rates of 4 and 5, so they drift in and out of step, yet both
    /// complete whole cycles each second. It also goes into Person.Flail, where the skill reactions
    /// build on it.
    /// </summary>
    static void Flail(Pose p, float t) =>
        p.Pair(Arms, 0, 0, 88)
            .Stride(Arms, 44 * Wave.Sin(t * 4))
            .Pair(Elbows, 0, 0, 24 + 24 * Wave.Sin(t * 5))
            .Pair(Legs, 0, 0, 22)
            .Stride(Legs, 38 * Wave.Sin(t * 5))
            .Turn(Head, -10, 14 * Wave.Sin(t * 3))
            .Turn(Held, 0, 0, -30 + 22 * Wave.Sin(t * 4))
            .Show(Mood.Shocked);

    /// <summary>
    /// Flailing fades out from .4 to .55 while the lying pose, begun at .05, is complete at .5. The
    /// main flight ends at .5 too, with the squash around it from .46 to .62 and a small bounce
    /// from .55 to .8. The legs' kick is over at 1, inside the clip's 1.1, so the final pose is
    /// still.
    /// </summary>
    static void FallOnBack(Pose p, float t) =>
        p.Mix(Keys.At(t, (0, 0), (.1, 1), (.4, 1), (.55, 0)), Flail, t)
            .Mix(
                Keys.Ramp(t, .05, .5),
                static p => p.Turn(Trunk, -88).Move(Trunk, 0, -.42, -.2).Pair(Arms, 14, 0, 52).Pair(Legs, 8, 0, 18).Turn(Head, 14, 18).Turn(Held, -14, 0, -40)
            )
            .Pair(Legs, -55 * Keys.Arc(t, .4, 1))
            .Lift(Whole, .9 * Keys.Arc(t, 0, .5) + .16 * Keys.Arc(t, .55, .8))
            .Squash(Whole, .22 * Keys.Arc(t, .46, .62))
            .Show(t < .45 ? Mood.Shocked : Mood.Dizzy);

    /// <summary>
    /// The inner lambda is static and cannot capture t, so Mix passes the time in. Show stands
    /// outside the Mix, so the sad face does not depend on the weight.
    /// </summary>
    static void Pant(Pose p, float t) =>
        p.Mix(
                Keys.At(t, (0, 0), (.3, 1), (1.7, 1), (2, 0)),
                static (p, t) => p.Turn(Trunk, 30 + 4 * Wave.Sin(t * 3)).Pair(Legs, -30).Pair(Arms, -36).Turn(Head, -14).Turn(Held, 0, 0, -24),
                t
            )
            .Show(Mood.Sad);
}
