/*
 * Switches a group of actions together. Being in the Poller's set is what makes a map enabled, and
 * the Poller has the actions of each map in it read their controls during the Input phase.
 */
namespace Knockabout.Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class InputActionMap(string name, IReadOnlyList<InputAction> actions)
{
    readonly InputAction[] actions = [.. actions];

    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;
    public bool Enabled => Run.Get<Poller>().Maps.Contains(this);

    public InputAction FindAction(string actionName) =>
        Array.Find(actions, action => action.Name == actionName)
        ?? throw new KeyNotFoundException($"The input map \"{name}\" has no action \"{actionName}\".");

    public void Enable()
    {
        // Beginning again would replace each action's Value without raising the phases for the
        // change.
        if (!Enabled)
            Array.ForEach(actions, action => action.Begin());
        Run.Get<Poller>().Maps.Add(this);
    }

    public void Disable()
    {
        // Removed first, so listeners that End notifies of a cancellation already find Enabled
        // false.
        Run.Get<Poller>().Maps.Remove(this);
        Array.ForEach(actions, action => action.End());
    }

    sealed class Poller : IFrameSystem
    {
        public ActiveSet<InputActionMap> Maps { get; } = new();
        public FramePhase Phase => FramePhase.Input;

        public void Step()
        {
            foreach (var map in Maps)
                Array.ForEach(map.actions, static action => action.Poll());
        }
    }
}
