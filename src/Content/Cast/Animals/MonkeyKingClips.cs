/*
 * Defines the monkey king's clips and the state machine that plays them. The poses at the end are
 * the building blocks: those that take only a Pose serve as keys, while those that also take a
 * time move by themselves and are mixed in by weight. Some clips carry named events, timed to
 * match their poses. States gathers everything and must stay below the clips and Moves, because
 * static fields are filled from top to bottom.
 */
using static Knockabout.Content.Limb;
using static Knockabout.Content.UprightClips;
using static Knockabout.Engine.Animation.AnimationClip;

namespace Knockabout.Content;

/// <summary>The monkey king's moves. Each attack opens with a long pose of its own, so that it can be read and dodged.</summary>
internal static class MonkeyKingClips
{
    /// <summary>
    /// The chest beating fades out over 1.1 to 1.3 just as the bellow fades in, so the weights add
    /// up to 1: at 1.2 each is a half.
    /// </summary>
    static readonly AnimationClip Roar = Once(
        "Roar",
        2.4,
        (p, t) => p.Mix(Keys.At(t, (0, 0), (.2, 1), (1.1, 1), (1.3, 0)), BeatChest, t).Mix(Keys.At(t, (1.1, 0), (1.3, 1), (2, 1), (2.4, 0)), Bellow, t)
    );

    /// <summary>
    /// Adding the delegates runs Bellow and then ShakeSky on the same pose, under one weight; the
    /// cast is there because two bare method names cannot be added. The event comes at 1, when the
    /// bellow has reached full weight.
    /// </summary>
    static readonly AnimationClip Barrage = Once(
            "Barrage",
            3.4,
            (p, t) =>
                p.Mix(Keys.At(t, (0, 0), (.15, 1), (.85, 1), (1, 0)), BeatChest, t)
                    .Mix(Keys.At(t, (.85, 0), (1, 1), (3, 1), (3.4, 0)), Bellow + (Action<Pose, float>)ShakeSky, t)
        )
        .WithEvent(1, "Magic_FallingObj_Start");

    /// <summary>
    /// The leap's arc ends at 1.1, exactly when the fists are down, and the squash begins just
    /// before that, at 1.06. Move one of these times and the landing no longer fits the blow.
    /// </summary>
    static readonly AnimationClip Stomp = Keyed(
            "Stomp",
            (0, Rest),
            (.35, Squat),
            (.6, FistsHigh),
            (.98, p => p.Mix(1.1, FistsHigh)),
            (1.1, FistsDown),
            (1.7, p => p.Mix(.9, FistsDown)),
            (2.2, Rest)
        )
        .Plus((p, t) => p.Lift(Whole, 1.7 * Keys.Arc(t, .42, 1.1)).Squash(Whole, .16 * Keys.Arc(t, 1.06, 1.35)));

    /// <summary>
    /// The grab is held from .42 to .55 so that PickUp, at .5, falls while the hand is still. Throw
    /// comes at 1.3, just before the arm is fully through at 1.32.
    /// </summary>
    static readonly AnimationClip Throw = Keyed(
            "Throw",
            (0, Rest),
            (.42, Grabbing),
            (.55, Grabbing),
            (.9, Cocked),
            (1.18, p => p.Mix(1.12, Cocked)),
            (1.32, Hurling),
            (1.6, Hurling),
            (2, Rest)
        )
        .WithEvent(.5, "PickUp")
        .WithEvent(1.3, "Throw");

    /// <summary>
    /// The tremble grows to its full .04 by 3.4 and is gone at 3.6, when the bellow takes over.
    /// Keys take a pose without a time, so Bellow is frozen at 0.
    /// </summary>
    static readonly AnimationClip Charge = Keyed(
            "Charge",
            (0, Rest),
            (.6, Squat),
            (3.45, p => p.Mix(1.3, Squat)),
            (3.6, p => Bellow(p, 0)),
            (4, p => Bellow(p, 0)),
            (4.4, Rest)
        )
        .Plus((p, t) => p.Move(Whole, .04 * Wave.Sin(t * 14) * Keys.At(t, (.6, 0), (3.4, 1), (3.6, 0)), 0, 0))
        .WithEvent(.6, "Magic_BigExplosion_Start");

    static readonly Repertoire Moves = Person with
    {
        Idle = Loop(
            "idle",
            8,
            (p, t) =>
                p.Mix(.7, Idle, t).Turn(Trunk, 10 + 2 * Wave.Sin(t / 2)).Turn(Head, -8).Pair(Legs, -10, 12).Pair(Arms, -14).Squash(Whole, .02 * Wave.Sin(t))
        ),
        Walk = Person.Walk.Lasting(1.1).WithPace(1.6),
        Run = Person.Run.Lasting(.7).WithPace(4),
        Attack = Punch,
    };

    /// <summary>
    /// Jump_Up names no next state and holds its last pose until IsFalling is false; the wait of
    /// .45 keeps a jump from landing before it has left the ground. AttackIndex picks the attack, 1
    /// for Barrage, 2 for Charge and anything else for Throw. That state ends only when the clip is
    /// done and CanBackToIdle is set, so whoever starts an attack must set the flag.
    /// </summary>
    public static readonly AnimatorController States = Moves
        .ForBots()
        .State(Loop("Sit_Idle", 4, Feast))
        .State(Roar, then: "Idle")
        .State(Barrage, then: "Idle")
        .State(Stomp, then: "Idle")
        .State(Throw, then: "Idle")
        .State(Keyed("Jump_Up", (0, Rest), (.38, Squat), (.55, p => p.Mix(1, Leaping).Squash(Whole, -.2)), (1, Leaping)))
        .State(Keyed("Jump_Land", (0, Squat), (.1, p => p.Mix(1.2, Squat)), (.5, Rest)), then: "Idle", fade: .06)
        .When("Jump_Up", "Jump_Land", a => !a.GetBool("IsFalling") && a.StateTime > .45f)
        .Choice(
            "Attack",
            a =>
                a.GetInt("AttackIndex") switch
                {
                    1 => Barrage,
                    2 => Charge,
                    _ => Throw,
                }
        )
        .When("Attack", "Idle", a => a.IsClipDone && a.GetBool("CanBackToIdle"));

    static void Feast(Pose p, float t)
    {
        // One bite in each loop of 4: the hand rises from .4 to .9, stays at the mouth until 1.5
        // and is down by 2. At a full bite the elbow's first angle goes from -36 to -102.
        float bite = Keys.At(t, (.4, 0), (.9, 1), (1.5, 1), (2, 0));
        p.Lift(Trunk, -.5)
            .Turn(Trunk, -6)
            .Pair(Legs, -78, 26)
            .Turn(ArmL, -22)
            .Turn(ElbowL, -50, 50 + 8 * Wave.Sin(t))
            .Turn(ArmR, -28 - 36 * bite, -12 * bite)
            .Turn(ElbowR, -36 - 66 * bite, 0, -34 * bite)
            .Turn(Head, 4 * Wave.Sin(t * 3) * Keys.Arc(t, 1.3, 3.4))
            .Show(t is > .8f and < 2.6f ? Mood.Happy : Mood.Sly);
    }

    static void BeatChest(Pose p, float t) =>
        p.Turn(Trunk, -12, 7 * Wave.Sin(t * 4))
            .Pair(Legs, 12)
            .Turn(Head, -10)
            .Pair(Arms, -48, 0, 26)
            .Pair(Elbows, -24, 0, -84)
            .Turn(ArmL, 0, 22 * Wave.Sin(t * 4))
            .Turn(ArmR, 0, 22 * Wave.Sin(t * 4))
            .Show(Mood.Fierce);

    static void Bellow(Pose p, float t) =>
        p.Turn(Trunk, -12)
            .Pair(Legs, 12, 0, 10)
            .Turn(Head, -8, 4 * Wave.Sin(t * 9))
            .Grow(Head, .14)
            .Pair(Arms, 0, -14, 92)
            .Pair(Elbows, 0, 0, 66)
            .Squash(Whole, -.06)
            .Show(Mood.Fierce);

    /// <summary>
    /// Adds only sway and hop, with no stance or mood of its own, so it needs Bellow beneath it.
    /// </summary>
    static void ShakeSky(Pose p, float t) =>
        p.Turn(ArmL, 0, 0, 22 * Wave.Sin(t * 3))
            .Turn(ArmR, 0, 0, 22 * Wave.Sin(t * 3))
            .Turn(Trunk, 0, 0, 5 * Wave.Sin(t * 3))
            .Lift(Whole, .15 * Wave.Hop(t * 3));

    /// <summary>
    /// Shared by the stomp, the charge, the take-off and the landing, so a change here shows in all
    /// four.
    /// </summary>
    static void Squat(Pose p) =>
        p.Squash(Whole, .17).Turn(Trunk, 22).Turn(Head, -18).Pair(Legs, -22, 0, 14).Pair(Arms, 22, 0, 14).Pair(Elbows, -60).Show(Mood.Sly);

    static void Leaping(Pose p) => p.Pair(Arms, -16, 0, 104).Pair(Elbows, 0, 0, 40).Pair(Legs, -36, 0, 20).Show(Mood.Fierce);

    static void FistsHigh(Pose p) => p.Turn(Trunk, -16).Pair(Arms, -168, 0, -8).Pair(Legs, -24, 0, 16).Squash(Whole, -.1).Show(Mood.Fierce);

    static void FistsDown(Pose p) => p.Turn(Trunk, 40).Turn(Head, -32).Pair(Legs, -40, 0, 16).Pair(Arms, -70, 0, -12).Pair(Elbows, 12).Show(Mood.Fierce);

    static void Grabbing(Pose p) => p.Turn(Trunk, 34, -16, -14).Turn(Head, -10, 20).Pair(Legs, -34).Turn(ArmR, -46).Turn(ArmL, 24, 0, -20).Show(Mood.Sly);

    /// <summary>
    /// The head turns -34 against the trunk's 36, so the face stays on the target while the body
    /// winds up. Hurling does the same the other way, with 26 against -30.
    /// </summary>
    static void Cocked(Pose p) =>
        p.Turn(Trunk, -14, 36).Turn(Head, 12, -34).Turn(ArmR, -176, 0, 14).Turn(ElbowR, -34).Turn(ArmL, -80).Turn(LegL, -28).Turn(LegR, 14).Show(Mood.Fierce);

    static void Hurling(Pose p) =>
        p.Move(Whole, 0, 0, .25)
            .Turn(Trunk, 26, -30)
            .Turn(Head, -22, 26)
            .Turn(ArmR, -108, 14, -14)
            .Turn(ArmL, 36, 0, -16)
            .Turn(LegR, -42)
            .Turn(LegL, -8)
            .Show(Mood.Fierce);
}
