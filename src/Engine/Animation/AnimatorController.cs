namespace Knockabout.Engine.Animation;

/// <summary>
/// The states of an animator and the ways between them; the first state is the entry. Any state is also entered by
/// the trigger of its own name. Built once and then shared.
/// </summary>
public sealed class AnimatorController
{
    public const float DefaultFade = .15f;

    readonly Dictionary<string, AnimatorState> states = [];
    string entry = "";

    public IEnumerable<string> StateNames => states.Keys;

    internal AnimatorState Entry => states[entry];

    /// <summary>Adds, or replaces, the state named after the clip. It goes on to <paramref name="then"/> when the clip ends.</summary>
    public AnimatorController State(AnimationClip clip, string? then = null, double fade = DefaultFade) =>
        Choice(clip.Name, _ => clip, then, fade);

    /// <summary>Adds, or replaces, a state that picks its clip from the parameters each time it is entered.</summary>
    public AnimatorController Choice(
        string name,
        Func<Animator, AnimationClip> pick,
        string? then = null,
        double fade = DefaultFade
    )
    {
        if (states.Count == 0)
            entry = name;
        states[name] = new(name, pick, then, (float)fade);
        return this;
    }

    /// <summary>Leaves one state for another as soon as the condition holds.</summary>
    public AnimatorController When(string from, string to, Func<Animator, bool> condition)
    {
        states[from].Transitions.Add((to, condition));
        return this;
    }

    internal AnimatorState? Find(string name) => states.GetValueOrDefault(name);
}

/// <summary>One state of a controller; <paramref name="Fade"/> is the time it takes to fade in.</summary>
internal sealed record AnimatorState(string Name, Func<Animator, AnimationClip> Pick, string? Then, float Fade)
{
    public List<(string To, Func<Animator, bool> Condition)> Transitions { get; } = [];
}
