/*
 * Keeps two loading callbacks in static properties, shared by all instances and null until
 * assigned.
 */
namespace Knockabout.Game;

public class BaseScreenLoading : Component
{
    public static Action? OnLoadStart { get; set; }
    public static Action? OnLoadingComplete { get; set; }

    public void UpdateLoadingImage(StateMode mode) { }
}
