namespace Knockabout.Content;

/// <summary>
/// What a cut-scene's recipe writes on. Every call happens at the script's clock, which only <see cref="Wait"/> moves on.
/// Points are in the frame of the spot where the scene is set.
/// </summary>
public sealed partial class Script
{
    readonly Timeline timeline;
    readonly Spot place;
    AudioSource? voices;

    internal Script(SceneObject set, Spot place, Timeline timeline, CutSceneScreen screen)
    {
        (Set, this.place, this.timeline, this.screen) = (set, place, timeline, screen);
        camera = set.Child("Camera")
            .Add(
                new VirtualCamera
                {
                    Priority = CameraPriority,
                    BlendIn = CameraBlend.Cut,
                    NearClip = .05f,
                    FarClip = 140,
                }
            );
        camera.LookAt = focus = set.Child("Focus");
        shaker = camera.Obj.Add(new ImpulseSource { Strength = V(.12, .12, 0), Duration = .5f });
    }

    /// <summary>Holds the actors and props, and goes with the showing.</summary>
    public SceneObject Set { get; }

    public float Now { get; private set; }

    /// <summary>A cut-scene of the given class, set on a spot.</summary>
    public static Template<CutScene> Of<T>(string name, Spot place, Action<Script> recipe, Func<SceneObject, T> add)
        where T : CutSceneByTimeLine =>
        new(
            name,
            root =>
            {
                var (director, skip) = Attach(root, place, recipe);
                var cutScene = add(root);
                (cutScene._timelinePlayer, cutScene.skipBtn) = (director, skip);
                return cutScene;
            }
        );

    public static Template<CutScene> Of<T>(string name, Spot place, Action<Script> recipe)
        where T : CutSceneByTimeLine, new() => Of(name, place, recipe, root => root.Add<T>());

    /// <summary>A cut-scene with no rules of its own.</summary>
    public static Template<CutScene> Of(string name, Spot place, Action<Script> recipe) => Of(name, place, recipe, root => root.Add(new CutSceneByTimeLine()));

    /// <summary>Makes an object play the recipe each time that it is shown.</summary>
    public static (TimelineDirector Director, ButtonBase Skip) Attach(SceneObject root, Spot place, Action<Script> recipe)
    {
        var screen = new CutSceneScreen(root);
        var director = root.Add<TimelineDirector>();
        root.Add(new ScriptRunner(director, screen, place, recipe));
        return (director, screen.Skip);
    }

    /// <summary>A point of the town, in the set's frame.</summary>
    public Vector3 Town(double x, double y, double z) => Quaternion.Inverse(place.Rotation).Rotate(V(x, y, z) - place.Position);

    public Script Wait(float seconds)
    {
        timeline.Duration = Max(timeline.Duration, Now += seconds);
        return this;
    }

    public Script Do(Action action)
    {
        timeline.Cue(Now, action);
        return this;
    }

    /// <summary>Calls back every frame for a time, with the eased progress from 0 to 1.</summary>
    public Script Over(float seconds, Action<float> show, Ease ease = Ease.Linear)
    {
        timeline.Span(Now, seconds, share => show(ease.At(share)));
        return this;
    }

    /// <summary>
    /// The scene's sounds come from a source of its own: the opening pauses the game's effect sources while it runs,
    /// and a sound that the scene started ends with it.
    /// </summary>
    public Script Sound(SFXType sound) =>
        Do(() =>
        {
            if (UserData.Ins.soundValue > 0)
                (voices ??= Set.Child("Sounds").Add<AudioSource>()).PlayOneShot(SoundBank.ClipOf(sound), UserData.Ins.soundValue);
        });

    /// <summary>Runs a change from whatever value is found when its time comes.</summary>
    Script From<T>(Func<T> read, float seconds, Action<T, float> show, Ease ease)
    {
        T start = default!;
        return Do(() => start = read()).Over(seconds, share => show(start, share), ease);
    }
}

/// <summary>Builds the set anew for each showing, so that a pooled cut-scene starts clean and the cat wears today's hat.</summary>
sealed class ScriptRunner(TimelineDirector director, CutSceneScreen screen, Spot place, Action<Script> recipe) : Component
{
    Script? showing;

    protected override void OnActivated()
    {
        screen.Reset();
        director.Timeline = new();
        new Template("Set", root => recipe(showing = new Script(root, place, director.Timeline, screen))).Instantiate(place.Position, place.Rotation, Obj);
    }

    protected override void OnDeactivated()
    {
        showing?.Strike();
        showing?.Set.OrNull()?.Destroy();
    }
}
