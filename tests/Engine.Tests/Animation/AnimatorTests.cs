/*
 * Checks the animator against one shared controller, by running frames and then reading the moving
 * part's pose, the state's name or the events heard. The constructor gives each test a new run,
 * figure, animator and listener. The clips add small known offsets to the part's rest height of
 * 10, so a position tells which state is playing and how far a fade has come.
 */
namespace Knockabout.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    static readonly AnimatorController Controller = new AnimatorController()
        .State(AnimationClip.Loop("idle", 1, (p, _) => p.Move(0, 0, 1, 0)).WithEvent(0, "Note", "idle"))
        .State(
            AnimationClip.Once("swing", .5, (p, _) => p.Move(0, 0, 3, 0)).WithEvent(.25, "Strike"),
            then: "idle",
            fade: .2
        )
        .State(AnimationClip.Loop("spin", 2, (p, t) => p.Turn(0, 0, 360 * t)))
        .Choice(
            "skill",
            a => AnimationClip.Once($"skill {a.GetInt("index")}", 1, (p, _) => p.Move(0, a.GetInt("index"), 0, 0))
        )
        .When("spin", "idle", a => a.GetBool("tired"));

    readonly TestRun run = new();
    readonly SceneObject part;
    readonly Animator animator;
    readonly Listener listener;

    public AnimatorTests()
    {
        var obj = SceneObject.Create("Figure");
        part = obj.Child("Part", new(0, 10, 0));
        animator = obj.Add(new Animator(Controller, part));
        listener = obj.Add<Listener>();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_trigger_fades_to_its_state_which_ends_after_its_length()
    {
        run.Frames(2);
        Assert.Equal(11, part.LocalPosition.Y);
        animator.SetTrigger("swing");
        run.Seconds(.1f);
        // The fade from idle's 11 to swing's 13 is about half done, so the height is near 12.
        Assert.InRange(part.LocalPosition.Y, 11.5f, 12.5f);
        run.Seconds(.3f);
        Assert.Equal(("swing", 13), (animator.StateName, part.LocalPosition.Y));
        // Swing has run .4 s of its .5; .15 more takes it just past its end.
        run.Seconds(animator.Clip("swing").Length - .4f + .05f);
        Assert.Equal("idle", animator.StateName);
    }

    [Fact]
    public void The_last_trigger_wins_and_sees_parameters_set_after_it()
    {
        // No frame runs between these calls, so the triggers wait together. With spin withdrawn,
        // skill is the latest left, and its clip is chosen when index is already 4.
        animator.SetTrigger("swing");
        animator.SetTrigger("skill");
        animator.SetTrigger("spin");
        animator.ResetTrigger("spin");
        animator.SetInt("index", 4);
        run.Frames(30);
        Assert.Equal(("skill", 4), (animator.StateName, part.LocalPosition.X));
    }

    [Fact]
    public void Events_call_by_name_once_per_pass()
    {
        // Idle raises its event at 0, 1 and 2 seconds. A trigger for the state already playing
        // adds no fourth, and .4 s of swing passes the strike at .25.
        run.Seconds(2.5f);
        animator.SetTrigger("idle");
        run.Frames(2);
        animator.CrossFade("swing");
        run.Seconds(.4f);
        Assert.Equal(["idle", "idle", "idle", "strike"], listener.Heard);
    }

    [Fact]
    public void Only_a_real_time_animator_plays_while_time_stands_still()
    {
        Clock.Scale = 0;
        animator.Play("swing");
        run.Frames(60);
        Assert.Empty(listener.Heard);
        animator.UsesRealTime = true;
        run.Frames(60);
        Assert.Contains("strike", listener.Heard);
    }

    [Fact]
    public void Fading_out_of_a_spin_takes_the_short_way()
    {
        // 360 * 1.05 is 378 degrees, 18 past a whole turn. The angle is checked on each frame,
        // since turning back the long way would show only during the fade.
        animator.Play("spin", 1.05f);
        animator.SetBool("tired", true);
        for (int i = 0; i < 20; i++)
        {
            run.Frames(1);
            Assert.InRange(Rot.Angle(part.LocalRotation, Quaternion.Identity), 0, 20);
        }
        Assert.Equal("idle", animator.StateName);
    }

    [Fact]
    public void A_half_weight_aim_stays_half_way()
    {
        var target = SceneObject.Create("Target").Child("Point", new(5, 11, 0));
        var aim = part.Add(new AimConstraint { Source = target, Weight = .5f });
        run.Frames(30);
        // Idle lifts the part to 11, level with the target on the X axis, so a full aim turns 90
        // degrees and half weight 45. An aim that built on its own last result would creep past
        // that within 30 frames.
        Assert.Equal(45, part.Euler.Y, .1);
        aim.Enabled = false;
        Assert.Equal(0, part.Euler.Y, .1);
    }

    /// <summary>
    /// The clips' events find these methods by name; Note also gets the event's text.
    /// </summary>
    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Note(string text) => Heard.Add(text);

        public void Strike() => Heard.Add("strike");
    }
}
