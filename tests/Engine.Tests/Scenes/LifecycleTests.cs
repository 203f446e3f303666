/*
 * Pins down when components wake, start, run, stop and die, for single objects, hierarchies,
 * templates and scenes. Recorders write each callback into the shared calls list, and the tests
 * compare that list with the exact order expected. The test framework makes a new instance for
 * each test, so the list starts empty, and some tests clear it after their setup to look only at
 * what follows.
 */
namespace Knockabout.Engine.Tests;

public sealed class LifecycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_wakes_inside_add_and_starts_once_before_its_first_frame()
    {
        using var run = new TestRun();
        var obj = SceneObject.Create("Thing");
        obj.Add(new Recorder(calls) { EachFrame = () => calls.Add("frame") });
        // No frame has run yet, so both calls came from within Add.
        Assert.Equal(["created", "activated"], calls);

        run.Frames();
        obj.SetActive(false);
        run.Frames();
        obj.SetActive(true);
        run.Frames();
        // The frame run while the object was inactive adds nothing, and showing it again brings a
        // second "activated" but no second "started".
        Assert.Equal(["created", "activated", "started", "frame", "deactivated", "activated", "frame"], calls);
    }

    [Fact]
    public void An_object_under_a_hidden_parent_wakes_when_first_shown()
    {
        using var run = new TestRun();
        var parent = SceneObject.Create("Parent");
        parent.SetActive(false);
        var child = parent.Child("Child").Add(new Recorder(calls)).Obj;
        run.Frames();
        Assert.Empty(calls);
        // The child is itself switched on, but the hidden parent keeps it inactive, and so it has
        // not even been created yet.
        Assert.Equal((true, false), (child.IsSelfActive, child.IsActive));

        parent.SetActive(true);
        Assert.Equal(["created", "activated"], calls);
    }

    [Fact]
    public void A_template_is_wired_and_posed_before_anything_in_it_wakes()
    {
        using var run = new TestRun();
        var template = new Template<Recorder>(
            "Pot",
            root =>
            {
                var recorder = root.Add(new Recorder(calls, "a "));
                root.Child("Lid").Add(new Recorder(calls, "b "));
                calls.Add("wired");
                return recorder;
            }
        );
        // Builds the prototype now, so that its own "wired" is cleared away and the list below
        // holds only what the clone does.
        _ = template.Prototype;
        calls.Clear();

        var pot = template.Instantiate(new(1, 2, 3), Rot.Yaw(90));
        // The whole clone is built first, then every component is created, and only then is any
        // activated, with the parent before the child in both rounds. A component may thus rely on
        // its siblings when it activates.
        Assert.Equal(["wired", "a created", "b created", "a activated", "b activated"], calls);
        Assert.Equal("Pot(Clone)", pot.Obj.Name);
        Assert.Equal(new(1, 2, 3), pot.Obj.Children[0].Position);
        // A yaw of 90 degrees turns forward from +Z to +X.
        Assert.Equal(1, pot.Obj.Forward.X, 4);
        // Only the two recorders of the clone count; the prototype stays out of the search even
        // with inactive objects included.
        Assert.Equal(2, SceneLoader.FindComponents<Recorder>(includeInactive: true).Count);
    }

    [Fact]
    public void Child_searches_include_the_object_and_skip_hidden_children_unless_asked()
    {
        using var run = new TestRun();
        var root = SceneObject.Create("Root");
        var own = root.Add(new Recorder(calls));
        var hidden = root.Child("Hidden").Add(new Recorder(calls));
        hidden.Obj.SetActive(false);
        Assert.Equal([own], root.GetAllInChildren<Recorder>());
        Assert.Equal([own, hidden], root.GetAllInChildren<Recorder>(includeInactive: true));
    }

    [Fact]
    public void Destruction_comes_at_the_end_of_the_frame_and_nothing_calls_the_destroyed_again()
    {
        using var run = new TestRun();
        var parent = SceneObject.Create("Parent");
        var recorder = parent.Child("Child").Add(new Recorder(calls));
        // Held as an unrelated interface, so that IsAlive is also tested where the static type
        // says nothing about components.
        IComparable throughInterface = recorder;
        var signal = new Signal();
        signal.Add(recorder.Noting("signalled"));
        // This call and the 500 ms one below fall due within the second that runs after the
        // destruction, so either would show up in calls if it were still pending.
        recorder.Schedule(recorder.Noting("scheduled"), .5f);
        recorder.NoteAfter(500).Forget();
        R3.ObservableSubscribeExtensions.Subscribe(Every.Frame, _ => Assert.False(recorder.IsDestroyed))
            .AddTo(recorder);
        run.Frames();
        calls.Clear();

        parent.Destroy();
        // Destroy only marks the object; it is alive until the frame ends.
        Assert.True(throughInterface.IsAlive());
        run.Seconds(1);
        signal.Raise();
        Assert.Equal(["deactivated", "destroyed"], calls);
        Assert.False(throughInterface.IsAlive() || recorder.IsAlive() || recorder.Obj.IsAlive());
        // Nobody removed the listener by hand. The signal lets go of it once its owner is gone.
        Assert.Equal(0, signal.Count);
    }

    [Fact]
    public void A_fault_stays_in_its_callback_and_fails_a_test_run()
    {
        using var run = new TestRun();
        SceneObject
            .Create("Faulty")
            .Add(new Recorder([]) { EachFrame = () => throw new FormatException() })
            .Obj.Destroy();
        SceneObject
            .Create("Faulty too")
            .Add(new Recorder([]) { EachFrame = () => throw new FormatException("in a hook") })
            .Obj.Destroy(.001f);
        // The faulty recorders have lists of their own, so the single "frame" at the end can only
        // be from this one, which shows that the faults did not stop it.
        SceneObject.Create("Sound").Add(new Recorder([]) { EachFrame = () => calls.Add("frame") });
        Later.Until(() => throw new FormatException("in a task")).Forget();

        // One exception carries the faults of the frame together, and names the object and
        // component for those raised in a hook.
        string report = Assert.Throws<InvalidOperationException>(() => run.Frames()).Message;
        Assert.Contains("Faulty too (Recorder)", report);
        Assert.Contains("in a task", report);
        Assert.Equal(["frame"], calls);
    }

    [Fact]
    public void A_held_back_scene_wakes_only_when_allowed_and_a_single_load_spares_what_is_kept()
    {
        var catalog = new AssetCatalog();
        catalog.Scene("First", root => root.Add(new Recorder(calls)));
        catalog.Scene("Second", _ => { });
        using var run = new TestRun(catalog);
        var load = SceneLoader.LoadAdditive("First")!;
        load.AllowActivation = false;
        run.Frames(5);
        // A scene held back waits at 0.9, with none of its components woken.
        Assert.Equal((.9f, 0), (load.Progress, calls.Count));

        load.AllowActivation = true;
        run.Until(() => load.IsDone);
        var kept = SceneLoader.FindObject("First")!.Child("Kept");
        // Takes the child out of the fate of its scene. The recorder on the scene's root is still
        // destroyed by the load that follows.
        kept.KeepAcrossScenes();
        SceneLoader.Load("Second");
        run.Frames(2);
        Assert.Equal(["created", "activated", "started", "deactivated", "destroyed"], calls);
        Assert.True(kept.IsAlive());
        // No scene of this name is in the catalog, so there is no load to return.
        Assert.Null(SceneLoader.Load("Third"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        using var run = new TestRun();
        var parent = SceneObject.Create("Parent");
        (parent.Position, parent.Euler, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        var child = SceneObject.Create("Child");
        (child.Position, child.Euler) = (new(7, 0, 0), new(20, 30, 40));
        child.SetParent(parent);
        // The child is 2 along world x from the parent. The parent's yaw of 90 degrees makes that
        // its forward axis, and its scale of 2 halves the distance, giving (0, 0, 1).
        Assert.True(Vector3.Distance(new(0, 0, 1), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new(20, 30, 40), child.Euler) < .01f);
        Assert.Equal(Vector3.One, child.WorldScale);
    }
}
