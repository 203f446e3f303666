/*
 * Holds the full set of clips for one kind of body and turns it into an animator controller.
 * ForBots registers the clips as states in a fresh controller, with AddLocomotion and
 * AddSkillReactions adding their groups. Some clips go in twice, under their own name and under a
 * second name with other timing or follow-up. State names are plain strings matched by the
 * transitions, so a clip's name is part of the contract.
 */
using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>Everything that one kind of body can do. A species changes a few clips with <c>with</c>.</summary>
internal sealed record Repertoire
{
    /// <summary>When the blow of <see cref="Attack"/> lands.</summary>
    public const double BlowTime = .7;

    /// <summary>
    /// The blow time for the capitalised "Attack" state, which ForBots derives from the ordinary
    /// attack clip.
    /// </summary>
    const double QuickBlowTime = .5;
    const float WalkingSpeed = .1f;
    const float RunningSpeed = 2;

    public required AnimationClip Idle { get; init; }
    public required AnimationClip Walk { get; init; }
    public required AnimationClip Run { get; init; }
    public required AnimationClip Sit { get; init; }
    public required AnimationClip Attack { get; init; }
    public required AnimationClip Flinch { get; init; }
    public required AnimationClip Look { get; init; }
    public required AnimationClip Panic { get; init; }
    public required AnimationClip Collapse { get; init; }
    public required AnimationClip Dazed { get; init; }
    public required AnimationClip GiveUp { get; init; }

    /// <summary>Limbs thrown wide and thrashing: the body of every reaction to a skill.</summary>
    public required Action<Pose, float> Flail { get; init; }

    /// <summary>Clips for cut-scenes, under their own names.</summary>
    public required AnimationClip[] Acting { get; init; }

    /// <summary>The states that the chasers ask for by trigger, and those that the behaviour trees fade to.</summary>
    public AnimatorController ForBots()
    {
        var states = new AnimatorController();
        AddLocomotion(states);
        foreach (var clip in (AnimationClip[])[Idle, Walk, Run, Sit, .. Acting])
            states.State(clip, fade: .2);
        // The same attack is registered at two speeds. A clip 1.4 long becomes 1.4 * .5 / .7 = 1,
        // which brings the blow from .7 forward to .5.
        states.State(Attack, then: "Idle", fade: .1).State(Attack.Named("Attack").Lasting(Attack.Length * QuickBlowTime / BlowTime), then: "Idle");
        states.State(Flinch.Named("ReactionHit").Lasting(1), then: "Idle", fade: .04).State(Flinch, then: "Idle");
        states.State(Look, then: "Idle").State(GiveUp, then: "Idle");
        // Panic loops and has no follow-up state, so the IsWalking flag is what ends it.
        states.State(Panic).When("Panic", "Idle", a => a.GetBool("IsWalking"));
        // Getting up needs both a finished clip and IsDead being false, so a dead character stays
        // down in the last pose.
        foreach (var down in (AnimationClip[])[Collapse, Dazed])
            states.State(down).When(down.Name, "Idle", a => a.IsClipDone && !a.GetBool("IsDead"));
        AddSkillReactions(states);
        return states;
    }

    /// <summary>
    /// Takes the larger of the two speeds, so a character moved by either source still walks or
    /// runs.
    /// </summary>
    static float SpeedOf(Animator animator) => Max(animator.GetFloat("Speed"), animator.Motion.Speed);

    /// <summary>
    /// The thresholds for going up and down differ so that a speed near the limit does not flicker
    /// between states. Walking starts above .2 and stops below .1; running starts above 2.2 and
    /// stops below 1.8. Idle reaches Run only by way of Walk.
    /// </summary>
    void AddLocomotion(AnimatorController states) =>
        states
            .State(Idle.Named("Idle"), fade: .25)
            .State(Walk.Named("Walk"), fade: .2)
            .State(Run.Named("Run"), fade: .2)
            .When("Idle", "Walk", a => SpeedOf(a) > WalkingSpeed * 2)
            .When("Walk", "Idle", a => SpeedOf(a) < WalkingSpeed)
            .When("Walk", "Run", a => SpeedOf(a) > RunningSpeed * 1.1f)
            .When("Run", "Walk", a => SpeedOf(a) < RunningSpeed * .9f);

    void AddSkillReactions(AnimatorController states)
    {
        // Adding the delegates calls Flail first and then more on the same pose, so the extra
        // movement and mood are applied after the thrashing.
        AnimationClip Reaction(string name, Action<Pose, float> more) => AnimationClip.Loop(name, 2, Flail + more);
        var sucked = Reaction("blackhole", (p, t) => p.Lift(Whole, 1.2).Squash(Whole, -.15 + .12 * Wave.Sin(t * 2)).Turn(Trunk, 20 * Wave.Sin(t), 0, 360 * t));
        var whirled = Reaction("tornado", (p, t) => p.Lift(Whole, 1.2 + .5 * Wave.Sin(t)).Turn(Whole, 0, 720 * t, 24).Show(Mood.Dizzy));
        var burning = Reaction(
            "fire",
            (p, t) => p.Lift(Whole, .7 * Wave.Hop(t * 3)).Turn(Whole, 0, 70 * Wave.Sin(t / 2)).Squash(Whole, .14 - .26 * Wave.Hop(t * 3))
        );
        var blasted = Reaction(
            "grenade",
            (p, t) => p.Lift(Whole, 2.4 * Keys.Arc(t, 0, .8) + .6 * Keys.Arc(t, .8, 1.2)).Turn(Trunk, -360 * Keys.Ramp(t, 0, .8)).Show(Mood.Dizzy)
        );
        var stung = Reaction("behive", (p, t) => p.Lift(Whole, .3 * Wave.Hop(t * 4)).Turn(Whole, 0, 360 * t));
        // Flail is given a time that only trembles between -.05 and .05, so the limbs jitter about
        // its opening pose instead of thrashing. That is why this clip does not go through
        // Reaction.
        var zapped = AnimationClip.Loop(
            "laze",
            2,
            (p, t) =>
                p.Mix(1, Flail, .05 * Wave.Sin(t * 13))
                    .Move(Whole, .06 * Wave.Sin(t * 17), .25 + .05 * Wave.Sin(t * 21), 0)
                    .Squash(Whole, -.1 + .06 * Wave.Sin(t * 11))
        );
        foreach (var clip in (AnimationClip[])[sucked, whirled, burning, blasted, stung, zapped])
            states.State(clip);
        // These four get a second state that returns to Idle, beside the looping one under the
        // clip's own name.
        foreach (var (name, clip) in ((string, AnimationClip)[])[("BlackHole", sucked), ("Tornado", whirled), ("Flame", burning), ("Grenade", blasted)])
            states.State(clip.Named(name), then: "Idle");
    }
}
