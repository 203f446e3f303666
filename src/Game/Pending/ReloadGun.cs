/*
 * A component type without members of its own.
 */
namespace Knockabout.Game;

public class ReloadGun : Component;
