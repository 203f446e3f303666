/*
 * A game unit type that adds nothing to GameUnit.
 */
namespace Knockabout.Game;

public class Grenade : GameUnit;
