/*
 * Parses one embedded JSON text into an action set and hands its single map, GamePlay, to a
 * GamePlayActions wrapper. Property initializers run before the constructor body, so Asset is
 * ready when the constructor looks the map up. Searches by name or path walk the parsed actions,
 * while enabling, masking, device choice and disposal go straight to the set.
 */
namespace GameInputSpace;

/// <summary>Receives every phase of the six actions.</summary>
public interface IGamePlayActions
{
    void OnMove(InputContext context);
    void OnFire(InputContext context);
    void OnJump(InputContext context);
    void OnLook(InputContext context);
    void OnSwitch(InputContext context);
    void OnUseSkill(InputContext context);
}

/// <summary>The keyboard and gamepad bindings.</summary>
public sealed class GameInput : IDisposable
{
    /// <summary>
    /// The map name must match the GamePlay property, and each action name the property in
    /// GamePlayActions that finds it through nameof; a rename on one side needs the same rename on
    /// the other.
    /// </summary>
    const string Json = """
        { "name": "GameInput", "maps": [{ "name": "GamePlay", "actions": [
          { "name": "Move", "type": "value", "bindings": [
            { "path": "<Gamepad>/leftStick" },
            { "name": "WASD", "up": "<Keyboard>/w", "down": "<Keyboard>/s", "left": "<Keyboard>/a", "right": "<Keyboard>/d" }] },
          { "name": "Fire", "type": "button", "bindings": [{ "path": "<Keyboard>/j" }, { "path": "<Gamepad>/buttonEast" }] },
          { "name": "Jump", "type": "button", "bindings": [{ "path": "<Keyboard>/space" }, { "path": "<Gamepad>/buttonNorth" }] },
          { "name": "Look", "type": "value", "bindings": [{ "path": "<Gamepad>/rightStick" }] },
          { "name": "Switch", "type": "button", "bindings": [{ "path": "<Gamepad>/buttonWest" }, { "path": "<Keyboard>/i" }] },
          { "name": "UseSkill", "type": "button", "bindings": [{ "path": "<Gamepad>/buttonSouth" }, { "path": "<Keyboard>/u" }] }
        ] }] }
        """;

    public GameInput() => GamePlay = new GamePlayActions(Asset.FindMap(nameof(GamePlay)));

    public InputActionSet Asset { get; } = InputActionSet.FromJson(Json);
    public GamePlayActions GamePlay { get; }
    public IEnumerable<InputAction> Actions => Asset.Actions;
    public IEnumerable<InputBinding> Bindings => Actions.SelectMany(action => action.Bindings);
    public IReadOnlyList<ControlScheme> ControlSchemes => Asset.ControlSchemes;

    public string? BindingMask
    {
        get => Asset.BindingMask;
        set => Asset.BindingMask = value;
    }

    public InputDevices Devices
    {
        get => Asset.Devices;
        set => Asset.Devices = value;
    }

    public bool Contains(InputAction action) => Actions.Contains(action);

    /// <summary>
    /// Compares the whole name with case, so "Jump" finds the action and "jump" gives null.
    /// </summary>
    public InputAction? FindAction(string name) => Actions.FirstOrDefault(action => action.Name == name);

    public InputBinding? FindBinding(string path) => Bindings.FirstOrDefault(binding => binding.Path == path);

    /// <summary>
    /// Switches the whole set, whereas GamePlay.Enable, the route InputReader takes, switches only
    /// that map.
    /// </summary>
    public void Enable() => Asset.Enable();

    public void Disable() => Asset.Disable();

    public void Dispose() => Asset.Dispose();
}
