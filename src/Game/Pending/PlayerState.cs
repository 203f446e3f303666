/*
 * Holds the Anim that Character.ChangeAnim drives, which must be assigned before that call.
 */
namespace Knockabout.Game;

public class PlayerState : Component
{
    internal Anim anim = null!;
}
