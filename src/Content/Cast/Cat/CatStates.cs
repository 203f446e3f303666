/*
 * Builds the cat's two animator controllers, one for each stance, as static fields that are made
 * once. Shared creates a new controller and fills in the states both stances have, taking the
 * idle, the body's repertoire and the three skill clips as arguments. Each field then chains on
 * the states whose clips differ between stances, such as running, jumping, attacking and levelling
 * up. Callers choose between the finished controllers.
 */
using static Knockabout.Content.Limb;
using static Knockabout.Engine.Animation.AnimationClip;

namespace Knockabout.Content;

/// <summary>The cat's two controllers. Both know every trigger, since the form can change in the middle of anything.</summary>
internal static class CatStates
{
    const double Snap = .04;

    public static readonly AnimatorController OnFourFeet = Shared(CatClips.Idle, FourLegClips.Dog, CatClips.Toss, CatClips.Summon, CatClips.Blast)
        .State(CatClips.Run, fade: .09)
        .State(CatClips.Idle.Named("idleGun"))
        .State(CatClips.Run.Named("runGun"), fade: .09)
        .State(CatClips.Jump, fade: Snap)
        .State(CatClips.Swipe, then: "idle", fade: Snap)
        .State(Loop("levelUp", 1, FourLegClips.Cheer));

    /// <summary>
    /// Jumping is a choice here: a jump_Index above .5 plays the gun version, while .5 or less
    /// plays the plain one. On four feet the same trigger has a single clip.
    /// </summary>
    public static readonly AnimatorController OnTwoFeet = Shared(
            StandingCatClips.Idle,
            UprightClips.Person,
            StandingCatClips.Toss,
            StandingCatClips.Summon,
            StandingCatClips.Blast
        )
        .State(StandingCatClips.Run, fade: .09)
        .State(StandingCatClips.IdleGun, fade: .1)
        .State(StandingCatClips.RunGun, fade: .09)
        .Choice("jump", a => a.GetFloat("jump_Index") > .5f ? StandingCatClips.JumpGun : StandingCatClips.Jump, fade: Snap)
        .State(StandingCatClips.Punch, fade: Snap)
        .State(StandingCatClips.LevelUp, then: "cheer")
        .State(UprightClips.Person.Sit.Named("sleep"))
        .State(Loop("sneak", 1, (p, t) => p.Mix(1.3, UprightClips.Walk, t).Turn(Trunk, 12).Pair(Legs, -12).Pair(Arms, -60).Show(Mood.Sly)).WithPace(.6));

    static AnimatorController Shared(AnimationClip idle, Repertoire body, AnimationClip toss, AnimationClip summon, AnimationClip blast)
    {
        // Summon with a spin laid over it: 720 degrees is two whole turns, so the cat ends up
        // facing the way it began.
        var twirl = summon.Named("twirl").Plus((p, t) => p.Turn(Whole, 0, 720 * Keys.Ramp(t, .05, .7)));
        var states = new AnimatorController()
            .State(idle)
            .State(body.Walk)
            .State(body.Sit, fade: .3)
            .State(Loop("falling", 2, body.Flail))
            .State(body.Collapse.Named("die"), fade: Snap)
            .Choice(
                "skill",
                a =>
                    (SkillType)a.GetInt("skillIndex") switch
                    {
                        SkillType.Black_hole => summon,
                        SkillType.Laze or SkillType.Fire => blast,
                        SkillType.Tornado => twirl,
                        _ => toss,
                    },
                fade: Snap
            );
        // The result of State is dropped, so this loop relies on State adding to the controller
        // itself.
        foreach (var clip in body.Acting)
            states.State(clip, fade: .2);
        return states;
    }
}
