using System.Text.Json;

namespace Knockabout.Engine.Input;

/// <summary>A named set of input maps, described in JSON.</summary>
public sealed class InputActionSet(string name, List<InputActionMap> maps) : IDisposable
{
    public string Name => name;
    public IReadOnlyList<InputActionMap> Maps => maps;
    public IEnumerable<InputAction> Actions => maps.SelectMany(map => map.Actions);

    /// <summary>
    /// Reads <c>{ name, maps: [{ name, actions: [{ name, type: "button" | "value", bindings: [{ path }] }] }] }</c>.
    /// A composite binding has <c>name, up, down, left, right</c> in place of its path.
    /// </summary>
    public static InputActionSet FromJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        return new(Text(document.RootElement, "name"), ListOf(document.RootElement, "maps", ReadMap));
    }

    public InputActionMap FindMap(string mapName) =>
        maps.Find(map => map.Name == mapName)
        ?? throw new KeyNotFoundException($"\"{name}\" has no input map \"{mapName}\".");

    public void Enable() => maps.ForEach(map => map.Enable());

    public void Disable() => maps.ForEach(map => map.Disable());

    public void Dispose() => Disable();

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
