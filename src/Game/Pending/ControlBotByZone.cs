/*
 * A component whose InitCutScene returns without touching any state.
 */
namespace Knockabout.Game;

public class ControlBotByZone : Component
{
    public void InitCutScene() { }
}
