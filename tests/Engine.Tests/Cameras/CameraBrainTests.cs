/*
 * Drives a CameraBrain with virtual cameras placed along the X axis and reads the result off the
 * brain's own object and lens. The brain follows the camera with the highest priority and blends
 * over one linear second unless a custom rule applies. Frames must run after a change before the
 * brain shows it.
 */
namespace Knockabout.Engine.Tests;

public sealed class CameraBrainTests : IDisposable
{
    readonly TestRun run = new();
    readonly CameraBrain brain = SceneObject
        .Create("Camera")
        .Add(new CameraBrain { DefaultBlend = new(1, Ease.Linear) });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Blends_to_the_highest_priority_unless_a_rule_says_cut()
    {
        var lens = brain.Obj.Add<Camera>();
        var near = Place("Near", x: 2, priority: 10);
        run.Frames(1);
        Assert.Equal(2, brain.Obj.Position.X);

        var far = Place("Far", x: 12, priority: 20);
        far.FieldOfView = 40;
        Place("Low", x: -50, priority: 5);
        run.Seconds(0.5f);
        // Half of the one-second blend from 2 to 12 gives 7, and the lens is likewise halfway to
        // Far's 40. The tolerances allow for a frame more or less.
        Assert.Equal(7, brain.Obj.Position.X, 0.3f);
        Assert.Equal(50, lens.FieldOfView, 1f);

        // The null matches whichever camera takes over from Far. Without this rule the brain would
        // still be near Far two frames later, blending back.
        brain.CustomBlends = new CameraBlendSettings().Add("Far", null, CameraBlend.Cut);
        far.Obj.Destroy();
        run.Frames(2);
        Assert.Equal((near, 2f), (brain.Live, brain.Obj.Position.X));
    }

    [Fact]
    public void An_impulse_shakes_the_view_and_leaves_it_where_it_was()
    {
        var shaker = Place("Still", x: 3, priority: 10).Obj.Add(new ImpulseSource { Duration = 0.5f });
        shaker.Generate();
        run.Frames(2);
        Assert.NotEqual(new Vector3(3, 0, 0), brain.Obj.Position);
        // Outlasts the half-second impulse. The exact match that follows shows that the shake
        // leaves no offset behind in the brain's position.
        run.Seconds(0.6f);
        Assert.Equal(new Vector3(3, 0, 0), brain.Obj.Position);
    }

    static VirtualCamera Place(string name, float x, int priority)
    {
        var obj = SceneObject.Create(name);
        obj.Position = new(x, 0, 0);
        return obj.Add(new VirtualCamera { Priority = priority });
    }
}
