/*
 * A component type that can be attached but declares no members.
 */
namespace Knockabout.Game;

public class Zone : Component;
