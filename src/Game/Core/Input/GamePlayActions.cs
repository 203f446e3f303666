/*
 * Resolves the six actions from one map and connects receivers to them. The receivers list records
 * who is attached, so that a receiver's six callbacks are attached once and detached together.
 * Adding and removing both work from the same table of action and method pairs.
 */
namespace GameInputSpace;

/// <summary>The six actions of play, and the receivers that hear them.</summary>
public sealed class GamePlayActions(InputActionMap map)
{
    readonly List<IGamePlayActions> receivers = [];

    public InputAction Move { get; } = map.FindAction(nameof(Move));
    public InputAction Fire { get; } = map.FindAction(nameof(Fire));
    public InputAction Jump { get; } = map.FindAction(nameof(Jump));
    public InputAction Look { get; } = map.FindAction(nameof(Look));
    public InputAction Switch { get; } = map.FindAction(nameof(Switch));
    public InputAction UseSkill { get; } = map.FindAction(nameof(UseSkill));

    public bool enabled => map.Enabled;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>Makes this the only receiver.</summary>
    public void SetCallbacks(IGamePlayActions? receiver)
    {
        // Walks a copy, because RemoveCallbacks takes entries out of the list during the loop.
        // With a null receiver the add below does nothing, which leaves nobody attached.
        receivers.ToList().ForEach(RemoveCallbacks);
        AddCallbacks(receiver);
    }

    public void AddCallbacks(IGamePlayActions? receiver)
    {
        if (receiver is null || receivers.Contains(receiver))
            return;
        receivers.Add(receiver);
        foreach (var (action, callback) in CallbacksOf(receiver))
            action.Triggered.Add(callback);
    }

    public void RemoveCallbacks(IGamePlayActions receiver)
    {
        // Remove gives false for a receiver that was not attached, and nothing is then detached.
        // The delegates built anew here equal those added earlier, having the same target and
        // method.
        if (receivers.Remove(receiver))
            foreach (var (action, callback) in CallbacksOf(receiver))
                action.Triggered.Remove(callback);
    }

    (InputAction, Action<InputContext>)[] CallbacksOf(IGamePlayActions receiver) =>
        [
            (Move, receiver.OnMove),
            (Fire, receiver.OnFire),
            (Jump, receiver.OnJump),
            (Look, receiver.OnLook),
            (Switch, receiver.OnSwitch),
            (UseSkill, receiver.OnUseSkill),
        ];
}
