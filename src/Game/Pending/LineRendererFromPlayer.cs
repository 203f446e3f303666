/*
 * A component whose SetTarget allows null and stores nothing.
 */
namespace Knockabout.Game;

public class LineRendererFromPlayer : Component
{
    public void SetTarget(SceneObject? target) { }
}
