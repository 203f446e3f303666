/*
 * A component type with no fields or methods of its own.
 */
namespace Knockabout.Game;

public class Weapon_Gun : Component;
