namespace Knockabout.Engine.Animation;

/// <summary>Plays a controller's clips on a hierarchy of rigid parts, numbered in the order given.</summary>
public sealed partial class Animator : Component
{
    readonly AnimatorController controller;
    readonly Dictionary<string, float> parameters = [];
    readonly List<string> triggers = [];
    AnimatorState state;
    AnimationClip clip;

    public Animator(AnimatorController controller, params SceneObject?[] parts)
    {
        this.controller = controller;
        this.parts = [.. parts.Select(RestingPart.Of)];
        pose = new(parts.Length, Motion);
        fadeFrom = new(parts.Length, Motion);
        state = controller.Entry;
        clip = state.Pick(this);
    }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on playing while the game's time stands still.</summary>
    public bool UsesRealTime { get; set; }

    public Motion Motion { get; } = new();

    public string StateName => state.Name;

    /// <summary>Seconds of the current clip that have been played, counting on past its end.</summary>
    public float StateTime { get; private set; }

    public bool IsClipDone => StateTime >= clip.Length;

    public IEnumerable<string> StateNames => controller.StateNames;

    public bool HasState(string name) => controller.Find(name) is not null;

    public AnimationClip Clip(string stateName) =>
        controller.Find(stateName)?.Pick(this)
        ?? throw new ArgumentException(NoSuchState(stateName), nameof(stateName));

    /// <summary>Asks for the state of this name at the next step. Of several triggers the last one wins.</summary>
    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        if (name.Length > 0 && FindState(name) is not null)
            triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Cuts to a state and poses the parts at once.</summary>
    public void Play(string stateName, float atSeconds = 0)
    {
        if (FindState(stateName) is not { } next)
            return;
        Enter(next, fade: 0);
        StateTime = atSeconds;
        ApplyPose();
    }

    public void CrossFade(string stateName, float seconds = AnimatorController.DefaultFade)
    {
        if (FindState(stateName) is { } next)
            Enter(next, seconds);
    }

    protected override void OnActivated()
    {
        Motion.Reset();
        isPosed = false;
        Run.Get<AnimationSystem>().Animators.Add(this);
    }

    protected override void OnDeactivated() => Run.Get<AnimationSystem>().Animators.Remove(this);

    AnimatorState? FindState(string name)
    {
        var found = controller.Find(name);
        if (found is null)
            Log.Warning(NoSuchState(name));
        return found;
    }

    string NoSuchState(string name) => $"The animator of \"{Obj?.Name}\" has no state \"{name}\".";
}
