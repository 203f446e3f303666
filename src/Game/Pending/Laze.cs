/*
 * A game unit whose OnInit takes canHit and does not store it.
 */
namespace Knockabout.Game;

public class Laze : GameUnit
{
    public void OnInit(bool canHit) { }
}
