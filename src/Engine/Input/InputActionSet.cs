using System.Text.Json;

namespace Knockabout.Engine.Input;

/// <summary>A named set of input maps, described in JSON.</summary>
public sealed class InputActionSet : IDisposable
{
    readonly List<InputActionMap> maps;

    InputActionSet(string name, List<InputActionMap> maps, List<ControlScheme> schemes)
    {
        (Name, this.maps, ControlSchemes) = (name, maps, schemes);
        foreach (var action in Actions)
            action.Set = this;
    }

    public string Name { get; }
    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    /// <summary>Only these devices are heard.</summary>
    public InputDevices Devices { get; set; } = InputDevices.All;

    /// <summary>When set, only the bindings whose path starts with it are heard.</summary>
    public string? BindingMask { get; set; }
    public IReadOnlyList<InputActionMap> Maps => maps;
    public IEnumerable<InputAction> Actions => maps.SelectMany(map => map.Actions);

    /// <summary>
    /// Reads <c>{ name, maps: [{ name, actions: [{ name, type: "button" | "value", bindings: [{ path }] }] }] }</c>.
    /// A composite binding has <c>name, up, down, left, right</c> in place of its path.
    /// <c>schemes: [{ name, devices }]</c> may follow the maps.
    /// </summary>
    public static InputActionSet FromJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        var set = document.RootElement;
        return new(
            Text(set, "name"),
            ListOf(set, "maps", ReadMap),
            set.TryGetProperty("schemes", out _) ? ListOf(set, "schemes", ReadScheme) : []
        );
    }

    public InputActionMap FindMap(string mapName) =>
        maps.Find(map => map.Name == mapName)
        ?? throw new KeyNotFoundException($"\"{Name}\" has no input map \"{mapName}\".");

    public void Enable() => maps.ForEach(map => map.Enable());

    public void Disable() => maps.ForEach(map => map.Disable());

    public void Dispose() => Disable();

    internal bool Admits(InputBinding binding) =>
        (Devices & binding.Device) != 0 && binding.Path.StartsWith(BindingMask ?? "", StringComparison.Ordinal);

    static ControlScheme ReadScheme(JsonElement scheme) =>
        new(Text(scheme, "name"), Enum.Parse<InputDevices>(Text(scheme, "devices")));

    static InputActionMap ReadMap(JsonElement map) => new(Text(map, "name"), ListOf(map, "actions", ReadAction));

    static InputAction ReadAction(JsonElement action) =>
        new(Text(action, "name"), Text(action, "type") == "button", ListOf(action, "bindings", ReadBinding));

    static InputBinding ReadBinding(JsonElement binding) =>
        binding.TryGetProperty("path", out _)
            ? InputBinding.Parse(Text(binding, "path"))
            : InputBinding.Composite(
                Text(binding, "name"),
                Text(binding, "up"),
                Text(binding, "down"),
                Text(binding, "left"),
                Text(binding, "right")
            );

    static string Text(JsonElement element, string property) => element.GetProperty(property).GetString() ?? "";

    static List<T> ListOf<T>(JsonElement element, string property, Func<JsonElement, T> read) =>
        [.. element.GetProperty(property).EnumerateArray().Select(read)];
}
