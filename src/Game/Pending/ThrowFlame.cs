/*
 * A game unit whose OnInit accepts canHit and leaves no trace of it.
 */
namespace Knockabout.Game;

public class ThrowFlame : GameUnit
{
    public void OnInit(bool canHit) { }
}
