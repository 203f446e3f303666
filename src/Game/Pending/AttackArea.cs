/*
 * A component type that adds no members to Component.
 */
namespace Knockabout.Game;

public class AttackArea : Component;
