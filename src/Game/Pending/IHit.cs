/*
 * An interface without members, so a type implements it just by naming it.
 */
namespace Knockabout.Game;

public interface IHit;
