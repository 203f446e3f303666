/*
 * Carries one static flag, false at start and shared across instances.
 */
namespace Knockabout.Game;

public class SpaceShip : Component
{
    public static bool StartTutCoreLoop { get; set; }
}
